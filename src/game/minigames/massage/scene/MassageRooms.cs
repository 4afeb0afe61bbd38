namespace Minigame.Massage;

/// <summary>The rooms, furnished close round a narrow couch: the camera never sees further.</summary>
internal static class MassageRooms
{
    private const float CouchNarrowing = 0.76f;

    public static IReadOnlyList<RoomTheme> Themes { get; } =
    [
        RoomTheme.Blossom,
        RoomTheme.Lagoon with
        {
            Main = Color.Hex(0x58B4F0),
            Soft = Palette.Yellow,
            Accent = Palette.Coral,
        },
        RoomTheme.Garden,
    ];

    public static SceneObject Build(RoomTheme theme)
    {
        var room = Rooms.Empty(theme, width: 3.4f, depth: 3.4f, backWallZ: 1.6f);
        room.Put(Decor.RoundRug(theme.Soft, 1.9f, 2.6f), 0, 0, -0.1f);
        room.Add(Furniture.Couch(theme.Main, theme.Soft, HeadRest.Pillow)).LocalScale = new(CouchNarrowing, 1, 1);
        room.Put(Plants.Flower(theme.Accent), 0.22f, Furniture.CouchHeight, 0.88f);
        room.Put(Plants.Flower(Palette.Yellow, 0.04f), -0.25f, Furniture.CouchHeight, 0.62f);

        room.Put(Furniture.Cabinet(theme.Main, 1.7f, 0.62f), -0.3f, 0, 1.26f)
            .Bearing(Towels.Pyramid(theme.Accent), -0.47f, -0.08f, -12)
            .Bearing(Props.Bottle(Palette.Violet, 0.2f), -0.26f, -0.12f)
            .Bearing(Props.Bottle(Palette.Coral, 0.15f), -0.16f, -0.16f)
            .Bearing(Props.Candles(theme.Accent), 0.12f, -0.13f)
            .Bearing(theme.IsTiled ? Plants.Vase(theme.Main) : Plants.Aloe(theme.Accent), 0.38f, -0.11f);
        room.Put(Furniture.SideTable(0.21f, 0.66f), -0.57f, 0, 0.72f)
            .Bearing(Props.Candles(theme.Accent), 0.02f, 0.08f)
            .Bearing(Props.StoneStack(0.065f), 0.09f, -0.1f)
            .Bearing(Props.Jar(theme.Main), -0.1f, -0.06f);
        room.Put(Props.FlowerBowl(), -0.66f, 0, 0.15f);
        room.Put(Plants.Leafy(theme.Accent), -1.15f, 0, 0.6f);
        room.Put(Props.Lantern(), 0.55f, 0, 0.55f, 20);
        return room;
    }

    /// <summary>A towel over the hips of a woman or a man, for the couch's top.</summary>
    /// <remarks>Baked: the body that it lies on is the same in every level, and dressing it to find that is costly.</remarks>
    public static SceneObject Towel(bool isMale) =>
        Towels.Over(
            $"over the massage's {(isMale ? "man" : "woman")}",
            () => Hips(isMale),
            Palette.Pink,
            from: -0.5f,
            to: 0.07f,
            Furniture.CouchWidth * CouchNarrowing
        );

    // The points of a body lying on its cheek that a towel over the hips rests on.
    private static Vector3[] Hips(bool isMale)
    {
        var human = Human.AddTo(
            new SceneObject(),
            new() { IsMale = isMale },
            top: TopLayer.BareBack,
            wearsBottom: false
        );
        var pose = new BodyPose(human.Skeleton.Anatomy);
        pose.LieOnCheek(default);
        human.Skeleton.Strike(pose);
        var body = human.Snapshot().Transformed(human.Body.Object.LocalToWorld);
        var middles = Enumerable.Range(0, body.TriangleCount).Select(body.Corners).Select(t => (t.A + t.B + t.C) / 3);
        return [.. body.Positions.Concat(middles).Where(p => MathF.Abs(p.X) < (isMale ? 0.205f : 0.19f))];
    }
}
