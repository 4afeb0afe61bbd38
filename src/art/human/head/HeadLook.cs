namespace Velmora.Art;

/// <summary>How finely a head is modelled.</summary>
public enum HeadDetail
{
    /// <summary>For a figure across the room.</summary>
    Salon,

    /// <summary>For a customer seen whole or from the waist up.</summary>
    Treatment,

    /// <summary>For a face that fills the screen.</summary>
    CloseUp,
}

/// <summary>What is worn on the head.</summary>
public enum Headwear
{
    None,

    /// <summary>A towel wound round the hair.</summary>
    Turban,

    /// <summary>A towelling band that holds the hair off the face.</summary>
    Headband,

    /// <summary>A tiara, or a crown for a man.</summary>
    Vip,

    /// <summary>A knotted kerchief, or a cap for a man.</summary>
    Cleaning,
}

/// <summary>Everything that tells one head from another.</summary>
public sealed record HeadLook
{
    /// <summary>How many hair styles each sex has.</summary>
    public const int HairStyleCount = 4;

    /// <summary>Whether it is a man's.</summary>
    public bool IsMale { get; init; }

    /// <summary>The colour of the skin.</summary>
    public Color Skin { get; init; } = Complexions.SkinTones[1];

    /// <summary>The colour of hair, brows and stubble.</summary>
    public Color HairColor { get; init; } = Complexions.HairColors[0];

    /// <summary>For a woman a bun, a bob, a ponytail or curls; for a man a quiff, a parting, a tousle or curls.</summary>
    public int HairStyle { get; init; }

    /// <summary>What is worn over the hair.</summary>
    public Headwear Headwear { get; init; }

    /// <summary>The colour of headwear that is made of cloth.</summary>
    public Color HeadwearColor { get; init; } = Palette.Blossom;

    /// <summary>Any number: it picks the eyes, the brows, the lips, the nose and the jaw. 0 is the standard face.</summary>
    public int Variety { get; init; }

    /// <summary>The head of a person.</summary>
    public static HeadLook Of(HumanLooks person) =>
        new()
        {
            IsMale = person.IsMale,
            Skin = person.Skin,
            HairColor = person.HairColor,
            HairStyle = person.HairStyle,
            Headwear =
                person.Headwear
                ?? person.Costume switch
                {
                    Costume.Vip => Headwear.Vip,
                    Costume.Cleaning => Headwear.Cleaning,
                    _ => Headwear.None,
                },
            HeadwearColor =
                person.Costume == Costume.Cleaning ? Palette.Yellow
                : person.IsMale ? Color.Hex(0x8CC4F2)
                : Palette.Blossom,
            Variety = person.Variety,
        };
}
