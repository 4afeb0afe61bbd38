namespace Velmora.Art;

/// <summary>One oval section of a loft, in millimetres.</summary>
/// <param name="At">Where it lies along the loft.</param>
/// <param name="HalfWidth">Half its width.</param>
/// <param name="Front">How far forward it reaches.</param>
/// <param name="Back">How far back it reaches, as a negative number.</param>
public readonly record struct Section(float At, float HalfWidth, float Front, float Back)
{
    /// <summary>A section from its four numbers.</summary>
    public static implicit operator Section((float At, float HalfWidth, float Front, float Back) row) =>
        new(row.At, row.HalfWidth, row.Front, row.Back);

    internal Vector3 Size => new Vector3(HalfWidth, Front, Back) / 1000;
}

/// <summary>A solid that flows through a row of oval sections: a whole limb in one piece, so that its joints do not swell.</summary>
public sealed class Loft
{
    private const int Steps = 256;

    private readonly Vector3[] sizes = new Vector3[Steps + 2];
    private readonly float start;
    private readonly float end;

    /// <summary>A loft through sections in rising order.</summary>
    public Loft(params Section[] sections)
    {
        (start, end) = (sections[0].At / 1000, sections[^1].At / 1000);
        for (int step = 0; step < sizes.Length; step++)
            sizes[step] = SizeAt(sections, Maths.Lerp(sections[0].At, sections[^1].At, (float)step / Steps));
    }

    /// <summary>The lengths, in metres, over which its two ends are rounded off. An end with none goes on for ever.</summary>
    public (float Start, float End) Caps { get; init; }

    /// <summary>The distance, in metres, of a point given along the loft, across it and forwards.</summary>
    public float DistanceTo(float along, float across, float forward)
    {
        float place = Maths.Clamp01((along - start) / (end - start)) * Steps;
        var size = Vector3.Lerp(sizes[(int)place], sizes[(int)place + 1], place - (int)place);
        var (cap, intoCap) =
            Caps.Start > 0 && along < start + Caps.Start ? (Caps.Start, start + Caps.Start - along)
            : Caps.End > 0 && along > end - Caps.End ? (Caps.End, along - end + Caps.End)
            : (size.X, 0);
        return Distance.Ellipsoid(
            new(across, intoCap, forward),
            new(0, 0, (size.Y + size.Z) / 2),
            new(size.X, cap, (size.Y - size.Z) / 2)
        );
    }

    private static Vector3 SizeAt(Section[] sections, float at)
    {
        int i = Math.Max(Array.FindIndex(sections, section => section.At >= at), 1);
        var (from, to) = (sections[i - 1], sections[i]);
        float third = (to.At - from.At) / 3;
        return Strand.Bezier(
            from.Size,
            from.Size + Slope(i - 1) * third,
            to.Size - Slope(i) * third,
            to.Size,
            Maths.InverseLerp(from.At, to.At, at)
        );

        Vector3 Slope(int index)
        {
            var (before, after) = (
                sections[Math.Max(index - 1, 0)],
                sections[Math.Min(index + 1, sections.Length - 1)]
            );
            return (after.Size - before.Size) / (after.At - before.At);
        }
    }
}
