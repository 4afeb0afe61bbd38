using System.Globalization;

namespace KivoGames;

/// <summary>One kind of money: how it is saved, written and flown to the counter.</summary>
public sealed class CurrencyDefinition
{
    public required string key { get; init; }
    public Sprite? icon { get; init; }
    public bool willAbbrivate { get; init; }

    /// <summary>Whether an amount that is not abbreviated gets thousands separators.</summary>
    public bool willFormat { get; init; }

    /// <summary>Text round the amount, which stands at {0}.</summary>
    public string specialFormat { get; init; } = "";

    /// <summary>Whether counters take the flying changes.</summary>
    public bool willTrackKivoFlow { get; init; } = true;

    /// <summary>What one flying piece stands for.</summary>
    public double kivoPerPoint { get; init; } = 10;

    /// <summary>The most pieces that one change sends.</summary>
    public uint maxKivoAmount { get; init; } = 50;

    public string Write(double amount)
    {
        string number =
            willAbbrivate ? amount.AbbrivateNum()
            : willFormat ? amount.ToString("N0", CultureInfo.InvariantCulture)
            : amount.ToIntString();
        return string.IsNullOrWhiteSpace(specialFormat)
            ? number
            : string.Format(CultureInfo.InvariantCulture, specialFormat, number);
    }
}
