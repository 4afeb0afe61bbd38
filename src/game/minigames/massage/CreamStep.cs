/*
 * Runs the cream step from the bottle to an evenly covered back. StepStarted creates the layer,
 * shows the bottle and starts the routine that measures coverage; the bottle's end brings in the
 * hands. OnUpdate then passes touches to the tool and reads currentPercentage, and enough coverage
 * leads through Finish to StepEnded.
 */
namespace Minigame.Massage;

/// <summary>A bottle squeezes cream onto the back, and the player spreads it until the back is covered.</summary>
public sealed class CreamStep : BackStep
{
    /// <summary>
    /// Coverage of 0.85 lets the player go on rubbing but ends the step on release; above 0.9 it
    /// ends under the touch.
    /// </summary>
    private const float EndsWhileTouchingAbove = 0.9f;
    private const float EndsOnReleaseAbove = 0.8f;

    private Routine? coverageLoop;
    /// <summary>
    /// Set only by a touch that begins during this step, so a finger already down at the start does
    /// nothing until it is pressed again.
    /// </summary>
    private bool isTouching;
    private bool toolShown;

    public required CreamHandTool tool { get; init; }
    public required CreamBottle creamBottle { get; init; }

    /// <summary>The even coat that the back is left with.</summary>
    public required Func<SurfacePoint, Color> whiteTexture { get; init; }

    protected override string SoundName => "creamspread";

    protected override void StepStarted()
    {
        // Bottle and hands share one layer, so the hands spread the very cream that was squeezed
        // out.
        tool.PaintOn(creamBottle.TargetTexture = massageCharacter.CreateCreamPaintableTexture());
        // Coverage rises, so the inherited start of 0.95 would keep reactions from ever showing.
        lastFeedBackPercentage = massageCharacter.currentPercentage;
        creamBottle.Show(ShowTool);
        levelController.ProgressBar.ResetProgress(CreamColor);
        tutorial.Show<EightSlideTutorialHand>(Vector2.Zero);
        coverageLoop = StartRoutine(massageCharacter.CalculateCR());
    }

    protected override void OnUpdate()
    {
        if (!isActiveAndPlaying)
            return;
        if (InputManager.ScreenTouchDown)
            OnTouchDown();
        if (InputManager.ScreenTouching && isTouching)
            OnTouching();
        if (InputManager.ScreenTouchUp)
            OnTouchUp();
    }

    protected override void OnTouchDown()
    {
        isTouching = true;
        tool.TouchDown();
        base.OnTouchDown();
    }

    protected override void OnTouchUp()
    {
        isTouching = false;
        tool.TouchUp();
        base.OnTouchUp();
        if (massageCharacter.currentPercentage > EndsOnReleaseAbove)
            Finish();
    }

    protected override void StepEnded(bool isFail)
    {
        coverageLoop?.Stop();
        tool.Hide(immediately: false);
        // The step ends before the back is fully covered, so the remaining gaps are filled here
        // and the percentage is set to match.
        massageCharacter.CreamPaintableTexture?.Fill(whiteTexture);
        massageCharacter.currentPercentage = 1;
        Thank(FaceState.Relaxed);
    }

    /// <summary>Brings the hands in once the bottle has been shown, the first time only.</summary>
    private void ShowTool()
    {
        if (toolShown)
            return;
        toolShown = true;
        tool.Show();
    }

    private void OnTouching()
    {
        tool.Touching();
        float covered = massageCharacter.currentPercentage;
        React(covered, isRising: true);
        if (covered > EndsWhileTouchingAbove)
            Finish();
        else
            ShowProgress(covered);
        FollowDragWithVolume();
    }
}
