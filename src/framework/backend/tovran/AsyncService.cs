namespace Tovran;

/// <summary>A client of the backend. Each of its operations calls back once, unless the client is disposed first.</summary>
public abstract class AsyncService : IDisposable
{
    private protected AsyncService() { }

    public bool IsDisposed { get; private set; }

    private protected EventQueue Queue { get; } = EventQueue.Current;

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Release();
    }

    /// <summary>Waits until a callback has set its flag, or until it is certain that none will come.</summary>
    internal Task Until(Func<bool> isAnswered, CancellationToken cancellation = default) =>
        Tasks.Until(() => isAnswered() || IsDisposed, cancellation);

    private protected virtual void Release() { }

    private protected void ThrowIfDisposed()
    {
        if (IsDisposed)
            throw new ObjectDisposedException(null, $"{GetType().Name} was disposed!");
    }

    private protected void Post(Action callback) =>
        Queue.Post(() =>
        {
            if (!IsDisposed)
                callback();
        });

    private protected void Run<T>(Func<Task<T>> work, Action<T> onSuccess, Action<BackendException> onError)
    {
        ThrowIfDisposed();
        Report().Forget();

        async Task Report()
        {
            try
            {
                var result = await work();
                Post(() => onSuccess(result));
            }
            catch (Exception exception)
            {
                // Whatever a strange reply trips over, the caller still gets an answer.
                Post(() => onError(exception as BackendException ?? new BackendException(exception.Message)));
            }
        }
    }
}
