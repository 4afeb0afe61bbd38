namespace KivoGames;

/// <summary>Lets the answer to a dialog be felt and heard. It has its own sound, as the terms come before any other.</summary>
public sealed class DialogFeedback : Component
{
    private readonly Dialogs dialogs = Device.Current.Dialogs;

    protected override void OnEnabled() => dialogs.Answered += Play;

    protected override void OnDisabled() => dialogs.Answered -= Play;

    private void Play()
    {
        Haptics.Play(HapticPreset.SoftImpact);
        if (SoundService.IsSoundEnabled)
            Object.Get<SoundSource>().PlayOneShot(InterfaceSounds.ButtonTap);
    }
}
