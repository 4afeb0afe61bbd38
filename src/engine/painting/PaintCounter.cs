namespace Velmora.Engine;

/// <summary>How many texels of a zone of a paint layer exceed a threshold in each channel. It is always exact.</summary>
public sealed class PaintCounter
{
    private readonly PaintLayer layer;
    private readonly bool[] isCounted;
    private readonly float threshold;
    private (int Red, int Green, int Blue, int Alpha) counts;

    internal PaintCounter(PaintLayer layer, bool[] isCounted, float threshold)
    {
        (this.layer, this.isCounted, this.threshold) = (layer, isCounted, threshold * 255);
        Total = isCounted.AsSpan().Count(true);
    }

    /// <summary>How many texels the zone has.</summary>
    public int Total { get; }

    /// <summary>How many exceed the threshold in red.</summary>
    public int Red => Counted.Red;

    /// <summary>How many exceed the threshold in green.</summary>
    public int Green => Counted.Green;

    /// <summary>How many exceed the threshold in blue.</summary>
    public int Blue => Counted.Blue;

    /// <summary>How many exceed the threshold in alpha.</summary>
    public int Alpha => Counted.Alpha;

    /// <summary>The four counts as shares of the zone; 0 for an empty zone.</summary>
    public Color Shares
    {
        get
        {
            var (red, green, blue, alpha) = Counted;
            return Color.From(new Vector4(red, green, blue, alpha) / Math.Max(Total, 1));
        }
    }

    // A touch being painted on a worker is taken in first.
    private (int Red, int Green, int Blue, int Alpha) Counted
    {
        get
        {
            layer.Settle();
            return counts;
        }
    }

    internal void Recount(Texel[] texels)
    {
        Span<int> counts = stackalloc int[4];
        for (int i = 0; i < texels.Length; i++)
        {
            if (isCounted[i])
                Add(texels[i], 1, counts);
        }
        this.counts = (counts[0], counts[1], counts[2], counts[3]);
    }

    /// <summary>Adds what a changed texel does to the four counts, to be applied later.</summary>
    internal void Tally(int index, Texel before, Texel after, Span<int> change)
    {
        if (!isCounted[index])
            return;
        Add(before, -1, change);
        Add(after, 1, change);
    }

    /// <summary>Applies what <see cref="Tally"/> added up.</summary>
    internal void Apply(ReadOnlySpan<int> change) =>
        counts = (counts.Red + change[0], counts.Green + change[1], counts.Blue + change[2], counts.Alpha + change[3]);

    private void Add(Texel texel, int amount, Span<int> counts)
    {
        counts[0] += texel.R > threshold ? amount : 0;
        counts[1] += texel.G > threshold ? amount : 0;
        counts[2] += texel.B > threshold ? amount : 0;
        counts[3] += texel.A > threshold ? amount : 0;
    }
}
