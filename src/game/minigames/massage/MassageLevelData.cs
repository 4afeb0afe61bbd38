namespace Minigame.Massage;

public sealed class MassageLevelData : LevelBaseData
{
    /// <summary>The index that leaves the choice to chance, as does any past the end.</summary>
    public const int Any = -1;

    public int roomIndex { get; init; } = Any;
    public int maskIndex { get; init; } = Any;
}
