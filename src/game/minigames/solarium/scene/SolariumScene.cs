/*
 * Build is the entry point that the treatment's definition hands to its scene. It adds sounds and
 * cameras, has Step create the objects and their handlers, and then registers the level
 * controller, the minigame and that step. Step wires everything together: a camera in a far-off
 * studio renders the twin into a texture, the gauges show that texture as the photo, and the tween
 * handler receives the lid, the light, the photo and the slider's marker. The numbers for each
 * level come from Variants.
 */
namespace Minigame.Solarium;

/// <summary>Puts the solarium together: its rooms, the bed, the photo studio, the sounds and the rules.</summary>
internal static class SolariumScene
{
    // Far below anything that the level's camera sees.
    private static readonly Vector3 Studio = new(0, -100, 0);

    /// <summary>
    /// The room numbers in Variants run from 0 to 2, one for each theme here, so a change of order
    /// or length has to be matched there.
    /// </summary>
    private static readonly RoomTheme[] Themes = [RoomTheme.Lagoon, RoomTheme.Twilight, RoomTheme.Blossom];

    // Each green zone lasts two thirds of a second or more, and each perfect zone about a quarter. A level's number
    // picks its variant, and with five of them the three levels of the first days come to every room and every curve.
    private static readonly SolariumSettings[] Variants =
    [
        Variant(room: 0, wanted: 0.62f, green: 0.2f, seconds: 5.5f, EaseType.Linear, 0x7FDDF0),
        Variant(room: 1, wanted: 0.7f, green: 0.16f, seconds: 7, EaseType.EaseOut, 0xFFC2DA),
        Variant(room: 2, wanted: 0.55f, green: 0.22f, seconds: 5.5f, EaseType.EaseIn, 0x9FEADD),
        Variant(room: 2, wanted: 0.5f, green: 0.22f, seconds: 6, EaseType.EaseIn, 0x9FEADD),
        Variant(room: 1, wanted: 0.66f, green: 0.18f, seconds: 6.5f, EaseType.EaseOut, 0xFFC2DA),
    ];

    public static void Build(Scene scene)
    {
        var sounds = scene.Add("Sounds");
        sounds.AddSound("SolariumSound", Loops.Hum, loop: true);
        sounds.AddSound("Solarium_PerfectSound", Foley.Success);
        sounds.AddSound("Solarium_FailSound", Foley.Fail);
        scene.AddCameras(
            gameplay: VirtualCamera.Aimed(from: new(0.22f, 3.3f, -2.1f), at: new(0.07f, 0.7f, -0.2f), fieldOfView: 42),
            mainMenu: VirtualCamera.Aimed(from: new(1.1f, 2.8f, -2.7f), at: new(-0.1f, 0.8f, -0.05f), fieldOfView: 42),
            endGame: VirtualCamera.Aimed(from: new(0.45f, 2.1f, -2.6f), at: new(0, 0.95f, 0.1f))
        );

        // This already puts the rooms, bed parts, studio and interface into the scene. It is the
        // only step, and the treatment's limits accept only levels that list exactly one minigame.
        var step = Step(scene);
        scene
            .AddLevel(new SolariumLevelController { Settings = Variants })
            .AddMinigame(0, new SolariumMinigame(), header: "Let go in the green!")
            .AddStep(step);
    }

