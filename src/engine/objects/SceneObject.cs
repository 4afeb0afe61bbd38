using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// A named place in a scene's tree that carries components. A new one stands outside every scene, where no hook
/// runs; it comes alive when it is added to something that is.
/// </summary>
public sealed class SceneObject : Placement, ISceneMember
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isDying;

    /// <summary>An object outside every scene.</summary>
    public SceneObject(string name = "", params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    /// <summary>The name that searches find it by.</summary>
    public string Name { get; set; }

    /// <summary>A word that rules recognise it by, or none.</summary>
    public string? Tag { get; set; }

    /// <summary>The layer, from 0 to 31, that cameras and rays select it by.</summary>
    public int Layer { get; set; }

    /// <inheritdoc />
    public Scene? Scene { get; private set; }

    /// <inheritdoc />
    public bool IsDestroyed { get; private set; }

    /// <summary>The object it hangs under, or none for a root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The objects directly under it, in order.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>Its components, in order.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. Switching it off also stops everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rejoin(Scene);
        }
    } = true;

    /// <summary>Whether it and everything above it is active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children. A value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The nearest canvas at or above it, or none.</summary>
    public Canvas? Canvas => OwnCanvas ?? Parent?.Canvas;

    internal Canvas? OwnCanvas { get; set; }
    internal Box? OwnBox { get; set; }

    private protected override Placement? Above => Parent;
    private protected override ReadOnlySpan<SceneObject> Below => CollectionsMarshal.AsSpan(children);

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Gives it a component. On a live object the component's first hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        // Scenes are built here, off the game's thread; a class is looked over once.
        ComponentClass.Of(component);
        component.OnAttached();
        if (IsActiveInScene)
        {
            World.Current.Lifecycle.Create(component);
            World.Current.Lifecycle.Refresh(component);
        }
        return component;
    }

    /// <summary>Takes a component off again while the object is still being built, before any hook has run.</summary>
    public void Discard(Component component)
    {
        if (Scene is { IsLoaded: true })
            throw new InvalidOperationException($"{this} is in the world: destroy the component instead.");
        Remove(component);
    }

    /// <summary>Hangs an object under this one, keeping its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Names and places an object (a new empty one if none is given) and hangs it under this one.</summary>
    /// <param name="name">The child's name.</param>
    /// <param name="child">The object to add.</param>
    /// <param name="at">Its local position, or its offset from <paramref name="on"/>.</param>
    /// <param name="turn">Its local Euler angles.</param>
    /// <param name="scale">Its uniform scale.</param>
    /// <param name="on">A landmark of the same tree to stand it on.</param>
    public SceneObject Add(
        string name,
        SceneObject? child = null,
        Vector3? at = null,
        Vector3? turn = null,
        float? scale = null,
        SceneObject? on = null
    )
    {
        if (on is not null)
            at = ToLocal(on.Position) + (at ?? Vector3.Zero);
        return Add((child ?? new SceneObject()).Arranged(name, at, turn, scale));
    }

    /// <summary>Moves it under another object, or with none to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true) =>
        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPlacement);

    /// <summary>Destroys it and everything below it at the end of the tick.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    /// <summary>Destroys it and everything below it at once.</summary>
    public void DestroyNow() => Lifecycle.Destroy([this]);

    /// <inheritdoc />
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal SceneObject Arranged(string name, Vector3? at, Vector3? turn, float? scale)
    {
        Name = name;
        LocalPosition = at ?? LocalPosition;
        LocalRotation = turn is { } angles ? Rotations.FromEuler(angles) : LocalRotation;
        LocalScale = scale is { } factor ? new Vector3(factor) : LocalScale;
        return this;
    }

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPlacement)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{this} cannot be moved: it or its new parent is destroyed.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot hang under itself.");

        var before = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (before.Position, before.Rotation);
            var scale = before.Scale / (parent?.Scale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
        OwnBox?.Refit(staysPut: keepWorldPlacement);
        Rejoin(scene);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Inherit(Scene? scene)
    {
        Scene = scene;
        IsActiveInScene = Active && !isDying && (Parent?.IsActiveInScene ?? scene is { IsLoaded: true });
        foreach (var child in children)
            child.Inherit(scene);
    }

    internal void BeginDying(List<Component> dying)
    {
        if (isDying)
            return;
        isDying = true;
        IsActiveInScene = false;
        foreach (var component in components)
        {
            if (!component.IsDying)
                dying.Add(component);
            component.IsDying = true;
        }
        foreach (var child in children)
            child.BeginDying(dying);
    }

    internal void FinishDying()
    {
        Siblings?.Remove(this);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void Rejoin(Scene? scene)
    {
        bool wasActive = IsActiveInScene;
        Inherit(scene);
        if (IsActiveInScene != wasActive)
            World.Current.Lifecycle.Refresh(this);
    }
}
