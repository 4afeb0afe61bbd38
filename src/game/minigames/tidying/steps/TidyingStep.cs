/*
 * Runs a tidying mode from start to end around a TidyingManager. Init places the cameras, fixes
 * the random seed and listens for completion, StepStarted shows the hand, and the manager's
 * OnComplete leads through FinishLevel to the end of the step. StepEnded undoes the seed and the
 * subscription.
 */
namespace Minigame.StuffOrganizing;

/// <summary>What the four modes share: a layout by the level's number, a hand, and an end once all is tidy.</summary>
public abstract class TidyingStep : StepBase
{
    private const int SeedOffset = 2;

    private readonly HandHint tutorialHand = new();

    public required TidyingManager manager { get; init; }
    public required ModeCameras cameras { get; init; }

    public void HideTutorial() => tutorialHand.Hide();

    protected override void Init()
    {
        cameras.Apply();
        World.Random.Seed(UserDataManager.CurrentLevel + SeedOffset);
        manager.OnComplete += FinishLevel;
    }

    protected override void StepStarted() => ShowTutorial("Tap");

    protected override void StepEnded(bool isFail)
    {
        // Leaves the level's fixed sequence, so that later draws no longer repeat with the level.
        World.Random.Seed(World.Current.TickSeed);
        manager.OnComplete -= FinishLevel;
        HideTutorial();
    }

    protected virtual void FinishLevel() => StepEnd(isFail: false);

    protected void ShowTutorial(string text, Action<TapTutorialHand>? adjust = null) =>
        tutorialHand.Show(manager.tutorialPos.OnCanvas(), text, adjust);
}

public sealed class StuffOrganizingStep : TidyingStep;

public sealed class RoomStep : TidyingStep;

public sealed class InsenceStep : TidyingStep;
