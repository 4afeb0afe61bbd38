/*
 * Turns sideways dragging into seconds of rubbing. While the screen is touched, OnUpdate calls
 * FollowDrag, which smooths the drag into dragDeltaX, sets the pace of the hands by it and, above
 * a threshold, calls Rub to count dirtCleanTime down. At zero, Win latches winControl, clears the
 * hair and has the controller end the step after a delay. The bottle and the shower head are
 * reached through the controller and may be absent.
 */
namespace Minigame.HumanWashing;

/// <summary>Dragging from side to side makes the customer lather their hair, until the dirt fades out of it.</summary>
public sealed class HumanShampooingStep : WashingStep
{
    private const float RubsAbove = 0.1f;
    private const float Happiness = 0.5f;

    private float dragDeltaX;
    private bool winControl;

    /// <summary>How fast the hands go for an amount of rubbing.</summary>
    public required Curve shampooingCurve { get; init; }
    public float responsiveness { get; init; } = 1;
    public float animSpeed { get; init; } = 1;

    /// <summary>The seconds of rubbing that are left.</summary>
    public float dirtCleanTime { get; private set; }

    private SoundComponent hairWashingSound => field ??= SoundService.Get("HairWashing").SetLoop(true);

    protected override void StepStarted()
    {
        base.StepStarted();
        tutorial.Show<EightSlideTutorialHand>(new(0, -400));
        (dirtCleanTime, winControl) = (levelController.humanWashingSettings.dirtCleanTime, false);
        currentHuman.PlayCleanParticleEffect(currentHuman.hairColliderMesh, currentHuman.foamParticle);
        currentHuman.humanAnimator.Set("ShampooingStart", true);
        currentHuman.humanAnimator.Set("ShampooingSpeed", shampooingCurve.At(0));
        levelController.currentShower?.StartAnim();
    }

    protected override void StepEnded(bool isFail) => hairWashingSound.Stop();

    protected override void OnUpdate()
    {
        if (winControl)
            return;
        base.OnUpdate();
        if (InputManager.ScreenTouching)
            FollowDrag();
        if (InputManager.ScreenTouchUp)
            currentHuman.humanAnimator.Set("ShampooingSpeed", shampooingCurve.At(0));
        // Rub may have set the loop playing and then won in this same update. Later updates return
        // at the top, so without the second test the sound would run on until StepEnded.
        if (InputManager.ScreenTouchUp || winControl)
            hairWashingSound.Stop();
    }

    private void FollowDrag()
    {
        // Only the direction counts, not the speed: a drag of (30, 40) gives 0.6, and a purely
        // vertical one gives 0.
        float sideways = MathF.Abs(InputManager.DragDelta.Normalized().X);
        // Closes a share of the gap each tick. The clamp keeps a long tick from overshooting, so
        // the value stays between 0 and 1.
        dragDeltaX += (sideways - dragDeltaX) * Maths.Clamp01(Time.Delta * responsiveness);
        if (dragDeltaX > RubsAbove)
            Rub();
        currentHuman.customer.SetHappinessValue(Happiness);
        currentHuman.humanAnimator.Set("ShampooingSpeed", shampooingCurve.At(dragDeltaX) * animSpeed);
    }

    private void Rub()
    {
        levelController.HapticStart();
        if (!currentHuman.foamParticle.IsEmitting)
            currentHuman.foamParticle.Play();
        levelController.currentShamPoo?.RemoveStream();
        hairWashingSound.SetPlaying(true);
        if (currentHuman.hairColliderMesh is not { } hair)
            return;
        dirtCleanTime -= Time.Delta;
        // The dirt stays opaque until the last second and fades over it: 3 seconds left give an
        // alpha of 1, and 0.4 give 0.4.
        hair.Material.Color = Color.White with { A = Maths.Clamp01(dirtCleanTime) };
        if (dirtCleanTime <= 0)
            Win(hair);
    }

    private void Win(DirtyPart hair)
    {
        winControl = true;
        levelController.LevelCompleted(levelController.humanWashingSettings.winDelayTimeForShampooing);
        currentHuman.foamParticle.Stop();
        hair.Clear();
        levelController.currentShower?.Win();
        currentHuman.humanAnimator.Trigger("Win");
        currentHuman.PlayCleanParticleEffect(hair, currentHuman.cleanParticleEffectForHair);
    }
}
