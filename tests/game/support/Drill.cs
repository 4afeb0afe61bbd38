namespace Velmora.Game.Tests;

/// <summary>
/// A treatment with nothing in it, for testing the flow round it. A tap on the left half ends a step well and one on
/// the right half fails it. Mini-game 0 has two steps, 1 has one, and 2 has none.
/// </summary>
public static class Drill
{
    public const string SceneName = "99-Drill";

    public static Vector2 Pass => new(200, 900);
    public static Vector2 Fail => new(900, 900);

    public static TreatmentLevel Level(string name, string data = """{"miniGameOrder":[1]}""", int type = 99) =>
        new(name) { Json = System.Text.Json.JsonSerializer.Serialize(new { type, data }) };

    public static Treatment Of(params TreatmentLevel[] levels) =>
        new Treatment<Data>
        {
            Scene = new(SceneName, Build),
            Folder = "drill",
            Picture = () => Icons.Star,
            ButtonText = "Drill",
            Customer = new() { Detail = HumanDetail.Salon },
            Levels = levels,
            Limits = (data, check) => check.Require(data.heat <= 1, nameof(data.heat), "it is above 1"),
        };

    /// <summary>Boots the real game round some levels, by default one day of two.</summary>
    public static Playthrough Boot(SessionOptions? options = null, params TreatmentLevel[] levels)
    {
        var catalogue = DayPlan.CatalogueOf([Of(levels.Length > 0 ? levels : [Level("first"), Level("second")])]);
        var game = new Playthrough((options ?? new()) with { Boot = () => VelmoraGame.Boot(catalogue) });
        game.Players.Add(new Player());
        return game;
    }

    /// <summary>Boots, and goes on until the first step is in play.</summary>
    public static Playthrough Start(params TreatmentLevel[] levels)
    {
        var game = Boot(null, levels);
        Assert.True(game.ReachLevel());
        return game;
    }

    private static void Build(Scene scene)
    {
        scene.AddCameras(gameplay: Camera("Gameplay"), endGame: Camera("End"));
        var level = scene.AddLevel(new Controller());
        level
            .AddMinigame(0, new Minigame(), camera: Camera("Mini-game"))
            .AddStep(new Step("0a"), camera: Camera("Step"))
            .AddStep(new Step("0b"));
        level.AddMinigame(1, new Minigame()).AddStep(new Step("1a"));
        level.AddMinigame(2, new Minigame());
    }

    private static VirtualCamera Camera(string name)
    {
        var camera = VirtualCamera.Aimed(new(0, 1.2f, 4), Vector3.Up);
        camera.Object.Name = name;
        return camera;
    }

    public sealed class Data : LevelBaseData
    {
        public float heat { get; init; }
    }

    /// <summary>What the steps of this world have done.</summary>
    public sealed class Diary : List<string>;

    private sealed class Controller : LevelControllerBase<Data>;

    private sealed class Minigame : MinigameHandlerBase;

    private sealed class Step(string name) : StepBase
    {
        protected override void Init() { }

        protected override void StepStarted() => World.Local<Diary>().Add($"{name} started");

        protected override void StepEnded(bool isFail) => World.Local<Diary>().Add($"{name} ended");

        protected override void OnUpdate()
        {
            if (InputManager.ScreenTouchDown)
                StepEnd(isFail: InputManager.RightSideTouchDown);
        }
    }

    private sealed class Player : AutoPlayer
    {
        public override Treatment Treatment { get; } = Of();

        public override bool CanLose(Level level) => true;

        protected override IEnumerable<Act> Win(StepBase step) => [Pointer.Tap(Pass)];

        protected override IEnumerable<Act> Lose(StepBase step) => [Pointer.Tap(Fail)];
    }
}
