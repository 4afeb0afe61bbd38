using Velmora.Platform;

namespace Velmora.Playtest;

/// <summary>How a session starts.</summary>
public sealed record SessionOptions
{
    /// <summary>The data folder, or none for a temporary one that goes with the session.</summary>
    public string? DataDirectory { get; init; }

    public int Seed { get; init; }

    /// <summary>What the calendar clock shows at the first tick.</summary>
    public DateTimeOffset StartsAt { get; init; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public bool IsDebug { get; init; }

    /// <summary>The machine that the game believes it runs on. By default one that reaches nothing outside.</summary>
    public DeviceOptions Device { get; init; } = new();

    /// <summary>Where the game's sound goes, or none for a game that is silent but keeps the time of its sounds.</summary>
    public SoundOutput? SoundOutput { get; init; }

    /// <summary>What fills the world in place of the game.</summary>
    public Action? Boot { get; init; }
}
