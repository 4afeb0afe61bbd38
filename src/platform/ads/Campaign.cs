/*
 * Holds the texts, colours and pictures that AdPoster turns into a poster. The pictures are
 * functions, so a sprite is asked for when a poster is built and not when this list is.
 */
namespace Velmora.Platform;

/// <summary>One of the spa's own products, which the house ad praises in turn.</summary>
internal sealed record Campaign(
    string Name,
    string Product,
    string Slogan,
    Hue Hue,
    Ink Backdrop,
    Func<Sprite> Picture,
    Func<Sprite> Mascot,
    Vector2 MascotAt
)
{
    /// <summary>
    /// AdMediator picks by the number of ads shown, modulo the length, so this order is the running
    /// order and the list must not be empty.
    /// </summary>
    public static readonly Campaign[] All =
    [
        new(
            "Bubble Bliss",
            "BATH FOAM",
            "“Simply quacking,” says the duck.",
            Hue.Teal,
            (0x6FD8E8, 0xC4A9EA),
            () => CampaignArt.Bath,
            () => CampaignArt.Duck,
            new(228, 70)
        ),
        new(
            "Cool Cucumber",
            "FACE MASK",
            "Please do not eat the treatment.",
            Hue.Green,
            (0xA6E87C, 0x55C6C0),
            () => CampaignArt.FaceMask,
            () => CampaignArt.Cucumber,
            new(320, -215)
        ),
        new(
            "Sleepy Lotus",
            "EVENING TEA",
            "Nine out of ten testers say: zzz.",
            Hue.Violet,
            (0xB58CE8, 0xFFA9C6),
            () => CampaignArt.Teacup,
            () => CampaignArt.Moon,
            new(300, 250)
        ),
    ];
}
