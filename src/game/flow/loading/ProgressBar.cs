namespace KivoGames;

/// <summary>A bar that glides to each new value.</summary>
public sealed class ProgressBar : Component
{
    private Tween fill;

    public required Image filler { get; init; }
    public float fillDuration { get; init; } = 0.2f;

    /// <summary>Shows how far a stage has come, where that stage has the bar from one share to another.</summary>
    public void UpdateProgress(float percentage, float begin, float end)
    {
        fill.Kill();
        fill = filler.TweenFill(Maths.Clamp01(Maths.Lerp(begin, end, percentage)), fillDuration).Eased(Ease.Linear);
    }
}
