using static Velmora.Art.Shapes;

namespace Minigame.StuffOrganizing;

/// <summary>A customer dozing face down, with hot stones along the spine.</summary>
internal static class BackSet
{
    private const float Enlargement = 2.3f;

    // In the world's units.
    private const float StoneRadius = 0.088f;

    private static readonly RoomTheme Theme = RoomTheme.Blossom;

    // Lighter than the tray's, since these lie on dark skin as often as on pale.
    private static readonly Color Tone = Color.Hex(0x6E6888);
    private static readonly float[] AlongSpine = [0.17f, 0.44f, 0.71f, 0.98f];

    // The couch stands so that the loose towel, whose place is fixed, lies on the customer's hips.
    private static readonly Vector3 Couch =
        CharacterBackSpaStoneManager.TowelPosition - new Vector3(0, 0.245f, -0.08f) * Enlargement;

    /// <summary>Face down with one cheek on the pillow and the hands beside it.</summary>
    public static Clip Dozing =>
        Bakery.Keep(
            "dozing on one cheek",
            () =>
                HumanClip.Loop(
                    4,
                    (pose, beat) =>
                        pose.LieOnCheek(beat)
                            .Both(side =>
                                pose.Reach(
                                        side,
                                        side.Mirror(new Vector3(0.29f, 0.04f, 0.7f)),
                                        side.Mirror(new Vector3(1, -0.3f, -0.6f)),
                                        Vector3.Down,
                                        side.Mirror(new Vector3(-0.1f, 0, 1))
                                    )
                                    .Hand(side, HandShape.Flat)
                            )
                )
        );

    public static CharacterBackSpaStep Build(SceneObject root)
    {
        var floor = Couch - Vector3.Up * Furniture.CouchHeight * Enlargement;
        var room = root.Add("Room", Room(), floor, scale: Enlargement);
        room.ShadeWithin(new(-0.5f, 0.65f, -1), new(0.5f, 1.1f, 0.95f), softness: 0.008f);

        var stone = TidyingProps.Stone(StoneRadius, Tone);
        var manager = new CharacterBackSpaStoneManager
        {
            tutorialPos = root.Add("Hand spot"),
            holders = [.. AlongSpine.Select(_ => root.Add("Holder"))],
            normalStone = () => stone.ToProp("Stone"),
            stoneToFix = hasTowel => hasTowel ? ColdStone() : TidyingProps.SwollenStone(StoneRadius, Tone),
            towel = LooseTowel,
        };
        return new()
        {
            manager = root.Add(manager),
            emojiTransform = root.Add("Emoji spot", at: OverCouch(-0.33f, 0.2f, 0.5f)),
            wordsPosition = new(0, -630),
            FitTo = human => Fit(human, room.Landmark("Customer"), manager.holders),
            cameras = new(
                TidyingScene.View(OverCouch(0, 0.1f, 0.15f), pitch: 50, heading: -26, size: 2.71f),
                TidyingScene.View(OverCouch(0, 0.18f, 0.3f), pitch: 52, heading: -24, size: 1.35f),
                TidyingScene.View(OverCouch(0.02f, 0.18f, 0.53f), pitch: 44, heading: -44, size: 1.3f)
            ),
        };
    }

    /// <summary>Moves the object under which the customer will be made onto the couch.</summary>
    public static void StandAtCouch(SceneObject spot) => (spot.Position, spot.LocalScale) = (Couch, new(Enlargement));

    private static SceneObject Room()
    {
        var room = Rooms.Treatment(Theme);
        // The flowers on the couch lie where the hands do.
        foreach (var flower in room.Children.Where(prop => prop.Name == "Flower").ToList())
            flower.LocalPosition = flower.LocalPosition with { Z = 0.24f };
        return room.Baked();
    }

    private static Vector3 OverCouch(float x, float y, float z) => Couch + new Vector3(x, y, z) * Enlargement;

    private static void Fit(Human human, SceneObject couch, IReadOnlyList<SceneObject> holders)
    {
        foreach (var (holder, up) in holders.Zip(AlongSpine))
        {
            var skin = human.OnBack(0, up);
            (holder.Position, holder.Rotation) = (skin.Position, Rotations.Between(Vector3.Up, skin.Up));
        }
        human.DrapeTowel(couch, Theme.Accent, from: -0.55f, to: 0.06f);
    }

    // The wrong size alone can be too slight to see, so the stone is also pale until it has been put right.
    private static SceneObject ColdStone()
    {
        const float Radius = StoneRadius / BackScaling.correctScale;
        var stone = TidyingProps.Stone(Radius, Color.White).ToProp("Cold stone");
        var paint = stone.Get<Renderer>().Material;
        paint.Color = Color.Hex(0xA9C4E8);
        var item = new BackScaling
        {
            minigamesSettings = TidyingScene.Settings,
            particle = stone.AddBurst(Radius * 9, Vector3.Up * Radius),
            ease = Ease.OutBack,
        };
        item.Fixed += () => paint.TweenColor(item, Tone, 0.3f);
        return stone.Tappable("BackScaled", TidyingProps.StoneBox(Radius), item);
    }

    private static SceneObject LooseTowel()
    {
        var cloth = Box(1, 0.09f, 0.62f, 0.04f).Scaled(3).Cloth(Palette.Ivory);
        var stripes = Box(0.05f, 0.1f, 0.63f, 0.02f).Scaled(3).Repeated(2, new(0.27f, 0, 0)).At(1, 0, 0).BothSides();
        var folded = (cloth + stripes.Cloth(Theme.Main))
            .Warped(p => p with { Y = p.Y - 0.15f * p.X * p.X - 0.06f * p.Z * p.Z })
            .Scaled(0.24f);
        var towel = (folded + Plants.Blossom(Palette.Yellow, 0.1f).Up(0.062f)).ToProp("Towel");
        var item = new StuffFixing
        {
            minigamesSettings = TidyingScene.Settings,
            particle = towel.AddBurst(1.4f, Vector3.Up * 0.15f),
        };
        return towel.Tappable("Fixed", folded.Bounds, item);
    }
}
