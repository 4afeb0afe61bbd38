namespace KivoGames;

/// <summary>One mini-game of a treatment. It plays the steps below it in the order of the scene.</summary>
public abstract class MinigameHandlerBase : Component
{
    /// <summary>Its id, and whether it failed.</summary>
    public event Action<int, bool>? OnMinigameComplete;

    /// <summary>The step's index, and whether it failed.</summary>
    public event Action<int, bool>? OnStepEnd;

    public event Action<int, StepBase>? OnStepStart;

    /// <summary>The id by which level data lists it.</summary>
    public int miniGameId { get; set; }

    /// <summary>The camera of the steps that have none of their own.</summary>
    public VirtualCamera? virtualCamera { get; set; }

    /// <summary>The message of the steps that have none of their own.</summary>
    public string headerText { get; set; } = "";

    public IReadOnlyList<StepBase> steps { get; private set; } = [];
    public StepBase? currentStep { get; private set; }
    public int stepIndex { get; private set; }
    public int stepCountInMinigame => steps.Count;

    private object? controller { get; set; }

    /// <summary>The level's controller, or none if it is no T.</summary>
    public T? GetController<T>()
        where T : class => controller as T;

    /// <summary>Sets its steps up. It runs once for every time that the level lists this mini-game.</summary>
    public virtual void Init(object controllerHandler)
    {
        controller = controllerHandler;
        virtualCamera?.Enabled = false;
        steps = Object.FindAllBelow<StepBase>();
        foreach (var step in steps)
        {
            step.SetUp(this);
            if (step != steps[0])
                step.Enabled = false;
        }
    }

    public virtual void MiniGameStarted()
    {
        stepIndex = 0;
        StartNextStep();
    }

    protected virtual void MinigameCompleted(bool isFail) => OnMinigameComplete?.Invoke(miniGameId, isFail);

    private void StartNextStep()
    {
        var step = currentStep = steps[stepIndex];
        step.Activate();
        step.OnStepEnd += StepEnded;
        OnStepStart?.Invoke(stepIndex, step);
    }

    private void StepEnded(bool isFail)
    {
        if (KivoFramework.Settings.HasAdOnStepEnd)
            Interstitial.Request("StepEnded", () => GoOn(isFail));
        else
            GoOn(isFail);
    }

    private void GoOn(bool isFail)
    {
        OnStepEnd?.Invoke(stepIndex, isFail);
        currentStep = null;
        if (isFail)
            return;
        if (++stepIndex < stepCountInMinigame)
            StartNextStep();
        else
            MinigameCompleted(isFail: false);
    }
}
