namespace KivoGames;

/// <summary>Lets the button on its object be felt and heard as it goes down and comes up.</summary>
public sealed class KivoButtonHaptic : Component
{
    public static void OnPointerDown() => Feedback(SoundType.UI.ButtonDown);

    public static void OnPointerUp() => Feedback(SoundType.UI.ButtonUp);

    protected override void OnCreated()
    {
        var trigger = Object.Add(new PointerHandler());
        trigger.Pressed += _ => OnPointerDown();
        trigger.Released += _ => OnPointerUp();
    }

    private static void Feedback(string sound)
    {
        Haptics.Play(HapticPreset.SoftImpact);
        SoundService.Play(sound);
    }
}

public static class ButtonFeedback
{
    /// <summary>Gives a control the game's press and release feedback.</summary>
    public static T WithFeedback<T>(this T control)
        where T : Control => control.With(new KivoButtonHaptic());
}
