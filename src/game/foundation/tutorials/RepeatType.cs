namespace KivoGames;

/// <summary>How a hand gets from the end of its gesture to the next.</summary>
public enum RepeatType
{
    /// <summary>It stays in sight.</summary>
    PingPong = 0,

    /// <summary>It fades out, and in again at the start.</summary>
    Restart = 1,
}
