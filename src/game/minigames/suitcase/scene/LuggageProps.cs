/*
 * Models the luggage in code and wraps each model in a template that builds a playable piece.
 * Pieces groups the models by footprint, and OfShape gives each group the key that holders of that
 * footprint carry as their ID. The models are drawn in cells, centred on the origin and resting on
 * y = 0, and are scaled to the world's units only when a piece is built. A new model has to keep
 * to those conventions, because its collider and loose size come from the footprint and not from
 * its mesh.
 */
using static Velmora.Art.Shapes;

namespace Minigame.ObjectsFitting;

/// <summary>What goes into the case. Each piece is measured in cells, nearly fills its footprint and stays under the rim.</summary>
internal static class LuggageProps
{
    /// <summary>
    /// On a lining 0.25 thick a piece reaches 0.95, just below the rim at 1.
    /// </summary>
    private const float Height = 0.7f;

    // Laid out beside the case, a long piece shrinks to fit its spot and a small one grows a little.
    private const float LooseCells = 2.6f;
    /// <summary>
    /// A 2x1 piece could grow to 2.6 / 2 = 1.3 but stops at 1.15; one 4 cells long shrinks to 2.6 /
    /// 4 = 0.65, which is 1.3 units and fits the 1.36 between spots.
    /// </summary>
    private const float LargestLooseScale = 1.15f;

    private static readonly Color Sky = Color.Hex(0x62BDF5);
    private static readonly Color Straw = Color.Hex(0xF7DA96);

    /// <summary>
    /// These six footprints are the ones the maps in SuitcaseLayouts use. A map with another
    /// footprint would have no piece with a matching key.
    /// </summary>
    public static Template<ObjectsFittingObjectController>[] Pieces() =>
        [
            .. OfShape(1, 1, Jar(Palette.Pink), Jar(Palette.Teal), Orange(), Clock()),
            .. OfShape(2, 1, Sunglasses(), Camera(), Soap()),
            .. OfShape(1, 2, Bottle(Palette.LightLeaf), Bottle(Sky), Sunscreen(), Hairbrush()),
            .. OfShape(2, 2, Hat(), Shirt(Sky), Shirt(Palette.Coral), SwimRing()),
            .. OfShape(2, 4, Ukulele(), BeachTowel()),
            .. OfShape(4, 1, TowelRoll(), Parasol()),
        ];

    /// <summary>
    /// Width runs along x and depth along z, so 2x1 and 1x2 are different keys and a piece is not
    /// turned to fit.
    /// </summary>
    private static IEnumerable<Template<ObjectsFittingObjectController>> OfShape(
        int width,
        int depth,
        params Shape[] models
    )
    {
        var cells = new Vector2(width, depth);
        string id = SuitcaseLayouts.ShapeOf(cells);
        return models.Select(model => new Template<ObjectsFittingObjectController>("Piece", () => Build(model))
        {
            Key = id,
        });

        // Runs each time the template makes a piece; the model itself is shared by them.
        ObjectsFittingObjectController Build(Shape model)
        {
            var piece = model.Scaled(SuitcaseLayouts.Cell).ToProp();
            SuitcaseLayouts.AddCollider(piece, cells, Height);
            return piece.Add(
                new ObjectsFittingObjectController
                {
                    ID = id,
                    LooseScale = MathF.Min(LargestLooseScale, LooseCells / Math.Max(width, depth)),
                }
            );
        }
    }

    /// <summary>
    /// The last value follows the corner up to a limit: a corner of 0.05 gives 0.03, one of 0.3
    /// gives 0.1.
    /// </summary>
    private static Shape Block(float width, float height, float depth, float corner) =>
        Slab(Outlines.Rectangle(width, depth, corner), height, MathF.Min(corner * 0.6f, 0.1f));

    private static Shape Disc(float radius, float height) =>
        Cylinder(radius, height, MathF.Min(height / 3, 0.06f), sides: 18);

    /// <summary>
    /// It is flat, so callers lift it about 0.01 above the surface below to keep the two from
    /// coinciding.
    /// </summary>
    private static Shape Dot(float radius) => Patch(Outlines.Oval(2 * radius, 2 * radius, 14));

    private static Shape Stick(Vector3 from, Vector3 to, float radius) => Tube([from, to], _ => radius, sides: 8);

    /// <summary>
    /// The cosine's absolute value peaks five times in a full turn, which draws a flower of five
    /// petals between 0.14 and 0.28 from the middle. Body and lid end at 0.6, so it lies at 0.61.
    /// </summary>
    private static Shape Jar(Color color) =>
        (Disc(0.45f, 0.42f).Painted(color) + Disc(0.41f, 0.18f).Up(0.42f).Painted(Palette.Ivory)).Of(Materials.Gloss)
        + Patch(Outlines.Polar(30, angle => 0.14f + 0.14f * MathF.Abs(Maths.Cos(2.5f * angle)))).Up(0.61f).Glossy(color)
        + Dot(0.08f).Up(0.62f).Glossy(Palette.Yellow);

