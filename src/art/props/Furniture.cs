/*
 * Builds furniture from simple shapes, in metres, with the floor at y = 0 except for the wall
 * shelf, whose origin is on its upper surface. Each method joins its parts by colour and material,
 * makes a named object with ToProp and then adds landmarks with Marked. Backs are towards +z and
 * fronts towards -z. Parts overlap by a centimetre or so to hide their joints, so a changed height
 * usually has to be carried over to its neighbours and to the "Top" landmark. Leg, Splayed and
 * Gather serve several shapes and keep no state.
 */
using static Velmora.Art.Shapes;

namespace Velmora.Art;

/// <summary>Furniture. Each piece has a landmark "Top" where things stand or a person's hips rest.</summary>
public static class Furniture
{
    /// <summary>The height of a treatment couch, in metres.</summary>
    public const float CouchHeight = 0.7f;

    /// <summary>The width of a treatment couch, in metres.</summary>
    public const float CouchWidth = 0.92f;

    /// <summary>A treatment couch whose head end is towards +z. Landmarks: "Top" under the hips, "Head", "Feet".</summary>
    public static SceneObject Couch(Color color, Color? cushion = null, HeadRest headRest = HeadRest.Pillow)
    {
        const float Length = 2.1f;
        // Places both the head rest and the "Head" landmark, so that they move together.
        const float HeadAt = 0.68f;
        // The mattress reaches from 0.56 to 0.69 and the sheet from 0.67 to 0.7, so the surface is
        // exactly at CouchHeight. The sheet leaves a border of 6.5 cm all round.
        var bed =
            Box(CouchWidth, 0.13f, Length, 0.055f).Up(CouchHeight - 0.14f).Painted(color)
            + Box(CouchWidth - 0.13f, 0.03f, Length - 0.13f, 0.014f)
                .Up(CouchHeight - 0.03f)
                .Cloth(Color.Lerp(color, Palette.Ivory, 0.74f));
        // The rail goes 1 cm into the mattress above it, and the legs go 1 cm into the rail.
        var frame =
            Box(CouchWidth - 0.1f, 0.08f, Length - 0.14f).Up(CouchHeight - 0.21f)
            + Leg(CouchHeight - 0.2f, 0.04f).AtCorners(0.35f, 0.88f)
            + Box(0.72f, 0.03f, 1.8f).Up(0.18f);
        // Heights here are measured from the couch's surface, because the rest is raised by
        // CouchHeight below. The pillow sinks in by 1.5 cm; any value other than Pillow or Cradle
        // leaves the couch bare.
        var rest = headRest switch
        {
            HeadRest.Pillow => Cushion(0.48f, 0.085f, 0.32f).Up(-0.015f),
            HeadRest.Cradle => Torus(0.115f, 0.05f).Scaled(1, 0.9f, 1.12f).Up(0.028f),
            _ => Shape.None,
        };
        // Only the bed and its frame move 6 cm towards the feet, to reach from z = -1.11 to 0.99.
        // The rest and the landmarks stay where they are, measured from the hips at the origin.
        return (
            (bed + frame.Wooden(Palette.Oak)).At(0, 0, -0.06f)
            + rest.At(0, CouchHeight, HeadAt).Cloth(cushion ?? Palette.Lilac)
        )
            .ToProp("Couch")
            .Marked("Top", 0, CouchHeight, 0)
            .Marked("Head", 0, CouchHeight, HeadAt)
            .Marked("Feet", 0, CouchHeight, -0.9f);
    }

