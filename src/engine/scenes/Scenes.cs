namespace Velmora.Engine;

/// <summary>Loads scenes beside each other and unloads them, first come first served, early in a tick.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's created and enabled hooks have run.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => List.SceneLoaded += value;
        remove => List.SceneLoaded -= value;
    }

    /// <summary>Raised when a scene's objects have been destroyed.</summary>
    public static event Action<Scene> SceneUnloaded
    {
        add => List.SceneUnloaded += value;
        remove => List.SceneUnloaded -= value;
    }

    /// <summary>The names of the scenes of the build, in order.</summary>
    public static IReadOnlyList<string> Names => List.Definitions.Keys;

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => List.Loaded;

    /// <summary>The scene that takes new objects with no parent; the oldest one unless another was chosen.</summary>
    public static Scene Active
    {
        get => List.Active;
        set => List.Active = value;
    }

    /// <summary>The home of objects that outlive every scene.</summary>
    public static Scene Lasting => List.Lasting;

    /// <summary>Whether a load or an unload is still waiting.</summary>
    public static bool IsBusy => List.IsBusy;

    private static SceneList List => World.Current.Scenes;

    /// <summary>Adds scenes to the build.</summary>
    public static void Register(params IEnumerable<SceneDefinition> definitions)
    {
        foreach (var definition in definitions)
            List.Definitions.Add(definition.Name, definition);
    }

    /// <summary>Starts building a scene in the background for its next load. Only the latest one is kept.</summary>
    /// <param name="name">The scene.</param>
    /// <param name="isSparing">
    /// Whether it is spared (see <see cref="Outside.Spare{T}"/>) until a scene is loaded or prepared without sparing.
    /// </param>
    public static void Prepare(string name, bool isSparing = false) => List.Prepare(name, isSparing);

    /// <summary>Loads a scene beside the others.</summary>
    public static SceneOperation Load(string name) => List.Load(name);

    /// <summary>Unloads one scene and loads another in the same tick, once the new one has been built.</summary>
    public static SceneOperation Replace(string oldName, string newName) => List.Replace(oldName, newName);

    /// <summary>Builds and loads a scene inside this call, holding up the game for as long as that takes.</summary>
    public static Scene LoadNow(SceneDefinition definition)
    {
        var scene = definition.Create();
        List.Open(scene);
        return scene;
    }

    /// <summary>Unloads the oldest loaded scene of a name, if there is one when its turn comes.</summary>
    public static SceneOperation Unload(string name) => List.Unload(name);

    /// <summary>The oldest loaded scene of a name, or none.</summary>
    public static Scene? Named(string name) => List.Named(name);

    /// <summary>The first component of a type on an active object of any scene, or none.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var scene in List.Loaded)
        {
            if (scene.Find<T>() is { } found)
                return found;
        }
        return Lasting.Find<T>();
    }

    /// <summary>All components of a type in every scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) => List.FindAll<T>(includeInactive);

    /// <summary>The first active object with a tag in any scene, or none.</summary>
    public static SceneObject? FindTagged(string tag) =>
        Loaded
            .Append(Lasting)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Tree())
            .FirstOrDefault(candidate => candidate.IsActiveInScene && candidate.Tag == tag);
}
