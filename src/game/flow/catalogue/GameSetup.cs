namespace KivoGames;

/// <summary>The days in playing order. After the last one they start again.</summary>
public sealed record GameSetup(IReadOnlyList<Day> days)
{
    /// <summary>One round of the levels, in playing order.</summary>
    public IEnumerable<LevelAsset> Levels => days.SelectMany(day => day.levelAssets);

    /// <summary>Where a level number, from 0, falls.</summary>
    public LevelPlace PlaceOf(int level)
    {
        int levelsPerRound = Levels.Count();
        if (levelsPerRound == 0)
            throw new InvalidOperationException("The game setup has no levels.");

        int index = Math.Max(level, 0) % levelsPerRound;
        int day = Math.Max(level, 0) / levelsPerRound * days.Count;
        for (; index >= days[day % days.Count].levelAssets.Count; day++)
            index -= days[day % days.Count].levelAssets.Count;
        return new(day + 1, days[day % days.Count], index + 1);
    }
}

/// <summary>A level's day and its customer's place in that day, both from 1.</summary>
public readonly record struct LevelPlace(int Day, Day DayAsset, int CustomerIndex)
{
    public LevelAsset Asset => DayAsset.levelAssets[CustomerIndex - 1];
}

/// <summary>A game setup under the key by which the settings choose it.</summary>
public sealed record GameSetupKeyPair(string key, GameSetup gameSetup);
