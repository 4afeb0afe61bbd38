namespace Velmora.Art;

/// <summary>A colour, or a blend from top to bottom. It is written as a colour, as 0xRRGGBB or as a pair of either.</summary>
public readonly record struct Ink(Color Top, Color Bottom)
{
    public static implicit operator Ink(Color color) => new(color, color);

    public static implicit operator Ink(int rgb) => Color.Hex(rgb);

    public static implicit operator Ink((int Top, int Bottom) pair) => new(Color.Hex(pair.Top), Color.Hex(pair.Bottom));

    /// <summary>A colour that lets some of what is behind it through.</summary>
    public static Ink Faint(int rgb, float alpha) => Color.Hex(rgb, alpha);

    /// <summary>White that thins out towards the bottom.</summary>
    public static Ink Gloss(float top, float bottom) =>
        new(Color.White with { A = top }, Color.White with { A = bottom });

    /// <summary>Its colour in shadow: darker, richer and a little plum, never grey.</summary>
    public Color Deep(float depth)
    {
        var rich = Bottom * Bottom * new Color(0.62f, 0.5f, 0.62f);
        return Color.Lerp(Bottom, Color.Lerp(rich, Palette.Plum, 0.3f), depth);
    }
}
