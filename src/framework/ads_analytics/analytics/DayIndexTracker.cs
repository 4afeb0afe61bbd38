namespace KivoGames.Framework;

/// <summary>Finds the reach-day events of today that have not been sent yet.</summary>
public sealed class DayIndexTracker(KivoFrameworkSettings settings)
{
    /// <summary>Today's unsent events, which count as sent from here on.</summary>
    public List<ReachDayEvent> Initialize()
    {
        if (settings.ReachDayEvents is null || FirstOpen.DayIndex is not { } today)
            return [];
        var due = settings.ReachDayEvents.FindAll(entry => entry.DayIndex == today && !World.Saved.Has(SentKey(entry)));
        foreach (var entry in due)
            World.Saved.Set(SentKey(entry), 1);
        return due;
    }

    private static string SentKey(ReachDayEvent entry) => $"{LogText.Of(entry.DayIndex)}-{entry.EventId?.Value}";
}
