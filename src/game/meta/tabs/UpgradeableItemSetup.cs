namespace KivoGames.Meta;

/// <summary>The tuning of something that is upgraded level by level.</summary>
public class UpgradeableItemSetup
{
    /// <summary>The level before any is saved. At -1 the item is locked.</summary>
    public int DefaultLevel { get; init; } = -1;

    public required string SaveKey { get; init; }
    public int MaxLevel { get; init; } = 10;
    public double PriceBaseValue { get; init; } = 100;
    public double PriceMultiplier { get; init; } = 1.1;
    public double PowerBaseValue { get; init; } = 100;
    public double PowerIncreaseValue { get; init; } = 100;
    public bool IsPowerExponential { get; init; }
    public bool IsPriceExponential { get; init; } = true;

    /// <summary>The levels, in rising order, at each of which a linear power's growth doubles.</summary>
    public IReadOnlyList<int> PowerMultiplierLevels { get; init; } = [];

    public IReadOnlyList<BlockUpgradeDetails> BlockUpgradeDetails { get; init; } = [];
    public string TextFormat { get; init; } = "{0}";
}

/// <summary>The level that a player needs before an item may go past one of its own.</summary>
public sealed record BlockUpgradeDetails(int BlockObjectLevel, int RequiredUserLevel);
