namespace Velmora.Engine;

/// <summary>A recipe for an object whose root carries a T. Every copy is built anew; nothing is cloned.</summary>
public interface ITemplate<out T>
    where T : Component
{
    /// <summary>The name of every copy.</summary>
    string Name { get; }

    /// <summary>The exact class that the template was declared with.</summary>
    Type Class { get; }

    /// <summary>Tells apart templates of one class.</summary>
    string Key { get; }

    /// <summary>Builds a copy outside every scene. Safe on any thread.</summary>
    T Build();

    /// <summary>Builds a copy under a parent, or in the active scene. Its hooks run inside this call.</summary>
    T Spawn(SceneObject? parent = null);
}

/// <inheritdoc cref="ITemplate{T}" />
/// <param name="name">The name of every copy.</param>
/// <param name="build">Builds the object and returns the component on its root. It must not touch the world.</param>
public sealed class Template<T>(string name, Func<T> build) : ITemplate<T>
    where T : Component
{
    // Templates are made with their scene, and their copies in the middle of play.
    static Template() => ComponentClass.Of(typeof(T));

    // The next copy, if the template builds ahead; taken by the next spawn, and built again on a worker.
    private T? ahead;
    private bool buildsAhead;

    /// <inheritdoc />
    public string Name => name;

    /// <inheritdoc />
    public Type Class => typeof(T);

    /// <inheritdoc />
    public string Key { get; init; } = "";

    /// <inheritdoc />
    public T Build()
    {
        var copy = build();
        copy.Object.Name = name;
        return copy;
    }

    /// <summary>
    /// Builds the next copy now, and after each spawn the one after it on a worker, so that a spawn in the middle of
    /// play only places a copy. Call it where the template is made, with its scene.
    /// </summary>
    public Template<T> BuiltAhead()
    {
        buildsAhead = true;
        ahead ??= Build();
        return this;
    }

    private void BuildNext()
    {
        try
        {
            Interlocked.CompareExchange(ref ahead, Build(), null);
        }
        catch (Exception)
        {
            // The next spawn builds its copy itself, and fails where it can be seen.
        }
    }

    /// <inheritdoc />
    public T Spawn(SceneObject? parent = null)
    {
        var copy = Interlocked.Exchange(ref ahead, null) ?? Build();
        if (buildsAhead)
            ThreadPool.UnsafeQueueUserWorkItem(static template => template.BuildNext(), this, preferLocal: false);
        copy.Object.MoveTo(parent, parent is null ? Scenes.Active : parent.Scene, keepWorldPlacement: false);
        return copy;
    }
}
