using System.Globalization;

namespace KivoGames;

/// <summary>Picks the current level, loads it or the salon, and turns the level's end into the game's state.</summary>
public sealed class LevelManager : KGSingleton<LevelManager>
{
    private const int SalonType = 0;
    private const float StartDelaySeconds = 0.5f;
    private const float FastStartDelaySeconds = 0.2f;

    private DataHandler dataHandler = new();
    private LevelAsset? forcedLevel;
    private string? loadedScene;
    private string? arrivingScene;

    /// <summary>Raised when a level's controller has been set up.</summary>
    public event Action? OnInitializationComplete;

    public required Catalogue Catalogue { get; init; }

    public IReadOnlyList<GameSetupKeyPair> gameSetupKeyPairs => Catalogue.Setups;

    /// <summary>The setup that the settings name.</summary>
    public GameSetup currentSetup => field ??= ChooseSetup();

    public Level currentLevel
    {
        get => field ??= GetLevelForIndex(-1);
        private set;
    }

    /// <summary>The controller of the loaded level, or none in the salon.</summary>
    public ILevelControllerBase<LevelBaseData>? levelController { get; private set; }

    public bool canPlayWithNoInternet { get; private set; }
    public bool WillForceLoad => LevelToForceLoad is not null;
    public LevelAsset? LevelToForceLoad { get; private set; }

    private static bool IsFastPlay => KivoFramework.Settings.IsFastPlay;

    private static bool SkipsSalon =>
        (UserDataManager.Instance.isNewUser && LoadingManager.Instance.isFreshRun)
        || (IsFastPlay && !UserDataManager.WillShowDayComplete && !LoadingManager.Instance.shouldStartFromMeta);

    /// <summary>The first scene of the build whose name begins with a type and a hyphen, or an empty name.</summary>
    public static string GetSceneNameByType(int type)
    {
        string prefix = type.ToString(CultureInfo.InvariantCulture) + "-";
        return Scenes.Names.FirstOrDefault(name => name.StartsWith(prefix, StringComparison.Ordinal), "");
    }

    public static T DeserializeLevelData<T>(Level level)
        where T : LevelBaseData => level.DataAs<T>();

    public static void DayCompleted(int dayIndex) =>
        KivoFramework.TrackEvent("day_complete", new() { ["day"] = dayIndex });

    /// <summary>Goes into the salon, or straight into the level.</summary>
    public void Initialize()
    {
        forcedLevel = ForceJsonLoader.willForceLoadJson ? ForceJsonLoader.jsonToForceLoad : LevelToForceLoad;
        (ForceJsonLoader.willForceLoadJson, LevelToForceLoad) = (false, null);
        currentLevel = GetLevelForIndex(-1);
        canPlayWithNoInternet = KivoFramework.Settings.canPlayWithNoInternet;
        dataHandler = new();
        if (forcedLevel is not null || SkipsSalon)
            SetCurrentLevel();
        else
            LoadMetaScene();
    }

    /// <summary>Has the next <see cref="Initialize"/> play a level in place of the current customer's.</summary>
    public void ForceLoad(LevelAsset level) => LevelToForceLoad = level;

    /// <summary>The level of a customer of the day, from 0. Zero and below mean the current customer.</summary>
    public Level GetLevelForIndex(int index)
    {
        var day = DayManager.Instance;
        int current = day.customerIndex - 1;
        index = index <= 0 ? current : index;
        return Level.Parse(index == current && forcedLevel is not null ? forcedLevel : day.dayAsset.levelAssets[index]);
    }

    /// <summary>Follows the day count to the next customer.</summary>
    public void UpdateLevel()
    {
        forcedLevel = null;
        currentLevel = GetLevelForIndex(-1);
        PrepareCurrentLevel();
    }

    public void LoadCurrentLevel() => LoadScene(GetSceneNameByType(currentLevel.type));

    /// <inheritdoc cref="LoadCurrentLevel" />
    public void SetCurrentLevel() => LoadCurrentLevel();

    public void LoadMetaScene()
    {
        UIManager.Instance.HideAllUis();
        LoadScene(GetSceneNameByType(SalonType));
    }

    /// <summary>Loads the salon or a level beside the game scene, in place of the one that is there.</summary>
    public void LoadScene(string scene)
    {
        if (loadedScene is null)
        {
            StartRoutine(LoadRoutine(scene));
            return;
        }
        UIManager.ShowLoading(() => SwapTo(scene));
    }

    /// <summary>Unloads the salon or the level, if there is one, early in the next tick.</summary>
    public SceneOperation? UnloadScene()
    {
        StopRoutines();
        if ((loadedScene ?? arrivingScene) is not { } scene)
            return null;
        ObjectPooler.CallAllPooledObjects(worldPosStays: true);
        TutorialManager.HideAllTutorials();
        (loadedScene, arrivingScene, levelController) = (null, null, null);
        return Scenes.Unload(scene);
    }

    /// <summary>Sets a level's controller up with the level's data, and starts the level a moment later.</summary>
    public void RegisterCollectionHandler<T>(ILevelControllerBase<T> controller)
        where T : LevelBaseData
    {
        levelController = controller;
        var data = DeserializeLevelData<T>(currentLevel);
        if (controller.Scene is { } scene)
            Report(CatalogueCheck.Problems(currentLevel.asset, data, scene));
        controller.Init(data, canShowVIP: true);

        controller.OnLevelStart += (_, _) => LevelStarted();
        controller.OnMinigameStart += MinigameStarted;
        controller.OnStepStart += (stepIndex, _) => dataHandler.StepStarted(stepIndex);
        controller.OnStepEnd += StepCompleted;
        controller.OnLevelComplete += (_, _, isSkipped) => LevelCompleted(isSkipped);
        controller.OnLevelFail += _ => LevelFailed();

        GameManager.Instance.CurrentState = GameStates.MainMenu;
        OnInitializationComplete?.Invoke();
        StartRoutine(StartAfterDelay());
    }

