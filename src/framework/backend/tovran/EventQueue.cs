namespace Tovran;

/// <summary>Holds callbacks until the next <see cref="Application.Update"/>.</summary>
internal sealed class EventQueue
{
    private readonly Queue<Action> events = [];
    private bool isSuspended;

    /// <summary>Raised after each run, for work that follows a schedule.</summary>
    public event Action? Updated;

    public event Action? Suspended;

    public static EventQueue Current => World.Local<EventQueue>();

    public void Post(Action callback) => events.Enqueue(callback);

    /// <summary>Runs a callback in its turn and hands back its answer, or what it threw.</summary>
    public Task<T> Ask<T>(Func<T> callback)
    {
        var answer = new TaskCompletionSource<T>();
        Post(() =>
        {
            try
            {
                answer.SetResult(callback());
            }
            catch (Exception exception)
            {
                answer.SetException(exception);
            }
        });
        return answer.Task;
    }

    public void Activate() => isSuspended = false;

    public void Suspend()
    {
        isSuspended = true;
        Suspended?.Invoke();
    }

    public void Run()
    {
        if (isSuspended)
            return;
        for (int count = events.Count; count > 0; count--)
        {
            try
            {
                events.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Error(LibraryLog.Format(nameof(EventQueue), $"Exception: {exception}"));
            }
        }
        Updated?.Invoke();
    }
}
