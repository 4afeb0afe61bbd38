/*
 * Keeps the seconds of holding between 0 and LerpTime and eases their share of it into the tan;
 * setting must be assigned first.
 */
namespace Minigame.Solarium;

/// <summary>Counts how long the light has been held on.</summary>
public sealed class SolariumPlayerController : Component
{
    public SolariumSettings setting { get; set; } = null!;

    public float currentLerpTime { get; private set; }

    public void OnInput() => currentLerpTime = MathF.Min(currentLerpTime + Time.Delta, setting.LerpTime);

    public void Decay() => currentLerpTime = MathF.Max(currentLerpTime - Time.Delta, 0);

    public void OnInputUp() => currentLerpTime = 0;

    /// <summary>The tan so far, from 0 to 1.</summary>
    public float Lerp(EaseType ease)
    {
        // Halfway, EaseOut gives sin 45° = 0.71, EaseIn gives 0.29 and Linear 0.5; all three run
        // from 0 to 1.
        float share = currentLerpTime / setting.LerpTime;
        return ease switch
        {
            EaseType.EaseOut => Maths.Sin(90 * share),
            EaseType.EaseIn => 1 - Maths.Cos(90 * share),
            EaseType.Linear => share,
            _ => 0,
        };
    }
}
