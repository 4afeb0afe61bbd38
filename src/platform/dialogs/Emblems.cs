/*
 * Chooses and lays out the picture at the head of a dialog. For maps the requested emblem to an
 * arc of five stars or to one large sprite: the globe or, for any other value, the lotus. Glinting
 * sets four yellow sparkles around that sprite, and PaintGlobe draws the globe.
 */
using static Velmora.Art.Form;
using static Velmora.Art.Widgets;

namespace Velmora.Platform;

/// <summary>The pictures at the head of dialogs.</summary>
internal static class Emblems
{
    private static Sprite Globe => Drawing.Icon("dialog globe", PaintGlobe, 256);

    public static Component For(DialogEmblem emblem) =>
        emblem switch
        {
            DialogEmblem.Stars => new Box().Holding([.. Enumerable.Range(-2, 5).Select(StarOfArc)]),
            DialogEmblem.Globe => Glinting(Globe),
            _ => Glinting(Icons.Lotus),
        };

    private static Box Glinting(Sprite picture) =>
        new Box().Holding(
            Icon(picture, 250),
            Glint(70).At(-205, 55),
            Glint(44).At(-255, -35),
            Glint(60).At(210, -40),
            Glint(40).At(250, 60)
        );

    private static Image Glint(float side) => new Image { Sprite = Icons.Sparkle, Color = Palette.Yellow }.Sized(side);

    /// <summary>
    /// Place runs from -2 to 2, with 0 in the middle. Stars shrink, lose y and turn with distance
    /// from it: place 0 has size 175 at (0, 25), while place 2 has size 123 at (292, -35), turned
    /// by -22.
    /// </summary>
    private static Image StarOfArc(int place) =>
        Icon(Icons.Star, 175 - 26 * Math.Abs(place))
            .At(place * (158 - 6 * Math.Abs(place)), 25 - 15 * place * place)
            .Turned(-11 * place);

    /// <summary>
    /// The land paths run past the circle's edge, so the water's own circle bounds them.
    /// </summary>
    private static void PaintGlobe(Drawing sheet) =>
        sheet
            .Solid(Circle(50, 50, 43), SpaDoodles.Water)
            .Within(
                Circle(50, 50, 43),
                land =>
                    land.Plump(
                            Path(
                                "M4 24Q24 6 44 16Q50 28 38 34Q28 36 34 46Q50 50 46 64Q40 84 30 74Q30 58 18 52Q2 44 4 24Z"
                            ),
                            SpaDoodles.Leaf
                        )
                        .Plump(
                            Path("M66 14Q90 14 98 44Q94 74 78 74Q68 70 70 56Q54 50 60 38Q70 34 64 26Q60 18 66 14Z"),
                            SpaDoodles.Leaf
                        )
            )
            .Shine("M19 35Q25 20 40 15");
}