    private static SolariumStep Step(Scene scene)
    {
        // Room is passed as the builder of a themed room. The hull is built there because its
        // colours follow the theme, while the lid and the light below take no theme and are added
        // just once.
        var rooms = SpaRooms.AddTo(scene, SpaRooms.Bake(Themes, Room));
        var (lid, light) = (scene.Add(SolariumBed.Lid()), scene.Add(SolariumBed.Light()));
        var studio = scene.Add("Photo studio", at: Studio);
        // Has to come before the gauges, which need the camera's target as the photo's picture.
        var previewCamera = AddPhotoCamera(studio);
        var gauges = SolariumGauges.AddTo(scene, previewCamera.Target!, out var photo, out var indicator);
        var crew = scene.Add("Handlers");
        // The lid's material is found through the name "Shell", which SolariumBed.Lid gives to the
        // part that turns clear; if the two names differ, the lookup fails while the scene is
        // being built. The customer's spot is at the height of the glass, and the twin's is at the
        // studio's origin, 100 below the room.
        return new()
        {
            startTutorialPoint = scene.Add("Hint", at: new(0.3f, SolariumBed.Top, -0.42f)),
            uiController = crew.Add(gauges),
            playerController = crew.Add(new SolariumPlayerController()),
            hapticController = crew.Add(new SolariumHapticController()),
            backGroundHandler = crew.Add(
                new SolariumBackGroundHandler { rooms = rooms, previewCamera = previewCamera }
            ),
            humanHandler = crew.Add(
                new SolariumHumanHandler
                {
                    spawnPos = scene.Add("Customer spot", at: new(0, SolariumBed.Top, 0)),
                    spawnPos_RenderTexture = studio.Add("Twin spot"),
                }
            ),
            tweenHandler = crew.Add(
                new SolariumTweenHandler
                {
                    lid = lid,
                    lidMaterial = lid.Landmark("Shell").FindBelow<Renderer>()!.Material,
                    light = light,
                    lightMaterial = light.FindBelow<Renderer>()!.Material,
                    renderTexture = photo,
                    indicator = indicator,
                }
            ),
        };
    }

    /// <summary>
    /// The hull's band reaches 0.542 to either side of the middle, so the table, slippers and
    /// basket are centred farther out, between 0.72 and 0.86.
    /// </summary>
    private static SceneObject Room(RoomTheme theme)
    {
        var room = Rooms.Furnished(theme);
        room.Add(SolariumBed.Hull(theme));
        room.Put(Furniture.SideTable(0.22f, 0.5f), 0.83f, 0, 0.05f)
            .Bearing(Props.PumpBottle(Palette.Yellow), -0.07f, 0.08f)
            .Bearing(Props.Jar(theme.Accent), -0.06f, -0.09f)
            .Bearing(Plants.Flower(theme.Accent), 0.08f, 0);
        room.Put(Decor.Slippers(theme.Accent), 0.72f, 0, -0.5f, heading: -15);
        room.Put(Props.Basket(0.18f), -0.86f, 0, -0.3f).Bearing(Towels.Pyramid(theme.Main), heading: 20);
        return room;
    }

    /// <summary>It looks down on the head and shoulders of a twin who lies as the customer does.</summary>
    private static Camera AddPhotoCamera(SceneObject studio)
    {
        // Twice the photo's size, 520 by 580, because the photo is first shown enlarged 2.4 times.
        var size = SolariumGauges.PhotoSize * 2;
        var camera = new Camera
        {
            Target = new RenderTexture((int)size.X, (int)size.Y) { IsStill = true },
            Lens = new()
            {
                FieldOfView = 20,
                Near = 0.5f,
                Far = 5,
            },
            OwnSun = new() { Towards = new(0.5f, 1, -0.1f) },
        };
        // From 1.7 above the twin, a pitch of 80 degrees meets the ground about 0.3 farther along,
        // near 0.65 on z, which is about where the pillow lies on the real bed. That is some 1.73
        // away, well between the near and far planes.
        return studio.Add("Camera", at: new(0, 1.7f, 0.35f), turn: new(80, 0, 0)).Add(camera);
    }

    /// <summary>
    /// Derives the zones from one wanted tan. The perfect zone is the middle third of the green
    /// one, and failing starts exactly where green ends, so no gap lies between them. With 0.62
    /// wanted and 0.2 green, success runs from 0.52 to 0.72, perfect from about 0.587 to 0.653, and
    /// failure starts at 0.72. Keep wanted plus or minus half of green between 0 and 1, as these
    /// are shares of the slider's width.
    /// </summary>
    private static SolariumSettings Variant(
        int room,
        float wanted,
        float green,
        float seconds,
        EaseType ease,
        int backdrop
    ) =>
        new()
        {
            minSuccsessRate = wanted - green / 2,
            maxSuccessRate = wanted + green / 2,
            minPerfectRate = wanted - green / 6,
            maxPerfectRate = wanted + green / 6,
            minFailRate = wanted + green / 2,
            LerpTime = seconds,
            easeType = ease,
            MaxColor = Color.Hex(0x9C4C20),
            Environment = room,
            RenderTextureColor = Color.Hex(backdrop),
        };
}
