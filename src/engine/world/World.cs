namespace Velmora.Engine;

/// <summary>One running game. A process has one at a time, and only the thread that ticks it may touch it.</summary>
public sealed class World : IDisposable
{
    private static readonly List<Action> StaticResets = [];
    private static World? current;
    private static int slotCount;

    private readonly List<object> locals = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly LogFile? logFile;
    private object?[] slots = new object?[16];
    private int threadId = Environment.CurrentManagedThreadId;

    /// <summary>Starts an empty world and makes it the current one.</summary>
    public World(WorldOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");
        Options = options;
        if (options.DataDirectory is { } folder)
            logFile = new LogFile(Path.Combine(folder, "logs", "game.log"), options.Clock);
        Store = new SavedValueStore(options.DataDirectory, options.Clock);
        Mixer = new Mixer(options.SoundOutput);
        Generator = new RandomGenerator(options.Seed);
        Outside.IsAwaited = !options.IsRealTime;
        current = this;
        SynchronizationContext.SetSynchronizationContext(Tasks);
    }

    /// <summary>Raised at the very end of every tick.</summary>
    public event Action? Ticked;

    /// <summary>The running world. Scene and template functions must not ask for it: they run on other threads.</summary>
    public static World Current =>
        current is { } world && world.threadId == Environment.CurrentManagedThreadId
            ? world
            : throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>The generator that rules draw from.</summary>
    public static RandomGenerator Random => Current.Generator;

    /// <summary>The key-value store.</summary>
    public static SavedValueStore Saved => Current.Store;

    /// <summary>What the world was started with.</summary>
    public WorldOptions Options { get; }

    /// <summary>Whether the game is out of sight.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether the world is shutting down.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>A seed that differs from tick to tick, and is the same in a replay of the run.</summary>
    public int TickSeed => unchecked(Options.Seed * 486187739 + (int)Clock.Tick);

    internal GameClock Clock { get; } = new();
    internal Mixer Mixer { get; }
    internal InputQueue Input { get; } = new();
    internal OutsideWork Outside { get; } = new();
    internal SceneList Scenes { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TaskContext Tasks { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    private RandomGenerator Generator { get; }
    private SavedValueStore Store { get; }

    /// <summary>The one T of the running world, made on first use and disposed with the world.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        var world = Current;
        int slot = Slot<T>.Index;
        if (slot >= world.slots.Length)
            Array.Resize(ref world.slots, slot * 2);
        if (world.slots[slot] is T known)
            return known;
        var made = new T();
        world.slots[slot] = made;
        world.locals.Add(made);
        return made;
    }

    /// <summary>Has every shutdown put a class's statics back to their first state. Call it from a static constructor.</summary>
    public static void ResetOnShutdown(Action reset)
    {
        lock (StaticResets)
            StaticResets.Add(reset);
    }

    /// <summary>Advances the world by one sixtieth of a second.</summary>
    public void Tick()
    {
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Tasks);

        var trace = TickTrace.Active;
        trace?.Begin();
        Clock.Advance();
        Input.Sample();
        Local<PointerRouter>().Route(Input.Touch);
        trace?.Next();
        Outside.Deliver();
        trace?.Next();
        Scenes.RunOperations();
        trace?.Next();
        Lifecycle.RunFirstFrames();
        trace?.Next();

        Lifecycle.Run(Hook.PhysicsStep);
        Local<Simulation>().Step();
        Local<ContactFinder>().Step();
        trace?.Next();

        Lifecycle.Run(Hook.Update);
        trace?.Next();
        Routines.Run(atEndOfFrame: false);
        trace?.Next();
        Tasks.RunPosted();
        trace?.Next();
        Tweens.Run(late: false);
        trace?.Next();

        Lifecycle.Run(Hook.Animate);
        Tweens.Run(late: true);
        Lifecycle.Run(Hook.LateUpdate);
        trace?.Next();

        Lifecycle.Run(Hook.Film);
        trace?.Next();
        Lifecycle.Run(Hook.Effects);
        trace?.Next();

        Routines.Run(atEndOfFrame: true);
        Lifecycle.DestroyDoomed();
        Mixer.Advance();
        Store.Commit();
        Ticked?.Invoke();
        trace?.Next();
    }

    /// <summary>Tells the game that it has gone out of sight or come back. A pause waits until the save is on disk.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Mixer.SetPaused(isPaused);
        Lifecycle.Tell(Scenes.FindAll<Component>(), component => component.OnPause(isPaused));
        if (isPaused)
            Store.Flush();
    }

    /// <summary>Pauses, quits, destroys everything, saves, and returns every static to its first state.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        threadId = Environment.CurrentManagedThreadId;
        SetPaused(true);
        IsQuitting = true;
        Lifecycle.Tell(Scenes.FindAll<Component>(), component => component.OnQuit());
        Scenes.UnloadEverything();
        for (int i = locals.Count - 1; i >= 0; i--)
        {
            if (locals[i] is IDisposable local)
                Guard.Run(local.Dispose);
        }
        Outside.Dispose();
        Store.Dispose();
        lock (StaticResets)
            StaticResets.ForEach(reset => reset());
        logFile?.Dispose();
        Log.IsEnabled = true;
        Screen.IsCovered = false;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
