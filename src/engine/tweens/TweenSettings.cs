/*
 * Holds one job's timing, easing and callbacks. Handles change it by reference, since a setting
 * made on a copy would be lost.
 */
namespace Velmora.Engine;

/// <summary>Everything that a <see cref="Tween"/> handle can set.</summary>
internal struct TweenSettings()
{
    public float Duration;
    public float Delay;
    /// <summary>
    /// A default struct skips this initialiser and has 0 loops.
    /// </summary>
    public int Loops = 1;
    public LoopMode LoopMode;
    public Ease Ease = Ease.OutQuad;
    public float Overshoot = Eases.DefaultOvershoot;
    public Curve? Curve;
    public object? Id;
    public bool IsRelative;
    public bool IsSpeedBased;
    public bool IsLate;
    public bool IsUnscaled;
    public bool IsPaused;
    public bool IsNested;
    public Action? Started;
    public Action? Updated;
    public Action? Completed;
    public Action? Ended;
}
