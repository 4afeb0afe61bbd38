/*
 * Loops a ring that waits, grows and fades around the target.
 */
namespace Minigame.BoneCracking;

/// <summary>A ring that spreads from the target every few seconds.</summary>
public sealed class BoneCrackingTargetPointBlink : Component
{
    private Tween sequence;

    public required Image ring { get; init; }

    public void SetSequence()
    {
        Stop();
        // One round lasts 2.7 seconds: the pause of 2, then the fade of 0.7, which outlasts the
        // growth.
        sequence = Tweens
            .Sequence(this)
            .AppendInterval(2)
            .Append(ring.Object.TweenScale(2, 0.5f))
            .Join(ring.TweenAlpha(0, 0.7f))
            .Looped();
    }

    public void Stop()
    {
        // SetSequence calls this before the first sequence exists, so it also has to work on a
        // default Tween.
        sequence.Kill();
        ring.Scaled(0).Alpha = 1;
    }
}
