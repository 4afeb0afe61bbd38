namespace KivoGames.Framework;

/// <summary>An alert for the rate prompt that shows nothing, for a scene that draws its own.</summary>
public sealed class CustomAndroidRatingWindow : Component
{
    public Action? OnDismissed { get; private set; }

    public void Show(RateTexts texts, Action onDismissed) => OnDismissed = onDismissed;

    public void Dismiss() { }
}
