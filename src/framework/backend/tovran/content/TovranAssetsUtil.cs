namespace Tovran;

public static class TovranAssetsUtil
{
    /// <summary>The full path of a downloaded asset, or null when there is none of that name.</summary>
    public static string? AssetFileFullPath(string name) =>
        AssetFolder.Current?.PathOf(name) is { } path && File.Exists(path) ? path : null;
}
