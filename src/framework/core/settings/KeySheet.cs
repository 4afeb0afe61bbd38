namespace KivoGames.Framework;

/// <summary>A CSV sheet of the outside services' keys, with the columns type, data, platform and value.</summary>
internal sealed record KeySheet(List<KeySheet.Row> Rows)
{
    public const string Mediation = "Mediation";
    public const string AdUnits = "Ad Units";
    public const string Progression = "Progression Analytics";
    public const string Attribution = "Attribution";
    public const string MobileAds = "Mobile Ads";

    private const int Columns = 4;

    /// <summary>Reads every line under the heading. One with fewer cells than the heading is skipped.</summary>
    public static KeySheet Read(string? text)
    {
        if (text is null)
        {
            Log.Error("CSV File is null.");
            return new([]);
        }
        string[][] lines = [.. text.Split('\n').Select(line => line.Split(','))];
        int width = Math.Max(lines[0].Length, Columns);
        return new([.. lines.Skip(1).Where(cells => cells.Length >= width).Select(ToRow)]);
    }

    /// <summary>The values of the first row of each platform.</summary>
    public static KivoPlatformSpecificString Pair(IEnumerable<Row> rows) =>
        new(
            rows.FirstOrDefault(row => row.Platform == DevicePlatform.Ios)?.Value,
            rows.FirstOrDefault(row => row.Platform == DevicePlatform.Android)?.Value
        );

    public List<Row> Find(string type, string data) => Rows.FindAll(row => row.Type == type && row.Data.Contains(data));

    /// <summary>Replaces a pair by the trimmed values of the rows that match, if any do.</summary>
    public void Fill(ref KivoPlatformSpecificString pair, string type, string data)
    {
        if (Find(type, data) is [_, ..] rows)
            pair = Pair(rows.Select(row => row with { Value = row.Value.Trim() }));
    }

    public IEnumerable<KivoPlatformSpecificString> EventIds(string prefix) =>
        Find(Attribution, "")
            .Where(row => row.Data.StartsWith(prefix, StringComparison.Ordinal))
            .GroupBy(row => row.Data)
            .Select(Pair);

    private static Row ToRow(string[] cells) =>
        new(
            cells[0].Trim(),
            cells[1],
            cells[2].Contains("Android") ? DevicePlatform.Android : DevicePlatform.Ios,
            cells[3].Trim('\r')
        );

    internal sealed record Row(string Type, string Data, DevicePlatform Platform, string Value);
}
