namespace Velmora.Platform;

/// <summary>What the game calls itself.</summary>
public sealed record AppInfo
{
    /// <summary>The name that players see.</summary>
    public string ProductName { get; init; } = "Velmora";

    /// <summary>The name that stores and servers know it by.</summary>
    public string Identifier { get; init; } = "com.kivogames.velmora";

    /// <summary>The running version, such as "1.0.0".</summary>
    public string Version { get; init; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>Tells apart builds of one version.</summary>
    public string BuildId { get; init; } = typeof(AppInfo).Module.ModuleVersionId.ToString("N");
}
