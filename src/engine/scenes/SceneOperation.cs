namespace Velmora.Engine;

/// <summary>A load or an unload that waits its turn.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, Task<Scene>? build) => (SceneName, Build) = (sceneName, build);

    /// <summary>Raised once, when the operation is over.</summary>
    public event Action? Completed;

    /// <summary>The scene that it loads or unloads.</summary>
    public string SceneName { get; }

    /// <summary>Whether it is over. A load that failed is logged, and is over too.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The scene being built for a load; none for an unload.</summary>
    internal Task<Scene>? Build { get; }

    /// <summary>The scene that a load unloads first, if any.</summary>
    internal string? ReplacedName { get; set; }

    internal void Complete()
    {
        IsDone = true;
        Guard.Run(Completed);
    }
}
