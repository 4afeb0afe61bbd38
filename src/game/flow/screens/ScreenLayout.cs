namespace KivoGames;

public static class ScreenLayout
{
    /// <summary>Makes a screen fill its canvas and fade as a whole. It starts hidden.</summary>
    public static T AsScreen<T>(this T screen, float fadeSeconds = 0.3f)
        where T : BaseUIHandler =>
        screen
            .Stretched()
            .With(new CanvasGroup { Alpha = 0 }, new UIFadeCanvasGroupFade { fadeTime = fadeSeconds })
            .Hidden();
}