    /// <summary>A low cupboard with a row of coloured doors.</summary>
    public static SceneObject Cabinet(Color doors, float width = 1.6f, float height = 0.8f, float depth = 0.45f)
    {
        // As many doors as come closest to 45 cm each, and at least one: a width of 1.6 gives
        // 3.56, so 4 doors with a pitch of 0.3875.
        int count = Math.Max(1, (int)MathF.Round(width / 0.45f));
        float pitch = (width - 0.05f) / count;
        // One door, centred on z = 0, whose front is at -0.015; the pale panel lies 2 mm before
        // it. The panel sits low, 5 cm from the door's lower edge and 11 cm from its upper one,
        // which leaves room for the knob.
        var door =
            Box(pitch - 0.03f, height - 0.22f, 0.03f, 0.012f).Up(0.14f).Painted(doors)
            + Patch(Outlines.Rectangle(pitch - 0.13f, height - 0.38f, 0.05f))
                .Upright()
                .At(0, height / 2, -0.017f)
                .Painted(Color.Lerp(doors, Palette.Ivory, 0.3f))
            + Ball(0.018f).At(0, height - 0.145f, -0.03f).Glossy(Palette.Gold);
        // The doors are centred on the cupboard's front, so half of their thickness shows. The
        // body ends 3 cm below the height, inside the top board, which ends exactly at the
        // landmark.
        return (
            (
                Box(width, height - 0.13f, depth).Up(0.1f)
                + Leg(0.11f, 0.028f).AtCorners(width / 2 - 0.08f, depth / 2 - 0.07f)
            ).Wooden(Palette.Oak)
            + door.Repeated(count, new(pitch, 0, 0)).At(0, 0, -depth / 2)
            + Box(width + 0.06f, 0.045f, depth + 0.06f, 0.02f).Up(height - 0.045f).Painted(Palette.Ivory)
        )
            .ToProp("Cabinet")
            .Marked("Top", 0, height, 0);
    }

    /// <summary>A round table on three legs.</summary>
    public static SceneObject SideTable(float radius = 0.26f, float height = 0.62f, Color? color = null) =>
        (
            Cylinder(radius, 0.04f, 0.016f).Up(height - 0.04f).Painted(color ?? Palette.Ivory)
            + Splayed(3, radius, height - 0.04f)
        )
            .ToProp("Side table")
            .Marked("Top", 0, height, 0);

    /// <summary>A rectangular table.</summary>
    public static SceneObject Table(
        float width = 1.2f,
        float depth = 0.6f,
        float height = 0.74f,
        Color? color = null
    ) =>
        (
            Box(width, 0.05f, depth, 0.022f).Up(height - 0.05f).Painted(color ?? Palette.Ivory)
            + Leg(height - 0.04f, 0.032f).AtCorners(width / 2 - 0.08f, depth / 2 - 0.08f).Wooden(Palette.Oak)
        )
            .ToProp("Table")
            .Marked("Top", 0, height, 0);

    /// <summary>A therapist's trolley on castors, with towels on its lower shelf.</summary>
    public static SceneObject Trolley(Color color) =>
        (
            Box(0.4f, 0.035f, 0.52f).Repeated(2, new(0, 0.4f, 0)).Up(0.405f).Painted(Palette.Ivory)
            + Tube(
                    [
                        new(-0.19f, 0.05f, 0.25f),
                        new(-0.19f, 0.72f, 0.25f),
                        new(0.19f, 0.72f, 0.25f),
                        new(0.19f, 0.05f, 0.25f),
                    ],
                    0.011f,
                    0.06f
                )
                .Repeated(2, new(0, 0, 0.5f))
                .At(0, 0, -0.25f)
                .Glossy(Palette.Gold)
            + Ball(0.03f, sides: 8).Up(0.03f).AtCorners(0.19f, 0.25f).Painted(Palette.Basalt)
            + Towels.Fold(color).Repeated(2, new(0, 0.055f, 0)).Up(0.265f)
        )
            .ToProp("Trolley")
            .Marked("Top", 0, 0.64f, 0);

    /// <summary>A padded stool.</summary>
    public static SceneObject Stool(Color color, float height = Postures.SeatHeight) =>
        (Cylinder(0.19f, 0.09f, 0.04f).Up(height - 0.09f).Cloth(color) + Splayed(4, 0.21f, height - 0.08f))
            .ToProp("Stool")
            .Marked("Top", 0, height, 0);

    /// <summary>A plump, buttoned seat for the floor.</summary>
    public static SceneObject Pouf(Color color, float radius = 0.27f, float height = 0.3f) =>
        (
            Lathe(
                    [
                        (radius * 0.6f, 0),
                        (radius * 1.05f, 0),
                        (radius * 1.05f, height),
                        (radius * 0.3f, height),
                        (0, height * 0.92f),
                    ],
                    sides: 40
                )
                .Warped(p => p * new Vector3(Gather(p), 1, Gather(p)))
                .Cloth(color) + Ellipsoid(0.025f, 0.012f, 0.025f).Up(height * 0.94f).Glossy(Palette.Gold)
        )
            .ToProp("Pouf")
            .Marked("Top", 0, height, 0);

