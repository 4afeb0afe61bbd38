using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>Runs game code from the engine: an exception is logged and the tick goes on.</summary>
internal static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(action, static call => call());
    }

    public static void Run<T>(T state, Action<T> action)
    {
        var trace = TickTrace.Active;
        long start = trace is null ? 0 : Stopwatch.GetTimestamp();
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        trace?.Ran(state, start);
    }
}
