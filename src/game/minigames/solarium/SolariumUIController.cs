/*
 * Init makes both canvas groups transparent, puts the slider at rest and lays the bars out from
 * the level's settings; after that, the show and hide methods only tween opacity. The slider's
 * group lies inside the interface's group, so the slider is seen only once both ShowUI and
 * ShowSlider have run.
 */
namespace Minigame.Solarium;

public enum Zone
{
    Green = 0,
    Red = 1,
    Perfect = 2,
}

/// <summary>The slider, its three bars, and the fading of the whole interface.</summary>
public sealed class SolariumUIController : Component
{
    /// <summary>Where the slider stands with no tan at all.</summary>
    public const float RestingValue = 0.05f;

    private const float FadeSeconds = 0.5f;
    private const float SliderFadeSeconds = 0.7f;

    public required CanvasGroup interfaceGroup { get; init; }
    public required CanvasGroup sliderGroup { get; init; }
    public required Slider slider { get; init; }
    public required IReadOnlyDictionary<Zone, Box> bars { get; init; }

    public void Init(SolariumSettings setting)
    {
        (interfaceGroup.Alpha, sliderGroup.Alpha, slider.Value) = (0, 0, RestingValue);
        SetZone(Zone.Green, setting.minSuccsessRate, setting.maxSuccessRate);
        SetZone(Zone.Perfect, setting.minPerfectRate, setting.maxPerfectRate);
        SetZone(Zone.Red, setting.minFailRate, setting.maxFailRate);
    }

    public void ShowUI(float delay) => interfaceGroup.TweenAlpha(1, FadeSeconds).Delayed(delay);

    public void HideUI(float delay)
    {
        interfaceGroup.TweenAlpha(0, FadeSeconds).Delayed(delay);
        // Cleared as well, so that a later ShowUI does not bring the slider back by itself.
        sliderGroup.TweenAlpha(0, FadeSeconds).Delayed(delay);
    }

    public void ShowSlider() => sliderGroup.TweenAlpha(1, SliderFadeSeconds);

    /// <summary>
    /// Both bounds are shares of the slider's width: on a track 860 wide, 0.52 to 0.72 puts the bar
    /// at 447.2 and makes it 172 wide.
    /// </summary>
    public void SetZone(Zone zone, float start, float end)
    {
        var (bar, width) = (bars[zone], slider.Box.Width);
        bar.AnchoredPosition = bar.AnchoredPosition with { X = width * start };
        bar.Size = bar.Size with { X = width * (end - start) };
    }
}
