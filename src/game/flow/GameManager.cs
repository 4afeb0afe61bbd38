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

    public static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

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
    public void ReloadLevel() => Interstitial.Request("ReloadLevel", () => UIManager.ShowLoading(Reload));

    /// <inheritdoc cref="ReloadLevel" />
    public void NextLevel() => ReloadLevel();

    protected override void Init()
    {
        OnGameSceneLoad?.Invoke();
        DayManager.Instance.Initialize();
    }

    protected override void OnFirstFrame() => StartRoutine(Arrive());

    private static void Reload()
    {
        LevelManager.Instance.UnloadScene();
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
