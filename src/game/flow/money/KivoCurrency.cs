namespace KivoGames;

/// <summary>A saved balance. Every change is stored at once; counters only catch up with it.</summary>
public sealed class KivoCurrency(CurrencyDefinition definition)
{
    public const string CurrencyKey = "CurrencyKey";

    private const double StartingBalance = 500;

    /// <summary>Takes a change that flies to a counter from an element, or else from a point of the canvas.</summary>
    public delegate void FlowListener(
        double change,
        Vector2 from,
        SceneObject? fromTransform,
        Action? onComplete,
        uint kivoFlowOverride
    );

    /// <summary>What counters add, and whether they show it at once instead of rolling to it.</summary>
    public event Action<double, bool>? OnVisibleCurrencyUpdate;

    /// <summary>The one counter that pieces fly to.</summary>
    public FlowListener? OnCurrencyUpdateKivoFlow { get; set; }

    public CurrencyDefinition currencyDefinition => definition;
    public string saveKey { get; } = $"{Device.Current.App.Identifier}_{definition.key}_{CurrencyKey}";

    /// <summary>The balance, never below 0. Setting it tells no counter.</summary>
    public double Currency
    {
        get => SavedValues.GetDouble(saveKey, StartingBalance);
        set => SavedValues.SetDouble(saveKey, value > 0 ? value : 0);
    }

    /// <summary>Changes the balance with no pieces. Despite the flag's name, counters roll when it is false.</summary>
    public double SetCurrency(double amount, bool isAnimated)
    {
        double change = Store(amount);
        OnVisibleCurrencyUpdate?.Invoke(change, isAnimated);
        return Currency;
    }

    /// <summary>
    /// Changes the balance and lets the change fly to the counter. The callback runs exactly once: when the last piece
    /// has landed, or inside this call when nothing can fly.
    /// </summary>
    public double SetCurrency(
        double amount,
        Vector2 senderPos,
        SceneObject? sender,
        Action? onComplete,
        uint kivoFlowOverride = 0
    )
    {
        double change = Store(amount);
        if (OnCurrencyUpdateKivoFlow is { } counter)
            counter(change, senderPos, sender, onComplete, kivoFlowOverride);
        else
            onComplete?.Invoke();
        return Currency;
    }

    /// <inheritdoc cref="SetCurrency(double, bool)" />
    public double AddCurrency(double amount, bool isAnimated) => SetCurrency(Currency + amount, isAnimated);

    /// <summary>Adds money that flies from a point of the counter's canvas.</summary>
    public double AddCurrency(double amount, Vector2 senderPos, Action? onComplete, uint kivoFlowOverride = 0) =>
        SetCurrency(Currency + amount, senderPos, null, onComplete, kivoFlowOverride);

    /// <summary>Adds money that flies from an element of the interface.</summary>
    public double AddCurrency(double amount, SceneObject transform, Action? onComplete, uint kivoFlowOverride = 0) =>
        SetCurrency(Currency + amount, Vector2.Zero, transform, onComplete, kivoFlowOverride);

    internal void ShowLanded(double value) => OnVisibleCurrencyUpdate?.Invoke(value, true);

    private double Store(double amount)
    {
        double old = Currency;
        Currency = amount;
        return amount - old;
    }
}
