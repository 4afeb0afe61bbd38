namespace KivoGames;

/// <summary>Collects what is wrong with one level.</summary>
public sealed class LevelCheck(LevelAsset level, List<string> problems)
{
    public LevelAsset Level => level;

    /// <summary>Notes a problem with a field unless a condition holds, and says whether it held.</summary>
    public bool Require(bool condition, string field, string problem)
    {
        if (!condition)
            problems.Add($"Level {level.Name}, \"{field}\": {problem}");
        return condition;
    }
}
