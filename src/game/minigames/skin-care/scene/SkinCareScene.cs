namespace Minigame.SkinCare;

/// <summary>Puts the skin-care room together: the couch, the cans, the bar, the sound and the rules.</summary>
internal static class SkinCareScene
{
    private static readonly Color[] CanColors = [Color.Hex(0x2FB8E8), Color.Hex(0x8A5CE6), Color.Hex(0x22B89A)];

    // Low, because the spray plays it at more than twice its pitch.
    private static SoundClip Hiss =>
        SoundBakery.Loop("SkinCareHiss", 4, length => Synth.Air(length, 2300, 1.2f).Flutter(40, 0.15f));

    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Settings", new SettingsManager { skinCareSettings = Settings() }));
        scene.Add("Sounds").AddSound("Spray", Hiss, loop: true);
        scene.AddCameras(
            gameplay: VirtualCamera.Aimed(from: new(0, 3.4f, -1.85f), at: new(0, 0.8f, -0.17f), fieldOfView: 42),
            mainMenu: VirtualCamera.Aimed(from: new(0.6f, 3.2f, -2.3f), at: new(0, 0.75f, 0), fieldOfView: 42),
            endGame: VirtualCamera.Aimed(from: new(0.3f, 2.2f, -2.6f), at: new(0, 1.05f, 0.2f))
        );

        var area = scene.Add("Game area");
        var step = new SkinCareStep
        {
            gameArea = area,
            spaRooms = SpaRooms.AddTo(scene),
            sprays = [.. CanColors.Select(color => new Template<Spray>("Spray", () => SprayCan.Build(color)))],
            characterParent = area.Add("Customer spot", at: new(0, Furniture.CouchHeight, 0)),
            progressBar = TreatmentBar.AddTo(scene, Color.Hex(0x5FE3C8)),
            channelCounter = area.Add(
                new SkinCareChannelCounter { channel = SkinCareChannelCounter.ChannelType.Alpha }
            ),
        };

        // The first can bakes the pictures that they all use, which the step should not wait for.
        step.sprays[0].Build();
        scene
            .AddLevel(new SkinCareLevelController())
            .AddMinigame(0, new SkinCareMinigame(), header: "Soothe the sunburn!")
            .AddStep(step);
    }

    private static SkinCareSettings Settings() =>
        new()
        {
            minBoundaries = new(-0.36f, -1.02f),
            maxBoundaries = new(0.36f, 0.55f),
            initialSprayStartPos = new(0, Furniture.CouchHeight + 0.12f, -0.3f),
            painterYOffset = 0.01f,
            paintSphereRadius = 0.12f,
            paintSphereScale = new(1, 1.8f, 1),
            paintColor = Color.White,
        };
}
