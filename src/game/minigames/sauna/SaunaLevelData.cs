namespace Minigame.Sauna;

/// <summary>What a sauna customer asks for. Targets are fills of the thermometer, from 0 to 1.</summary>
public sealed class SaunaLevelData : LevelBaseData
{
    /// <summary>The seconds that the spoon takes to tilt.</summary>
    public float spoonBlendingTime { get; init; }

    /// <summary>The lower edge of the first band.</summary>
    public float firstZone { get; init; }

    /// <summary>The lower edge of the second band.</summary>
    public float secondZone { get; init; }

    // Level files may carry these three; nothing depends on them.
    public float failTemperature { get; init; }
    public float thirdZone { get; init; }
    public int targetCount { get; init; }
}