    /// <summary>
    /// The leaf is moved off the middle before it is turned, so the turn also carries it round the
    /// fruit.
    /// </summary>
    private static Shape Orange() =>
        Ellipsoid(0.44f, 0.34f, 0.44f, sides: 16).Up(0.34f).Glossy(Color.Hex(0xFFA23E))
        + Ellipsoid(0.2f, 0.03f, 0.1f, sides: 8).At(0.16f, 0.67f, 0).Turned(y: -35).Glossy(Palette.DarkLeaf);

    /// <summary>
    /// Face and hands lie at 0.46 and 0.47, in steps above the body's 0.45, so that each layer
    /// stays visible.
    /// </summary>
    private static Shape Clock() =>
        (
            Disc(0.4f, 0.45f).Painted(Sky)
            + Ball(0.15f, sides: 8).At(0.29f, 0.28f, 0.32f).BothSides().Painted(Palette.Gold)
            + Dot(0.31f).Up(0.46f).Painted(Palette.Ivory)
            + (Plane(0.05f, 0.26f).At(0, 0, 0.11f) + Plane(0.2f, 0.05f).At(0.08f, 0, 0)).Up(0.47f).Painted(Palette.Plum)
        ).Of(Materials.Gloss);

    /// <summary>
    /// One lens and half the bridge are mirrored. The two glints are added after that, as copies 1
    /// apart at x -0.56 and 0.44, so both slant the same way.
    /// </summary>
    private static Shape Sunglasses() =>
        (
            (
                Block(0.84f, 0.36f, 0.76f, 0.3f).At(0.5f, 0, 0)
                + Stick(new(0, 0.3f, 0.14f), new(0.2f, 0.3f, 0.14f), 0.07f)
            ).Painted(Palette.Yellow) + Block(0.62f, 0.39f, 0.54f, 0.22f).At(0.5f, 0, 0).Painted(Palette.Plum)
        )
            .BothSides()
            .Of(Materials.Gloss)
        + Plane(0.07f, 0.32f).Turned(y: 35).At(-0.06f, 0.4f, 0.04f).Repeated(2, new(1, 0, 0)).Glossy(Palette.Lilac);

    /// <summary>
    /// The ivory lens barrel stands through the body, and its glass ends at 0.6 + 0.09 = 0.69,
    /// still within Height.
    /// </summary>
    private static Shape Camera() =>
        (
            Block(1.8f, 0.42f, 0.84f, 0.18f).Painted(Palette.Teal)
            + (Plane(1.6f, 0.2f).At(0, 0.43f, 0.22f) + Disc(0.36f, 0.6f)).Painted(Palette.Ivory)
            + Ellipsoid(0.26f, 0.09f, 0.26f, sides: 14).Up(0.6f).Painted(Palette.Basalt)
            + Dot(0.08f).At(0.62f, 0.44f, 0.22f).Painted(Palette.Coral)
        ).Of(Materials.Gloss);

    /// <summary>
    /// The wrapper is 0.02 higher and 0.04 deeper than the soap, so it shows on the top and the
    /// sides.
    /// </summary>
    private static Shape Soap() =>
        Block(1.8f, 0.5f, 0.84f, 0.3f).Glossy(Palette.Blossom)
        + Block(0.7f, 0.52f, 0.88f, 0.05f).Glossy(Palette.Ivory)
        + Ellipsoid(0.24f, 0.02f, 0.12f, sides: 10).Turned(y: -40).Up(0.52f).Glossy(Palette.LightLeaf);

    /// <summary>
    /// Modelled upright and then laid along z, which brings the emblem at z -0.43 to the top. The
    /// squash comes after the turn so that it flattens the height: 0.43 * 0.78 is about 0.34, the
    /// lift that rests it on the ground. Its length of 1.84 is centred by moving it back 0.92.
    /// </summary>
    private static Shape Bottle(Color color) =>
        (
            Lathe([(0, 0), (0.43f, 0), (0.43f, 1.2f), (0.16f, 1.4f), (0.16f, 1.55f)], 0.15f, 14).Painted(color)
            + Lathe([(0.44f, 0.3f), (0.44f, 0.85f)], sides: 14).Painted(Palette.Ivory)
            + Ellipsoid(0.15f, 0.19f, 0.04f, sides: 8).At(0, 0.58f, -0.43f).Painted(color)
            + Cylinder(0.23f, 0.34f, 0.06f, sides: 10).Up(1.5f).Painted(Palette.Gold)
        )
            .Of(Materials.Gloss)
            .Turned(x: 90)
            .Scaled(1, 0.78f, 1)
            .At(0, 0.34f, -0.92f);

