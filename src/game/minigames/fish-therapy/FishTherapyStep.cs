/*
 * Runs one round of the fish therapy, from spawning the customer and the fish to the win or the
 * loss. Init fetches the level data, fills the tank and subscribes the two handlers. OnUpdate then
 * compares the slider with its two limits and raises OnComplete or OnFail, whose handlers show the
 * outcome and call StepEnd. StepEnded undoes what Init and StepStarted set up.
 */
namespace Minigame.FishTherapy;

/// <summary>The customer dips their feet among the fish until fully relaxed, or until bites have undone it all.</summary>
public sealed class FishTherapyStep : StepBase
{
    private const float FailBelow = 0.05f;

    private FishTherapyLevelController fishTherapyLevelController = null!;

    public event Action? OnComplete;
    public event Action? OnFail;

    public required FishTherapyUIManager uIManager { get; init; }
    public required FishTherapyInputManager inputManager { get; init; }
    public required FishTherapyTutorialManager tutorialManager { get; init; }
    public required FishTherapyParticleManager particleManager { get; init; }
    public required FishTherapyHapticManager hapticManager { get; init; }
    public required SceneObject customerInitPosition { get; init; }
    public required SceneObject fishContainer { get; init; }
    public required Template<FishTherapyFishMovement> fishTemplate { get; init; }
    public required FishTherapySettings settings { get; init; }

    /// <summary>Without it the step can be neither won nor lost.</summary>
    public bool willEnableLevelCondition { get; set; }
    public FishTherapyLevelData fishTherapyLevelData { get; private set; } = null!;
    public FishTherapyVariant customerVariant { get; private set; } = null!;
    public bool isStepDone { get; private set; }

    protected override void Init()
    {
        fishTherapyLevelController = GetMiniGame<FishTherapyMinigame>()!.GetController<FishTherapyLevelController>()!;
        // The slider divides by this data's gameSpeed and the loop below counts to its fishCount,
        // so it has to be set before either is used.
        fishTherapyLevelData = fishTherapyLevelController.data;
        var customer = Customer.SpawnCurrent(customerInitPosition);
        customer.Object.SetParent(Object);
        customerVariant = customer.Object.Get<FishTherapyVariant>();
        customerVariant.InitializeCustomer();
        customerVariant.ManageEyes(isOpen: true);

        for (int i = 0; i < fishTherapyLevelData.fishCount; i++)
            fishTemplate.Spawn(fishContainer).Object.Position = FishWaters.Birthplace();

        uIManager.InitUIManager(isInit: true);
        // The handlers are attached here and detached in StepEnded; left attached, a second Init
        // would make each event end the step twice.
        OnComplete += LevelDone;
        OnFail += LevelFail;
        isStepDone = false;
    }

    protected override void StepStarted() => tutorialManager.ShowTapAndHoldTutorial();

    protected override void StepEnded(bool isFail)
    {
        inputManager.StopWarning();
        tutorialManager.HideTapAndHoldTutorial();
        uIManager.InitUIManager(isInit: false);
        OnComplete -= LevelDone;
        OnFail -= LevelFail;
        isStepDone = true;
    }

    protected override void OnUpdate()
    {
        if (!willEnableLevelCondition)
            return;
        // The win needs a value strictly above the limit: with 0.98 and a gameSpeed of 10, more
        // than 9.8 on the timer. A slider at 0 is already under FailBelow, so the loss also waits
        // for isGameStarted.
        if (uIManager.currentSliderValue > settings.successAmount)
            OnComplete?.Invoke();
        else if (uIManager.currentSliderValue < FailBelow && inputManager.isGameStarted)
            OnFail?.Invoke();
    }

    private void LevelDone()
    {
        // Asking for the level's result leaves the final Smile on the face instead of the passing
        // Relaxed.
        customerVariant.SetFace(isHappy: true, willCheckLevel: true);
        hapticManager.ManageHaptics(HapticPreset.Success);
        StepEnd(isFail: false);
    }

    private void LevelFail()
    {
        customerVariant.SetSounds(isHappy: false);
        hapticManager.ManageHaptics(HapticPreset.Failure);
        StepEnd(isFail: true);
    }
}
