/*
 * Builds the sauna from the cabin outwards. Build adds the cabin, sounds and cameras, then Step
 * seats two guests, makes the gauges and managers, and wires them into one SaunaStep. The cabin
 * has to exist first, because the seats, spoon, coals and speech spot are looked up in it by the
 * landmark names that SaunaSet gives them. The managers come back as a loose object, which Build
 * hangs under the step after the step has joined the minigame. The gauges and the step share the
 * one Settings object.
 */
namespace Minigame.Sauna;

/// <summary>Puts the sauna together: the cabin, its guests, the gauges, the sounds and the rules.</summary>
internal static class SaunaScene
{
    // The floor stands this high so that the thermometer, whose heights are fixed, hangs beside the customer.
    private static readonly Vector3 Floor = new(0, 1.37f, 0);

    // A band takes six and a half seconds to sink through, so a pour that stops anywhere in its upper half holds it.
    private static readonly SaunaSettings Settings = new()
    {
        increaseEase = Ease.Linear,
        decreaseEase = Ease.Linear,
        increaseAmount = 0.14f,
        decreaseAmount = 0.02f,
        waitAmount = 0.5f,
        waitIncreaseAmount = 0.02f,
        distanceBetweenZone = 0.22f,
    };

    public static void Build(Scene scene)
    {
        var cabin = scene.Add("Cabin", SaunaSet.Cabin(), at: Floor);
        // The shadow box is centred from Floor like the cabin, so the two must move together.
        cabin.Get<Sun>().ShadowBox = Bounds.Around(Floor + new Vector3(0, 1, 0.5f), new(2.2f, 2, 2.4f));
        AddSounds(scene.Add(new SceneObject("Sounds", new SaunaSoundManager())));
        scene.AddCameras(
            gameplay: Shot(from: new(0, 1.72f, -2.75f), at: new(0, 0.92f, 0.5f)),
            mainMenu: Shot(from: new(-0.3f, 1.9f, -3.2f), at: new(0, 0.95f, 0.5f)),
            endGame: Shot(from: new(-0.3f, 1.4f, -1.7f), at: new(0, 1, 0.5f))
        );

        var (step, crew) = Step(scene, cabin);
        scene
            .AddLevel(new SaunaLevelController())
            .AddMinigame(0, new SaunaMinigame(), header: "Hold to pour water!")
            .AddStep(step);
        step.Object.Add(crew);
    }

    /// <summary>
    /// Both points are measured from the cabin floor: the gameplay camera at 1.72 stands at 1.72 +
    /// 1.37 = 3.09 in the world.
    /// </summary>
    private static VirtualCamera Shot(Vector3 from, Vector3 at) =>
        VirtualCamera.Aimed(Floor + from, Floor + at, fieldOfView: 44);

    /// <summary>The step, and the object with the managers that belong under it.</summary>
    private static (SaunaStep Step, SceneObject Crew) Step(Scene scene, SceneObject cabin)
    {
        // This is a height in the world, without Floor added, whereas the cabin's landmarks are
        // raised along with the cabin.
        var thermometerSpot = scene.Add("Thermometer spot", at: new(-0.44f, SaunaGauges.ZeroHeight, -0.3f));
        // The regular's animator is kept, as it becomes the characterAnimator and its object
        // carries the praise spot. The dozer's is not needed again.
        var guest = SeatGuest(cabin.Landmark("Right seat"), SaunaSet.Regular, isBasking: false);
        SeatGuest(cabin.Landmark("Left seat"), SaunaSet.Dozer, isBasking: true);
        guest.Object.Add(new SaunaNPCController { myPos = guest.Object.Add("Praise", at: new(0.55f, 0.55f, 0)) });

        var spoon = cabin.Landmark("Spoon");
        var crew = new SceneObject(
            "Managers",
            new SaunaFeedbackManager(),
            new SaunaAnimationManager { spoonAnimator = spoon.Get<Animator>(), characterAnimator = guest }
        );
        // The gauges are made before the step, which takes both the bubble handed out here and the
        // slider check found on the gauges.
        var gauges = crew.Add(SaunaGauges.AddTo(Settings, thermometerSpot, cabin.Landmark("Speech"), out var bubble));
        var step = new SaunaStep
        {
            charactersSpawnPositions =
            [
                cabin.Landmark("Left seat"),
                cabin.Landmark("Customer seat"),
                cabin.Landmark("Right seat"),
            ],
            changParticleHolder = thermometerSpot,
            saunaSettings = Settings,
            speechBubble = bubble,
            saunaUIManager = gauges,
            saunaHapticManager = crew.Add(new SaunaHapticManager()),
            saunaTutorialManager = crew.Add(
                new SaunaTutorialManager { tutorialHandPosition = cabin.Landmark("Coals") }
            ),
            saunaParticleManager = crew.Add(
                SaunaSteam.AddTo(scene, cabin.Landmark("Coals"), spoon.Landmark("Lip"), thermometerSpot.Position)
            ),
            saunaInputManager = crew.Add(
                new SaunaInputManager
                {
                    spoonMesh = spoon.Landmark("Water"),
                    saunaSliderCheck = gauges.slider.Get<SaunaSliderCheck>(),
                    coalMaterial = cabin.Landmark("Stones").FindBelow<Renderer>()!.Material,
                }
            ),
        };
        return (step, crew);
    }

    /// <summary>
    /// One flag picks both the motion and the face, so a basking guest cannot end up with the wrong
    /// expression.
    /// </summary>
    private static Animator SeatGuest(SceneObject seat, HumanLooks looks, bool isBasking)
    {
        var mood = isBasking ? Expression.Relaxed : Expression.Smile;
        return seat.AddExtra(looks, SaunaMotions.Guest(isBasking), mood, isInSwimwear: true).Object.Get<Animator>();
    }

    private static void AddSounds(SceneObject sounds)
    {
        // The names are the keys the sounds are registered under. Ticking, water and steam loop,
        // so they need stopping; the others play through once.
        sounds.AddSound("swoosh", Foley.Whoosh);
        sounds.AddSound("watch", Loops.Ticking, loop: true);
        sounds.AddSound("successful", Foley.Success);
        sounds.AddSound("fail", Foley.Fail);
        sounds.AddSound("water", Loops.Water, loop: true);
        sounds.AddSound("fume", Loops.Steam, loop: true);
        sounds.AddSound("pour-hot", Foley.Sizzle);
    }
}
