namespace KivoGames.Framework;

/// <summary>The game time for which a level has been running.</summary>
public sealed class CustomDuration(int levelIndex, string levelId)
{
    public readonly int levelIndex = levelIndex;
    public readonly string levelId = levelId;
    public float duration;

    public bool IsEqual(CustomDuration other) => levelIndex == other.levelIndex && levelId == other.levelId;

    public void Tick() => duration += Time.Delta;
}
