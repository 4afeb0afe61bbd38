namespace Minigame.BoneCracking;

public sealed class BoneCrackingLevelData : LevelBaseData
{
    public const int NeckId = 0;
    public const int LegId = 1;
    public const int ArmId = 2;
    public const int HandId = 3;

    /// <summary>A level that begins with the feet treats a double of its customer.</summary>
    public const int FootId = 99;

    /// <summary>Whether the dial has the fixed, wider zone.</summary>
    public bool isForgiving { get; init; }
}
