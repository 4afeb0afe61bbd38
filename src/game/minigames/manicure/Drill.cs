/*
 * Turns contacts of the drill's collider into removed dirt, with a buzz, a sound and an event that
 * the cleaning step counts. The sound is driven from outside.
 */
namespace Minigame.Manicure;

/// <summary>The spinning head that knocks off whatever dirt it touches.</summary>
public sealed class Drill : Component
{
    private const float Volume = 0.75f;
    private const float SwellSeconds = 0.5f;

    public event Action<Drill>? OnRemoveDirt;

    private SoundComponent sound => field ??= SoundService.Get(ManicureSounds.ManicureDrill);

    public void PlayDrillSound() => sound.SetLoop(true).FadeIn(Volume, SwellSeconds);

    public void StopDrillSound() => sound.Stop();

    protected override void OnEnabled() => Object.Get<Collider>().ContactBegan += Touched;

    protected override void OnDisabled() => Object.Find<Collider>()?.ContactBegan -= Touched;

    private void Touched(Contact contact)
    {
        if (contact.Other.Object is not { Tag: NailDirt.Tag } dirt)
            return;
        // DirtRemoved also clears the piece's tag, so touching it again fails the test above and
        // no piece is counted twice.
        dirt.Get<NailDirt>().DirtRemoved(contact.Point);
        Haptics.Play(HapticPreset.LightImpact);
        OnRemoveDirt?.Invoke(this);
        SoundService.Play(ManicureSounds.DirtyParticle);
    }
}
