/*
 * Measures how much cream is left while the player strokes, and finishes once nearly none is. A
 * routine refreshes the covered share ten times a second, and the tool's touch events read it to
 * drive the face, the bar and the sound. What the start subscribes and starts, the end
 * unsubscribes and stops.
 */
namespace Minigame.Massage;

/// <summary>The player strokes up and down the back until all the cream is worked in.</summary>
public sealed class MassageStep : BackStep
{
    private const float EndsBelow = 0.01f;

    private Routine? coverageLoop;

    public required MassageTool tool { get; init; }

    protected override string SoundName => "creammassage";

    protected override void StepStarted()
    {
        tool.Show();
        tool.PaintOn(massageCharacter.CreamPaintableTexture);
        // The same layer is cleared and handed out again here, so the dents of an earlier step
        // don't carry over.
        tool.SetDeformTargetTexture(massageCharacter.CreateDeformMapPaintableTexture());
        tool.OnTouchDown += OnTouchDown;
        tool.OnTouching += OnTouching;
        tool.OnTouchUp += OnTouchUp;
        levelController.ProgressBar.ResetProgress(MassageColor);
        tutorial.Show<SlideTutorialHand>(new(0, -350), adjust: hand => hand.to = new(0, 270));
        coverageLoop = StartRoutine(massageCharacter.CalculateCR());
    }

    protected override void StepEnded(bool isFail)
    {
        // The measuring loop has no end of its own and would run on after the step.
        coverageLoop?.Stop();
        tool.Hide(immediately: false);
        tool.OnTouchDown -= OnTouchDown;
        tool.OnTouching -= OnTouching;
        tool.OnTouchUp -= OnTouchUp;
        massageCharacter.customer.ResetBumpMap();
        massageCharacter.CreamPaintableTexture?.Fill(Color.Clear);
        massageCharacter.currentPercentage = 0;
        Thank(FaceState.Smile);
    }

    private void OnTouching()
    {
        // Cream only shrinks here, so the bar shows the rest: 0.25 covered gives 0.75 done.
        float covered = massageCharacter.currentPercentage;
        React(covered, isRising: false);
        if (covered < EndsBelow)
            Finish();
        else
            ShowProgress(1 - covered);
        FollowDragWithVolume();
    }
}
