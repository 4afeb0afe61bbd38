using Microsoft.Extensions.Time.Testing;

namespace Velmora.Playtest;

/// <summary>
/// One run of the real game, advanced tick by tick, on a clock that follows the ticks. It needs no window. Disposing
/// it quits the game, and throws if an error was logged that nobody took.
/// </summary>
public sealed class Session : IDisposable
{
    public const int DefaultPatience = 120 * Time.TicksPerSecond;

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);

    private readonly GameHost game;
    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<string> errors = [];

    public Session(SessionOptions? options = null)
    {
        options ??= new();
        Bakery.CacheDirectory ??= SharedCache.Directory;
        DataDirectory =
            options.DataDirectory ?? (temporaryFolder = Directory.CreateTempSubdirectory("velmora-")).FullName;
        Clock = new FakeTimeProvider(options.StartsAt);
        Log.Written += Note;
        game = new(
            new()
            {
                DataDirectory = DataDirectory,
                Seed = options.Seed,
                Clock = Clock,
                IsDebug = options.IsDebug,
                SoundOutput = options.SoundOutput,
            },
            options.Device
        );
        try
        {
            (options.Boot ?? game.Boot)();
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>Raised just before every tick, when the script has had its turn.</summary>
    public event Action? Ticking;

    /// <summary>Raised after every tick.</summary>
    public event Action? Ticked;

    public World World => game.World;
    public string DataDirectory { get; }
    public Pointer Pointer { get; } = new();

    /// <summary>The calendar clock. Advance it for time that passes outside the game.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>Shows the session in a window from now on, at the speed of real play.</summary>
    /// <remarks>Closing the window makes the next tick throw <see cref="OperationCanceledException"/>.</remarks>
    public void ShowIn(GameWindow window)
    {
        var pacer = new TickPacer();
        int ticksBeforePicture = 1;
        Ticked += () =>
        {
            if (--ticksBeforePicture > 0)
                return;
            if (window.DiscardInput())
                throw new OperationCanceledException("The window was closed.");
            window.ShowPicture();
            ticksBeforePicture = pacer.WaitForTicks();
        };
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TickLength);
            Ticking?.Invoke();
            World.Tick();
            Ticked?.Invoke();
        }
    }

    public void RunFor(float seconds) => Do(Act.Seconds(seconds), int.MaxValue);

    /// <exception cref="TimeoutException">The condition did not come to hold.</exception>
    public void RunUntil(Func<bool> condition, int maxTicks = DefaultPatience) => Do(Act.Until(condition), maxTicks);

    /// <summary>Carries out an act to its end.</summary>
    /// <exception cref="TimeoutException">It did not end.</exception>
    public void Do(Act act, int maxTicks = DefaultPatience)
    {
        if (!TryDo(act, maxTicks))
            throw new TimeoutException($"Still not done after {maxTicks} ticks.");
    }

    /// <summary>Carries out an act until it ends or is no longer needed. False if the ticks ran out first.</summary>
    public bool TryDo(Act act, int maxTicks = DefaultPatience, Func<bool>? until = null)
    {
        using var ticks = act.Ticks().GetEnumerator();
        for (int spent = 0; until?.Invoke() != true; spent++)
        {
            if (!ticks.MoveNext())
                return true;
            if (spent == maxTicks)
            {
                Pointer.Lift();
                return false;
            }
            Tick();
        }
        Pointer.Lift();
        return true;
    }

    /// <summary>Minimises the game for a while, and brings it back.</summary>
    public void StayAway(TimeSpan time)
    {
        Input.Queue.Cancel();
        Pointer.Lift();
        World.SetPaused(true);
        Clock.Advance(time);
        World.SetPaused(false);
    }

    /// <summary>The errors logged so far. Taking them says that they were expected, or have been reported.</summary>
    public List<string> TakeErrors()
    {
        lock (errors)
        {
            List<string> taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        Close();
        if (TakeErrors() is [_, ..] untaken)
            throw new LoggedErrorsException(untaken);
    }

    private void Close()
    {
        game.Dispose();
        Log.Written -= Note;
        if (temporaryFolder is not null && Directory.Exists(DataDirectory))
            temporaryFolder.Delete(recursive: true);
    }

    private void Note(LogEntry entry)
    {
        if (entry.Severity != Severity.Error)
            return;
        lock (errors)
            errors.Add(entry.Message);
    }
}
