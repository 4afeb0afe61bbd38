/*
 * Runs the round: it seeds the shared random numbers, slides a hand hint until the first
 * selection, and ends in success when the grid manager reports the level complete. StepEnded
 * undoes the seeding and the subscriptions.
 */
namespace Minigame.ObjectsFitting;

/// <summary>Lasts until the suitcase has been packed and has flown off.</summary>
public sealed class ObjectsFittingStep : StepBase
{
    private const int SeedOffset = 2;

    private readonly HandHint tutorial = new();

    public required ObjectsFittingGridManager gridManager { get; init; }
    public required ObjectsFittingPlayerInput input { get; init; }

    protected override void Init()
    {
        // The same level gets the same sequence: level 5 seeds with 7.
        World.Random.Seed(UserDataManager.CurrentLevel + SeedOffset);
        gridManager.OnLevelComplete += FinishGame;
        input.Selected += tutorial.Hide;
    }

    protected override void StepStarted() => ShowTutorial();

    protected override void StepEnded(bool isFail)
    {
        World.Random.Seed(World.Current.TickSeed);
        gridManager.OnLevelComplete -= FinishGame;
        input.Selected -= tutorial.Hide;
    }

    private void ShowTutorial() =>
        tutorial.Slide(gridManager.tutorialStart.Object.OnCanvas(), gridManager.tutorialEnd.Object.OnCanvas());

    private void FinishGame() => StepEnd(isFail: false);
}
