namespace KivoGames;

/// <summary>The root of a level scene. It plays the mini-games that the level's data lists, and ends the level.</summary>
public abstract class LevelControllerBase<T> : Component, ILevelControllerBase<T>
    where T : LevelBaseData
{
    private bool hasStarted;

    public event Action<int, bool>? OnLevelStart;
    public event Action<int>? OnMinigameStart;
    public event Action<int, StepBase>? OnStepStart;
    public event Action<int, bool>? OnStepEnd;
    public event Action<int, bool>? OnMinigameComplete;
    public event Action<int, bool, bool>? OnLevelComplete;
    public event Action<int>? OnLevelFail;

    /// <summary>The level's data. The base <see cref="Init"/> sets it before it sets any step up.</summary>
    public T data
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been set up yet.");
        private set;
    }

    /// <summary>Whether the level runs as a VIP variant. For the kind of customer, see <see cref="Customer.isVIP"/>.</summary>
    public bool isVIP { get; private set; }

    /// <summary>The mini-games in playing order.</summary>
    public IReadOnlyList<MinigameHandlerBase> minigames { get; private set; } = [];

    public MinigameHandlerBase? currentMinigame { get; private set; }

    /// <summary>The running mini-game's position in <see cref="minigames"/>.</summary>
    public int minigameId { get; private set; }

    public int minigameCountInLevel => minigames.Count;
    public StepBase? CurrentStep => currentMinigame?.currentStep;

    /// <summary>What the end of the level waits for before it is reported: one frame unless a controller says more.</summary>
    protected Wait WaitUntil { get; set; } = Wait.Frame;

    public T GetData() => data;

    /// <summary>Sets the listed mini-games and their steps up, when the scene has loaded.</summary>
    public virtual void Init(LevelBaseData data, bool canShowVIP)
    {
        isVIP = canShowVIP && HasVIP();
        CameraManager.Instance.LevelLoaded();
        this.data = (T)data;
        var candidates = Object.FindAllBelow<MinigameHandlerBase>();
        minigames = [.. data.miniGameOrder.Select(id => candidates.First(minigame => minigame.miniGameId == id))];
        foreach (var minigame in minigames)
            minigame.Init(this);
    }

    protected virtual bool HasVIP() => false;

    protected virtual void LevelStarted()
    {
        minigameId = 0;
        StartNextMinigame();
    }

    /// <summary>Turns to the end camera, and reports the outcome a frame later.</summary>
    protected virtual void LevelEnded(bool isFail)
    {
        CameraManager.Instance.LevelEnd();
        TutorialVisualManager.HideTutorialMessage();
        StartRoutine(ReportEnd(isFail));
    }

    protected override void OnEnabled()
    {
        LevelManager.Instance.RegisterCollectionHandler(this);
        GameManager.OnGameStateChange += GameStateChanged;
    }

    protected override void OnDisabled() => GameManager.OnGameStateChange -= GameStateChanged;

    private void GameStateChanged(GameStates state)
    {
        if (state != GameStates.Gameplay || hasStarted)
            return;
        hasStarted = true;
        OnLevelStart?.Invoke(UserDataManager.CurrentLevel, Customer.isVIP);
        LevelStarted();
    }

    private void StartNextMinigame()
    {
        if (currentMinigame is { } previous)
        {
            previous.OnStepStart -= StepStarted;
            previous.OnStepEnd -= StepEnded;
        }
        OnMinigameStart?.Invoke(minigameId);
        currentMinigame = minigames[minigameId];
        currentMinigame.OnStepStart += StepStarted;
        currentMinigame.OnStepEnd += StepEnded;
        currentMinigame.OnMinigameComplete += MinigameCompleted;
        currentMinigame.MiniGameStarted();
    }

    private void StepStarted(int stepIndex, StepBase step)
    {
        CameraManager.Instance.StepStart(step.virtualCamera ?? currentMinigame?.virtualCamera);
        OnStepStart?.Invoke(stepIndex, step);
    }

    private void StepEnded(int stepIndex, bool isFail)
    {
        if (isFail)
            LevelEnded(isFail: true);
        OnStepEnd?.Invoke(stepIndex, isFail);
    }

    private void MinigameCompleted(int id, bool isFail)
    {
        OnMinigameComplete?.Invoke(id, isFail);
        currentMinigame?.OnMinigameComplete -= MinigameCompleted;
        if (++minigameId == minigameCountInLevel)
            LevelEnded(isFail: false);
        else
            Interstitial.Request("MiniGameEnd", StartNextMinigame);
    }

    private IEnumerator<Wait> ReportEnd(bool isFail)
    {
        yield return WaitUntil;
        if (isFail)
            OnLevelFail?.Invoke(UserDataManager.CurrentLevel);
        else
            OnLevelComplete?.Invoke(UserDataManager.CurrentLevel, Customer.isVIP, false);
    }
}
