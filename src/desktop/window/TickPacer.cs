using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Keeps ticks in step with the wall clock. Every picture has at least one, which caps them at 60 a second.</summary>
public sealed class TickPacer
{
    private const long TickNanoseconds = 1_000_000_000 / Time.TicksPerSecond;
    private const int MostTicksPerPicture = 5;

    private long nextTick = Now;

    /// <summary>Nanoseconds on the clock that SDL stamps its events by.</summary>
    internal static long Now => (long)SDL_GetTicksNS();

    /// <summary>Sleeps until a tick is due and says how many are. Time that the machine cannot make up for is dropped.</summary>
    public int WaitForTicks()
    {
        if (nextTick - Now is > 0 and var early)
            SDL_DelayNS((ulong)early);
        long due = 1 + Math.Max(0, Now - nextTick) / TickNanoseconds;
        nextTick += due * TickNanoseconds;
        return (int)Math.Min(due, MostTicksPerPicture);
    }

    /// <summary>Forgets the time that has passed.</summary>
    public void Restart() => nextTick = Now;
}
