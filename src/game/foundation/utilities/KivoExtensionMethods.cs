using System.Globalization;

namespace KivoGames;

/// <summary>Number formats and the small helpers that the whole game uses.</summary>
public static class KivoExtensionMethods
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Entry i is the suffix of 1000 to the power of i + 1.</summary>
    public static IReadOnlyList<string> CURRENCY_ABBREVATIONS { get; } =
    ["k", "m", "b", "t", "q", .. Letters.SelectMany(first => Letters.Select(second => $"{first}{second}"))];

    /// <summary>An amount of money in three significant digits: 999, 1.23k, 12.3k, 123k.</summary>
    public static string AbbrivateNum(this double num)
    {
        if (num < 1000 || !double.IsFinite(num))
            return Whole(num).ToString("N0", CultureInfo.InvariantCulture);
        var (digits, suffix) = InThousands(num);
        return digits[..4].Trim('.') + suffix;
    }

    /// <summary>An amount rounded down, with two decimals from a thousand on: 999, 1.23k, 123.46k.</summary>
    public static string AbbrivateNum(this float num) => WithTwoDecimals(Math.Floor((double)num));

    /// <inheritdoc cref="AbbrivateNum(float)" />
    public static string AbbrivateNum(this int num) => WithTwoDecimals(num);

    public static string ToIntString(this double num) => Whole(num).ToString("0", CultureInfo.InvariantCulture);

    public static string RemoveAllWhiteSpaces(this string text) =>
        string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    public static string EscapeURL(this string text) => Uri.EscapeDataString(text);

    /// <summary>A random element among those that pass. With none it is T's default, and nothing is drawn.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> list, Func<T, bool>? predicate = null)
    {
        var candidates = predicate is null ? list as IReadOnlyList<T> ?? [.. list] : [.. list.Where(predicate)];
        return candidates.Count == 0 ? default : World.Random.Pick(candidates);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = World.Random.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static void SetX(this SceneObject transform, float x) =>
        transform.Position = transform.Position with { X = x };

    public static void SetY(this SceneObject transform, float y) =>
        transform.Position = transform.Position with { Y = y };

    public static Vector2 xy(this Vector3 v) => v.XY;

    public static Vector2 xz(this Vector3 v) => v.XZ;

    public static Vector3 xy0(this Vector2 v) => new(v, 0);

    public static double Lerp(float t, double start, double end) => start + (end - start) * Maths.Clamp01(t);

    /// <summary>The box around every renderer on an object and its active descendants, switched on or not.</summary>
    public static Bounds GetBounds(this SceneObject obj)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in obj.FindAllBelow<Renderer>())
            bounds = bounds.Including(renderer.Bounds);
        return bounds.IsEmpty ? default : bounds;
    }

    /// <summary>The colour written as 0xRRGGBBAA.</summary>
    public static Color ToColor(this uint colorCode) => Color.Hex((int)(colorCode >> 8), (colorCode & 0xFF) / 255f);

    public static Color ChangeAlpha(this Color color, float alpha) => color with { A = alpha };

    public static void SetAlpha(this Graphic graphic, float a) => graphic.Alpha = a;

    // Adding zero turns the -0 that a small negative rounds to into 0.
    private static double Whole(double num) => Math.Round(num, MidpointRounding.AwayFromZero) + 0;

    private static string WithTwoDecimals(double whole)
    {
        if (whole < 1000 || !double.IsFinite(whole))
            return whole.ToIntString();
        var (digits, suffix) = InThousands(whole);
        return digits + suffix;
    }

    private static (string Digits, string Suffix) InThousands(double num)
    {
        int power = (int)(Math.Log10(num) / 3);
        string digits = (num / Math.Pow(1000, power)).ToString("0.00", CultureInfo.InvariantCulture);
        return (digits, CURRENCY_ABBREVATIONS[power - 1]);
    }
}
