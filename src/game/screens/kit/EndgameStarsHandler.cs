/*
 * Compares each star's index with the count, so 2 lights indices 0 and 1, zero or less lights
 * none, and a count past the list lights them all.
 */
namespace KivoGames.StandardUiComponents;

/// <summary>Lights the first so many of three stars.</summary>
public sealed class EndgameStarsHandler : Component
{
    public required IReadOnlyList<Image> stars { get; init; }
    public required Color starInactiveColor { get; init; }
    public required Color starActiveColor { get; init; }

    public void Init(int starCount)
    {
        for (int i = 0; i < stars.Count; i++)
            stars[i].Color = i < starCount ? starActiveColor : starInactiveColor;
    }
}
