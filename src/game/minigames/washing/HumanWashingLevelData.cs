namespace Minigame.HumanWashing;

public sealed class HumanWashingLevelData : LevelBaseData
{
    // Level files carry these two, but the customer is drawn like any other.
    public string humanName { get; init; } = "";
    public int humanIndex { get; init; }
}
