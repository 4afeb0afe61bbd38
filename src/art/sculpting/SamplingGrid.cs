namespace Velmora.Art;

/// <summary>The planes along each axis at which a field is sampled. They may lie closer where the shape is finer.</summary>
public sealed record SamplingGrid(float[] X, float[] Y, float[] Z)
{
    /// <summary>Whether it covers only the +x half of a symmetric shape, which then ends in an open edge on x = 0.</summary>
    public bool IsHalf => X[0] == -X[1];

    /// <summary>Cubic cells over a box.</summary>
    public static SamplingGrid Over(Bounds box, float cell) =>
        new(
            Axis(box.Min.X - cell * 0.9f, box.Max.X, _ => cell),
            Axis(box.Min.Y, box.Max.Y, _ => cell),
            Axis(box.Min.Z, box.Max.Z, _ => cell)
        );

    /// <summary>Cubic cells over the +x half of a box.</summary>
    public static SamplingGrid OverHalf(Bounds box, float cell) =>
        Over(box, cell) with
        {
            X = HalfAxis(box.Max.X, _ => cell),
        };

    /// <summary>Planes from one value to past another, as far apart as a function of the place says.</summary>
    public static float[] Axis(float from, float to, Func<float, float> spacing)
    {
        List<float> planes = [from];
        while (planes[^1] <= to)
            planes.Add(planes[^1] + spacing(planes[^1]));
        return [.. planes];
    }

    /// <summary>The x planes of a half grid: its first cell straddles the mirror.</summary>
    public static float[] HalfAxis(float to, Func<float, float> spacing) =>
        [-spacing(0) / 2, .. Axis(spacing(0) / 2, to, spacing)];
}
