/*
 * Keeps a level in the saved data under a prefix plus the setup's key, and works out price and
 * power from it on demand. Levels count from 0, with -1 for locked. Setting CurrentLevel saves the
 * value and marks price, power and next power dirty; their getters go through Cached, which
 * computes only when dirty. Init has to come before the values are used if a prefix or general
 * multipliers are to count.
 */
namespace KivoGames.Meta;

/// <summary>Something with a saved level, and the price and power that follow from it.</summary>
public class UpgradeableItem<T>(T setup)
    where T : UpgradeableItemSetup
{
    private string prefixForKey = "";
    private double generalPriceMultiplier = 1;
    private double generalPowerMultiplier = 1;
    private bool isLoaded;
    private int currentLevel;
    private bool isMaxPowerDirty = true;
    private bool isPowerDirty = true;
    private bool isNextPowerDirty = true;
    private bool isPriceDirty = true;
    private double maxPower;
    private double currentPower;
    private double nextPower;
    private double currentPrice;

    public T Setup => setup;
    public int Index { get; set; }

    public int CurrentLevel
    {
        get
        {
            // Goes through the setter, so a first read also writes the level to the saved data,
            // even when it is the default.
            if (!isLoaded)
                CurrentLevel = SavedLevel;
            return currentLevel;
        }
        set
        {
            (isLoaded, currentLevel) = (true, value);
            MarkDirty();
            World.Saved.Set(Key, value);
        }
    }

    /// <summary>
    /// The last level is MaxLevel - 1: with a MaxLevel of 10, level 9 is complete.
    /// </summary>
    public bool IsCompleted => CurrentLevel >= Setup.MaxLevel - 1;

    private string Key => prefixForKey + Setup.SaveKey;
    private int SavedLevel => World.Saved.GetInt(Key, Setup.DefaultLevel);

    /// <summary>Reads the level from under a prefix, to which one that was saved without it is moved first.</summary>
    public void Init(string prefixKey, double priceMultiplier, double powerMultiplier)
    {
        (prefixForKey, generalPriceMultiplier, generalPowerMultiplier) = (prefixKey, priceMultiplier, powerMultiplier);
        // Comes after the fields are set, since the key to read from contains the prefix.
        Reset();
    }

    /// <summary>
    /// Loads the level again from the saved data; ResetLevel is the one that sets it to 0.
    /// </summary>
    public void Reset()
    {
        if (string.IsNullOrWhiteSpace(Setup.SaveKey) || !World.Saved.Has(Setup.SaveKey))
        {
            (isLoaded, currentLevel) = (true, SavedLevel);
            MarkDirty();
            return;
        }
        int level = World.Saved.GetInt(Setup.SaveKey);
        // Has to come before the level is stored again: with an empty prefix both keys are the
        // same, and a later removal would delete the new entry.
        World.Saved.Remove(Setup.SaveKey);
        CurrentLevel = level;
    }

    public void MaxItem() => CurrentLevel = Setup.MaxLevel - 1;

    /// <summary>
    /// One IncreaseLevel from here leads to level 0.
    /// </summary>
    public void LockItem() => CurrentLevel = -1;

    /// <summary>
    /// Has no upper limit; a level past the last still counts as completed.
    /// </summary>
    public void IncreaseLevel(int levels = 1) => CurrentLevel += levels;

    public void ResetLevel() => CurrentLevel = 0;

    public double GetCurrentPrice() => Cached(ref isPriceDirty, ref currentPrice, PriceNow);

    public double GetCurrentPower() => Cached(ref isPowerDirty, ref currentPower, PowerNow);

    public double GetNextPower() => Cached(ref isNextPowerDirty, ref nextPower, NextPowerNow);

    /// <summary>The linear power at the highest level, as worked out the first time that it is asked for.</summary>
    public double GetMaxPower() =>
        Cached(ref isMaxPowerDirty, ref maxPower, () => LinearPower(Setup.MaxLevel, levelModifier: 0));

    /// <summary>How many of the doubling levels have been reached, some levels from now.</summary>
    public int GetTargetPowerMultiplierIndex(int levelModifier) =>
        Setup.PowerMultiplierLevels.TakeWhile(threshold => levelModifier + CurrentLevel + 1 >= threshold).Count();

    // What follows from the level, and from the multipliers that come with a new prefix, is worked out again.
    private void MarkDirty() => isPriceDirty = isPowerDirty = isNextPowerDirty = true;

    private static double Cached(ref bool isDirty, ref double value, Func<double> workOut)
    {
        // The flag is cleared after workOut returns, because reading the level in there may load
        // it and mark everything dirty again.
        if (isDirty)
            (value, isDirty) = (workOut(), false);
        return value;
    }

    private double PriceNow()
    {
        // The price is that of the next level. For a locked item this is 0, so the default setup
        // gives 100 * 1.1^0 = 100.
        int next = CurrentLevel + 1;
        double price = Setup.IsPriceExponential
            ? Exponential(Setup.PriceBaseValue, Setup.PriceMultiplier, next)
            : Setup.PriceBaseValue + Setup.PriceMultiplier * next;
        // Applied after the rounding up, so the result may have a fraction.
        return price * generalPriceMultiplier;
    }

    /// <summary>
    /// A locked item counts as level 0 here, which leaves it the base power.
    /// </summary>
    private double PowerNow() =>
        (
            Setup.IsPowerExponential
                ? ExponentialPower(Math.Max(CurrentLevel, 0))
                : LinearPower(CurrentLevel, levelModifier: 0)
        ) * generalPowerMultiplier;

    private double NextPowerNow() =>
        (
            Setup.IsPowerExponential
                ? ExponentialPower(Math.Max(CurrentLevel, 0) + 1)
                : LinearPower(CurrentLevel, levelModifier: 1) + 1
        ) * generalPowerMultiplier;

    /// <summary>
    /// The result is at least the level itself, so a flat curve still rises: start 1 and growth 1
    /// give 5 at level 5.
    /// </summary>
    private static double Exponential(double start, double growth, int level) =>
        Math.Max(FormulaHelper.CalculateValue(start, growth, level), level);

    private double ExponentialPower(int level) => Exponential(Setup.PowerBaseValue, Setup.PowerIncreaseValue, level);

    /// <summary>
    /// A reached threshold doubles the whole growth term, not just the newest step. With base 100,
    /// increase 100 and a threshold of 5, level 3 gives 100 + 1 * 300 = 400 and level 4, the fifth,
    /// gives 100 + 2 * 400 = 900.
    /// </summary>
    private double LinearPower(int level, int levelModifier) =>
        Setup.PowerBaseValue
        + Math.Pow(2, GetTargetPowerMultiplierIndex(levelModifier)) * Setup.PowerIncreaseValue * Math.Max(level, 0);
}

/// <summary>An item that has a tab.</summary>
public sealed class UpgradeUserDetail(UpgradeInfo setup) : UpgradeableItem<UpgradeInfo>(setup)
{
    /// <summary>
    /// Money equal to the price is enough, and a completed item is refused whatever the amount.
    /// </summary>
    public bool CanBeBoughtWith(double money) => !IsCompleted && GetCurrentPrice() <= money;
}
