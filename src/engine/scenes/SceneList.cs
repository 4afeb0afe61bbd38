namespace Velmora.Engine;

internal sealed class SceneList
{
    /// <summary>
    /// The cores that a build behind a screen takes until it is wanted: on a software rasteriser its garbage and its
    /// threads would otherwise stretch every picture of that screen.
    /// </summary>
    private static readonly int CoresWhileSparing = Math.Max(2, Environment.ProcessorCount / 4);

    private readonly Queue<SceneOperation> operations = [];
    private Scene? active;
    private (string Name, Task<Scene> Build, SparingScheduler? Sparing)? prepared;

    public SceneList() => Lasting.Load();

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public OrderedDictionary<string, SceneDefinition> Definitions { get; } = [];
    public List<Scene> Loaded { get; } = [];
    public Scene Lasting { get; } = new("Lasting");
    public bool IsBusy => operations.Count > 0;

    public Scene Active
    {
        get => active is { IsLoaded: true } ? active : Loaded.FirstOrDefault() ?? Lasting;
        set => active = value;
    }

    public Scene? Named(string name) => Loaded.Find(scene => scene.Name == name);

    public List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Loaded.Append(Lasting).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    public void Prepare(string name, bool isSparing)
    {
        if (prepared?.Name == name)
        {
            if (!isSparing)
                prepared.Value.Sparing?.Hurry();
            return;
        }
        // A build that is no longer wanted may still hold bakes that another one will wait for.
        prepared?.Sparing?.Hurry();
        var sparing = isSparing ? new SparingScheduler(CoresWhileSparing) : null;
        prepared = (name, StartBuilding(name, sparing), sparing);
    }

    public void Hurry() => prepared?.Sparing?.Hurry();

    public SceneOperation Load(string name)
    {
        if (prepared is not { } ready || ready.Name != name)
            return Enqueue(new(name, StartBuilding(name, sparing: null)));
        prepared = null;
        ready.Sparing?.Hurry();
        return Enqueue(new(name, ready.Build));
    }

    public SceneOperation Unload(string name) => Enqueue(new(name, build: null));

    public SceneOperation Replace(string oldName, string newName)
    {
        var load = Load(newName);
        load.ReplacedName = oldName;
        return load;
    }

    public void RunOperations()
    {
        // What a hook asks for here waits for the next tick.
        for (int count = operations.Count; count > 0 && operations.Peek().Build is not { IsCompleted: false }; count--)
        {
            var operation = operations.Dequeue();
            if (operation.ReplacedName is { } replacedName && Named(replacedName) is { } replaced)
                Close(replaced);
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
        Loaded.Add(scene);
        scene.Load();
        Guard.Run(() => SceneLoaded?.Invoke(scene));
    }

    public void UnloadEverything()
    {
        while (Loaded.Count > 0)
            Close(Loaded[^1]);
        Lasting.Unload();
    }

    private void Close(Scene scene)
    {
        scene.Unload();
        Loaded.Remove(scene);
        Guard.Run(() => SceneUnloaded?.Invoke(scene));
        Bakery.LetGoOfUnused();
    }

    private Task<Scene> StartBuilding(string name, SparingScheduler? sparing)
    {
        if (!Definitions.TryGetValue(name, out var definition))
            return Task.FromException<Scene>(new KeyNotFoundException($"The build has no scene \"{name}\"."));
        return Outside.Run(_ =>
            Task.Factory.StartNew(
                () =>
                {
                    var scene = definition.Create();
                    CodeWarmer.Warm(scene);
                    return scene;
                },
                CancellationToken.None,
                TaskCreationOptions.DenyChildAttach,
                sparing ?? TaskScheduler.Default
            )
        );
    }

    private SceneOperation Enqueue(SceneOperation operation)
    {
        operations.Enqueue(operation);
        return operation;
    }
}
