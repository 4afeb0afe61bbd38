namespace Velmora.Art;

/// <summary>What kind of clothes a person has come in.</summary>
public enum Costume
{
    /// <summary>One of the tops with one of the bottoms.</summary>
    Casual,

    /// <summary>A gown, or a dinner jacket.</summary>
    Vip,

    /// <summary>Work clothes for a dirty job.</summary>
    Cleaning,

    /// <summary>The spa's own tunic.</summary>
    Staff,

    /// <summary>A bathrobe and slippers.</summary>
    Robe,

    /// <summary>A towel, wrapped under a woman's arms or round a man's waist.</summary>
    Towel,
}

/// <summary>How finely a person is modelled.</summary>
public enum HumanDetail
{
    /// <summary>About 3,000 triangles, for a figure across the room. It cannot be painted.</summary>
    Salon,

    /// <summary>About 30,000 triangles, paintable all over.</summary>
    Treatment,

    /// <summary>With most of the triangles and the paint's texels on the hands.</summary>
    Hands,

    /// <summary>With most of the triangles and the paint's texels on the feet.</summary>
    Feet,

    /// <summary>The treatment body under a head that can fill the screen.</summary>
    Face,
}

/// <summary>What is worn above the waist.</summary>
public enum TopLayer
{
    /// <summary>The costume's top.</summary>
    Clothes,

    /// <summary>A woman's swim top; nothing on a man.</summary>
    Swimwear,

    /// <summary>A woman's halter, which covers her front and leaves her whole back free; nothing on a man.</summary>
    BareBack,
}

/// <summary>Everything that tells one person from another.</summary>
public sealed record HumanLooks
{
    /// <summary>How many casual tops each sex has.</summary>
    public const int TopCount = 4;

    /// <summary>How many casual bottoms each sex has.</summary>
    public const int BottomCount = 3;

    /// <summary>How many sets of swimwear each sex has.</summary>
    public const int SwimwearCount = 2;

    /// <summary>Whether it is a man.</summary>
    public bool IsMale { get; init; }

    /// <summary>The colour of the skin.</summary>
    public Color Skin { get; init; } = Color.Hex(0xF7C3A0);

    /// <summary>The colour of the hair.</summary>
    public Color HairColor { get; init; } = Color.Hex(0x74402A);

    /// <summary>Which hair style.</summary>
    public int HairStyle { get; init; }

    /// <summary>What is worn on the head; when absent, whatever goes with the costume.</summary>
    public Headwear? Headwear { get; init; }

    /// <summary>What kind of clothes.</summary>
    public Costume Costume { get; init; }

    /// <summary>Which casual top.</summary>
    public int Top { get; init; }

    /// <summary>Which casual bottom.</summary>
    public int Bottom { get; init; }

    /// <summary>Which swim top, for a woman.</summary>
    public int SwimTop { get; init; }

    /// <summary>Which swim shorts.</summary>
    public int SwimBottom { get; init; }

    /// <summary>Any number: it picks the features of the face and the colours of clothes and nails.</summary>
    public int Variety { get; init; }

    /// <summary>One of some alternatives for a thing, always the same for this person. Variety 0 takes the first.</summary>
    internal int Pick(int count, string thing)
    {
        uint hash = thing.Aggregate(17u, (sum, letter) => sum * 31 + letter) | 1;
        return (int)(((uint)Variety * hash * 2654435761u >> 16) % count);
    }
}
