namespace KivoGames;

/// <summary>The unit of play: it starts, follows the pointer, and ends itself once with <see cref="StepEnd"/>.</summary>
public abstract class StepBase : Component
{
    private int activations;

    /// <summary>Raised once a run, with whether the step failed.</summary>
    public event Action<bool>? OnStepEnd;

    /// <summary>The first virtual camera on its object or below it, if any.</summary>
    public VirtualCamera? virtualCamera { get; private set; }

    /// <summary>The message shown when it starts.</summary>
    public string headerText { get; set; } = "";

    /// <summary>Set when it starts. Ending does not clear it, unless the step does so itself.</summary>
    public bool isActiveAndPlaying { get; protected set; }

    public MinigameHandlerBase? minigame { get; private set; }

    /// <summary>Its mini-game, or none if that is no T.</summary>
    public T? GetMiniGame<T>()
        where T : class => minigame as T;

    /// <summary>
    /// Ends the step; never from inside <see cref="StepStarted"/>. The next step starts before this one's
    /// <see cref="StepEnded"/> runs. Its updates stop, but its routines and tweens go on.
    /// </summary>
    public void StepEnd(bool isFail)
    {
        int run = activations;
        var listeners = OnStepEnd;
        OnStepEnd = null;
        listeners?.Invoke(isFail);
        StepEnded(isFail);
        // A mini-game of one step that is listed twice in a row has already started this step again.
        if (activations != run)
            return;
        virtualCamera?.Enabled = false;
        Enabled = false;
    }

    internal void SetUp(MinigameHandlerBase owner)
    {
        isActiveAndPlaying = false;
        minigame = owner;
        virtualCamera = Object.FindBelow<VirtualCamera>();
        virtualCamera?.Enabled = false;
        Init();
    }

    internal void Activate()
    {
        activations++;
        Enabled = true;
        isActiveAndPlaying = true;
        StepStarted();
        if ((headerText != "" ? headerText : minigame?.headerText) is { Length: > 0 } header)
            TutorialVisualManager.ShowTutorialMessage(header);
    }

    /// <summary>The one-time set-up, when the level is built.</summary>
    protected abstract void Init();

    protected abstract void StepStarted();

    protected abstract void StepEnded(bool isFail);

    /// <summary>The data of the level that is being played.</summary>
    protected T DataOfLevel<T>()
        where T : LevelBaseData =>
        minigame?.GetController<LevelControllerBase<T>>()?.data
        ?? throw new InvalidOperationException($"{this} is in no level with {typeof(T).Name}.");
}
