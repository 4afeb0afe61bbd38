/*
 * Builds an area's objects from their templates and records each under its group's key. An instant
 * call places the whole group before it returns, but only if the key holds nothing yet, which is
 * why MetaManager goes through the bought groups from the latest down. Any other call hands the
 * Reveal routine to the camera handler, which clears the key's old objects and then shows the new
 * ones one by one.
 */
namespace KivoGames.Meta;

/// <summary>Holds the objects of one area, and shows the player each new one.</summary>
public sealed class MetaObjectPosition : Component
{
    private readonly List<CreatedObjectSet> createdObjects = [];

    /// <summary>The root of the static objects that are there from the start; by default its own object.</summary>
    public SceneObject? staticTransform { get; init; }

    private static CameraMovementHandler View => CameraMovementHandler.Instance;

    public List<MetaUpgradable> CreatedObjectsWithKey(string key) =>
        [.. createdObjects.Where(set => set.key == key).Select(set => set.createdObject)];

    /// <summary>Places a group. At once, it gives way to a group of its key; otherwise it replaces that one.</summary>
    public void InstantiateObject(MetaObjectGroup? objectGroup, bool isInstant, Action? onComplete = null)
    {
        // Neither this exit nor an instant call for a key already held runs onComplete.
        if (objectGroup is null)
            return;
        if (!isInstant)
            View.Perform(Reveal(objectGroup, onComplete));
        else if (CreatedObjectsWithKey(objectGroup.key).Count == 0)
        {
            foreach (var template in objectGroup.upgradables)
                Place(objectGroup.key, template, staticTransform);
            onComplete?.Invoke();
        }
    }

    public void PlayParticle(SceneObject parent) => MetaManager.Instance.poofParticle.PlayAt(Object, parent.Position);

    private MetaUpgradable Place(string key, UpgradableTemplate template, SceneObject? staticRoot)
    {
        var copy = template.Build();
        // Reveal passes no static root, so even scenery goes under this component's own object
        // there.
        var parent = (copy.IsStatic ? staticRoot : null) ?? Object;
        parent.Add(template.Name, copy.Object, at: parent.ToLocal(template.Position));
        createdObjects.Add(new(key, copy));
        return copy;
    }

    private IEnumerator<Wait> Reveal(MetaObjectGroup group, Action? onComplete)
    {
        // The key's objects come as a new list, so removing entries from createdObjects inside the
        // loop is allowed.
        foreach (var old in CreatedObjectsWithKey(group.key).Where(old => old.IsAlive()))
        {
            yield return Wait.For(old.Disappear());
            // Record structs compare by value, so a newly made pair finds the stored entry.
            createdObjects.Remove(new(group.key, old));
            old.Object.Destroy();
        }
        float zoom = View.zoomCurrent;
        foreach (var template in group.upgradables)
        {
            yield return Wait.For(View.MoveWithEase(template.Position));
            // After the first object the view is normally near zoomMin already, so the pause and
            // zoom are skipped: a difference of 0.5 passes straight on, one of 3 zooms.
            if (MathF.Abs(View.zoomCurrent - View.zoomMin) > 1)
            {
                yield return Wait.Seconds(0.1f);
                yield return View.Zoom(View.zoomMin);
            }
            yield return Wait.Seconds(0.25f);
            var copy = Place(group.key, template, staticRoot: null);
            PlayParticle(copy.Object);
            copy.Appear();
            yield return Wait.Seconds(0.4f);
        }
        yield return View.Zoom(zoom);
        onComplete?.Invoke();
    }

    private readonly record struct CreatedObjectSet(string key, MetaUpgradable createdObject);
}
