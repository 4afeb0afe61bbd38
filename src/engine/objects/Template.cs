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

    /// <inheritdoc />
    public T Spawn(SceneObject? parent = null)
    {
        var copy = Build();
        copy.Object.MoveTo(parent, parent is null ? Scenes.Active : parent.Scene, keepWorldPlacement: false);
        return copy;
    }
}
