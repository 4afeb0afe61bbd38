namespace KivoGames;

/// <summary>Keeps all that a 9:16 screen shows in view on a narrower one.</summary>
public sealed class RatioFitter : Component
{
    private const float ReferenceAspect = 9f / 16;
    private const float ReferenceSize = 5.12f;

    public enum AdjustMethod
    {
        /// <summary>Bars above and below.</summary>
        Rect,

        /// <summary>A larger orthographic view.</summary>
        Scale,
    }

    public AdjustMethod Method { get; init; }

    /// <summary>How much of a 9:16 screen's width a screen of the same height has, at most 1.</summary>
    public static float WidthShare(Vector2 screen) => MathF.Min(screen.X / screen.Y / ReferenceAspect, 1);

    public void Fit(Vector2 screen)
    {
        var camera = Object.Get<Camera>();
        float share = WidthShare(screen);
        if (Method == AdjustMethod.Rect)
            camera.Viewport = new(0, (1 - share) / 2, 1, share);
        else
            camera.Lens.OrthographicSize = ReferenceSize / share;
    }

    protected override void OnFirstFrame() => Fit(Screen.Size);
}
