namespace KivoGames;

/// <summary>Shows the screen that belongs to the game's state, and covers everything while scenes change.</summary>
public sealed class UIManager : KGSingleton<UIManager>
{
    /// <summary>The full screens. Of two for one state, the earlier is shown.</summary>
    public required IReadOnlyList<BaseUIHandler> uis { get; init; }

    public required LoadingSpotlight spotlight { get; init; }

    public Canvas canvas => field ??= Object.Get<Canvas>();
    public BaseUIHandler? currentUi { get; private set; }

    /// <summary>Fades from the current screen to another or to none, and says in how many seconds that has appeared.</summary>
    public static float SwitchUi(BaseUIHandler? to, float initialDelay = 0)
    {
        var manager = Instance;
        float seconds = 0;
        if (manager.currentUi is null)
            to?.Appear(0, isInstant: true);
        else
        {
            if (manager.currentUi != to)
                TurnOffUi(initialDelay);
            seconds = to?.Appear(initialDelay) ?? initialDelay;
        }
        manager.currentUi = to;
        return seconds;
    }

    public static float TurnOffUi(float initialDelay = 0) =>
        Instance.currentUi?.Disappear(initialDelay) ?? initialDelay;

    /// <summary>Covers the screen and then calls back. While a cover is closing, another request is dropped.</summary>
    public static void ShowLoading(Action? onComplete = null) => Instance.spotlight.ScaleOut(onComplete);

    public static void HideLoading() => Instance.StartRoutine(Instance.spotlight.ScaleIn());

    public void HideAllUis()
    {
        foreach (var screen in uis)
            screen.Disappear(0, isInstant: true);
    }

    protected override void Init()
    {
        GameManager.OnGameStateChange += OnGameStateChange;
        HideAllUis();
    }

    protected override void OnDestroyed() => GameManager.OnGameStateChange -= OnGameStateChange;

    private void OnGameStateChange(GameStates newState) =>
        SwitchUi(uis.FirstOrDefault(screen => screen.ScreenOfState == newState));
}
