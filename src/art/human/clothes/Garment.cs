namespace Velmora.Art;

/// <summary>Which of a colourway's three colours a part of a garment has.</summary>
internal enum Yarn
{
    Main,
    Trim,
    Accent,
}

/// <summary>What is woven or printed on a garment's main colour. The cloth shader knows them by number.</summary>
internal enum Print
{
    Plain,
    Stripes,
    Dots,
    Flowers,
    Check,
    Terry,
    Sequins,
    Knit,
}

/// <summary>The colours that a garment comes in, each written as 0xRRGGBB.</summary>
internal readonly record struct Colorway(int Main, int Trim, int Accent);

/// <summary>A piece of clothing for one sex, described in the bind pose.</summary>
/// <param name="Name">What its bakes are kept under.</param>
/// <param name="Form">The solid whose surface the cloth lies on.</param>
/// <param name="Cover">Negative where there is cloth: its surface draws the hems.</param>
internal sealed record Garment(string Name, Field Form, Field Cover)
{
    // The skin goes on this far under a hem, so that no gap opens when a joint bends.
    private const float Overlap = 0.014f;

    public required IReadOnlyList<Colorway> Colorways { get; init; }

    /// <summary>Garments of one set are worn in the same colourway.</summary>
    public string Set { get; init; } = Name;

    public Print Print { get; init; }

    /// <summary>The colour of the rolled edge along every hem.</summary>
    public Yarn Piping { get; init; } = Yarn.Trim;

    /// <summary>Regions in another colour; an earlier one lies over a later one.</summary>
    public IReadOnlyList<Panel> Panels { get; init; } = [];

    /// <summary>Collars, belts, bows and buttons.</summary>
    public IReadOnlyList<Braid> Braids { get; init; } = [];

    /// <summary>The height at which its skirt ends, if it has one. The form is closed there.</summary>
    public float? SkirtHem { get; init; }

    public bool IsFootwear { get; init; }

    public Binding Binding =>
        IsFootwear ? Binding.Shoe
        : SkirtHem is null ? Binding.Skin
        : Binding.Skirt;

    /// <summary>Whether it has legs of its own, which a print winds round.</summary>
    public bool HasLegs => Cover(Anatomy.Hip + Anatomy.AlongLeg * 0.12f) < 0 && SkirtHem is null;

    /// <summary>Negative where whatever is worn under it cannot be seen.</summary>
    public float Hides(Vector3 p) =>
        MathF.Max(Cover(p) + Overlap, SkirtHem is { } hem ? hem + 0.09f - p.Y : -Distance.Far);
}
