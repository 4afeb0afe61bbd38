namespace KivoGames;

/// <summary>Deals the treatments' levels into days: everybody's first level, then everybody's second, and so on.</summary>
public static class DayPlan
{
    private const int ShortestDay = 3;
    private const int LongestDay = 5;
    private const int DaysOfOneLength = 2;

    public static Catalogue CatalogueOf(IReadOnlyList<Treatment> treatments)
    {
        var levels = treatments
            .SelectMany(treatment => treatment.Assets.Index())
            .OrderBy(level => level.Index)
            .Select(level => level.Item);
        return new(treatments, [new(Catalogue.DefaultKey, new GameSetup([.. Days([.. levels])]))]);
    }

    private static IEnumerable<Day> Days(List<LevelAsset> levels)
    {
        for (int day = 0; levels.Count > 0; day++)
        {
            int length = Math.Min(ShortestDay + day / DaysOfOneLength, LongestDay);
            // What is left at the end is shared out, so that no day has a single customer.
            if (levels.Count - length < 2)
                length = levels.Count <= LongestDay ? levels.Count : levels.Count / 2;
            yield return new(levels[..length]);
            levels = levels[length..];
        }
    }
}
