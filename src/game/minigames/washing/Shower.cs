/*
 * Spawned and hidden along with the bottle, the shower head waits for the rubbing step to call
 * StartAnim, which shows it and drops it into place. Win stops the water and lifts it away.
 */
namespace Minigame.HumanWashing;

/// <summary>The shower head, which rains on the hair while it is rubbed.</summary>
public sealed class Shower : Component
{
    private const float DropsFrom = 1;
    private const float LeavesBy = 10;
    private const float Volume = 0.75f;
    private const float FadeSeconds = 0.5f;

    public required SceneObject skin { get; init; }

    /// <summary>Runs by itself once the head is shown.</summary>
    public required ParticleEmitter showerParticle { get; init; }

    public void Init() => skin.Active = false;

    public void StartAnim()
    {
        (Object.LocalPosition, skin.Active) = (Vector3.Up * DropsFrom, true);
        Object.TweenLocalPosition(Vector3.Zero, 1).Eased(Ease.OutBounce);
        SoundService.Play("ShowerHeadDrop");
        SoundService.Get("ShowerRunning").FadeIn(Volume, FadeSeconds);
    }

    public void ShowerStop()
    {
        showerParticle.Stop();
        SoundService.Get("ShowerRunning").FadeOut(FadeSeconds);
    }

    public void Win()
    {
        ShowerStop();
        // The target is a fixed local height, so a second call, at the level's end, takes it no
        // higher.
        Object.TweenLocalPosition(Vector3.Up * LeavesBy, 1).Eased(Ease.InCubic);
    }
}
