namespace KivoGames;

/// <summary>The bar at the top of the screen that follows a step's progress. It starts empty and out of sight.</summary>
public sealed class TreatmentBar : Component
{
    private const float PopSeconds = 0.5f;
    private const float RecolourSeconds = 2;

    public required Image progressBarImage { get; init; }
    public required IReadOnlyList<Color> colors { get; init; }
    public float targetProgress { get; private set; }

    /// <summary>How many times the remaining way the fill would cover in a second.</summary>
    public float speed { get; init; } = 5;

    /// <summary>Adds one on a canvas of its own. With no colours it is golden.</summary>
    public static TreatmentBar AddTo(Scene scene, params Color[] colors)
    {
        var gauge = Widgets.Bar(hue: Hue.White, prize: Icons.Star).At(Anchor.Top, -20, -215).Scaled(0);
        var bar = new TreatmentBar
        {
            progressBarImage = gauge.Fill!,
            colors = colors is [] ? [Color.Hex(0xFFC53D)] : colors,
        };
        bar.progressBarImage.Color = bar.colors[0];
        scene.Add(new Canvas().Holding(gauge.With(bar)).Object);
        return bar;
    }

    public void Show() => Pop(1, Ease.OutBack);

    public void Hide() => Pop(0, Ease.InBack);

    public void SetProgress(float progress) => targetProgress = progress;

    /// <summary>Empties it, and fades it to one of its colours.</summary>
    public void ResetProgress(int colorIndex = 0)
    {
        targetProgress = 0;
        progressBarImage.TweenColor(colors[colorIndex], RecolourSeconds);
    }

    protected override void OnUpdate() =>
        progressBarImage.FillAmount +=
            (targetProgress - progressBarImage.FillAmount) * Maths.Clamp01(speed * Time.Delta);

    private void Pop(float scale, Ease ease)
    {
        Tweens.KillOn(Object);
        Object.TweenScale(scale, PopSeconds).Eased(ease);
    }
}
