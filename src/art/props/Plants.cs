/*
 * Builds plants by adding shapes together, which ToProp then turns into a named scene object;
 * Blossom, Sprig, Pot and Rosette stay shapes so that other models can take them in. Many of the
 * plants go through Rosette, which calls its delegate once per shoot with an age of i / (count -
 * 1) and then turns the result about y. The delegate therefore models a shoot before its turn, and
 * count must be two or more. Tree and Bush instead tint and scale one crown mesh that comes from
 * Bakery.
 */
using static Velmora.Art.Shapes;

namespace Velmora.Art;

/// <summary>Pot plants, trees and flowers.</summary>
public static class Plants
{
    /// <summary>
    /// Degrees from one shoot to the next. It is 55/144 of a full turn, so a direction comes back
    /// only after 144 steps and shoots do not line up in rows: the first five stand at 0, 137.5,
    /// 275, 52.5 and 190. Cane and SculptCrown rely on it for the same spread.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Also the fallback of Tree and Bush when they get no colour, so a change here reaches them as
    /// well as the stalks, stems and canes.
    /// </summary>
    private static readonly Color Green = Color.Hex(0x5CC46C);
    private static readonly Color Bark = Color.Hex(0xB9814F);

    /// <summary>A plant with broad leaves on stalks, about 0.9 m high.</summary>
    public static SceneObject Leafy(Color? pot = null) =>
        (
            Pot(0.17f, 0.28f, pot ?? Palette.Ivory)
            + Rosette(
                15,
                age =>
                {
                    // Where stalk and leaf meet: (0, 0.72, 0.03) for the heart and (0, 0.36, 0.14)
                    // for the outermost shoot, so older leaves sit lower and further out.
                    var joint = new Vector3(0, 0.72f - 0.36f * age, 0.03f + 0.11f * age);
                    // The stalk is modelled one unit tall so that p.Y can serve as the share of
                    // the way to the joint. The warp drops the old height and slides each
                    // cross-section along that line, which starts at 0.24, just under the earth of
                    // the pot at 0.28 * 0.86 = 0.241.
                    return Lathe([(0.007f, 0), (0.005f, 1)], sides: 4)
                            .Warped(p => p with { Y = 0 } + Vector3.Lerp(new(0, 0.24f, 0.02f), joint, p.Y))
                            .Painted(Green)
                        + Leaf(
                                0.26f + 0.1f * age,
                                0.15f + 0.05f * age,
                                70 - 42 * age,
                                65,
                                Palette.DarkLeaf,
                                Color.Lerp(Palette.LightLeaf, Green, age)
                            )
                            .At(joint);
                }
            )
        ).ToProp("Leafy plant");

    /// <summary>A spiky plant for a table, about 0.35 m high.</summary>
    public static SceneObject Aloe(Color? pot = null) =>
        (
            Pot(0.085f, 0.13f, pot ?? Palette.Pink)
            + Rosette(
                16,
                age =>
                    Leaf(
                            0.25f - 0.05f * age,
                            0.042f,
                            88 - 42 * age,
                            15 + 35 * age,
                            Palette.DarkLeaf,
                            Palette.LightLeaf,
                            5
                        )
                        .At(0, 0.11f, 0.02f * age)
            )
        ).ToProp("Aloe");

    /// <summary>A small rosette in a dish.</summary>
    public static SceneObject Succulent(Color? pot = null) =>
        (
            Pot(0.06f, 0.06f, pot ?? Palette.Ivory)
            + Rosette(
                16,
                age =>
                    Leaf(0.05f + 0.04f * age, 0.04f, 80 - 60 * age, -10, Color.Hex(0x4FB596), Palette.Aqua, 3)
                        .Up(0.055f)
            )
        ).ToProp("Succulent");

    /// <summary>A tuft of long grass or reeds, with no pot.</summary>
    public static SceneObject Grass(float height = 0.4f) =>
        Rosette(
                14,
                age =>
                    Leaf(
                        height * (1.1f - 0.3f * age),
                        height / 11,
                        88 - 25 * age,
                        25 + 60 * age,
                        Palette.DarkLeaf,
                        Palette.LightLeaf,
                        4
                    )
            )
            .ToProp("Grass");

