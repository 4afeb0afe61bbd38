namespace KivoGames;

/// <summary>Holds the game's state and raises the events that screens, the salon and the levels hang on.</summary>
public sealed class GameManager : KGSingleton<GameManager>
{
    static GameManager() =>
        World.ResetOnShutdown(() =>
            (OnGameStarted, OnGameSceneLoad, OnGameOver, OnLevelComplete, OnGameStateChange) = (
                null,
                null,
                null,
                null,
                null
            )
        );

    // These outlive the game scene: a listener must remove itself.
    public static event Action? OnGameStarted;
    public static event Action? OnGameSceneLoad;
    public static event Action<bool>? OnGameOver;
    public static event Action<bool>? OnLevelComplete;
    public static event Action<GameStates>? OnGameStateChange;

    /// <summary>Setting it tells the listeners inside the call, even when the state stays the same.</summary>
    public GameStates CurrentState
    {
        get;
        set
        {
            field = value;
            OnGameStateChange?.Invoke(value);
        }
    }

    /// <summary>
    /// Collects everything that nothing uses any more, in the background. A blocking collection of a heap of a few
    /// hundred megabytes would hold the picture still for as long as it takes, which on a busy machine is seconds; so
    /// would waiting for a background one to end. What the engine lets go of is let go when a scene closes, before this.
    /// </summary>
    public static void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    public static void SendInitialEvents() =>
        KivoFramework.TrackEvent("initial_game_setup", new() { ["setup"] = KivoFramework.Settings.activeGameSetup });

    public void GameStarted()
    {
        OnGameStarted?.Invoke();
        CurrentState = GameStates.Gameplay;
    }

    public void GameOver()
    {
        UserDataManager.LastScore = 0;
        OnGameOver?.Invoke(false);
        CurrentState = GameStates.GameOver;
    }

    public void LevelCompleted()
    {
        OnLevelComplete?.Invoke(false);
        if (DayManager.Instance.IsLastCustomer)
            UserDataManager.WillShowDayComplete = true;
        // The result screen appears inside this change, and reads the level number before it advances.
        CurrentState = GameStates.LevelCompleted;
        UserDataManager.CurrentLevel++;
    }

    /// <summary>Covers the screen and enters the game scene anew. The saved level number decides what comes next.</summary>
    public void ReloadLevel() =>
        Interstitial.Request("ReloadLevel", () => UIManager.ShowLoading(() => StartRoutine(Reload())));

    /// <inheritdoc cref="ReloadLevel" />
    public void NextLevel() => ReloadLevel();

    protected override void Init()
    {
        OnGameSceneLoad?.Invoke();
        DayManager.Instance.Initialize();
    }

    protected override void OnFirstFrame() => StartRoutine(Arrive());

    private static IEnumerator<Wait> Reload()
    {
        // What the result screen spared the cores for is now what the player waits for.
        Outside.Hurry();
        // The level goes early in the next tick; only then can what it held be collected.
        if (LevelManager.Instance.UnloadScene() is { } unloading)
            yield return Wait.For(unloading);
        if (KivoFramework.Settings.cleanMemoryOnLevelReload)
            CollectGarbage();
        LoadingManager.LoadScene(SceneNames.Game);
    }

    private IEnumerator<Wait> Arrive()
    {
        yield return Wait.Frame;
        CurrentState = GameStates.MainMenu;
        LevelManager.Instance.Initialize();
        if (!UserDataManager.HasSentInitialData)
        {
            SendInitialEvents();
            UserDataManager.HasSentInitialData = true;
        }
    }
}
