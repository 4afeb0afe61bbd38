namespace Velmora.Engine;

/// <summary>Work done off the game's thread (files, HTTP, bakes). Results arrive at the start of a tick.</summary>
public static class Outside
{
    /// <summary>Whether a tick first waits for work in flight. A test turns it off to let a time-out pass.</summary>
    public static bool IsAwaited
    {
        get => World.Current.Outside.IsAwaited;
        set => World.Current.Outside.IsAwaited = value;
    }

    /// <summary>Takes actions from any thread to the start of a tick. Fetch it on the game's thread and keep it.</summary>
    public static Action<Action> Mailbox => World.Current.Outside.Post;

    /// <summary>Runs asynchronous work on the thread pool. Its token is cancelled when the world shuts down.</summary>
    public static Task<T> Run<T>(Func<CancellationToken, Task<T>> work) => World.Current.Outside.Start(work);

    /// <summary>Runs a computation on the thread pool.</summary>
    public static Task<T> Compute<T>(Func<T> work) => Run(_ => Task.FromResult(work()));

    /// <summary>
    /// Starts a computation on the thread pool whose result is taken where the game asks for it, and waited for there if
    /// it is not done yet: the game then goes on alike however quick the machine is, which a result that arrives when it
    /// is done cannot promise. The work must touch nothing that the game changes meanwhile.
    /// </summary>
    public static Lazy<T> Ahead<T>(Func<T> work)
    {
        var running = Task.Run(work);
        return new(() => running.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Runs a computation that nobody waits for yet on a few cores, its parallel loops included, until
    /// <see cref="Hurry"/>. Behind a screen that has pictures to draw, the garbage and the threads of work on every
    /// core would otherwise stretch each of them.
    /// </summary>
    public static Task<T> Spare<T>(Func<T> work) => World.Current.Outside.Spare(work);

    /// <summary>Lets what has been spared so far take every core, for a player who now waits for it.</summary>
    public static void Hurry() => World.Current.Outside.Hurry();
}
