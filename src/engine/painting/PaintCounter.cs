namespace Velmora.Engine;

/// <summary>How many texels of a zone of a paint layer exceed a threshold in each channel. It is always exact.</summary>
public sealed class PaintCounter
{
    private readonly bool[] isCounted;
    private readonly float threshold;

    internal PaintCounter(bool[] isCounted, float threshold)
    {
        (this.isCounted, this.threshold) = (isCounted, threshold * 255);
        Total = isCounted.AsSpan().Count(true);
    }

    /// <summary>How many texels the zone has.</summary>
    public int Total { get; }

    /// <summary>How many exceed the threshold in red.</summary>
    public int Red { get; private set; }

    /// <summary>How many exceed the threshold in green.</summary>
    public int Green { get; private set; }

    /// <summary>How many exceed the threshold in blue.</summary>
    public int Blue { get; private set; }

    /// <summary>How many exceed the threshold in alpha.</summary>
    public int Alpha { get; private set; }

    /// <summary>The four counts as shares of the zone; 0 for an empty zone.</summary>
    public Color Shares => Color.From(new Vector4(Red, Green, Blue, Alpha) / Math.Max(Total, 1));

    internal void Recount(Texel[] texels)
    {
        (Red, Green, Blue, Alpha) = (0, 0, 0, 0);
        for (int i = 0; i < texels.Length; i++)
        {
            if (isCounted[i])
                Add(texels[i], 1);
        }
    }

    internal void Replace(int index, Texel before, Texel after)
    {
        if (!isCounted[index])
            return;
        Add(before, -1);
        Add(after, 1);
    }

    private void Add(Texel texel, int amount)
    {
        Red += texel.R > threshold ? amount : 0;
        Green += texel.G > threshold ? amount : 0;
        Blue += texel.B > threshold ? amount : 0;
        Alpha += texel.A > threshold ? amount : 0;
    }
}
