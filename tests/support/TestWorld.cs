using Microsoft.Extensions.Time.Testing;

namespace Velmora.Testing;

/// <summary>An empty world with a clock that follows its ticks. Disposing it fails the test on any logged error.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly List<LogEntry> entries = [];

    public TestWorld(WorldOptions? options = null)
    {
        Log.Written += Record;
        World = new World((options ?? new WorldOptions()) with { Clock = Clock });
    }

    public World World { get; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Everything logged so far, but for the errors that were taken.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    /// <summary>Puts a new object with some components into the active scene.</summary>
    public SceneObject Add(params ReadOnlySpan<Component> components) =>
        Scenes.Active.Add(new SceneObject("Test", components));

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond));
            World.Tick();
        }
    }

    public void RunFor(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Presses and releases the pointer on a pixel.</summary>
    public void Tap(Vector2 pixel)
    {
        Input.Queue.Press(pixel);
        Input.Queue.Release(pixel);
        Tick(2);
    }

    /// <summary>Ticks until a condition holds, and says how many ticks that took.</summary>
    public int RunUntil(Func<bool> condition, int maxTicks = 3600)
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            if (ticks == maxTicks)
                throw new TimeoutException($"Still waiting after {maxTicks} ticks.");
            Tick();
        }
        return ticks;
    }

    /// <summary>Ticks until a task has ended, and throws what it threw.</summary>
    public void Await(Task task, int maxTicks = 3600)
    {
        RunUntil(() => task.IsCompleted, maxTicks);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, int)" />
    public T Await<T>(Task<T> task, int maxTicks = 3600)
    {
        Await((Task)task, maxTicks);
        return task.Result;
    }

    /// <summary>The errors logged so far. Taking them says that they were expected.</summary>
    public List<string> TakeErrors()
    {
        lock (entries)
        {
            List<string> errors = [.. entries.Where(IsError).Select(entry => entry.Message)];
            entries.RemoveAll(IsError);
            return errors;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', errors));
    }

    private static bool IsError(LogEntry entry) => entry.Severity == Severity.Error;

    private void Record(LogEntry entry)
    {
        lock (entries)
            entries.Add(entry);
    }
}
