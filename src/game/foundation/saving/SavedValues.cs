using System.Globalization;

namespace KivoGames;

/// <summary>How flags, long integers, decimals and time stamps are kept in the key-value store.</summary>
public static class SavedValues
{
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    private static readonly long LastFileTime = DateTime.MaxValue.ToFileTimeUtc();

    /// <summary>Stores a flag and says so. The store always takes it, and reports trouble with the disk itself.</summary>
    public static bool SetBool(string key, bool value)
    {
        World.Saved.Set(key, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string key, bool defaultValue = false) =>
        World.Saved.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetLong(string key, long value)
    {
        World.Saved.Set(key + LowBits, (int)value);
        World.Saved.Set(key + HighBits, (int)(value >> 32));
    }

    public static long GetLong(string key, long defaultValue = 0) =>
        (long)World.Saved.GetInt(key + HighBits, (int)(defaultValue >> 32)) << 32
        | (uint)World.Saved.GetInt(key + LowBits, (int)defaultValue);

    public static void SetDouble(string key, double value) =>
        World.Saved.Set(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(World.Saved.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && double.IsFinite(value)
            ? value
            : defaultValue;

    public static void SetTimestamp(string key, DateTime time) =>
        World.Saved.Set(key, time.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored time in UTC, or a year ago when there is none.</summary>
    public static DateTime GetTimestamp(string key) =>
        long.TryParse(World.Saved.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out long fileTime)
        && fileTime <= LastFileTime
            ? DateTime.FromFileTimeUtc(fileTime)
            : Time.UtcNow.AddYears(-1);
}
