namespace Velmora.Art;

/// <summary>
/// Tells the animator on its object how fast the object is being moved, by a tween, an agent or anything else. The
/// walking states take their stride from it, so that feet keep their place on the floor at any speed.
/// </summary>
public sealed class Pace : Component
{
    private const string SpeedParameter = "Pace";
    private const string HurryParameter = "Hurry";
    private const float Response = 14;
    private const float JumpSpeed = 12;

    private static readonly float[] Speeds = [0, 0.2f, 0.5f, 0.85f, 1.2f, 1.55f];

    private Animator? animator;
    private Vector3? lastPosition;

    /// <summary>The speed over the floor in the figure's own metres a second, a little smoothed.</summary>
    public float Speed { get; private set; }

    /// <summary>An animator state that walks as fast as the object moves. The animator's object needs a <see cref="Pace"/>.</summary>
    public static AnimatorState Walking(string name, bool isSad = false) =>
        new(name, SpeedParameter, [.. Speeds.Select(speed => (speed, Motions.WalkAt(speed, isSad)))])
        {
            SpeedParameter = HurryParameter,
        };

    /// <inheritdoc />
    protected override void OnEnabled() => (animator, lastPosition, Speed) = (Object.Find<Animator>(), null, 0);

    /// <inheritdoc />
    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0 || Object.Scale.Y <= 0)
            return;
        float measured =
            (Object.Position - (lastPosition ?? Object.Position)).XZ.Length() / Time.Delta / Object.Scale.Y;
        lastPosition = Object.Position;
        if (measured < JumpSpeed)
            Speed = Maths.Lerp(Speed, measured, Response * Time.Delta);

        // Beyond the longest stride, the steps come faster instead.
        animator?.Set(SpeedParameter, Speed);
        animator?.Set(HurryParameter, MathF.Max(Speed / Speeds[^1], 1));
    }
}
