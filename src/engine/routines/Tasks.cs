namespace Velmora.Engine;

/// <summary>
/// Tasks that follow the ticks. Game code never uses <see cref="Task.Delay(int)"/> or <see cref="Task.Run(Action)"/>;
/// <see cref="Task.WhenAll(Task[])"/> and completion sources work as ever.
/// </summary>
public static class Tasks
{
    /// <summary>Completes in the next tick.</summary>
    public static Task NextFrame(CancellationToken cancellation = default) => When(Wait.Frame, cancellation);

    /// <summary>Completes after some game time.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default) =>
        When(Wait.Seconds(seconds), cancellation);

    /// <summary>Completes once a condition holds; at once if it does already.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        condition() ? Task.CompletedTask : When(Wait.Until(condition), cancellation);

    /// <summary>Completes when a routine would go on from the same wait.</summary>
    public static Task When(Wait wait, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        var completion = new TaskCompletionSource();
        CancellationTokenRegistration registration = default;
        var routine = World.Current.Routines.Start(null, Complete());
        registration = cancellation.Register(() =>
        {
            routine.Stop();
            completion.TrySetCanceled(cancellation);
        });
        return completion.Task;

        IEnumerator<Wait> Complete()
        {
            yield return wait;
            registration.Dispose();
            completion.TrySetResult();
        }
    }

    /// <summary>Throws <see cref="TimeoutException"/> after some game time. The task itself goes on.</summary>
    public static async Task WithTimeout(this Task task, float seconds)
    {
        using var timer = new CancellationTokenSource();
        var first = await Task.WhenAny(task, Delay(seconds, timer.Token));
        timer.Cancel();
        if (first != task)
            throw new TimeoutException();
        await task;
    }

    /// <inheritdoc cref="WithTimeout(Task, float)" />
    public static async Task<T> WithTimeout<T>(this Task<T> task, float seconds)
    {
        await ((Task)task).WithTimeout(seconds);
        return await task;
    }

    /// <summary>Lets a task run on unawaited. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
