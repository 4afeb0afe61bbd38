namespace KivoGames.Meta;

/// <summary>One area of the salon: what its upgrades place, cost and earn, and the money that waits in its pool.</summary>
public sealed class MetaArea
{
    /// <summary>What an area's handlers log when they are given none.</summary>
    public const string Missing = "Meta area cannot be null!";

    private readonly string timestampKey;
    private readonly string poolKey;
    private readonly string lastCollectedKey;
    private readonly string managerKey;

    public MetaArea(string areaKey)
    {
        this.areaKey = areaKey;
        string stem = SalonKeys.Of(areaKey);
        timestampKey = $"{stem}.earningstimestamp";
        poolKey = $"{stem}.earningspool";
        lastCollectedKey = $"{stem}.earningslastcollectedtime";
        managerKey = $"{stem}.hasmanager";
    }

    public string areaKey { get; }

    /// <summary>What each upgrade places, in order.</summary>
    public required IReadOnlyList<MetaObjectGroup> groupUpgradeables { get; init; }

    public required float priceBase { get; init; }
    public required float priceMultiplier { get; init; }
    public bool isPriceExponential { get; init; }
    public float incomeBase { get; init; } = 1.1f;
    public float incomeMultiplier { get; init; } = 1.1f;
    public bool isIncomeExponential { get; init; }
    public required ITemplate<Component> managerActiveTemplate { get; init; }
    public float managerIncomeMultiplier { get; init; } = 2;

    /// <summary>The income as last worked out.</summary>
    public double IncomePerSecond { get; private set; }

    /// <summary>How many upgrades have been bought.</summary>
    public int level
    {
        get => World.Saved.GetInt(areaKey);
        set => World.Saved.Set(areaKey, value);
    }

    public float price => AtLevel(priceBase, priceMultiplier, isPriceExponential);
    public bool isMaxedOut => level >= groupUpgradeables.Count;

    /// <summary>A balance equal to the price is not enough.</summary>
    public bool canAfford => CurrencyManager.Money.Currency > price;

    public bool HasManager
    {
        get => SavedValues.GetBool(managerKey);
        set => SavedValues.SetBool(managerKey, value);
    }

    public double EarningsPool
    {
        get => SavedValues.GetDouble(poolKey);
        set => SavedValues.SetDouble(poolKey, value);
    }

    /// <summary>When the pool last grew.</summary>
    public DateTime EarningsTimestamp
    {
        get =>
            World.Saved.Has(timestampKey) ? SavedValues.GetTimestamp(timestampKey) : UserDataManager.FirstInstallDate;
        set => SavedValues.SetTimestamp(timestampKey, value);
    }

    /// <summary>When the pool was last emptied, in UTC ticks.</summary>
    public long EarningsLastCollectedTime
    {
        get => SavedValues.GetLong(lastCollectedKey);
        set => SavedValues.SetLong(lastCollectedKey, value);
    }

    /// <summary>The time that the pool has not been paid for. A long absence counts only up to a limit.</summary>
    public double ElapsedSeconds =>
        Math.Max(Math.Min((Time.UtcNow - EarningsTimestamp).TotalSeconds, MaxOfflineSeconds), 0);

    /// <summary>How many seconds of income the pool holds.</summary>
    public double MaxEarningSeconds => MaxOfflineSeconds * (HasManager ? 2 : 1);

    public bool CanEarnCurrency => EarningsPool <= Cap;
    public float CompleteRatio => Cap is > 0 and var cap ? (float)(EarningsPool / cap) : 1;

    public bool CanShowPopup =>
        (Time.UtcNow.Ticks - (double)EarningsLastCollectedTime) / TimeSpan.TicksPerSecond
        >= KivoFramework.Settings.OfflineEarningsPopupInterval;

    private static double MaxOfflineSeconds => KivoFramework.Settings.MaxOfflineSecondsNew;
    private double Cap => GetIncomePerSecond() * MaxEarningSeconds;

    /// <summary>How many pieces of money fly for an amount that is collected.</summary>
    public static uint PiecesFor(double amount) => (uint)Math.Clamp(amount, 10, 50);

    public void Init() => HasManager = true;

    public double GetIncomePerSecond() =>
        IncomePerSecond =
            AtLevel(incomeBase, incomeMultiplier, isIncomeExponential) * (HasManager ? managerIncomeMultiplier : 1);

    public void SetEarningsTimestamp() => EarningsTimestamp = Time.UtcNow;

    /// <summary>Adds what has been earned since the pool last grew, as far as it has room.</summary>
    public void Sync()
    {
        if (!CanEarnCurrency)
            return;
        float room = (float)(Cap - EarningsPool);
        float gain = (float)(GetIncomePerSecond() * ElapsedSeconds);
        EarningsPool += Math.Clamp(gain, 0, room);
        SetEarningsTimestamp();
    }

    /// <summary>Counts the earnings and the wait for the popup from now.</summary>
    public void RestartClocks()
    {
        EarningsLastCollectedTime = Time.UtcNow.Ticks;
        SetEarningsTimestamp();
    }

    public void EmptyPool()
    {
        EarningsPool = 0;
        RestartClocks();
    }

    private float AtLevel(float start, float growth, bool isExponential) =>
        isExponential ? start * MathF.Pow(growth, level) : start + growth * level;
}
