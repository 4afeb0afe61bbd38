/*
 * Drives each component through flags kept on the component itself: Create gives it a serial,
 * Refresh starts or stops it, and Destroy ends it. A component that starts for the first time
 * waits in a list until RunFirstFrames hands it to the hook lists, so none of its per-tick hooks
 * can come before its first frame. Flags are set before the matching hook is called, because a
 * hook may call back into this class.
 */
namespace Velmora.Engine;

/// <summary>Takes components from created to destroyed, and runs their per-tick hooks.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// The serial breaks ties, since List.Sort is not stable. Components that are not yet created
    /// all have serial 0 and would tie.
    /// </summary>
    public static readonly Comparison<Component> InExecutionOrder = static (a, b) =>
        (a.ExecutionOrder, a.Serial).CompareTo((b.ExecutionOrder, b.Serial));

    /// <summary>
    /// Indexed by the value of Hook, so the entries must stay in the order of the enum.
    /// </summary>
    private readonly HookList[] hooks =
    [
        new(Hook.PhysicsStep, static component => component.OnPhysicsStep()),
        new(Hook.Update, static component => component.OnUpdate()),
        new(Hook.Animate, static component => component.OnAnimate()),
        new(Hook.LateUpdate, static component => component.OnLateUpdate()),
        new(Hook.Film, static component => component.OnFilm()),
        new(Hook.Effects, static component => component.OnEffects()),
    ];

    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<ISceneMember> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];
    private long lastSerial;

    public static void Tell(List<Component> components, Action<Component> call)
    {
        components.Sort(InExecutionOrder);
        foreach (var component in components)
        {
            // Checked just before each call, because an earlier call may have destroyed a later
            // component.
            if (component is { IsCreated: true, IsDestroyed: false })
                Guard.Run(component, call);
        }
    }

    public static void Destroy(Component component)
    {
        if (component.IsDying)
            return;
        // Set first, so that a hook which destroys the component again returns at once and Refresh
        // cannot restart it.
        component.IsDying = true;
        Stop(component);
        Finish(component);
        component.IsDestroyed = true;
        component.Object.Remove(component);
    }

    /// <summary>Every disabled hook runs before any destroyed hook, and nothing counts as missing until all have.</summary>
    public static void Destroy(ReadOnlySpan<SceneObject> roots)
    {
        List<Component> components = [];
        foreach (var root in roots)
            root.BeginDying(components);
        components.ForEach(Stop);
        components.ForEach(Finish);
        foreach (var root in roots)
            root.FinishDying();
    }

    public void Run(Hook hook) => hooks[(int)hook].Run();

    public void Doom(ISceneMember member) => doomed.Add(member);

    /// <summary>Brings the components below some objects in line with what is now active.</summary>
    public void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        // A hook may call Refresh again while this list is being walked, so each nested call takes
        // a list of its own.
        var components = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.CollectBelow(components, includeInactive: true);
        SortKeepingTreeOrder(components);

        // All are created before any is enabled, so OnEnabled can count on the OnCreated of its
        // neighbours having run.
        foreach (var component in components)
            Create(component);
        foreach (var component in components)
        {
            // Only an inactive object ends routines; a component that is merely disabled keeps
            // them.
            if (!component.Object.IsActiveInScene)
                component.StopRoutines();
            Refresh(component);
        }
        components.Clear();
        spareLists.Push(components);
    }

    public void Create(Component component)
    {
        if (component.IsCreated || component.IsDying || !component.Object.IsActiveInScene)
            return;
        // Serials start at 1, as 0 means not created. Being handed out in sorted order, they carry
        // the tree order into later sorts.
        component.Serial = ++lastSerial;
        foreach (var property in ComponentClass.Of(component).Wired)
        {
            if (property.GetValue(component) is null)
                Log.Error($"{property.Name} of {component} was never set.");
        }
        Guard.Run(component, static created => created.OnCreated());
    }

    public void Refresh(Component component)
    {
        if (component is not { IsCreated: true, Enabled: true, IsDying: false, Object.IsActiveInScene: true })
        {
            Stop(component);
            return;
        }
        if (component.IsRunning)
            return;
        component.IsRunning = true;
        // One that stops and restarts before its first frame is added here twice; RunFirstFrames
        // skips the second entry.
        if (component.HadFirstFrame)
            Enlist(component);
        else
            awaitingFirstFrame.Add(component);
        Guard.Run(component, static enabled => enabled.OnEnabled());
    }

    public void RunFirstFrames()
    {
        awaitingFirstFrame.Sort(InExecutionOrder);

        // The list grows while it is walked: what a first frame makes has its own in the same tick.
        for (int i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            // A component that has stopped meanwhile is dropped here, and Refresh adds it again
            // when it next starts.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Enlist(component);
            Guard.Run(component, static started => started.OnFirstFrame());
        }
        awaitingFirstFrame.Clear();
    }

    public void DestroyDoomed()
    {
        // Walked by index, so that whatever a hook dooms meanwhile is destroyed in this same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Component component)
                Destroy(component);
            else
                Destroy([(SceneObject)doomed[i]]);
        }
        doomed.Clear();
    }

    private static void Stop(Component component)
    {
        if (!component.IsRunning)
            return;
        // The hook lists are not touched here; each drops the component at its next run.
        component.IsRunning = false;
        Guard.Run(component, static disabled => disabled.OnDisabled());
    }

    private static void Finish(Component component)
    {
        if (component.IsCreated)
            Guard.Run(component, static destroyed => destroyed.OnDestroyed());
        // Comes after the hook, so that routines started in OnDestroyed end as well.
        component.StopRoutines();
    }

    // An insertion sort: stable, free of garbage, and nearly every component has the default order.
    private static void SortKeepingTreeOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            // Only a strictly greater order moves back: orders 0, -5, 0 become -5, 0, 0 with the
            // two zeros still in tree order.
            for (int j = i; j > 0 && components[j - 1].ExecutionOrder > components[j].ExecutionOrder; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }

    private void Enlist(Component component)
    {
        foreach (var hook in ComponentClass.Of(component).Hooks)
            hooks[(int)hook].Add(component);
    }
}
