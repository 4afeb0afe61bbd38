namespace KivoGames;

/// <summary>Groups levels into segments that end in a bonus level, as they stood when the game scene was entered.</summary>
public sealed class LevelSegmentManager : KGSingleton<LevelSegmentManager>
{
    private int? levelNumber;

    /// <summary>The level being played, from 1.</summary>
    public static int LevelNumber => Instance.DecideLevelIndex();

    public static int LevelsPerSegment => Instance.levelsPerBonus + 1;
    public static bool IsBonusLevel => LevelNumber % LevelsPerSegment == 0;

    /// <summary>The level's place in its segment, from 0.</summary>
    public static int SegmentIndex => (LevelNumber - 1) % LevelsPerSegment;

    /// <summary>How many whole segments lie behind the player.</summary>
    public static int CityIndex => (LevelNumber - 1) / LevelsPerSegment;

    public int levelsPerBonus { get; init; } = 4;

    protected override void OnFirstFrame() => DecideLevelIndex();

    private int DecideLevelIndex() => levelNumber ??= UserDataManager.CurrentLevel + 1;
}
