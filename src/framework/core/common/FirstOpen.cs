using System.Globalization;

namespace KivoGames.Framework;

/// <summary>When the game was first opened: whole seconds since 1970, saved as text.</summary>
internal static class FirstOpen
{
    public const string Key = "KivoGames.Framework.Config.FirstOpenTime";

    /// <summary>The time since then; none if no usable time is saved.</summary>
    public static TimeSpan? Elapsed =>
        long.TryParse(World.Saved.GetString(Key), CultureInfo.InvariantCulture, out long seconds)
        && seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds()
        && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? Time.Calendar.GetUtcNow() - DateTimeOffset.FromUnixTimeSeconds(seconds)
            : null;

    /// <summary>The whole days since then, so 0 on the first day.</summary>
    public static int? DayIndex => Elapsed is { } elapsed ? (int)Math.Floor(elapsed.TotalDays) : null;
}
