/*
 * Waits out one delay per Restart, then invokes the callback, which Init must have set before.
 * Each Restart ends by moving attemptCount on, and Stop cancels a pending wait.
 */
using static System.FormattableString;

namespace KivoGames.Framework;

/// <summary>Repeats a failed operation after growing delays. Restart it after a failure, stop it after a success.</summary>
public sealed class ExpBackoff
{
    private const string TAG = "ExponentialBackoff";

    private static readonly float[] DefaultDelays = [1, 2, 5, 10, 25, 45, 60];

    private int attemptCount;
    private CancellationTokenSource cts = new();

    /// <summary>The waits in seconds. The last one repeats.</summary>
    public float[] Delays { get; private set; } = DefaultDelays;

    public Action? Callback { get; private set; }

    public void Init(Action callback, float[]? delays = null) =>
        (Callback, Delays) = (callback, delays ?? DefaultDelays);

    public async Task Restart()
    {
        Note("CallBack Started.");
        try
        {
            float delay = Delays[attemptCount];
            await Tasks.Delay(delay, cts.Token);
            Note(Invariant($"CallBack Invoked After {delay} Seconds."));
            Callback!();
        }
        catch (Exception)
        {
            // A cancelled wait and a throwing callback both end here, so the caller's task does
            // not fail.
            Note("CallBack Failed.");
        }
        // Stays on the last index: with the defaults, the eighth wait in a row is 60 seconds, like
        // the seventh.
        attemptCount = Math.Min(attemptCount + 1, Delays.Length - 1);
    }

    public void Stop()
    {
        Note("CallBack Stopped.");
        attemptCount = 0;
        var pending = cts;
        // Replaced before the cancellation, so that a Restart it sets off gets a live token.
        cts = new();
        pending.Cancel();
    }

    private void Note(string message) =>
        KivoLog.Log(TAG, $"{message} :: Name= {Callback?.Method.Name} Attempt= {attemptCount}");
}
