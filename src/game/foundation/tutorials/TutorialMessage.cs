namespace KivoGames;

/// <summary>A bubble of text that pops in, and shrinks away when it is hidden.</summary>
public sealed class TutorialMessage : Component
{
    private const float BubbleToText = 1.35f;

    /// <summary>The room of a line beyond its capitals and their sides, in ems.</summary>
    private static readonly Vector2 LineMargin = new(0.5f, 0.8f);

    public required Label tutorialText { get; init; }
    public required Image textArea { get; init; }

    public static void FitBubble(Image bubble, Label words) =>
        bubble.Box.Size = (words.TextSize + LineMargin * words.FontSize) * BubbleToText;

    public void Init(string message)
    {
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(0.15f);
        tutorialText.Text = message;
        After(0, () => FitBubble(textArea, tutorialText));
    }

    public void Hide()
    {
        Tweens.KillOn(Object);
        Object.TweenScale(0, 0.15f).Eased(Ease.InBack).OnComplete(Object.Destroy);
    }
}
