/*
 * Ties the rubbing-hand hint to the life of a mini-game: it appears after the base has started the
 * game and goes once the base has completed it, whether the player failed or not.
 */
namespace Minigame.FaceCare;

/// <summary>Shows the rubbing hand for as long as the mini-game lasts.</summary>
public abstract class FaceCareMinigame : MinigameHandlerBase
{
    private static readonly Vector2 HandPoint = new(0, -400);

    private readonly HandHint tutorial = new();

    public override void MiniGameStarted()
    {
        base.MiniGameStarted();
        tutorial.Show<EightSlideTutorialHand>(HandPoint);
    }

    protected override void MinigameCompleted(bool isFail)
    {
        base.MinigameCompleted(isFail);
        tutorial.Hide();
    }
}

public sealed class BrowMinigame : FaceCareMinigame;

public sealed class MaskMinigame : FaceCareMinigame;
