/*
 * Lists the treatment rooms as RoomPlan records and holds the builder of each room's furniture.
 * All gives the cell, colour, picture and people of a room and refers to its builder as a
 * function, so no furniture is made until RoomShell.Build asks for it. Builders and Life both
 * measure from the middle of the room, with -z towards the camera. They share no other link:
 * people are placed by repeating the coordinates of the couch, bench or chair they use, so a piece
 * moved in a builder has to be moved in All too.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The seventeen rooms. Those that open first are the ones in sight of the reception.</summary>
internal static class TreatmentRooms
{
    /// <summary>
    /// The level on which sleepers, cups and needles rest and where the laser beam ends, so they
    /// all follow the couch if its height changes.
    /// </summary>
    private const float CouchTop = Furniture.CouchHeight;

    /// <summary>
    /// These colours must stay above All: static initialisers run from top to bottom, and All reads
    /// the colours at once, so below it they would still have their default value.
    /// </summary>
    private static readonly Color Peach = Color.Hex(0xFFB98E);
    private static readonly Color Sky = Color.Hex(0x8FCBF5);
    private static readonly Color Sage = Color.Hex(0xA9DE9A);
    private static readonly Color Sunny = Color.Hex(0xFFD978);

    /// <summary>
    /// The columns and rows are those of Hall.RoomAt. The rooms fill column 5 from row 0, column 0
    /// from row 1, and row 6 between them, each cell once; a new room needs a free cell. The number
    /// in a name is not the room's place in the list, and the name also becomes that of the room
    /// object and part of the names of its miniatures, so it must be unique.
    /// </summary>
    public static IReadOnlyList<RoomPlan> All { get; } =
    [
        new("1-Sauna", 5, 3, Peach, () => TreatmentPictures.Sauna, Sauna)
        {
            // The bather sits over the lower bench at z 0.55, and the steam rises from the stove,
            // which stands at the same 0.9, -0.7.
            Life = () =>
                [
                    Spots.Resident(SalonPeople.Bather, NpcTargetType.IsSitting, -0.4f, 0.5f),
                    Spots.Steam(0.9f, -0.7f, y: 0.7f),
                ],
        },
        new("3-BoneCracking", 5, 4, Sky, () => TreatmentPictures.BoneCracking, BoneCracking)
        {
            Life = () => [Spots.Therapist(-0.5f, 0.1f, facing: 90), Spots.Sleeper(0.3f, 0, CouchTop)],
        },
        new("4-Massage", 5, 2, Blossom, () => TreatmentPictures.Massage, Massage)
        {
            Life = () => [Spots.Therapist(0.85f, 0.1f, facing: 270), Spots.Sleeper(0.1f, 0, CouchTop)],
        },
        new("2-FaceCare", 5, 5, Mint, () => TreatmentPictures.FaceCare, FaceCare)
        {
            IsTiled = true,
            Life = () => [Spots.Sleeper(0.1f, -0.1f, CouchTop)],
        },
        new("17-PoolCleaning", 4, 6, Sky, () => TreatmentPictures.PoolCleaning, PoolCleaning) { IsTiled = true },
        new("5-Manicure", 5, 1, Lilac, () => TreatmentPictures.Manicure, Manicure)
        {
            Life = () => [Spots.Resident(SalonPeople.Guest, NpcTargetType.IsSitting, 0.1f, 0.75f)],
        },
        new("8-Cupping", 3, 6, Sunny, () => TreatmentPictures.Cupping, Cupping)
        {
            Life = () => [Spots.Therapist(0.5f, 0.35f, facing: 90)],
        },
        new("12-HumanWashing", 2, 6, Mint, () => TreatmentPictures.HumanWashing, Washing)
        {
            IsTiled = true,
            Life = () => [Spots.Resident(SalonPeople.Bather, NpcTargetType.IsIdle, -0.8f, 0.75f)],
        },
        new("14-StuffOrganizing", 1, 6, Blossom, () => TreatmentPictures.StuffOrganizing, Storeroom) { IsTiled = true },
        new("6-Solarium", 0, 5, Sunny, () => TreatmentPictures.Solarium, Solarium)
        {
            IsTiled = true,
            Life = () => [Spots.Sleeper(-0.3f, 0, 0.55f)],
        },
        new("7-Acupuncture", 0, 4, Sage, () => TreatmentPictures.Acupuncture, Acupuncture)
        {
            Life = () => [Spots.Therapist(0.75f, 0.2f, facing: 270)],
        },
        new("10-FishTherapy", 0, 3, Sky, () => TreatmentPictures.FishTherapy, FishTherapy)
        {
            IsTiled = true,
            Life = () => [Spots.Resident(SalonPeople.Guest, NpcTargetType.IsSitting, -0.6f, 0.8f)],
        },
        new("16-ObjectsFitting", 5, 0, Mint, () => TreatmentPictures.ObjectsFitting, Luggage),
        new("11-SkinCare", 0, 2, Peach, () => TreatmentPictures.SkinCare, SkinCare) { IsTiled = true },
        new("9-Meditation", 0, 1, Lilac, () => TreatmentPictures.Meditation, Meditation)
        {
            Life = () => [Spots.Resident(SalonPeople.Yogi, NpcTargetType.IsIdle, 0, 0.1f, y: 0.04f)],
        },
        new("15-BookSorting", 0, 6, Lilac, () => TreatmentPictures.BookSorting, Library),
        new("13-BustSize", 5, 6, Blossom, () => TreatmentPictures.BustSize, Laser) { IsTiled = true },
    ];

    /// <summary>
    /// The two benches are 0.55 m deep and stand 0.55 m apart, so they meet and form steps. The
    /// stove's glowing core is 2 cm taller than its casing and shows between the stones.
    /// </summary>
    private static SceneObject Sauna() =>
        Group(
            Furniture
                .Bench(2.7f, 0.8f, 0.55f)
                .Bearing(Towels.Rolled(Teal), 0.7f, heading: 90, scale: 1.8f)
                .Stood(0, 1.1f),
            Furniture.Bench(2.7f, 0.45f, 0.55f).Stood(0, 0.55f),
            (
                Cylinder(0.36f, 0.55f, 0.05f).Painted(Basalt)
                + Props.Pebble(0.13f, Color.Hex(0x9A90B0)).At(0, 0.55f, 0.18f).Around(5)
                + Cylinder(0.3f, 0.57f).Glowing(Color.Hex(0xFF8A3C))
            ).Stood(0.9f, -0.7f),
            Props.WaterBucket().Stood(0.15f, -0.5f, scale: 1.6f)
        );

    /// <summary>
    /// The couch stands at x 0.3 for the sleeper in All, with the therapist to its left. The ball
    /// is raised by its own radius so that it rests on the floor.
    /// </summary>
    private static SceneObject BoneCracking() =>
        Group(
            Furniture.Couch(Color.Hex(0x5A95F0), Ivory).Stood(0.3f, 0),
            Ball(0.32f).Up(0.32f).Painted(Coral).Stood(-1, 1),
            (
                Rod(new(0, 0, 0), new(0, 1.4f, 0), 0.03f)
                + Torus(0.16f, 0.025f).Repeated(4, new(0, 0.11f, 0)).Up(1.05f)
                + Ball(0.14f).Up(1.5f)
                + Cylinder(0.22f, 0.04f)
            )
                .Painted(Ivory)
                .Stood(1.15f, 1.15f)
        );

    /// <summary>
    /// The couch is at x 0.1, where All lays the sleeper, and the right side is left free for the
    /// therapist at x 0.85.
    /// </summary>
    private static SceneObject Massage() =>
        Group(
            Decor.RoundRug(Lavender, 2.2f, 2.7f),
            Furniture.Couch(Teal, Pink).Stood(0.1f, 0),
            Furniture.SideTable().Bearing(Props.StoneStack(0.14f)).Stood(-0.85f, 0.95f),
            Plants.Leafy().Stood(1.05f, 1.1f)
        );

    /// <summary>
    /// The lamp's ring hangs 0.6 m in front of its foot. Turned by 70 degrees it comes to about x
    /// 0.29, z 0.70, reaching from the corner towards the couch.
    /// </summary>
    private static SceneObject FaceCare() =>
        Group(
            Furniture.Couch(Pink, Ivory).Stood(0.1f, -0.1f),
            SalonProps.RingLamp().Stood(0.85f, 0.9f, 70),
            Furniture.SideTable(0.32f).Bearing(Props.Bowl(Ivory, 0.2f, LightLeaf)).Stood(-0.85f, 0.9f),
            Furniture.Stool(Yellow).Stood(1, -0.2f)
        );

    /// <summary>
    /// The net is modelled from the end of its handle, so that end is what stands at 1.2, -0.6.
    /// Adding the ring's offset of -1.4, 0.58 brings the net to -0.2, -0.02, above the water.
    /// </summary>
    private static SceneObject PoolCleaning() =>
        Group(
            Pools.Pool(Outlines.Oval(2.2f, 1.7f, 18)).Stood(0, 0.3f),
            (Rod(new(0, 0.1f, 0), new(-1.2f, 0.3f, 0.5f), 0.025f) + Torus(0.22f, 0.03f).At(-1.4f, 0.3f, 0.58f))
                .Painted(Yellow)
                .Stood(1.2f, -0.6f),
            Pools.Float(Coral).Stood(0.4f, 0.6f, y: 0.08f)
        );

    /// <summary>
    /// The chair at 0.1, 0.75 is the guest's seat in All, and the stool faces it across the table.
    /// </summary>
    private static SceneObject Manicure() =>
        Group(
            Decor.RoundRug(Blossom, 2.3f, 2.3f),
            Furniture
                .Table(1.5f, 0.65f)
                .Bearing(SalonProps.Bottles(5, 0.16f).ToProp(), 0.3f)
                .Bearing(Furniture.Pillow(Pink, 0.4f, 0.25f), -0.3f)
                .Stood(0.1f, 0.1f),
            Furniture.Chair(Pink).Stood(0.1f, 0.75f),
            Furniture.Stool(Violet).Stood(0.1f, -0.55f),
            SalonProps.RingLamp().Stood(1.15f, 0.5f, 80, scale: 0.85f)
        );

    private static SceneObject Cupping()
    {
        // The pairs are radius and height from the foot up; ending on radius 0 closes the dome.
        var cup = Lathe([(0.07f, 0), (0.11f, 0.1f), (0, 0.2f)], sides: 10).Painted(Sky);
        // Three cups are set 0.16 m to one side and mirrored, giving two rows on the couch.
        // BothSides mirrors about x 0, so it has to come before Stood moves the rows to the couch
        // at -0.6. This room has no sleeper in All, and the cups lie directly at couch height.
        return Group(
            Furniture.Couch(Coral, Yellow).Stood(-0.6f, 0.1f),
            cup.Repeated(3, new(0, 0, 0.32f)).At(0.16f, CouchTop, 0).BothSides().Stood(-0.6f, -0.1f),
            Furniture.Table(0.5f, 1.2f).Bearing(cup.Repeated(4, new(0, 0, 0.26f)).ToProp()).Stood(1.1f, 0.5f)
        );
    }

    /// <summary>
    /// The tub and its water are modelled round and stretched together to 1.9 times their length,
    /// so they keep fitting. The water's radius of 0.41 slightly exceeds the tub's inside of about
    /// 0.39 at that level, which hides the seam. The foam is added separately because the stretch
    /// would flatten its balls into ovals. The shower tray lies under the bather at -0.8, 0.75.
    /// </summary>
    private static SceneObject Washing() =>
        Group(
            (
                Lathe([(0.3f, 0), (0.5f, 0.55f), (0.42f, 0.55f), (0.38f, 0.4f)], 0.05f).Painted(Ivory)
                + Pools.Water(Outlines.Oval(0.82f, 0.82f, 16)).Up(0.44f)
            )
                .Scaled(1, 1, 1.9f)
                .Stood(0.75f, 0.2f),
            Ball(0.13f, 8).At(0, 0.5f, 0.14f).Around(4).Painted(Color.White).Stood(0.75f, 0.6f),
            (
                Cylinder(0.5f, 0.04f).Painted(Teal)
                + (
                    Tube([new(0, 0, 0.55f), new(0, 2.05f, 0.55f), new(0, 2.05f, 0.1f)], 0.03f, 0.2f)
                    + Cylinder(0.17f, 0.05f).At(0, 1.97f, 0.1f)
                ).Painted(Gold)
            ).Stood(-0.8f, 0.75f),
            Towels.Spread(Yellow).Stood(-0.6f, -0.4f, 90)
        );

    /// <summary>
    /// The rolls on the shelves lie with their ends to the front, raised by their radius of 0.1 so
    /// that they rest on the board. Shelves calls the function for each board and the top, so every
    /// level gets its own colour.
    /// </summary>
    private static SceneObject Storeroom() =>
        Group(
            SalonProps.Washer().Stood(-0.95f, 1.05f),
            SalonProps.Washer().Stood(-0.2f, 1.05f),
            SalonProps
                .Shelves(
                    1,
                    i =>
                        Cylinder(0.1f, 0.26f)
                            .Upright()
                            .At(0, 0.1f, 0.12f)
                            .Repeated(4, new(0.22f, 0, 0))
                            .Painted(SalonProps.Bright(i))
                )
                .Stood(0.85f, 1.2f),
            Furniture
                .Table()
                .Bearing(Towels.Stack(Teal, Ivory, Pink), -0.25f, scale: 1.5f)
                .Bearing(Props.StoneStack(0.14f), 0.35f)
                .Stood(0.5f, -0.3f)
        );

    private static SceneObject Solarium()
    {
        // Modelled lying flat, with the lamps showing 2 cm below the underside.
        var lid =
            Box(0.9f, 0.14f, 2.1f, 0.07f).Painted(Ivory)
            + Box(0.09f, 0.03f, 1.8f).Repeated(5, new(0.16f, 0, 0)).Up(-0.02f).Glowing(Color.Hex(0xC08CFF));
        // The lid is first shifted so that its right edge lies on the turning axis, then turned,
        // then moved to the bed's edge at 0.52, 0.5. That edge thus works as a hinge; in another
        // order the lid would swing away from the bed. Turned by -80 degrees, its free edge ends
        // near x 0.36, y 1.39, and the lamps face the bed.
        return Group(
            (
                Box(1, 0.52f, 2.2f, 0.14f).Painted(Ivory)
                + Box(0.8f, 0.55f, 2).Glowing(Color.Hex(0x9FD4FF))
                + lid.At(-0.45f, 0, 0).Turned(z: -80).At(0.52f, 0.5f, 0)
            ).Stood(-0.3f, 0),
            Plants.Palm(1.4f, Coral).Stood(1.05f, 1.05f)
        );
    }

    /// <summary>
    /// Six needles in two rows of three: i % 2 picks the side, -0.15 or 0.15, and the whole-number
    /// i / 2 picks the place along the couch, -0.4, -0.1 or 0.2. Needle 3 stands at 0.15, -0.1. The
    /// couch is at the origin, so the needles need no further offset.
    /// </summary>
    private static SceneObject Acupuncture() =>
        Group(
            Furniture.Couch(Color.Hex(0x62C28C), Yellow),
            Shape
                .Many(
                    6,
                    i =>
                        (
                            Rod(Vector3.Zero, new(0, 0.35f, 0), 0.012f).Painted(Lavender)
                            + Ball(0.045f, 8).Up(0.36f).Painted(SalonProps.Bright(i))
                        ).At(i % 2 * 0.3f - 0.15f, CouchTop, i / 2 * 0.3f - 0.4f)
                )
                .Stood(),
            Plants.Bamboo(1.6f, Ivory).Stood(-1.05f, 1.05f),
            Props.Lantern().Stood(1.1f, 1.1f, scale: 1.7f)
        );

    private static SceneObject FishTherapy()
    {
        // The layers rise by a centimetre each, rim at 0.26, water at 0.27 and fish at 0.28, so
        // that none hides the next. Each fish points along z and is set off along x, so the four
        // swim in a circle.
        var tank =
            Box(1.05f, 0.26f, 0.9f, 0.05f).Painted(Ivory)
            + Pools.Water(Outlines.Rectangle(0.9f, 0.75f, 0.08f), 0.25f).Up(0.27f)
            + SalonProps.Fish().At(0.22f, 0.28f, 0).Around(4);
        // One shape serves for both tanks, as Stood makes a new prop from it each time. The left
        // one is in front of the guest, who sits on the bench at x -0.6.
        return Group(
            Furniture.Bench(2.5f).Stood(0, 0.85f),
            tank.Stood(-0.6f, 0.15f),
            tank.Stood(0.6f, 0.15f),
            Furniture.Pillow(Coral).Stood(0.6f, 0.85f, y: 0.45f)
        );
    }

    /// <summary>
    /// The four pieces form a grid of two by two with gaps of 4 cm: i % 2 gives x of -0.24 or 0.24
    /// and i / 2 gives z of -0.17 or 0.17. They start at the floor of the case and, at 0.24 m, rise
    /// only 4 cm above its 0.2 m base.
    /// </summary>
    private static SceneObject Luggage() =>
        Group(
            Decor.Rug(Blossom, 2.2f, 2),
            (
                Box(1.1f, 0.2f, 0.8f, 0.06f).Painted(Violet)
                + Box(1.1f, 0.8f, 0.12f, 0.05f).Turned(x: 15).At(0, 0.1f, 0.45f).Painted(Violet)
                + Shape.Many(
                    4,
                    i =>
                        Box(0.44f, 0.24f, 0.3f, 0.04f)
                            .At(i % 2 * 0.48f - 0.24f, 0, i / 2 * 0.34f - 0.17f)
                            .Painted(SalonProps.Bright(i))
                )
            ).Stood(0, -0.1f),
            SalonProps.Suitcase(Yellow).Stood(-0.9f, 1.1f),
            SalonProps.Suitcase(Coral).Stood(1, 1, 25)
        );

    /// <summary>
    /// Six bottles of 0.3 m take up about 1.44 m, which fits the 1.9 m cabinet; more or taller ones
    /// have to be checked against it.
    /// </summary>
    private static SceneObject SkinCare() =>
        Group(
            Furniture.Cabinet(Teal, 1.9f).Bearing(SalonProps.Bottles(6, 0.3f).ToProp()).Stood(-0.3f, 1.15f),
            Furniture.Lounger(Coral).Stood(-0.2f, 0, 270),
            Props.PumpBottle(Violet).Stood(1.1f, 1.05f, scale: 4.5f)
        );

    /// <summary>
    /// The gong is turned upright about its middle, so it is raised by 0.55, just over its outer
    /// radius of 0.54, to clear the floor. The rug is centred under the Yogi.
    /// </summary>
    private static SceneObject Meditation() =>
        Group(
            Decor.RoundRug(Violet, 2, 2),
            (Torus(0.5f, 0.04f).Painted(Oak) + Cylinder(0.38f, 0.04f).Painted(Gold))
                .Upright()
                .Up(0.55f)
                .Stood(0, 1.25f),
            Plants.Lotus(Pink, 0.28f).Stood(-1, -0.2f),
            Plants.Bamboo(1.5f, Ivory).Stood(-1.05f, 1.05f),
            Props.StoneStack(0.24f).Stood(1.05f, 1.05f)
        );

    /// <summary>
    /// Bookcases 1.3 m wide at 0.7 either side leave a gap of 10 cm between them.
    /// </summary>
    private static SceneObject Library() =>
        Group(
            SalonProps.Bookcase(1.3f).Stood(-0.7f, 1.25f),
            SalonProps.Bookcase(1.3f).Stood(0.7f, 1.25f),
            Decor.RoundRug(Yellow, 1.9f, 1.7f).Stood(0, -0.1f),
            Furniture.Sofa(Teal, 1).Stood(-0.6f, 0, 330)
        );

    /// <summary>
    /// The arm reaches 1.15 m to the left of a machine standing at 0.85, so the head and its beam
    /// come out at x -0.3, over the middle of the couch. Moving either the couch or the machine
    /// means changing the other, or the three values of -1.15.
    /// </summary>
    private static SceneObject Laser() =>
        Group(
            Furniture.Couch(Lavender, Ivory).Stood(-0.3f, 0),
            (
                Box(0.6f, 0.9f, 0.6f, 0.1f).Painted(Ivory)
                + Tube([new(0, 0.9f, 0), new(0, 1.75f, 0), new(-1.15f, 1.6f, 0)], 0.06f, 0.3f).Painted(Violet)
                + Cylinder(0.05f, 0.35f, top: 0.17f).At(-1.15f, 1.25f, 0).Painted(Ivory)
                + Rod(new(-1.15f, 1.25f, 0), new(-1.15f, CouchTop, 0), 0.02f).Glowing(Color.Hex(0xFF5C8A))
                + Box(0.4f, 0.25f, 0.03f).At(0, 0.5f, -0.3f).Glowing(Aqua)
            ).Stood(0.85f, 0.3f)
        );
}