    /// <summary>
    /// The sun's outline has 20 points 18 degrees apart, with radii of 0.3 and 0.2 in turn, which
    /// makes ten rays. Rounding keeps a slightly inexact angle from picking the wrong radius.
    /// </summary>
    private static Shape Sunscreen() =>
        (
            Slab(
                    Outlines.Rounded(
                        [new Vector2(-0.44f, 0.9f), new(0.44f, 0.9f), new(0.32f, -0.55f), new(-0.32f, -0.55f)],
                        0.1f,
                        isClosed: true
                    ),
                    0.45f,
                    0.07f
                )
                .Painted(Color.Hex(0xFFA23E))
            + Block(0.52f, 0.42f, 0.4f, 0.1f).At(0, 0, -0.7f).Painted(Palette.Ivory)
            + Patch(Outlines.Polar(20, angle => MathF.Round(angle / 18) % 2 == 0 ? 0.3f : 0.2f))
                .At(0, 0.46f, 0.3f)
                .Painted(Palette.Ivory)
            + Dot(0.14f).At(0, 0.47f, 0.3f).Painted(Palette.Yellow)
        ).Of(Materials.Gloss);

    /// <summary>
    /// Head and handle overlap between z -0.225 and -0.03, so they read as one body. The seven dots
    /// in a ring are stretched to follow the oval cushion, with one more in the middle.
    /// </summary>
    private static Shape Hairbrush() =>
        (
            Slab(Outlines.Oval(0.88f, 1.15f, 20), 0.34f, 0.08f).At(0, 0, 0.35f)
            + Block(0.32f, 0.32f, 0.9f, 0.15f).At(0, 0, -0.48f)
        ).Glossy(Palette.Pink)
        + Ellipsoid(0.33f, 0.08f, 0.46f, sides: 14).At(0, 0.34f, 0.35f).Glossy(Palette.Ivory)
        + (Dot(0.045f).At(0, 0, 0.26f).Around(7).Scaled(0.8f, 1, 1.15f) + Dot(0.045f))
            .At(0, 0.43f, 0.35f)
            .Glossy(Palette.Plum);

    /// <summary>
    /// Profiles are pairs of radius and height. The ribbon's radii stay just outside the crown's,
    /// or the straw would hide it.
    /// </summary>
    private static Shape Hat() =>
        Lathe([(0.93f, 0.05f), (0.94f, 0.2f), (0.5f, 0.24f), (0.47f, 0.68f), (0, 0.7f)], 0.2f, 26)
            .Painted(Straw)
            .Of(Materials.Wicker)
        + Lathe([(0.62f, 0.24f), (0.54f, 0.3f), (0.5f, 0.44f)], sides: 26).Painted(Palette.Coral)
        + Plants.Blossom(Palette.Ivory, 0.28f).At(0.42f, 0.4f, -0.42f);

    /// <summary>
    /// Only the collar is mirrored; the pocket's edge stays on one side. The buttons are centred on
    /// z -0.3, so they lie at -0.63, -0.3 and 0.03.
    /// </summary>
    private static Shape Shirt(Color color) =>
        Block(1.82f, 0.5f, 1.82f, 0.25f).Cloth(color)
        + Patch(Outlines.Oval(0.7f, 0.5f, 14)).At(0, 0.51f, 0.58f).Cloth(color.Shaded(0.75f))
        + (
            Block(0.62f, 0.08f, 0.3f, 0.06f).Turned(y: -42).At(0.3f, 0.5f, 0.48f).BothSides()
            + Dot(0.065f).Repeated(3, new(0, 0, 0.33f)).At(0, 0.51f, -0.3f)
            + Plane(0.36f, 0.08f).At(0.5f, 0.51f, -0.1f)
        ).Cloth(Palette.Ivory);

    /// <summary>
    /// Eight arcs take five points each from a circle of 32 and share their end points, so no gap
    /// shows between colours. The first point is added again at the end for the last arc, which
    /// takes points 28 to 32. The outer edge is at 0.62 + 0.3 = 0.92, inside the footprint's 1.
    /// </summary>
    private static Shape SwimRing() =>
        Shape.Many(
            8,
            i =>
                Tube(
                        [
                            .. Outlines
                                .Polar(32, _ => 0.62f)
                                .Concat([new(0, 0.62f)])
                                .Skip(4 * i)
                                .Take(5)
                                .Select(p => p.Level(0.3f)),
                        ],
                        _ => 0.3f,
                        sides: 10
                    )
                    .Glossy(i % 2 == 0 ? Palette.Yellow : Palette.Ivory)
        );

