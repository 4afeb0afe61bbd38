namespace Velmora.Playtest;

/// <summary>The bake cache that the tests and this tool share, so that a fresh data folder costs them no bake.</summary>
public static class SharedCache
{
    /// <summary>Beside the <c>bin</c> folder that holds every project's binaries.</summary>
    public static string Directory { get; } =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "cache"));
}