    /// <summary>Notes that the salon turned the current customer away. Nothing is sent and the state stays.</summary>
    public void VipLevelSkipped()
    {
        LevelStarted();
        LevelCompleted(isSkipped: true);
    }

    private static void Report(List<string> problems) =>
        problems.ForEach(problem => Log.Error(problem, isEssential: true));

    private void SwapTo(string scene)
    {
        // A level that ended behind the closing cover has left the day count and the result screens spent.
        if (
            levelController is not null
            && GameManager.Instance.CurrentState is GameStates.LevelCompleted or GameStates.GameOver
        )
        {
            GameManager.Instance.ReloadLevel();
            return;
        }
        UnloadScene();
        StartRoutine(LoadRoutine(scene));
    }

    private void LevelFailed()
    {
        GameManager.Instance.GameOver();
        PrepareNextScene();
    }

    private void LevelStarted()
    {
        dataHandler.EventStarted(GameEventType.Level, GameDataType.LevelName, GetSceneNameByType(currentLevel.type));
        dataHandler.EventStarted(GameEventType.Level, GameDataType.Level, UserDataManager.CurrentStep);
    }

    private void MinigameStarted(int index) =>
        dataHandler.EventStarted(GameEventType.Minigame, GameDataType.MiniGameId, index);

    private void StepCompleted(int stepIndex, bool isFail)
    {
        dataHandler.StepCompleted(stepIndex, isFail);
        UserDataManager.CurrentStep++;
    }

    private void LevelCompleted(bool isSkipped)
    {
        dataHandler.EventCompleted(GameDataType.IsSkipped, isSkipped);
        if (isSkipped)
            return;
        GameManager.Instance.LevelCompleted();
        PrepareNextScene();
    }

    private IEnumerator<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(IsFastPlay ? FastStartDelaySeconds : StartDelaySeconds);
        if (GameManager.Instance.CurrentState == GameStates.MainMenu)
            GameManager.Instance.GameStarted();
        MusicService.Play(MusicType.Level.GameMusic);
        if (IsFastPlay && !canPlayWithNoInternet && !KivoFramework.HasInternetReachability())
            PopupManager.Show<PopupNoInternet>()?.Init();
    }

    private IEnumerator<Wait> LoadRoutine(string scene)
    {
        // Customers are spawned by hooks, where a bake would freeze the window.
        bool isSalon = scene == SceneNames.Salon;
        Scenes.Prepare(scene);
        yield return Wait.For(isSalon ? BakeQueue() : BakeCurrentCustomer());
        arrivingScene = scene;
        yield return Wait.For(Scenes.Load(scene));

        Scenes.Active = Scenes.Named(scene) ?? Scenes.Active;
        (loadedScene, arrivingScene) = (scene, null);
        // A cover that is closing belongs to somebody who waits for it.
        if (UIManager.Instance.spotlight.state != LoadingSpotlight.LoadingState.ScalingOut)
            UIManager.HideLoading();
        if (isSalon)
            PrepareCurrentLevel();
    }

    /// <summary>Uses the player's time on a result screen to build what most likely follows it.</summary>
    private void PrepareNextScene()
    {
        var next = Level.Parse(currentSetup.PlaceOf(UserDataManager.CurrentLevel).Asset);
        Scenes.Prepare(
            GetSceneNameByType(IsFastPlay && !UserDataManager.WillShowDayComplete ? next.type : SalonType),
            isSparing: true
        );
    }

    /// <summary>Uses the player's time in the salon to build what the next customer needs.</summary>
    private void PrepareCurrentLevel()
    {
        Scenes.Prepare(GetSceneNameByType(currentLevel.type), isSparing: true);
        BakeCurrentCustomer(isSparing: true).Forget();
    }

    private Task BakeCurrentCustomer(bool isSparing = false) =>
        currentLevel.asset.customerVariant.Bake(
            DayManager.Instance.day,
            DayManager.Instance.customerIndex - 1,
            isSparing
        );

    private static Task BakeQueue() =>
        Task.WhenAll(
            DayManager
                .Instance.dayAsset.levelAssets.Index()
                .Skip(DayManager.Instance.customerIndex - 1)
                .Select(waiting =>
                    (waiting.Item.customerVariant with { Detail = HumanDetail.Salon }).Bake(
                        DayManager.Instance.day,
                        waiting.Index
                    )
                )
        );

    private GameSetup ChooseSetup()
    {
        string key = KivoFramework.Settings.activeGameSetup;
        var setup = gameSetupKeyPairs.FirstOrDefault(pair => pair.key == key)?.gameSetup;
        if (setup is null)
            Log.Error($"There is no game setup \"{key}\". Playing \"{Catalogue.DefaultKey}\".", isEssential: true);
        setup ??= Catalogue.DefaultSetup;
        if (World.Local<HashSet<GameSetup>>().Add(setup))
            Report(CatalogueCheck.Problems(Catalogue, setup));
        return setup;
    }
}
