/*
 * Assembles the acupuncture scene and holds the numbers that differ between head, back and foot.
 * Build lays down the rooms, couch top, sounds and camera, then creates the step and gives it what
 * it needs, including the fitter's methods and the needle factory as delegates. Level, mini-game
 * and step are then chained together. Settings is shared beyond the scene: the fitter reads its
 * units, and the treatment checks level data against its counts.
 */
namespace Minigame.Acupuncture;

/// <summary>Puts acupuncture together: the rooms, the three views, the bar, the sounds and the rules.</summary>
internal static class AcupunctureScene
{
    /// <summary>
    /// Share of the bar's width between the smiley's anchors, which start centred at 0.43 and 0.57.
    /// </summary>
    private const float SmileyShare = 0.14f;

    /// <summary>
    /// Unit sizes the needle, tray, stars and skin marks: a tray 0.58 units wide becomes about 0.23
    /// on the back and 0.13 at the head. ScarCount is also the number of areas that level data must
    /// show, so raising it can make existing levels fail their check.
    /// </summary>
    public static AcupunctureSettings Settings { get; } =
        new(
            head: new()
            {
                Unit = 0.22f,
                CursorBounds = new(new(-0.15f, 0, 0.5f), new(0.15f, 0, 0.86f)),
                CursorLead = 0.6f,
                GameCameraPosition = new(0, 1.62f, 0.02f),
                GameCameraEulerAngles = new(51.5f, 0, 0),
                FieldOfView = 39,
                ThrowPos = new(0.075f, 1.04f, 0.42f),
                ThrowProjectileOffset = new(0.02f, 0.13f, 0.045f),
                ScarCount = 2,
            },
            back: new()
            {
                Unit = 0.4f,
                CursorBounds = new(new(-0.3f, 0, 0.08f), new(0.3f, 0, 0.6f)),
                CursorLead = 0.3f,
                GameCameraPosition = new(0.34f, 1.85f, -0.5f),
                GameCameraEulerAngles = new(46.5f, -21, -12),
                FieldOfView = 44,
                ThrowPos = new(0.105f, 1.07f, 0.02f),
                ThrowProjectileOffset = new(0, 0.19f, 0.13f),
                ScarCount = 3,
            },
            foot: new()
            {
                Unit = 0.3f,
                CursorBounds = new(new(-0.2f, 0, -0.95f), new(0.2f, 0, -0.55f)),
                CursorLead = 0,
                GameCameraPosition = new(0, 1.29f, -1.57f),
                GameCameraEulerAngles = new(27, 0, 0),
                FieldOfView = 55,
                ThrowPos = new(0.125f, 0.8f, -0.99f),
                ThrowProjectileOffset = new(0, 0.17f, 0.05f),
                ScarCount = 3,
            }
        );

    public static void Build(Scene scene)
    {
        var rooms = SpaRooms.AddTo(scene);
        // Parent of the customer, towel and tray. It stays at x and z of 0, so positions along the
        // couch equal world positions, which the tray's placing counts on.
        var couchTop = scene.Add("Couch top", at: new(0, Furniture.CouchHeight, 0));
        // Lets the tray's probes find the couch wherever no towel lies.
        couchTop.AddCouchCollider(AcupunctureLayers.Bedding);
        scene.Add(new SceneObject("Settings", new AcupunctureSettingManager { acupunctureSettings = Settings }));
        AddSounds(scene.Add("Sounds"));
        var camera = new SceneObject("Game camera").Add(new VirtualCamera());
        scene.AddCameras(camera);

        // One instance supplies both fit and markSkin below, since marking uses the unit that
        // fitting stored.
        var fitter = new AcupunctureFitter(couchTop);
        // Made before the step because the same smiley goes both into the bar and to the step.
        var smiley = Smiley();
        var step = new AcupunctureStep
        {
            spaRooms = rooms,
            characterParent = couchTop,
            gameCamera = camera,
            aim = AcupunctureProps.AddAim(scene.Add("Aim")),
            slider = AddBar(scene, smiley),
            sliderSmiley = smiley,
            needle = AcupunctureProps.Needle,
            fit = fitter.Fit,
            markSkin = fitter.Mark,
        };
        scene
            .AddLevel(new AcupunctureLevelController())
            .AddMinigame(0, new AcupunctureMinigame(), header: "Pull back, aim and let go!")
            .AddStep(step);
        // Goes on the step's own object, so it waits until AddStep has put the step in the scene.
        step.Object.Add(new AcupunctureFeedbackManager());
    }

    private static SmileyImage Smiley()
    {
        var face = new Image { Sprite = Emoji.Smiling, KeepsAspect = true };
        var smiley = new SmileyImage { image = face, smileyImages = [Emoji.Angry, Emoji.Smiling, Emoji.HeartEyes] };
        face.With(smiley);
        (face.Box.AnchorMin, face.Box.AnchorMax) = (
            new(0.5f - SmileyShare / 2, 0.5f),
            new(0.5f + SmileyShare / 2, 0.5f)
        );
        // Both vertical anchors are 0.5, so the height comes entirely from the 120 here. The width
        // is 0.14 * 660 + 30, about 122, which leaves a nearly square box.
        face.Box.ExtraSize = new(30, 120);
        return smiley;
    }

    private static SceneObject AddBar(Scene scene, SmileyImage smiley)
    {
        // Later bands cover earlier ones, so the longest comes first: red shows up to 0.4, orange
        // from there to 0.72 and green for the rest. The smiley comes last to lie on top. The bar
        // starts hidden.
        var bar = new Image { Sprite = Skin.Track }
            .Sized(660, 60)
            .At(Anchor.Top, 0, -215)
            .Holding(Band(Hue.Green, 1), Band(Hue.Orange, 0.72f), Band(Hue.Red, 0.4f), smiley)
            .Hidden();
        scene.Add(new Canvas().Holding(bar).Object);
        return bar.Object;

        static Image Band(Hue hue, float upTo) =>
            new Image
            {
                Sprite = Skin.BarFill(hue),
                FillMode = FillMode.Horizontal,
                FillAmount = upTo,
            }.Stretched(7);
    }

    private static void AddSounds(SceneObject sounds)
    {
        // Rushing air with a faint tone beneath it that climbs an octave, from 196 to 392, over
        // the same 0.6 seconds.
        sounds.AddSound(
            "AcupunctureSwingBack",
            SoundBakery.Effect(
                "AcupunctureSwingBack",
                () => Synth.Air(0.6f, (500, 1500), 3).Add(Synth.Tone(0.6f, (196, 392)), gain: 0.15f).Swell()
            )
        );
        sounds.AddSound("Swoosh", InterfaceSounds.Swooshes);
        // Builds six names such as AcupunctureMaleRelaxed. They are plain strings, so code that
        // plays a voice must spell them the same way. Miss and Ouch draw on the same sad voices.
        foreach (var (sex, isMale) in new[] { ("Male", true), ("Female", false) })
        {
            sounds.AddSound($"Acupuncture{sex}Relaxed", Voices.Of(isMale, VoiceMood.Relaxed));
            sounds.AddSound($"Acupuncture{sex}Miss", Voices.Of(isMale, VoiceMood.Sad));
            sounds.AddSound($"Acupuncture{sex}Ouch", Voices.Of(isMale, VoiceMood.Sad));
        }
    }
}
