namespace Minigame.BoobSize;

/// <summary>What the customer comes with and asks for, as <see cref="BoobSizes"/>, and which machine is used.</summary>
public sealed class BoobSizeLevelData : LevelBaseData
{
    public int startSize { get; init; }
    public int targetSize { get; init; }
    public int machineIndex { get; init; }
}

/// <summary>The sizes, by the names that the player reads.</summary>
public enum BoobSizes
{
    Zero,
    A,
    B,
    C,
    D,
    DD,
    Infinity,
}

public enum StepEndType
{
    /// <summary>Inside the wide band.</summary>
    Success,

    /// <summary>Inside the narrow band.</summary>
    Perfect,
    Fail,
}
