using static Velmora.Art.Shapes;

namespace Velmora.Art;

/// <summary>Floors, walls and their openings. None of them blocks the sun.</summary>
public static class Building
{
    /// <summary>The height of a wall's panelling, in metres.</summary>
    public const float WainscotHeight = 1;

    /// <summary>A floor of boards along z.</summary>
    public static SceneObject PlankFloor(float width, float depth, Color? color = null) =>
        Floor(width, depth, color ?? Palette.Birch, Materials.Planks());

    /// <summary>A tiled floor.</summary>
    public static SceneObject TileFloor(float width, float depth, Color color, float tile = 0.5f) =>
        Floor(width, depth, color, Materials.Tiles(tile));

    /// <summary>A floor or a lawn of any material.</summary>
    public static SceneObject Floor(float width, float depth, Color color, Material material) =>
        Plane(width, depth).Painted(color).Of(material).Shadowless().ToProp("Floor");

    /// <summary>A wall along x that is seen only from -z, with a skirting board and, given a colour for it, a wainscot.</summary>
    public static SceneObject Wall(
        float width,
        Color color,
        Color? wainscot = null,
        float height = 3,
        Material? surface = null,
        Material? panelling = null
    )
    {
        float foot = wainscot is null ? 0 : WainscotHeight;
        var wall =
            Face(width, foot, height).Painted(color).Of(surface ?? Materials.Plain) + Moulding(width, 0, 0.12f, 0.022f);
        if (wainscot is { } panels)
            wall +=
                Face(width, 0, foot).Painted(panels).Of(panelling ?? Materials.Planks(0.14f, 100))
                + Moulding(width, foot - 0.03f, 0.06f, 0.035f);
        return wall.Shadowless().ToProp("Wall");
    }

    /// <summary>A wall with two sides and a white coping, for a building that is seen from above.</summary>
    public static SceneObject Partition(float width, float height, Color color, float thickness = 0.16f) =>
        (
            Box(width, height, thickness, 0.01f).Painted(color)
            + (
                Box(width + 0.04f, 0.07f, thickness + 0.06f, 0.025f).Up(height - 0.03f)
                + Box(width + 0.03f, 0.14f, thickness + 0.04f)
            ).Painted(Palette.Ivory)
        )
            .Shadowless()
            .ToProp("Partition");

    /// <summary>A window onto a garden, with its sill on the origin and the wall just behind. Landmark: "Top", on the sill.</summary>
    public static SceneObject Window(float width = 0.9f, float height = 1.2f, bool isArched = true)
    {
        Vector2[] outline = isArched
            ? Outlines.Arch(width, height)
            : [new(-width / 2, 0), new(-width / 2, height), new(width / 2, height), new(width / 2, 0)];
        var view =
            Patch(outline).Up(0.004f).Painted(p => Color.Lerp(Color.Hex(0xE2F8FF), Color.Hex(0x7CCBF7), p.Z / height))
            + Hedge(0.3f, 1).Up(0.006f).Painted(Color.Hex(0xB4E8A8))
            + Hedge(0.17f, 3).Up(0.008f).Painted(Color.Hex(0x7FD48C));
        var frame =
            Loop([.. Outlines.Rounded(outline, 0.01f, isClosed: true).Select(p => p.Level(0.012f))], 0.032f)
            + Box(0.028f, 0.028f, height, 0.008f).At(0, 0, height / 2)
            + Box(width, 0.026f, 0.028f, 0.008f).At(0, 0, isArched ? height - width / 2 : height / 2);
        var sill = Box(width + 0.18f, 0.045f, 0.15f).At(0, -0.035f, -0.07f);
        return (view.Of(Materials.Unlit).Upright() + (frame.Upright() + sill).Painted(Palette.Ivory))
            .Shadowless()
            .ToProp("Window")
            .Marked("Top", 0, 0.01f, -0.085f);

        Shape Hedge(float share, float phase) =>
            Sheet(
                20,
                1,
                (u, v) => new((u - 0.5f) * width, 0, v * height * (share + 0.07f * MathF.Abs(MathF.Sin(9 * u + phase))))
            );
    }

    /// <summary>A closed, arched door with the wall just behind.</summary>
    public static SceneObject Door(Color color) =>
        (
            Slab(Outlines.Arch(0.9f, 2.1f), 0.05f).Painted(color)
            + Slab(Outlines.Arch(0.6f, 1.7f), 0.062f).At(0, 0, 0.22f).Painted(Color.Lerp(color, Palette.Ivory, 0.25f))
            + Tube([.. Outlines.Arch(0.96f, 2.13f).Select(p => p.Level(0.025f))], _ => 0.045f, sides: 8)
                .Painted(Palette.Ivory)
            + Ball(0.03f).At(0.37f, 0.08f, 1).Glossy(Palette.Gold)
        )
            .Upright()
            .Shadowless()
            .ToProp("Door");

    /// <summary>Upright wooden slats with gaps between them: a screen, or a cladding for a wall.</summary>
    public static SceneObject Slats(float width, float height, Color? color = null) =>
        Lathe([(0.03f, 0), (0.03f, height), (0, height + 0.01f)], 0, sides: 6)
            .Repeated((int)(width / 0.085f), new(0.085f, 0, 0))
            .Wooden(color ?? Palette.Birch)
            .ToProp("Slats");

    private static Shape Face(float width, float bottom, float top) =>
        Sheet(
            (int)MathF.Ceiling(width / 0.45f),
            (int)MathF.Ceiling((top - bottom) / 0.45f),
            (u, v) => new((u - 0.5f) * width, Maths.Lerp(bottom, top, v), 0)
        );

    // It has no back, so that a camera behind the wall sees through it as well.
    private static Shape Moulding(float width, float bottom, float height, float depth)
    {
        Vector2[] profile =
        [
            new(0, 0),
            new(-depth, 0.008f),
            new(-depth, height - 0.012f),
            new(-depth * 0.7f, height),
            new(0, height),
        ];
        return Sheet(
                (int)MathF.Ceiling(width / 0.45f),
                profile.Length - 1,
                (u, v) =>
                {
                    var point = profile[(int)MathF.Round(v * (profile.Length - 1))];
                    return new((u - 0.5f) * width, bottom + point.Y, point.X);
                }
            )
            .Painted(Palette.Ivory);
    }
}