    /// <summary>A palm, in a pot if it is given a colour for one.</summary>
    public static SceneObject Palm(float height = 1.6f, Color? pot = null)
    {
        // Both the number of steps in the spine and the frequency of the bulges in the trunk's
        // radius, which keeps the two in step.
        const int Rings = 12;
        // Thirteen points from the ground up. The sideways shift grows with t squared, so the
        // trunk leaves the ground upright and leans more towards its top, which for a height of
        // 1.6 lies at x = 0.192.
        Vector3[] spine =
        [
            .. Enumerable
                .Range(0, Rings + 1)
                .Select(i => (float)i / Rings)
                .Select(t => new Vector3(0.12f * t * t, t, 0) * height),
        ];
        // At t = i / Rings the cosine is that of 180 * i degrees, so it alternates between 1 and
        // -1 and makes the trunk ringed while it tapers. For a height of 1.6 the radius is 0.059
        // at the foot, 0.048 one step up and 0.04 at the top.
        var trunk = Tube(spine, t => height * (0.034f - 0.012f * t + 0.003f * Maths.Cos(180 * Rings * t)), sides: 8)
            .Painted(Bark, Palette.Oak);
        // Built around the origin and moved to the last point of the spine below, so it follows
        // any change to the lean. Fronds grow with the palm: at a height of 1.6 they go from 0.58
        // in the heart to 0.8 outermost.
        var crown = Rosette(
            16,
            age =>
                Leaf(
                    height * (0.36f + 0.14f * age),
                    height * 0.115f,
                    75 - 62 * age,
                    85,
                    Palette.DarkLeaf,
                    Color.Lerp(Palette.LightLeaf, Green, age)
                )
        );
        // The trunk starts at y = 0 inside the pot, so height counts from the ground and not from
        // the earth. The pot keeps its size whatever the height, and without a colour Shape.None
        // takes its place.
        return (trunk + crown.At(spine[^1]) + (pot is { } color ? Pot(0.2f, 0.34f, color) : Shape.None)).ToProp("Palm");
    }

    /// <summary>Canes of bamboo in a pot.</summary>
    public static SceneObject Bamboo(float height = 1.5f, Color? pot = null) =>
        (
            Pot(0.16f, 0.3f, pot ?? Palette.Basalt)
            + Shape.Many(4, i => Cane(height * (1 - 0.14f * i)).Turned(x: 4).At(0, 0.02f, 0.06f).Turned(y: 95 * i))
        ).ToProp("Bamboo");

    /// <summary>A round tree, green unless it is in blossom.</summary>
    public static SceneObject Tree(float height = 3, Color? color = null) =>
        (Cylinder(0.055f, 0.5f, 0, top: 0.035f, sides: 8).Painted(Bark) + Crown(color ?? Green).Scaled(0.36f).Up(0.64f))
            .Scaled(height)
            .ToProp("Tree");

    /// <summary>A round bush.</summary>
    public static SceneObject Bush(float radius = 0.5f, Color? color = null) =>
        Crown(color ?? Green).Scaled(radius, radius * 0.8f, radius).Up(radius * 0.5f).ToProp("Bush");

    /// <summary>A blossom of five petals, lying open.</summary>
    public static Shape Blossom(Color color, float radius = 0.05f) =>
        Leaf(radius * 1.05f, radius * 0.72f, 32, 45, Color.Lerp(color, Palette.Yellow, 0.35f), color, 5)
            .Turned(z: 12)
            .Around(5)
            .Up(radius * 0.08f) + Ball(radius * 0.16f, sides: 6).Up(radius * 0.22f).Painted(Palette.Yellow);

