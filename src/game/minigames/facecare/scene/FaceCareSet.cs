/*
 * Builds the still backdrop of the face care scene around a customer at the origin. Corner is the
 * way in: it hangs sun, floor, wall, shelf, chair, flowers and plants under one turned parent,
 * then bakes them together, so a new piece has to be put in before that last call. Chair and
 * Flowers each merge their shapes into a single prop. The constants keep related pieces aligned:
 * what hangs on the wall shares its depth, and the pillow, its flowers and the head's shadow share
 * one height.
 */
using static Velmora.Art.Shapes;

namespace Minigame.FaceCare;

/// <summary>A high-backed chair with a pillow and flowers, before a wall of shelves. The customer sits on the origin.</summary>
internal static class FaceCareSet
{
    private const float WallZ = 0.75f;
    private const float ChairZ = 0.2f;
    /// <summary>
    /// Tied to the customer's head, so that pillow, flowers and shadow follow when the head's
    /// height changes.
    /// </summary>
    private const float PillowHeight = FaceCareCustomer.HeadHeight + 0.1f;

    /// <summary>
    /// The sine repeats every 2 pi / 125, or about 0.05 units of vRest.x, which sets the width of a
    /// stripe.
    /// </summary>
    private static readonly SurfaceShader Striped = new(
        "striped towelling",
        """
        void paint(inout Surface s) {
            s.color = mix(s.color, hex(0xBDECE8), ramp(.1, .5, sin(vRest.x * 125.)));
            s.color *= .96 + .06 * grain(vRest.xy * 2.5);
        }
        """
    );

    public static SceneObject Corner(float heading, Vector3 toSun)
    {
        var set = new SceneObject("Corner") { LocalEuler = new(0, heading, 0) };
        set.Add("Sun").Add(new Sun { Towards = toSun, ShadowSoftness = 0.02f });
        set.Put(Building.PlankFloor(3, 3), 0, 0, 0);
        set.Put(Building.Wall(3, Palette.Blush, Palette.Ivory, height: 2.6f), 0, 0, WallZ);
        set.Put(Decor.Botanical(Palette.Teal, 0.22f), -0.27f, 1.86f, WallZ);
        set.Put(Decor.Landscape(Palette.Violet, 0.3f), 0.22f, 1.86f, WallZ);
        set.Add(
            "Shadow of the head",
            Props.Blot(0.4f, 0.44f, 0.55f),
            at: new(0.025f, PillowHeight - 0.03f, ChairZ - 0.093f),
            turn: new(-90, 0, 0)
        );
        set.Put(Chair(), 0, 0, 0);
        set.Put(Flowers(), 0, PillowHeight, ChairZ - 0.085f);
        set.Put(Furniture.Shelf(1.1f), 0, 1.51f, WallZ)
            .Bearing(Props.Bottle(Palette.Violet, 0.13f), -0.21f)
            .Bearing(Props.Jar(Palette.Pink), -0.12f, scale: 0.8f)
            .Bearing(Props.Candle(0.07f, Palette.Lilac, 0.03f), 0.13f)
            .Bearing(Props.PumpBottle(Palette.Yellow), 0.22f, scale: 0.7f)
            .Bearing(Plants.Aloe(), 0.4f, scale: 0.7f)
            .Bearing(Towels.Rolled(Palette.Ivory), -0.38f, scale: 0.7f);
        set.Put(Plants.Bamboo(1.45f), -0.55f, 0, 0.45f);
        set.Put(Plants.Bamboo(1.5f), 0.56f, 0, 0.45f);
        return set.Baked(
            new Shading
            {
                Finest = 0.02f,
                Reach = 0.2f,
                FocusRadius = 1.5f,
                ExtraTriangles = 5000,
            }
        );
    }

    private static SceneObject Chair()
    {
        // The offset i - 2 runs from -2 to 2. The middle slat is 1.03 high and the outer ones 1.03
        // - 0.006 * 4 = 1.006, which arches the top. Each is 0.105 wide at a pitch of 0.1, so
        // neighbours overlap and leave no gap.
        var back = Shape.Many(
            5,
            i => Box(0.105f, 1.03f - 0.006f * (i - 2) * (i - 2), 0.1f, 0.045f).At(0.1f * (i - 2), 0.42f, ChairZ + 0.04f)
        );
        var seat =
            Box(0.56f, 0.14f, 0.6f, 0.05f).At(0, 0.3f, -0.08f)
            + Box(0.09f, 0.3f, 0.55f, 0.04f).At(0.32f, 0.38f, -0.05f).BothSides();
        var pillow = Cushion(0.38f, 0.11f, 0.31f)
            .Upright()
            .At(0, PillowHeight, ChairZ + 0.02f)
            .Painted(Palette.Ivory)
            .Of(new() { Finish = Finish.Cloth, Shader = Striped });
        var foot = Lathe([(0, 0), (0.26f, 0), (0.06f, 0.06f), (0.06f, 0.3f)]).Glossy(Palette.Gold);
        // Cloth is applied to back and seat before the rest is added, so pillow and foot keep
        // their own finishes.
        return ((back + seat).Cloth(Palette.Teal) + pillow + foot).ToProp("Chair");
    }

    /// <summary>Sprigs that are tucked in at the pillow's corners.</summary>
    private static SceneObject Flowers() =>
        (
            Plants.Sprig(Palette.Ivory, 0.036f).Turned(y: -25).At(-0.14f, 0, -0.085f)
            + Plants.Sprig(Palette.Pink, 0.022f, hasLeaves: false).At(-0.15f, 0.012f, -0.13f)
            + Plants.Sprig(Palette.Ivory, 0.032f).Turned(y: 10).At(0.15f, -0.012f, 0.15f)
            + Plants.Sprig(Palette.Pink, 0.027f).Turned(y: 20).At(0.145f, 0, -0.095f)
        )
            .Upright()
            .ToProp("Flowers");
}
