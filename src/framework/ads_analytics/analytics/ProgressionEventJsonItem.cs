using System.Text;

namespace KivoGames.Framework;

/// <summary>One named number of a progression event. Its text form is its JSON.</summary>
public sealed class ProgressionEventJsonItem(string key, double value, string? type)
{
    public readonly string key = string.IsNullOrEmpty(type) ? key : $"{type}_{key}";
    public readonly double value = value;

    public override string ToString() => AppendTo(new StringBuilder(), key, value, null).ToString();

    /// <summary>Adds the JSON of an item to a line, given its key without the type.</summary>
    internal static StringBuilder AppendTo(StringBuilder line, string key, double value, string? type)
    {
        string number = LogText.Json(value);
        line.Append("{\"key\":").Append(LogText.Json(string.IsNullOrEmpty(type) ? key : $"{type}_{key}"));
        line.Append(",\"value\":").Append(number);
        if (double.IsFinite(value) && !number.Contains('.') && !number.Contains('E'))
            line.Append(".0");
        return line.Append('}');
    }
}
