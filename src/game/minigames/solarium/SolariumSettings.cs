namespace Minigame.Solarium;

public enum EaseType
{
    EaseOut = 0,
    EaseIn = 1,
    Linear = 2,
}

/// <summary>One variant of the solarium. Rates are places on the slider, from 0 to 1.</summary>
public sealed record SolariumSettings
{
    public required float minSuccsessRate { get; init; }
    public required float maxSuccessRate { get; init; }
    public required float minPerfectRate { get; init; }
    public required float maxPerfectRate { get; init; }

    /// <summary>Where the red bar begins. It is only drawn: anything above the green burns.</summary>
    public required float minFailRate { get; init; }
    public float maxFailRate { get; init; } = 1;

    /// <summary>The seconds of holding that fill the slider.</summary>
    public required float LerpTime { get; init; }
    public required EaseType easeType { get; init; }

    /// <summary>The colour of burnt skin, towards which a tan goes.</summary>
    public required Color MaxColor { get; init; }

    /// <summary>Which of the scene's rooms it is played in.</summary>
    public required int Environment { get; init; }

    /// <summary>The background of the photo.</summary>
    public required Color RenderTextureColor { get; init; }

    /// <summary>The middle of the perfect zone.</summary>
    public float WantedRate => (minPerfectRate + maxPerfectRate) / 2;

    public bool IsGreen(float rate) => rate >= minSuccsessRate && rate <= maxSuccessRate;

    public bool IsPerfect(float rate) => rate >= minPerfectRate && rate <= maxPerfectRate;

    public Color Tanned(Color skin, float share) => Color.Lerp(skin, MaxColor, Maths.Clamp01(share));
}
