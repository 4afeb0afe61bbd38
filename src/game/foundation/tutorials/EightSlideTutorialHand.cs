namespace KivoGames;

/// <summary>Rubs in a figure of eight, which its animator draws once a second at normal speed.</summary>
public sealed class EightSlideTutorialHand : TutorialHandBase
{
    private Animator animator => field ??= Object.FindBelow<Animator>()!;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        (duration, textOffset) = (1.5f, new(0, -250));
    }

    protected override void StartAnimation(bool isFirst)
    {
        StopAnimation();
        ShowAtOnce();
        rect.AnchoredPosition = pointsToShow.GetRandom();
        animator.Restart();
        animator.Speed = 1 / duration;
    }
}
