namespace KivoGames.Framework;

/// <summary>One named number of a progression event. Its text form is its JSON.</summary>
public sealed class ProgressionEventJsonItem(string key, double value, string? type)
{
    public readonly string key = string.IsNullOrEmpty(type) ? key : $"{type}_{key}";
    public readonly double value = value;

    public override string ToString()
    {
        string number = LogText.Json(value);
        if (double.IsFinite(value) && !number.Contains('.') && !number.Contains('E'))
            number += ".0";
        return $$"""{"key":{{LogText.Json(key)}},"value":{{number}}}""";
    }
}
