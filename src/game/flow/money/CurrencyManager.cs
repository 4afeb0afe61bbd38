namespace KivoGames;

/// <summary>The player's balances. The first is the money.</summary>
public sealed class CurrencyManager : KGSingleton<CurrencyManager>
{
    private KivoCurrency[] currencies = [];

    /// <summary>The balance that rewards are paid into.</summary>
    public static KivoCurrency Money => Instance.currencies[0];

    public required IReadOnlyList<CurrencyDefinition> currencyDefinitions { get; init; }

    public KivoCurrency? GetCurrency(int index) => currencies.ElementAtOrDefault(index);

    public KivoCurrency? GetCurrency(CurrencyDefinition definition) =>
        Array.Find(currencies, currency => currency.currencyDefinition == definition);

    protected override void Init() => currencies = [.. currencyDefinitions.Select(kind => new KivoCurrency(kind))];
}
