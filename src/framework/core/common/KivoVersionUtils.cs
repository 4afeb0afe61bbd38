/*
 * Compares dotted versions piece by piece as numbers, so 1.10 is newer than 1.9, where a text
 * comparison would say the opposite.
 */
using System.Globalization;

namespace KivoGames.Framework;

public static class KivoVersionUtils
{
    /// <summary>1 when a is newer, -1 when b is, 0 when they are equal or either is empty.</summary>
    public static int CompareVersions(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
            return 0;
        var (left, right) = (Numbers(a), Numbers(b));
        // The shorter version counts as padded with zeros, so 1.2 equals 1.2.0.
        for (int i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            if (left.ElementAtOrDefault(i).CompareTo(right.ElementAtOrDefault(i)) is not 0 and var order)
                return Math.Sign(order);
        }
        return 0;
    }

    /// <summary>
    /// The suffix goes first: "3_internal" would otherwise fail to parse and count as 0.
    /// </summary>
    private static int[] Numbers(string version) => [.. version.Replace("_internal", "").Split('.').Select(Number)];

    private static int Number(string piece) =>
        int.TryParse(piece, NumberStyles.Any, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
