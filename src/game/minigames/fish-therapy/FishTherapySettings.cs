namespace Minigame.FishTherapy;

/// <summary>The tuning that all fish therapy levels share. Speeds are in units a second.</summary>
public sealed class FishTherapySettings
{
    public float attackSpeed { get; init; }
    public float swimSpeedMin { get; init; }
    public float swimSpeedMax { get; init; }

    /// <summary>The seconds of progress that a pull-up costs, and the seconds over which they drain.</summary>
    public float sliderDecreaseAmountAfterAutoRelease { get; init; }

    /// <summary>Not read: the bites warn and pull up after fixed times.</summary>
    public float warningTimer { get; init; }

    /// <summary>Not read, like <see cref="warningTimer"/>.</summary>
    public float limitTimeAmount { get; init; }

    /// <summary>The slider value to exceed.</summary>
    public float successAmount { get; init; }

    /// <summary>The playback speed that the warning particles gain in a second.</summary>
    public float warningParticleMultiplier { get; init; }
}