    /// <summary>A wooden chair with a padded seat and back.</summary>
    public static SceneObject Chair(Color color) =>
        (
            (
                Box(0.46f, 0.08f, 0.46f, 0.034f).Up(0.37f)
                + Box(0.46f, 0.3f, 0.07f, 0.03f).Turned(x: 8).At(0, 0.58f, 0.22f)
            ).Cloth(color)
            + (
                Leg(0.38f, 0.024f).AtCorners(0.18f, 0.18f)
                + Rod(new(0.16f, 0.38f, 0.2f), new(0.16f, 0.75f, 0.28f), 0.017f).BothSides()
            ).Wooden(Palette.Oak)
        )
            .ToProp("Chair")
            .Marked("Top", 0, Postures.SeatHeight, 0);

    /// <summary>A sofa, or with one seat an armchair.</summary>
    public static SceneObject Sofa(Color color, int seats = 2, Color? pillow = null)
    {
        const float Seat = 0.62f;
        float width = seats * Seat;
        // Everything here grows with the number of seats. The arms reach 1.5 cm inwards over the
        // outermost pads, so no gap shows beside them.
        var frame =
            Box(width + 0.1f, 0.2f, 0.7f, 0.03f).At(0, 0.12f, 0.06f)
            + Box(width + 0.2f, 0.72f, 0.18f, 0.08f).At(0, 0.14f, 0.36f)
            + Box(0.17f, 0.5f, 0.76f, 0.08f).At(width / 2 + 0.07f, 0.12f, 0.06f).BothSides();
        // The pad's upper side is at 0.3 + 0.15 = 0.45, which has to match Postures.SeatHeight,
        // where the landmark is. The second cushion is tipped up to lean on the back.
        var pads =
            Box(Seat, 0.15f, 0.6f, 0.06f).Up(0.3f) + Cushion(Seat, 0.17f, 0.44f).Turned(x: -78).At(0, 0.66f, 0.33f);
        // The loose pillow keeps its distance from the arm at +x however wide the sofa is. With
        // two seats the pads are centred at x = -0.31 and 0.31, so "Top" lies over the seam
        // between them.
        return (
            frame.Cloth(color)
            + pads.Repeated(seats, new(Seat, 0, 0)).Cloth(Color.Lerp(color, Palette.Ivory, 0.2f))
            + (
                pillow is { } tint
                    ? Cushion(0.34f, 0.13f, 0.34f).Turned(-62, 28).At(width / 2 - 0.15f, 0.56f, 0.14f).Cloth(tint)
                    : Shape.None
            )
            + Leg(0.13f, 0.03f).AtCorners(width / 2, 0.3f).At(0, 0, 0.06f).Wooden(Palette.Oak)
        )
            .ToProp("Sofa")
            .Marked("Top", 0, Postures.SeatHeight, -0.02f);
    }

    /// <summary>A striped lounger whose back, towards +z, is raised by an angle.</summary>
    public static SceneObject Lounger(Color color, float backDegrees = 32)
    {
        const float Pad = 0.24f;
        // The back is built from z = 0 outwards so that it can turn about its lower edge. Its
        // stripes start with ivory because the last of the five flat pads is coloured.
        var back = Pads(3, 1) + Box(0.66f, 0.03f, 3 * Pad).At(0, -0.03f, 1.5f * Pad).Wooden(Palette.Oak);
        // The flat pads fill z = -1.08 to 0.12, just where the back is hinged. The back must be
        // turned before it is moved there, and the negative angle raises its far end.
        return (
            (
                Box(0.72f, 0.06f, 1.98f).At(0, 0.24f, -0.12f)
                + Leg(0.25f, 0.035f).AtCorners(0.3f, 0.8f).At(0, 0, -0.12f)
            ).Wooden(Palette.Oak)
            + Pads(5, 0).At(0, 0.3f, 0.12f - 5 * Pad)
            + back.Turned(x: -backDegrees).At(0, 0.3f, 0.12f)
        )
            .ToProp("Lounger")
            .Marked("Top", 0, 0.38f, 0);

        // Lays pads from z = 0 towards +z, coloured where first + i is even and ivory where it is
        // odd.
        Shape Pads(int count, int first) =>
            Shape.Many(
                count,
                i =>
                    Box(0.64f, 0.08f, Pad, 0.03f)
                        .At(0, 0, (i + 0.5f) * Pad)
                        .Cloth((first + i) % 2 == 0 ? color : Palette.Ivory)
            );
    }

