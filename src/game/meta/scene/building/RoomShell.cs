/*
 * Turns a RoomPlan into a MetaRoom: an object at the plan's cell of the hall that holds the walls,
 * a hidden interior, a roof and a building site above it. Build makes these once and hands the
 * MetaRoom the parts it has to change, along with templates for making further sites and roof
 * tiles. Walls and Roof both ask DoorHeading for the side of the door, so the opening and the door
 * leaf agree. Heights are measured from the room's floor, except inside Roof and Site, which count
 * from their own hanging points.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>What all rooms have in common: floor, walls, the roof, and the building site on it.</summary>
internal static class RoomShell
{
    private const float Side = Hall.Cell;
    private const float Thickness = 0.12f;
    /// <summary>
    /// Centre line of a wall, 1.52 m from the room's middle. Its outer face comes to 1.58, so the
    /// walls of two neighbouring rooms keep 4 cm between them instead of coinciding.
    /// </summary>
    private const float WallAt = (Side - Thickness) / 2 - 0.02f;
    private const float LowWall = 0.85f;
    private const float HighWall = 1.9f;
    private const float DoorWidth = 1.1f;
    private const float RoofHeight = 1.3f;
    private const float RoofSide = Side - 0.1f;

    /// <summary>The site hangs from a point this far above the roof, into which it vanishes.</summary>
    private const float SiteHook = 3;

    public static MetaRoom Build(RoomPlan plan)
    {
        var room = new SceneObject(plan.Name) { LocalPosition = Hall.RoomAt(plan.Column, plan.Row) };
        room.Add(Walls(plan.Name, plan.Column, plan.Row, plan.Color, plan.IsTiled));
        // People and furniture share this parent, so the spots in Life are offsets from the room's
        // middle, just as the furniture's are. The whole interior starts hidden and is passed to
        // the MetaRoom.
        var interior = room.Add(
            Group(plan.Life().Prepend(Miniature.Of($"Salon furniture {plan.Name}", plan.Furniture)))
        );
        interior.Active = false;
        // Alternates like a chessboard, so rooms side by side get different sites: column 5, row 3
        // gives 0 and row 4 gives 1. The template uses the same kind, so a new site matches the
        // first.
        int siteKind = (plan.Column + plan.Row) % 2;
        // The box is 3 m tall and lowered by 3, which puts its top at y 0. The mesh is made once
        // and shared by the tiles, while each tile gets a Material of its own and can be faded
        // separately. The 0.52 matches the tile size in Roof.
        var tile = Box(0.52f, 3, 0.52f, 0.02f).Up(-3).Painted(plan.Color.Paler(0.2f)).ToMesh();
        return room.Add(
            new MetaRoom
            {
                roomName = plan.Name,
                Interior = interior,
                roomCeiling = room.Add("Ceiling", Roof(plan), at: new(0, RoofHeight, 0)),
                underConstruction = room.Add("Site", Site(siteKind), at: new(0, RoofHeight + SiteHook, 0)),
                underConstructionTemplate = () => Site(siteKind),
                roomCeilingUnlockPieceTemplate = new(
                    "Tile",
                    () =>
                        new SceneObject().Add(
                            new MeshRenderer
                            {
                                Mesh = tile,
                                Material = new() { Blend = Blend.Alpha },
                            }
                        )
                ),
            }
        );
    }

    /// <summary>A floor and four walls, with a doorway towards the hall. Only those at the far edges are high.</summary>
    public static SceneObject Walls(string name, int column, int row, Color color, bool isTiled) =>
        Miniature.Of(
            $"Salon walls {name}",
            () =>
            {
                // The heading must be one of 0, 90, 180 or 270, as it is compared exactly with the
                // four sides; any other value would leave the room without a doorway.
                float door = DoorHeading(column);
                var floor = isTiled
                    ? Building.TileFloor(Side, Side, color.Paler(0.5f), 0.4f)
                    : Building.PlankFloor(Side, Side, Color.Hex(0xF3CB9E));
                // Stood overwrites position, turn and scale at once, so a second call on the same
                // wall would undo the first. The inner group therefore holds the wall 1.52 m out
                // and the outer one swings it round the room's middle. Heading 0 is the +z side
                // and 90 the +x side, so the room at column 5, row 6 gets two high walls.
                return Group(
                    Enumerable
                        .Range(0, 4)
                        .Select(side => side * 90)
                        .Select(heading =>
                            Group(
                                    Wall(
                                            color,
                                            heading == door,
                                            (heading == 0 && row == 6) || (heading == 90 && column == 5)
                                        )
                                        .Stood(0, WallAt)
                                )
                                .Stood(heading: heading)
                        )
                        .Append(floor.Stood(y: -0.01f))
                );
            },
            detail: 0.75f,
            hasShadow: false
        );

    private static float DoorHeading(int column) =>
        column == 0 ? 90
        : column == 5 ? 270
        : 180;

    private static SceneObject Wall(Color color, bool hasDoor, bool isHigh)
    {
        // A wall is 3.12 m long. With a door it becomes two jambs of (3.12 - 1.1) / 2 = 1.01 m,
        // centred at 1.055 either side, which leaves 1.1 m open.
        const float Length = Side - 0.08f;
        const float Jamb = (Length - DoorWidth) / 2;
        if (hasDoor)
            return Group(
                Piece(Jamb, LowWall).Stood(-(Length - Jamb) / 2),
                Piece(Jamb, LowWall).Stood((Length - Jamb) / 2)
            );
        // The wall is later moved out along +z, so its -z face, where the window sits, is the one
        // inside the room.
        return isHigh
            ? Group(Piece(Length, HighWall), Building.Window(1.1f, 0.85f).Stood(0, -Thickness / 2 - 0.01f, y: 0.85f))
            : Piece(Length, LowWall);

        SceneObject Piece(float length, float height) => Parapet(length, height, color, Thickness).ToProp();
    }

    private static SceneObject Roof(RoomPlan plan)
    {
        // Comes to 0.5, so the roof's body reaches down to 0.8 m and overlaps the 0.85 m walls by
        // 5 cm, leaving no slit. The door leaf is part of the roof too and goes wherever the roof
        // goes.
        const float Drop = RoofHeight - LowWall + 0.05f;
        var roof = Miniature.Of(
            $"Salon roof {plan.Name}",
            () =>
                (
                    Block(RoofSide - 0.1f, Drop - 0.05f, RoofSide - 0.1f).Up(-Drop).Painted(plan.Color)
                    + Block(RoofSide, 0.1f, RoofSide).Up(-0.11f).Painted(Palette.Ivory)
                    + Flat(RoofSide - 0.24f, RoofSide - 0.24f).Painted(plan.Color).Of(Materials.Tiles(0.52f, 0.06f))
                    + Patch(Outlines.Oval(1.36f, 1.36f)).At(-0.5f, 0.02f, -0.55f).Painted(Palette.Ivory)
                    + Block(DoorWidth + 0.1f, LowWall + 0.05f, 0.05f)
                        .At(0, -RoofHeight, WallAt - 0.04f)
                        .Turned(y: DoorHeading(plan.Column))
                        .Painted(Palette.Birch)
                ).ToProp(),
            detail: 0.5f,
            hasShadow: false
        );
        // Lies flat over the ivory oval at the same x and z, 4 cm above it so that the two
        // surfaces do not coincide. Move both together.
        var picture = new SpriteRenderer(plan.Picture()) { Width = 1.15f };
        roof.Add(
            "Picture",
            new SceneObject("", picture),
            at: new(-0.5f, 0.06f, -0.55f),
            turn: new(90, SalonCameras.Heading, 0)
        );
        return roof;
    }

    /// <summary>
    /// The props are lowered inside an outer group whose origin stays at the hook, so scaling the
    /// site draws it up to that point. From the floor they stand at 1.3 + 3 - 3 + 0.01 = 1.31, just
    /// clear of the roof.
    /// </summary>
    private static SceneObject Site(int kind) =>
        Group(
            Miniature
                .Of(
                    $"Salon site {kind}",
                    () =>
                        Group(
                            SalonProps.Barrier().Stood(kind == 0 ? -0.35f : 0.3f, 0.85f, kind == 0 ? 8 : -10),
                            SalonProps.Cone().Stood(0.85f, -0.85f),
                            kind == 0
                                ? SalonProps.Crates().Stood(0.85f, 0.3f, 15)
                                : SalonProps.PaintPots().Stood(0.8f, 0.05f),
                            SalonProps.Cone().Stood(kind == 0 ? 0.4f : -1, kind == 0 ? -1.1f : 0.8f, scale: 0.85f)
                        ),
                    detail: 0.25f
                )
                .Stood(y: -SiteHook + 0.01f)
        );
}
