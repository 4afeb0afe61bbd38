namespace Velmora.Art;

/// <summary>A clump of hair: a flattened tube through points in head units, fattest in its middle.</summary>
/// <param name="Points">What it passes through, from root to tip.</param>
/// <param name="Width">Half its greatest width.</param>
internal sealed record HairLock(Vector3[] Points, float Width)
{
    /// <summary>Whether it is as thick as it is wide, as hair is that does not lie on the head.</summary>
    public bool IsRound => Spine is not null;

    /// <summary>The middle line of the bundle that it is twisted into, or none if it lies on the head.</summary>
    public HairLock? Spine { get; init; }

    /// <summary>The share of its width that is left at the tip.</summary>
    public float Tip { get; init; } = 0.05f;

    /// <summary>About how long it is.</summary>
    public float Length => Points.Zip(Points.Skip(1), Vector3.Distance).Sum();

    /// <summary>Its middle line, from 0 at the root to 1 at the tip.</summary>
    public Vector3 At(float t)
    {
        int last = Points.Length - 1;
        int i = Math.Min((int)(t * last), last - 1);
        float along = t * last - i;
        var (from, to) = (Knot(i), Knot(i + 1));
        var leaving = i == 0 ? to - from : (to - Knot(i - 1)) / 2;
        var arriving = i + 1 == last ? to - from : (Knot(i + 2) - from) / 2;
        var point =
            Vector4.Lerp(from, to, Maths.SmoothStep(0, 1, along))
            + along * (1 - along) * (leaving * (1 - along) - arriving * along);
        return Skull.Centre + point.AsVector3().Normalized() * point.W;
    }

    /// <summary>Half its width, from 0 at the root to 1 at the tip.</summary>
    public float WidthAt(float t)
    {
        const float FullestAt = 0.4f;
        const float Root = 0.62f;
        return Width
            * (
                t < FullestAt
                    ? float.Lerp(Root, 1, Maths.Sin(90 * t / FullestAt))
                    : float.Lerp(
                        Tip,
                        1,
                        MathF.Pow(MathF.Max(Maths.Cos(90 * (t - FullestAt) / (1 - FullestAt)), 0), 0.75f)
                    )
            );
    }

    // The distance from the skull's centre is splined on its own, so that a lock follows the skull between its points.
    private Vector4 Knot(int i) => new(Points[i] - Skull.Centre, Vector3.Distance(Points[i], Skull.Centre));
}
