namespace Velmora.Engine;

/// <summary>A piece of behaviour on a scene object. Override the hooks that it needs.</summary>
public abstract class Component : ISceneMember
{
    private SceneObject? owner;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set => owner = owner is null ? value : throw new InvalidOperationException("Already on an object.");
    }

    /// <inheritdoc />
    public Scene? Scene => owner?.Scene;

    /// <inheritdoc />
    public bool IsDestroyed { get; internal set; }

    /// <summary>The component's own switch. A disabled component gets no updates but keeps its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated && !IsDestroyed)
                World.Current.Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Whether it is between its enabled and its disabled hook.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Hooks run from the lowest order to the highest, and among equals from the oldest component.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool HasObject => owner is not null;
    internal bool IsCreated => Serial != 0;
    internal bool IsDying { get; set; }
    internal bool HadFirstFrame { get; set; }
    internal long Serial { get; set; }
    internal int ListedHooks { get; set; }
    internal List<Routine>? Routines { get; set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Calls back after some game time, never inline. Only destruction or stopping it cancels the call.</summary>
    public Routine After(float seconds, Action action) => World.Current.Routines.Delay(this, seconds, action);

    /// <summary>Stops every routine of this component. Delayed calls go on.</summary>
    public void StopRoutines()
    {
        if (Routines is null)
            return;
        while (Routines.Count > 0)
            Routines[^1].Stop();
    }

    /// <summary>Removes the component at the end of the tick. Its object stays.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    /// <summary>Removes the component at once. Its object stays.</summary>
    public void DestroyNow() => Lifecycle.Destroy(this);

    /// <inheritdoc />
    public override string ToString() => $"{GetType().Name} on {owner?.ToString() ?? "nothing"}";

    /// <summary>When it is put on an object, on whichever thread builds that.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Once, when its object is first active in a loaded scene, whether or not it is enabled.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Whenever it starts running.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, early in the first tick that finds it running, before any of its updates.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Before every step of the physics.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Every tick.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Every tick, after the tweens: for what poses bones.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Every tick, after animation, so that it may override bones.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Every tick, once everything has moved: for what places cameras.</summary>
    protected internal virtual void OnFilm() { }

    /// <summary>Every tick, after the cameras: for particles, trails and the like.</summary>
    protected internal virtual void OnEffects() { }

    /// <summary>When the game goes out of sight or comes back.</summary>
    protected internal virtual void OnPause(bool isPaused) { }

    /// <summary>When the game closes, after the pause and before anything is destroyed.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Whenever it stops running, also just before it is destroyed.</summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>Once, when a component that was created is destroyed.</summary>
    protected internal virtual void OnDestroyed() { }
}
