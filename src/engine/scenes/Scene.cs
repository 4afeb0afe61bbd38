using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>A named forest of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    private readonly long begunAt = Stopwatch.GetTimestamp();

    internal Scene(string name) => Name = name;

    /// <summary>The name that it was loaded by.</summary>
    public string Name { get; }

    /// <summary>Whether it is in the world: true from its first hook until its last.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The objects at the top, in order.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The wall-clock time since its building began. For benchmarks, never for rules.</summary>
    public TimeSpan Age => Stopwatch.GetElapsedTime(begunAt);

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts an object at the top of this scene, from outside or from another scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPlacement: root.Parent is not null);
        return root;
    }

    /// <summary>Names and places an object (a new empty one if none is given) at the top of this scene.</summary>
    public SceneObject Add(
        string name,
        SceneObject? root = null,
        Vector3? at = null,
        Vector3? turn = null,
        float? scale = null
    ) => Add((root ?? new SceneObject()).Arranged(name, at, turn, scale));

    /// <summary>All components of a type in this scene, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active)
                root.CollectBelow(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first component of a type on an active object of this scene, or none.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Active && root.FindBelow<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void Load()
    {
        IsLoaded = true;
        if (RootList.Count == 0)
            return;
        foreach (var root in RootList)
            root.Inherit(this);
        World.Current.Lifecycle.Refresh([.. RootList]);
    }

    internal void Unload()
    {
        // A last hook may still put something into the scene.
        while (RootList.Count > 0)
            Lifecycle.Destroy([.. RootList]);
        IsLoaded = false;
    }
}
