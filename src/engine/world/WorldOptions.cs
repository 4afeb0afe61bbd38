namespace Velmora.Engine;

/// <summary>What a world is given from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder for the save and the log. With none, both stay in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>What feeds the sound device. With none, sounds only keep time.</summary>
    public SoundOutput? SoundOutput { get; init; }

    /// <summary>The seed of the run.</summary>
    public int Seed { get; init; }

    /// <summary>The calendar clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Whether ticks keep pace with a window. Otherwise each tick first waits for outside work.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Whether this is a developer's run, in which keys reach the game.</summary>
    public bool IsDebug { get; init; }
}