    /// <summary>A blossom with plump petals on two leaves towards +z, smooth enough for a close-up.</summary>
    public static Shape Sprig(Color color, float radius, bool hasLeaves = true)
    {
        // Sizes here are shares of the blossom's radius. Centred at z = 0.5 with a half-length of
        // 0.52, the petal reaches from about the middle to about 1, and it has to be moved out
        // before Around copies it about the axis.
        var petal = Ellipsoid(0.31f, 0.07f, 0.52f, sides: 14).Turned(x: -12, z: 14).At(0.07f, 0.14f, 0.5f);
        // Yellow up to 0.1 from the axis, the full colour from 0.6, and an even mix at 0.35. These
        // limits are shares of the radius too, so painting has to come before Scaled: at a radius
        // of 0.05 the whole blossom would otherwise fall inside the yellow.
        var blossom = petal
            .Around(5)
            .Painted(p => Color.Lerp(Palette.Yellow, color, Maths.SmoothStep(0.1f, 0.6f, p.XZ.Length())));
        // Over twice as long as the blossom's radius, so that it shows beyond the petals.
        var leaf = Leaf(2.1f, 0.9f, 8, 14, Palette.DarkLeaf, Palette.LightLeaf, steps: 12);
        // The blossom is lifted by 0.2 to lie over the leaves, which part by 60 degrees. Scaling
        // comes last and brings everything to the real size at once.
        return (blossom.Up(0.2f) + (hasLeaves ? leaf.Turned(y: -25) + leaf.Turned(y: 35) : Shape.None)).Scaled(radius);
    }

    /// <summary>A blossom as a prop.</summary>
    public static SceneObject Flower(Color color, float radius = 0.05f) => Blossom(color, radius).ToProp("Flower");

    /// <summary>A water lily on its pad.</summary>
    public static SceneObject Lotus(Color color, float radius = 0.12f) =>
        (
            Slab([Vector2.Zero, .. Outlines.Polar(16, _ => radius * 1.3f)[1..]], 0.006f, 0.002f).Painted(Green)
            + Rosette(
                16,
                age =>
                    Leaf(radius * (0.65f + 0.35f * age), radius * 0.5f, 55 - 45 * age, -35, Palette.Ivory, color, 4)
                        .Up(0.008f)
            )
            + Ball(radius * 0.16f, sides: 8).Up(radius * 0.3f).Painted(Palette.Yellow)
        ).ToProp("Lotus");

    /// <summary>A vase of flowers, about 0.4 m high.</summary>
    public static SceneObject Vase(Color flowers, Color? vase = null) =>
        (
            Lathe([(0.035f, 0), (0.08f, 0.07f), (0.025f, 0.16f), (0.036f, 0.2f), (0, 0.19f)])
                .Glossy(vase ?? Palette.Ivory)
            + Rosette(
                7,
                age =>
                {
                    // The heart flower stands highest, at 0.4 and almost upright over the vase;
                    // the outermost is down at 0.29 and 0.1 out.
                    var head = new Vector3(0, 0.4f - 0.11f * age, 0.02f + 0.08f * age);
                    // Stems start on the axis at 0.17, below the surface that closes the vase at
                    // 0.19, so their lower ends are hidden. The blossom tips from 15 to 60 degrees
                    // with age, and is turned before it is moved so that it pivots on its own
                    // centre.
                    return Rod(new(0, 0.17f, 0), head, 0.003f).Painted(Green)
                        + Blossom(flowers).Turned(x: 15 + 45 * age).At(head);
                }
            )
            + Leaf(0.15f, 0.05f, 60, 70, Palette.DarkLeaf, Green, 4).Up(0.19f).Around(3)
        ).ToProp("Vase");

    /// <summary>Petals strewn over a disc.</summary>
    public static SceneObject StrewnPetals(float radius = 0.3f, int count = 9, Color? color = null) =>
        Rosette(
                count,
                age =>
                    Leaf(0.045f, 0.036f, 2, -25, color ?? Palette.Coral, Palette.Blossom, 4)
                        .Turned(y: 900 * age)
                        .At(0, 0.003f, radius * MathF.Sqrt(age))
            )
            .ToProp("Petals");

    /// <summary>A glazed pot of earth.</summary>
    public static Shape Pot(float radius, float height, Color color) =>
        Lathe([
                (radius * 0.62f, 0),
                (radius * 1.08f, height * 0.5f),
                (radius, height),
                (radius * 0.86f, height),
                (radius * 0.84f, height * 0.8f),
            ])
            .Glossy(color)
        + Patch(Outlines.Oval(radius * 1.8f, radius * 1.8f, 12)).Up(height * 0.86f).Painted(Color.Hex(0x7A4E3C));

