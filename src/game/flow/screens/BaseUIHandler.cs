namespace KivoGames;

/// <summary>A full screen. Its object carries a canvas group and the fade elements with which it comes and goes.</summary>
public abstract class BaseUIHandler : Component
{
    private List<UIFadeBase>? uiFadeElements;
    private Routine? pendingFadeOut;

    /// <summary>Runs once, when the screen has next disappeared.</summary>
    public Action? onDisappear { get; set; }

    /// <summary>The state in which <see cref="UIManager"/> shows it.</summary>
    public GameStates ScreenOfState { get; init; }

    protected CanvasGroup cg => field ??= Object.Get<CanvasGroup>();

    private List<UIFadeBase> FadeElements => uiFadeElements ??= Object.FindAll<UIFadeBase>();

    public void InitializeFadeElements() => uiFadeElements = FadeElements;

    /// <summary>Shows the screen, and says in how many seconds it will take touches.</summary>
    public float Appear(float initialDelay = 0, bool isInstant = false)
    {
        pendingFadeOut?.Stop();
        Object.Active = true;
        cg.IsInteractable = false;
        AppearStarted();
        float seconds = 0;
        foreach (var element in FadeElements)
            seconds = MathF.Max(seconds, element.Appear(initialDelay, isInstant));
        After(seconds, OnMenuFadeIn);
        return seconds;
    }

    /// <summary>Hides the screen, and says in how many seconds it will be gone.</summary>
    public float Disappear(float initialDelay = 0, bool isInstant = false)
    {
        pendingFadeOut?.Stop();
        cg.IsInteractable = false;
        float seconds = initialDelay;
        foreach (var element in FadeElements)
            seconds = MathF.Max(seconds, element.Disappear(initialDelay, isInstant));
        DisappearStarted();
        pendingFadeOut = After(seconds, OnMenuFadeOut);
        return seconds;
    }

    protected virtual void AppearStarted() { }

    protected virtual void AppearCompleted() { }

    protected virtual void DisappearStarted() { }

    protected virtual void DisappearCompleted() { }

    private void OnMenuFadeIn()
    {
        AppearCompleted();
        cg.IsInteractable = true;
    }

    private void OnMenuFadeOut()
    {
        onDisappear?.Invoke();
        onDisappear = null;
        DisappearCompleted();
        Object.Active = false;
    }
}
