namespace Minigame.SkinCare;

/// <summary>The tuning of the spray, in metres.</summary>
public sealed class SkinCareSettings
{
    /// <summary>A corner of where the spray may go: x is the world's x, and y its z.</summary>
    public required Vector2 minBoundaries { get; init; }
    public required Vector2 maxBoundaries { get; init; }

    /// <summary>How far above the skin the middle of the brush is.</summary>
    public required float painterYOffset { get; init; }

    /// <summary>Where the spray rests.</summary>
    public required Vector3 initialSprayStartPos { get; init; }
    public required Vector3 paintSphereScale { get; init; }
    public required float paintSphereRadius { get; init; }
    public required Color paintColor { get; init; }

    /// <summary>The coverage above which the customer turns over. It is set for each customer.</summary>
    public float halfFilledThreshold { get; set; }

    /// <summary>The coverage above which the step is done. It is set for each customer.</summary>
    public float completedThreshold { get; set; }
}

/// <summary>Holds the settings for the pieces that are made while the level runs.</summary>
public sealed class SettingsManager : KGSingleton<SettingsManager>
{
    public required SkinCareSettings skinCareSettings { get; init; }
}
