namespace KivoGames;

/// <summary>The customers of one day, in the order in which they come.</summary>
public sealed record Day(IReadOnlyList<LevelAsset> levelAssets);
