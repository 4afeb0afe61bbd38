namespace KivoGames;

/// <summary>Loads the game scene beside the permanent ones, and loads it anew for every customer.</summary>
public class LoadingManager : KGSingleton<LoadingManager>
{
    public IReadOnlyList<string> PermanentScenes { get; init; } = [];
    public string InitialScene { get; init; } = SceneNames.Game;

    /// <summary>The game scene that was loaded last, which the next switch unloads.</summary>
    public string PreviousScene { get; private set; } = "";

    /// <summary>True until the first switch of this run.</summary>
    public bool isFreshRun { get; private set; } = true;

    /// <summary>Whether the next arrival opens the salon even in fast play.</summary>
    public bool shouldStartFromMeta { get; set; }

    public static bool IsSceneOpen(string name) => Scenes.Named(name) is not null;

    /// <summary>Replaces the game scene within one tick, so that its loading cover never lifts in between.</summary>
    public static void LoadScene(string name)
    {
        var manager = Instance;
        manager.isFreshRun = false;
        ObjectPooler.CallAllPooledObjects(worldPosStays: true);
        Scenes.Replace(manager.PreviousScene, name);
        manager.PreviousScene = name;
    }

    public virtual void Initialize()
    {
        LoadUnlessOpen(InitialScene);
        PreviousScene = InitialScene;
    }

    protected override void Init() => Log.IsEnabled = false;

    protected override void OnFirstFrame()
    {
        foreach (string scene in PermanentScenes)
            LoadUnlessOpen(scene);
        Initialize();
        KivoFramework.GameLoadCompleted();
    }

    private static void LoadUnlessOpen(string scene)
    {
        if (!IsSceneOpen(scene))
            Scenes.Load(scene);
    }
}