    private static Shape Ukulele()
    {
        // Half the outline, from the shoulder at z 0.65 down to the base. The mirrored half is
        // added in reverse, so that the line runs on round the body instead of crossing it.
        Vector2[] right = [new(0.55f, 0.65f), new(0.8f, 0.1f), new(0.45f, -0.4f), new(1.05f, -1.1f), new(0.7f, -1.9f)];
        var body = Outlines.Rounded(
            [.. right, .. Enumerable.Reverse(right).Select(p => p with { X = -p.X })],
            1,
            isClosed: true
        );
        return (
            Slab(body, 0.45f, 0.07f).Painted(Color.Hex(0xF5A95A))
            + (
                Block(0.34f, 0.54f, 1.5f, 0.05f).At(0, 0, 0.75f) + Block(0.62f, 0.54f, 0.16f, 0.05f).At(0, 0, -1.3f)
            ).Painted(Color.Hex(0xA8643C))
            + Block(0.52f, 0.55f, 0.55f, 0.14f).At(0, 0, 1.64f).Painted(Color.Hex(0xF5A95A))
            + (
                Dot(0.37f).At(0, 0.455f, -0.5f)
                + Ball(0.08f, sides: 6).Repeated(2, new(0, 0, 0.24f)).At(0.33f, 0.45f, 1.64f).BothSides()
            ).Painted(Palette.Ivory)
            + Dot(0.3f).At(0, 0.465f, -0.5f).Painted(Palette.Plum)
            + Plane(0.025f, 2.85f).Repeated(3, new(0.1f, 0, 0)).At(0, 0.56f, 0.12f).Painted(Palette.Ivory)
        ).Of(Materials.Gloss);
    }

    /// <summary>
    /// The stripes are slightly larger than the cloth so that they show. The starfish's arms taper
    /// from 0.2 to 0.07, and flattening keeps its top at 0.55 + 0.2 * 0.7 = 0.69.
    /// </summary>
    private static Shape BeachTowel() =>
        Block(1.84f, 0.5f, 3.84f, 0.3f).Cloth(Sky)
        + Block(1.86f, 0.51f, 0.3f, 0.1f).Repeated(5, new(0, 0, 0.68f)).Cloth(Palette.Ivory)
        + Tube([Vector3.Zero, new(0, 0, 0.55f)], t => 0.2f - 0.13f * t, sides: 8)
            .Around(5)
            .Scaled(1, 0.7f, 1)
            .Turned(y: 15)
            .At(0, 0.55f, -0.4f)
            .Painted(Color.Hex(0xFF9670));

    /// <summary>
    /// Built upright about its middle, then laid along x and flattened, in that order, so that the
    /// squash acts on the height. The two repeats put pairs of bands 0.13 either side of 1.35 and
    /// -1.35.
    /// </summary>
    private static Shape TowelRoll() =>
        (
            Cylinder(0.44f, 3.8f, 0.14f, sides: 14).Up(-1.9f).Cloth(Palette.Teal)
            + Lathe([(0.45f, 0), (0.45f, 0.14f)], sides: 14)
                .Repeated(2, new(0, 0.26f, 0))
                .Repeated(2, new(0, 2.7f, 0))
                .Up(-0.07f)
                .Cloth(Palette.Ivory)
            + Lathe([(0.455f, -0.13f), (0.455f, 0.13f)], sides: 14).Cloth(Palette.Coral)
        )
            .Turned(z: 90)
            .Scaled(1, 0.76f, 1)
            .Up(0.35f);

    /// <summary>
    /// Six widening folds stand 60 degrees apart round the x axis, in alternating colours. The pole
    /// and its hook share that axis, and the final lift puts the whole above the ground.
    /// </summary>
    private static Shape Parasol() =>
        (
            Shape
                .Many(
                    6,
                    i =>
                        Tube(
                                [new(-1.65f, 0, 0), new(0.2f, 0.17f, 0), new(0.85f, 0.22f, 0)],
                                t => 0.06f + 0.15f * t,
                                sides: 8
                            )
                            .Turned(x: 60 * i + 30)
                            .Painted(i % 2 == 0 ? Palette.Coral : Palette.Ivory)
                )
                .Scaled(1, 0.8f, 1)
            + Tube(
                    Outlines.Rounded(
                        [
                            new Vector3(-1.85f, 0, 0),
                            new(1.3f, 0, 0),
                            new(1.85f, 0, 0),
                            new(1.85f, 0, -0.38f),
                            new(1.4f, 0, -0.38f),
                        ],
                        0.25f
                    ),
                    _ => 0.075f,
                    sides: 6
                )
                .Painted(Palette.Gold)
        ).Up(0.35f);
}