    /// <summary>Shoots spiralling round a stem, each made from its age: 0 for the one in the heart, 1 for the outermost.</summary>
    public static Shape Rosette(int count, Func<float, Shape> shoot) =>
        Shape.Many(count, i => shoot(i / (count - 1f)).Turned(y: GoldenAngle * i));

    /// <summary>
    /// Stacks whole sections only, so the cane ends up at or below the height asked for: 1.5 / 0.26
    /// is cut to 5 sections, 1.3 high. A height under one Joint gives no sections.
    /// </summary>
    private static Shape Cane(float height)
    {
        const float Joint = 0.26f;
        // Wider at both ends than between them, so that stacked sections show a knot at each
        // joint. The last point closes the top, which stays in view on the uppermost section.
        var section = Lathe([(0.021f, 0), (0.015f, 0.02f), (0.015f, Joint - 0.02f), (0.021f, Joint), (0, Joint)], 0, 6)
            .Painted(Green, Palette.LightLeaf);
        // Lifted by Joint, so the leaves sprout from the knot at the top of their section.
        var spray = Shape
            .Many(3, i => Leaf(0.26f, 0.05f, 45 - 12 * i, 60, Palette.DarkLeaf, Palette.LightLeaf, 4).Turned(y: 40 * i))
            .Up(Joint);
        // The two lowest sections stay bare, so the first leaves appear at 3 * 0.26 = 0.78. The
        // turn sends each spray another way than the one beneath.
        return Shape.Many(
            (int)(height / Joint),
            i => (i < 2 ? section : section + spray).Turned(y: GoldenAngle * i).Up(Joint * i)
        );
    }

    /// <summary>
    /// The mesh is stored under one fixed key and shared by trees and bushes, so colour and size
    /// must be applied to the shape afterwards. Anything that alters the mesh from call to call
    /// would have to go into the key.
    /// </summary>
    private static Shape Crown(Color color) =>
        new Shape(Bakery.Get("tree crown", SculptCrown)).Painted(
            color * Color.Hex(0xB4CCD0),
            Color.Lerp(color, Color.Hex(0xFFFFC8), 0.25f)
        );

    /// <summary>
    /// Models a crown of about unit radius, which is what lets Bush scale it by its own radius and
    /// Tree fit it on a trunk.
    /// </summary>
    private static Mesh SculptCrown()
    {
        const int Tufts = 34;
        // Spreads the tufts evenly over a sphere of radius 0.72. The arcsine makes their heights,
        // not their angles, go up in equal steps, which avoids crowding at the poles, and the
        // added half step keeps the first and last at about 76 degrees instead of 90.
        Vector3[] tufts =
        [
            .. Enumerable
                .Range(0, Tufts)
                .Select(i =>
                    Rotations
                        .FromEuler(MathF.Asin(2 * (i + 0.5f) / Tufts - 1) * Maths.ToDegrees, GoldenAngle * i, 0)
                        .Rotate(Vector3.Forward) * 0.72f
                ),
        ];
        // The bounds must hold the whole crown: a tuft reaches 0.72 + 0.3 = 1.02 from the centre,
        // and blending can add a little. Larger tufts need larger bounds.
        return new Sculpture(Leaves, Bounds.Around(Vector3.Zero, new(2.3f)), 0.06f) { Budget = new(1100) }.ToMesh();

        float Leaves(Vector3 p)
        {
            // A solid core, negative inside, that fills the space between the tufts.
            float distance = p.Length() - 0.78f;
            // Tuft radii run through 0.24, 0.27 and 0.3 to break up the regular pattern. Each tuft
            // is blended into the result so far over 0.06, which rounds the creases between them.
            for (int i = 0; i < Tufts; i++)
                distance = Distance.Union(distance, Distance.Sphere(p, tufts[i], 0.24f + 0.03f * (i % 3)), 0.06f);
            return distance;
        }
    }
}
