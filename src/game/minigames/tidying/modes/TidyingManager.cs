namespace Minigame.StuffOrganizing;

/// <summary>Lays a mode's items out below itself and counts those that have been put right.</summary>
public abstract class TidyingManager : Component
{
    /// <summary>Raised in every frame once enough is tidy.</summary>
    public event Action? OnComplete;

    /// <summary>Where the tutorial hand points: at something that is out of order.</summary>
    public required SceneObject tutorialPos { get; init; }

    public int FixedCount { get; private set; }
    public abstract int NeededCount { get; }

    /// <summary>While it is not, the stones that care ignore taps.</summary>
    public bool isActive { get; set; } = true;

    public void CountFix() => FixedCount++;

    protected override void OnUpdate()
    {
        if (FixedCount >= NeededCount)
            OnComplete?.Invoke();
    }

    /// <summary>Draws one of the free holders, which is then free no more. With none left it is the first.</summary>
    protected static int TakeHolder(List<int> free, Func<int, bool>? isAllowed = null)
    {
        int holder = free.GetRandom(isAllowed);
        free.Remove(holder);
        return holder;
    }

    protected void Spawn(Func<SceneObject> template, Vector3 position, Quaternion rotation)
    {
        var item = Object.Add(template());
        (item.Position, item.Rotation) = (position, rotation);
    }
}
