/*
 * Runs the chopping step, in which the measured soreness falls as the player works. The tool
 * reports touches through events that StepStarted subscribes to, and each touch reads the soreness
 * anew, shows progress or finishes. StepEnded undoes what the start set up and thanks the player.
 */
namespace Minigame.Massage;

/// <summary>The player moves chopping hands over the sore places until little soreness is left.</summary>
public sealed class KarateChopsStep : BackStep
{
    /// <summary>
    /// At a soreness of 0.25 the step goes on under the touch but ends on release.
    /// </summary>
    private const float EndsWhileTouchingBelow = 0.2f;
    private const float EndsOnReleaseBelow = 0.3f;

    public required KarateChopsTool tool { get; init; }
    public IReadOnlyList<string> feedbackTexts { get; init; } = ["hmm", "good", "wow"];

    protected override string SoundName => "chop";

    protected override void StepStarted()
    {
        tool.Show();
        tool.OnTouchDown += OnTouchDown;
        tool.OnTouching += OnTouching;
        tool.OnTouchUp += OnTouchUp;
        tool.deformPaintableTexture = massageCharacter.CreateDeformMapPaintableTexture();
        tool.PaintOn(massageCharacter.ChopPaintableTexture);
        // Reactions are measured downwards from here: starting at 1, the first comes once soreness
        // is below 0.9.
        lastFeedBackPercentage = massageCharacter.ChopCurrentPercentage();
        tutorial.Show<EightSlideTutorialHand>(Vector2.Zero);
        levelController.ProgressBar.ResetProgress(ChopsColor);
    }

    protected override void OnTouchUp()
    {
        base.OnTouchUp();
        if (massageCharacter.ChopCurrentPercentage() < EndsOnReleaseBelow)
            Finish();
    }

    protected override void ShowFeedBack(Vector2 point, float scale) =>
        Reactions.ShowText(World.Random.Pick(feedbackTexts), point, scale, Wiggle);

    protected override void StepEnded(bool isFail)
    {
        tool.Hide(immediately: false);
        tool.DeactivateChopDeformers();
        massageCharacter.ClearMask();
        // Without this, a second start would subscribe the handlers again and each touch would
        // count twice.
        tool.OnTouchDown -= OnTouchDown;
        tool.OnTouching -= OnTouching;
        tool.OnTouchUp -= OnTouchUp;
        massageCharacter.customer.ResetBumpMap();
        Thank(FaceState.Relaxed);
    }

    private void OnTouching()
    {
        float soreness = massageCharacter.ChopCurrentPercentage();
        React(soreness, isRising: false);
        // The bar shows the soreness removed, so it gets to 0.8 at most here, and Finish fills the
        // rest.
        if (soreness < EndsWhileTouchingBelow)
            Finish();
        else
            ShowProgress(1 - soreness);
    }
}
