namespace Velmora.Engine;

/// <summary>The game's clocks. Game time follows the time scale; real time is ticks alone. Both are in seconds.</summary>
public static class Time
{
    /// <summary>How many ticks make a second of real time.</summary>
    public const int TicksPerSecond = 60;

    /// <summary>The real time that one tick takes.</summary>
    public const float RealDelta = 1f / TicksPerSecond;

    /// <summary>The game time that this tick takes.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>Real time since the start.</summary>
    public static float RealNow => (float)World.Current.Clock.RealNow;

    /// <summary>The number of this tick, from 1.</summary>
    public static long Tick => World.Current.Clock.Tick;

    /// <summary>How fast game time runs, from the next tick on.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The calendar clock, with the player's time zone.</summary>
    public static TimeProvider Calendar => World.Current.Options.Clock;

    /// <summary>The date and time of day in UTC.</summary>
    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
}
