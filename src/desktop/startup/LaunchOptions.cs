namespace Velmora.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataDirectory, (int Width, int Height)? Size, bool IsDebug, string? Link);
