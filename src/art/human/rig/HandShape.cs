namespace Velmora.Art;

/// <summary>What a hand does with its fingers. Each curl runs from 0, straight, to 1, in a fist.</summary>
/// <param name="Thumb">The thumb's curl.</param>
/// <param name="Index">The index finger's curl.</param>
/// <param name="Middle">The middle finger's curl.</param>
/// <param name="Ring">The ring finger's curl.</param>
/// <param name="Little">The little finger's curl.</param>
/// <param name="Spread">From 0, fingers together, to 1, fanned out.</param>
/// <param name="Oppose">From 0, the thumb beside the palm, to 1, facing the fingers.</param>
public readonly record struct HandShape(
    float Thumb,
    float Index,
    float Middle,
    float Ring,
    float Little,
    float Spread,
    float Oppose
)
{
    /// <summary>Hanging at ease.</summary>
    public static HandShape Relaxed => new(0.12f, 0.1f, 0.16f, 0.21f, 0.26f, Spread: 0.3f, Oppose: 0.25f);

    /// <summary>Lying on something.</summary>
    public static HandShape Flat => new(0, -0.04f, -0.04f, -0.04f, -0.04f, Spread: 0.35f, Oppose: -0.1f);

    /// <summary>Fanned out, to be looked at.</summary>
    public static HandShape Open => new(0, 0, 0, 0, 0, Spread: 1, Oppose: 0);

    /// <summary>Round a handle as thick as a bottle's neck.</summary>
    public static HandShape Grip => new(0.5f, 0.52f, 0.57f, 0.6f, 0.62f, Spread: 0.15f, Oppose: 0.95f);

    /// <summary>Closed.</summary>
    public static HandShape Fist => new(0.8f, 0.95f, 0.97f, 0.97f, 0.95f, Spread: 0.1f, Oppose: 0.75f);

    /// <summary>The tips of thumb and index finger together.</summary>
    public static HandShape Pinch => new(0.25f, 0.52f, 0.26f, 0.17f, 0.08f, Spread: 0.45f, Oppose: 0.85f);

    /// <summary>The index finger out.</summary>
    public static HandShape Point => Fist with { Index = -0.03f, Thumb = 0.65f };

    /// <summary>Blends two shapes.</summary>
    public static HandShape Lerp(HandShape a, HandShape b, float t) =>
        new(
            float.Lerp(a.Thumb, b.Thumb, t),
            float.Lerp(a.Index, b.Index, t),
            float.Lerp(a.Middle, b.Middle, t),
            float.Lerp(a.Ring, b.Ring, t),
            float.Lerp(a.Little, b.Little, t),
            float.Lerp(a.Spread, b.Spread, t),
            float.Lerp(a.Oppose, b.Oppose, t)
        );

    /// <summary>The local rotation of one finger bone of a right hand.</summary>
    public Quaternion RotationOf(Digit finger, int segment)
    {
        var shape = Anatomy.Woman[finger];
        float curl = finger switch
        {
            Digit.Thumb => Thumb,
            Digit.Index => Index,
            Digit.Middle => Middle,
            Digit.Ring => Ring,
            _ => Little,
        };
        var fistDegrees = finger == Digit.Thumb ? new Vector3(8, 40, 50) : new Vector3(76, 88, 48);
        var bend = Rotations.About(shape.Hinge, curl * fistDegrees[segment]);
        if (segment > 0)
            return bend;
        return finger == Digit.Thumb
            ? Rotations.About(Anatomy.AlongArm, Oppose * 44)
                * Rotations.About(Anatomy.AboveArm, (1 - Spread) * 22 * (1 - Oppose * 0.5f))
                * bend
            : Rotations.About(shape.Back(0), (Spread - 1) * shape.Splay) * bend;
    }
}
