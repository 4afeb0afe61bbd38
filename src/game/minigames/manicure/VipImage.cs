/*
 * Repeats a punch of the badge's scale until it is stopped, and stops any earlier pulse before a
 * new one starts.
 */
namespace Minigame.Manicure;

/// <summary>The premium colour's badge, which pulses while that colour can be had.</summary>
public sealed class VipImage : Component
{
    private const float PunchSeconds = 0.4f;
    private const float SecondsBetweenPunches = 2;

    private static readonly Vector3 Punch = new(0.2f);

    public void EnableVipImage()
    {
        DisableVipImage();
        StartRoutine(Pulse());
    }

    public void DisableVipImage()
    {
        StopRoutines();
        // Completing the tween, not just cutting it, leaves the badge at its resting size.
        Tweens.KillOn(Object, complete: true);
    }

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            Object.PunchScale(Punch, PunchSeconds, vibrato: 1, elasticity: 1);
            yield return Wait.RealSeconds(SecondsBetweenPunches);
        }
    }
}