    /// <summary>A slatted wooden bench along x.</summary>
    public static SceneObject Bench(float width = 1.4f, float height = Postures.SeatHeight, float depth = 0.44f)
    {
        // The slats are fitted to the depth: 0.44 gives 4 with a pitch of 0.11, and 0.5 gives 5
        // with a pitch of 0.1. The depth must round to at least one slat, since it is divided by
        // their number.
        int slats = (int)MathF.Round(depth / 0.11f);
        // Each slat is 12 mm narrower than its pitch, which makes the gaps. The supports end where
        // the slats begin.
        return (
            Box(width, 0.04f, depth / slats - 0.012f, 0.012f)
                .Repeated(slats, new(0, 0, depth / slats))
                .Up(height - 0.04f)
                .Wooden(Palette.Birch)
            + Box(0.06f, height - 0.04f, depth - 0.05f).At(width / 2 - 0.14f, 0, 0).BothSides().Wooden(Palette.Oak)
        )
            .ToProp("Bench")
            .Marked("Top", 0, height, 0);
    }

    /// <summary>A board on brackets, for a wall just behind its origin.</summary>
    public static SceneObject Shelf(float width = 0.9f) =>
        (
            Box(width, 0.035f, 0.2f, 0.012f).At(0, -0.035f, -0.1f).Wooden(Palette.Birch)
            + Rod(new(0, -0.16f, 0), new(0, -0.035f, -0.15f), 0.008f)
                .At(width / 2 - 0.1f, 0, 0)
                .BothSides()
                .Glossy(Palette.Gold)
        )
            .ToProp("Shelf")
            .Marked("Top", 0, 0, -0.1f);

    /// <summary>Open shelves with a coloured back. Landmarks: "Shelf 0" upwards.</summary>
    public static SceneObject Rack(Color back, float width = 0.9f, int shelves = 4)
    {
        const float Pitch = 0.38f;
        // This is the upper side of the topmost board: 4 * 0.38 + 0.12 = 1.64 for four shelves.
        float height = shelves * Pitch + 0.12f;
        // One board more than there are shelves, as the last one closes the top. A board's upper
        // side is at 0.085 + 0.035 = 0.12 above its step, the number that the landmarks below rely
        // on.
        var boards =
            Shape.Many(shelves + 1, i => Box(width, 0.035f, 0.32f, 0.01f).Up(0.085f + i * Pitch))
            + Box(0.04f, height + 0.01f, 0.34f, 0.012f).At(width / 2, 0, 0).BothSides();
        var rack = (
            boards.Wooden(Palette.Birch) + Box(width, height - 0.1f, 0.02f).At(0, 0.09f, 0.15f).Painted(back)
        ).ToProp("Rack");
        // Each landmark lies on its board, from 0.12 for "Shelf 0" to 1.26 for "Shelf 3", and a
        // little forward to clear the back panel. The board above the last shelf is marked "Top"
        // instead.
        for (int i = 0; i < shelves; i++)
            rack.Marked($"Shelf {i}", 0, 0.12f + i * Pitch, -0.02f);
        return rack.Marked("Top", 0, height, 0);
    }

    /// <summary>A loose pillow.</summary>
    public static SceneObject Pillow(Color color, float width = 0.42f, float depth = 0.42f) =>
        Cushion(width, 0.13f, depth).Cloth(color).ToProp("Pillow").Marked("Top", 0, 0.12f, 0);

    /// <summary>
    /// Tapers to 65% of its radius at the floor. The profile doesn't close at either end, and
    /// callers make the leg 1 cm longer than the gap it fills, so that its upper end is hidden in
    /// the piece.
    /// </summary>
    private static Shape Leg(float height, float radius) => Lathe([(radius * 0.65f, 0), (radius, height)], sides: 10);

    /// <summary>
    /// One leg leans inwards from 85% of the radius at the floor to 55% at the top, and is then
    /// repeated around the middle. The height is that of the piece's underside or slightly more.
    /// </summary>
    private static Shape Splayed(int legs, float radius, float height) =>
        Tube(
                [new(0, 0.012f, radius * 0.85f), new(0, height - 0.01f, radius * 0.55f)],
                t => 0.014f + 0.008f * t,
                sides: 8
            )
            .Around(legs)
            .Wooden(Palette.Oak);

    /// <summary>
    /// A factor for the distance from the middle, between 0.94 and 1. The absolute value turns the
    /// five waves of the sine into ten bulges with sharp creases between them, which the pouf uses
    /// as its gathers.
    /// </summary>
    private static float Gather(Vector3 point) =>
        0.94f + 0.06f * MathF.Abs(MathF.Sin(5 * MathF.Atan2(point.X, point.Z)));
}
