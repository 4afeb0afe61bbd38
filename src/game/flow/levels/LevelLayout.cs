namespace KivoGames;

/// <summary>
/// Builds the skeleton that every level scene has:
/// <code>
/// scene.AddCameras(gameplay: VirtualCamera.Aimed(from, at));
/// scene.AddLevel(new SaunaLevelController())
///     .AddMinigame(0, new SaunaMinigame(), header: "Hold to heat")
///     .AddStep(new SaunaStep { ... });
/// </code>
/// </summary>
public static class LevelLayout
{
    /// <summary>Adds the main camera and the manager of the virtual ones.</summary>
    /// <param name="scene">The level's scene.</param>
    /// <param name="gameplay">Films the steps that have no camera of their own.</param>
    /// <param name="mainMenu">Films the moment before play; the gameplay camera if none is given.</param>
    /// <param name="endGame">Films what follows the last step; with none the picture stays as it is.</param>
    /// <param name="blendSeconds">How long the picture glides from one camera to the next.</param>
    /// <returns>The main camera, for its background and layers.</returns>
    public static Camera AddCameras(
        this Scene scene,
        VirtualCamera gameplay,
        VirtualCamera? mainMenu = null,
        VirtualCamera? endGame = null,
        float blendSeconds = 1
    )
    {
        var manager = new CameraManager
        {
            gameplayCamera = gameplay,
            mainMenuCamera = mainMenu ?? gameplay,
            endGameCamera = endGame,
        };
        var cameras = scene.Add(new SceneObject("Cameras", manager));
        Adopt(cameras, gameplay);
        Adopt(cameras, mainMenu);
        Adopt(cameras, endGame);

        var main = new Camera();
        cameras.Add(new SceneObject("Main camera", main, new CameraDirector { BlendSeconds = blendSeconds }));
        return main;
    }

    /// <summary>
    /// Adds the level's controller on an object of its own, which it returns. Its <c>Init</c> runs when it is enabled,
    /// after the enabled hooks of whatever was added to the scene before it.
    /// </summary>
    public static SceneObject AddLevel<T>(this Scene scene, LevelControllerBase<T> controller)
        where T : LevelBaseData => scene.Add(new SceneObject("Level", controller));

    /// <summary>Adds a mini-game under the controller's object.</summary>
    /// <param name="level">The controller's object.</param>
    /// <param name="id">What level data lists it by.</param>
    /// <param name="minigame">Its rules.</param>
    /// <param name="header">The message of its steps that have none.</param>
    /// <param name="camera">The camera of its steps that have none.</param>
    public static T AddMinigame<T>(
        this SceneObject level,
        int id,
        T minigame,
        string header = "",
        VirtualCamera? camera = null
    )
        where T : MinigameHandlerBase
    {
        (minigame.miniGameId, minigame.headerText, minigame.virtualCamera) = (id, header, camera);
        Adopt(level.Add(new SceneObject($"{id}-{typeof(T).Name}", minigame)), camera);
        return minigame;
    }

    /// <summary>Adds a mini-game's next step, on an object of its own. It is disabled until its turn comes.</summary>
    /// <param name="minigame">Whose step it is.</param>
    /// <param name="step">Its rules.</param>
    /// <param name="header">The message shown when it starts.</param>
    /// <param name="camera">Its own camera, which must be nobody else's.</param>
    /// <returns>The mini-game, for its next step.</returns>
    public static T AddStep<T>(this T minigame, StepBase step, string header = "", VirtualCamera? camera = null)
        where T : MinigameHandlerBase
    {
        (step.headerText, step.Enabled) = (header, false);
        Adopt(minigame.Object.Add(new SceneObject(step.GetType().Name, step)), camera);
        return minigame;
    }

    /// <summary>Switches a camera off until it is called for, and gives it a home unless it has one.</summary>
    private static void Adopt(SceneObject home, VirtualCamera? camera)
    {
        camera?.Enabled = false;
        if (camera is { Object.Parent: null, Scene: null })
            home.Add(camera.Object);
    }
}
