namespace Minigame.HumanWashing;

/// <summary>The washing's tuning. Times are in seconds and angles in degrees.</summary>
public sealed record Settings
{
    public required float winDelayTimeForPouring { get; init; }
    public required float winDelayTimeForShampooing { get; init; }
    public required float winDelayTimeForHumanWashing { get; init; }

    /// <summary>The hose turns by this times π / 180 degrees for each pixel of drag.</summary>
    public required float hoseMoveSpeed { get; init; }

    /// <summary>How far the hose turns up; negative.</summary>
    public required float hoseMoveClampMinX { get; init; }

    /// <summary>How far the hose turns right.</summary>
    public required float hoseMoveClampMaxX { get; init; }

    /// <summary>How far the hose turns left; negative.</summary>
    public required float hoseMoveClampMinY { get; init; }

    /// <summary>How far the hose turns down.</summary>
    public required float hoseMoveClampMaxY { get; init; }

    /// <summary>The share of a part's surface that may stay dirty.</summary>
    public required float clearLimitForHumanWashing { get; init; }
    public required float randomAnimChangeTimeForHumanWashing { get; init; }
    public required float randomAnimChangeLerpSpeed { get; init; }

    /// <summary>The pressing that empties the bottle.</summary>
    public required float shampooSpinTime { get; init; }

    /// <summary>The rubbing that cleans the hair.</summary>
    public required float dirtCleanTime { get; init; }
    public required float hapticDelayTime { get; init; }

    /// <summary>Whether a success brings a burst of praise.</summary>
    public required bool feedBackActive { get; init; }
}
