namespace Minigame.Sauna;

/// <summary>How the thermometer moves. Amounts are fills, and speeds are fills a second.</summary>
public sealed record SaunaSettings
{
    public Ease increaseEase { get; init; }
    public Ease decreaseEase { get; init; }

    /// <summary>The speed of the rise.</summary>
    public float increaseAmount { get; init; }

    /// <summary>The speed of the fall.</summary>
    public float decreaseAmount { get; init; }

    /// <summary>The seconds for which it coasts after a release.</summary>
    public float waitAmount { get; init; }

    /// <summary>How much it still rises while it coasts.</summary>
    public float waitIncreaseAmount { get; init; }

    /// <summary>Whether it holds still instead of rising while it coasts.</summary>
    public bool isStopImmediately { get; init; }

    /// <summary>How far above a target the customer has had enough.</summary>
    public float distanceBetweenZone { get; init; }
}
