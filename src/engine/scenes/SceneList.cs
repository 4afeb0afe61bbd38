/*
 * Keeps the loaded scenes and a queue of loads and unloads. Load and Unload only enqueue; a load's
 * scene is built through Outside meanwhile, and RunOperations opens and closes scenes in queue
 * order. Prepare starts a build ahead, which Load takes over if the name matches. Lasting stands
 * apart from Loaded, so an unload by name does not reach it.
 */
namespace Velmora.Engine;

internal sealed class SceneList
{
    private readonly Queue<SceneOperation> operations = [];
    private Scene? active;
    private (string Name, Task<Scene> Build)? prepared;

    /// <summary>
    /// Lasting is still empty here, so this marks it as loaded without reaching World.Current.
    /// </summary>
    public SceneList() => Lasting.Load();

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public OrderedDictionary<string, SceneDefinition> Definitions { get; } = [];
    public List<Scene> Loaded { get; } = [];
    public Scene Lasting { get; } = new("Lasting");
    public bool IsBusy => operations.Count > 0;

    public Scene Active
    {
        // A chosen scene that is not loaded is passed over for the oldest loaded one.
        get => active is { IsLoaded: true } ? active : Loaded.FirstOrDefault() ?? Lasting;
        set => active = value;
    }

    public Scene? Named(string name) => Loaded.Find(scene => scene.Name == name);

    public List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Loaded.Append(Lasting).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    public void Prepare(string name, bool isSparing)
    {
        // A build that is not spared has somebody waiting, perhaps for bakes that spared work holds.
        if (!isSparing)
            Outside.Hurry();
        if (prepared?.Name != name)
            prepared = (name, StartBuilding(name, isSparing));
    }

    public SceneOperation Load(string name)
    {
        // Whatever was spared may be what this scene's build waits for.
        Outside.Hurry();
        if (prepared is not { } ready || ready.Name != name)
            return Enqueue(new(name, StartBuilding(name, isSparing: false)));
        // A prepared build serves one load; loading the same name again builds another scene.
        prepared = null;
        return Enqueue(new(name, ready.Build));
    }

    public SceneOperation Unload(string name) => Enqueue(new(name, build: null));

    public SceneOperation Replace(string oldName, string newName)
    {
        var load = Load(newName);
        load.ReplacedName = oldName;
        return load;
    }

    /// <summary>
    /// Stops at a load that is still being built, so an unload queued behind it waits too.
    /// </summary>
    public void RunOperations()
    {
        // What a hook asks for here waits for the next tick.
        for (int count = operations.Count; count > 0 && operations.Peek().Build is not { IsCompleted: false }; count--)
        {
            var operation = operations.Dequeue();
            if (operation.ReplacedName is { } replacedName && Named(replacedName) is { } replaced)
                Close(replaced);
            // Only finished builds get this far, so reading Result below does not block.
            if (operation.Build is { Exception.InnerException: { } failure })
                Log.Exception(failure);
            else if (operation.Build is { } build)
                Open(build.Result);
            else if (Named(operation.SceneName) is { } scene)
                Close(scene);
            operation.Complete();
        }
    }

    public void Open(Scene scene)
    {
        // Listed before its hooks run, so that they can find it by name.
        Loaded.Add(scene);
        scene.Load();
        Guard.Run(() => SceneLoaded?.Invoke(scene));
    }

    public void UnloadEverything()
    {
        // Counts anew each time, because a hook may open another scene meanwhile.
        while (Loaded.Count > 0)
            Close(Loaded[^1]);
        Lasting.Unload();
    }

    private void Close(Scene scene)
    {
        // The scene stays listed during its last hooks and is gone from Loaded when SceneUnloaded
        // is raised.
        scene.Unload();
        Loaded.Remove(scene);
        Guard.Run(() => SceneUnloaded?.Invoke(scene));
        Bakery.LetGoOfUnused();
    }

    private Task<Scene> StartBuilding(string name, bool isSparing)
    {
        // An unknown name becomes a failed build, logged when its turn comes instead of thrown at
        // the caller.
        if (!Definitions.TryGetValue(name, out var definition))
            return Task.FromException<Scene>(new KeyNotFoundException($"The build has no scene \"{name}\"."));
        return isSparing ? Outside.Spare(Build) : Outside.Compute(Build);

        Scene Build()
        {
            var scene = definition.Create();
            CodeWarmer.Warm(scene);
            return scene;
        }
    }

    private SceneOperation Enqueue(SceneOperation operation)
    {
        operations.Enqueue(operation);
        return operation;
    }
}
