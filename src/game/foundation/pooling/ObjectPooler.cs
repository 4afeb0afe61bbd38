/*
 * Builds copies of each listed template on the first frame, files them by class name, and lends
 * them out by switching them on. A copy is free again once it is inactive, so borrowers return it
 * by deactivating it. Copies stay in both collections for good, so lookups skip those no longer
 * alive.
 */
namespace KivoGames;

/// <summary>Keeps copies of short-lived objects for reuse. It lives in the permanent scene, so they outlive levels.</summary>
public sealed class ObjectPooler : KGSingleton<ObjectPooler>
{
    private readonly Dictionary<string, List<PoolableObject>> PoolDictionary = [];
    private readonly List<PoolableObject> PooledObjects = [];

    public required IReadOnlyList<ObjectPoolItem> ItemsToPool { get; init; }

    /// <summary>Hands out a free copy of a class, of any key unless one is given. None is logged as an error.</summary>
    public static T? GetPooledObject<T>(string? key = null)
        where T : Component
    {
        var copy = GetPooledObject(typeof(T).FullName!, key);
        if (copy?.Object.Find<T>() is { } component)
            return component;
        Log.Error($"Component: {typeof(T).FullName} does not exist in PooledObject.");
        // The copy was already activated by the lookup, so it is switched off to become free
        // again.
        copy?.Deactivate();
        return null;
    }

    public static PoolableObject? GetPooledObject(string typeName, string? key)
    {
        var copy = Instance.FindOrMake(typeName, key?.Trim() ?? "");
        copy?.Activate();
        return copy;
    }

    /// <summary>Takes every copy back. Call it before a scene that may hold some is unloaded.</summary>
    public static void CallAllPooledObjects(bool worldPosStays)
    {
        var pool = Instance;
        // FindAll yields a separate list, so changes to the pool during the loop do not disturb
        // it.
        foreach (var copy in pool.PooledObjects.FindAll(copy => copy.IsAlive()))
        {
            if (copy.Object.Active)
                copy.Deactivate();
            // A borrower may have moved the copy under its own scene, with which it would be
            // unloaded.
            copy.Object.SetParent(pool.Object, worldPosStays);
        }
    }

    public PoolableObject SpawnObject(ObjectPoolItem item)
    {
        var copy = item.ObjectToPool.Build();
        copy.Key = item.Key;
        copy.Object.Active = false;
        copy.Object.SetParent(Object);
        ListFor(item).Add(copy);
        PooledObjects.Add(copy);
        return copy;
    }

    public IReadOnlyList<PoolableObject>? GetList(string typeName) => PoolDictionary.GetValueOrDefault(typeName);

    protected override void OnFirstFrame()
    {
        foreach (var item in ItemsToPool)
        {
            // Creates the list even for an amount of 0; without it FindOrMake would return null
            // before trying to expand.
            ListFor(item);
            for (int i = 0; i < item.AmountToPool; i++)
                SpawnObject(item);
        }
    }

    private List<PoolableObject> ListFor(ObjectPoolItem item)
    {
        string typeName = item.ObjectToPool.Class.FullName!;
        PoolDictionary.TryAdd(typeName, []);
        return PoolDictionary[typeName];
    }

    private PoolableObject? FindOrMake(string typeName, string key)
    {
        if (GetList(typeName) is not { } copies)
            return null;
        foreach (var copy in copies)
        {
            if (copy.IsAlive() && !copy.Object.IsActiveInScene && (key == "" || copy.Key == key))
                return copy;
        }
        // With no match this is a default struct whose ShouldExpand is false, so the result is
        // null. Without a key, a template keyed by its type name can still expand.
        var item = ItemsToPool.FirstOrDefault(item => item.Key == key || item.Key == typeName);
        return item.ShouldExpand ? SpawnObject(item) : null;
    }
}
