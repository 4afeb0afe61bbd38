/*
 * Interprets the text of a remote value as a boolean. AsBoolean tries the true words, then the
 * false words, and gives null for anything else, which BooleanValue turns into a FormatException.
 */
using System.Text.RegularExpressions;

namespace KivoGames.Framework;

/// <summary>The text of one remote value.</summary>
public sealed partial class KivoConfigValue(string valueParam)
{
    public readonly string value = valueParam;

    public bool BooleanValue =>
        AsBoolean(value) ?? throw new FormatException($"ConfigValue '{value}' is not a boolean value");

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BooleanTruePattern { get; }

    /// <summary>
    /// The empty last alternative makes "" count as false.
    /// </summary>
    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BooleanFalsePattern { get; }

    internal static bool? AsBoolean(string text) =>
        BooleanTruePattern.IsMatch(text) ? true
        : BooleanFalsePattern.IsMatch(text) ? false
        : null;
}
