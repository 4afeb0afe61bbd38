namespace Velmora.Desktop;

/// <summary>How a window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>Its size in the desktop's units, or none to fit the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Whether it is only there to capture pictures. Such a window can do without a display.</summary>
    public bool IsHidden { get; init; }

    /// <summary>Whether showing a picture waits for the monitor.</summary>
    public bool WaitsForMonitor { get; init; } = true;

    /// <summary>What the picture may cost, or none for what suits the machine.</summary>
    public Quality? Quality { get; init; }
}
