namespace KivoGames;

/// <summary>Something that the pool hands out and takes back. Never switch its object off by hand.</summary>
public abstract class PoolableObject : Component
{
    private bool isInPoolingSystem;

    /// <summary>Raised once, at the next return to the pool.</summary>
    public event Action<PoolableObject>? OnDeactivate;

    /// <summary>The key of the template that it was made from.</summary>
    public string Key { get; internal set; } = "";

    /// <summary>Whether it is handed out.</summary>
    public bool isActive { get; private set; }

    public void Activate()
    {
        isInPoolingSystem = true;
        Object.Active = true;
        Init();
        isActive = true;
    }

    public void Deactivate()
    {
        isInPoolingSystem = true;
        isActive = false;
        OnDeactivate?.Invoke(this);
        CleanUp();
        Object.SetParent(ObjectPooler.Instance.Object);
        Object.Active = false;
        OnDeactivate = null;
    }

    /// <summary>Runs every time that it is handed out.</summary>
    protected abstract void Init();

    /// <summary>Runs every time that it is returned.</summary>
    protected abstract void CleanUp();

    protected override void OnFirstFrame()
    {
        if (!isInPoolingSystem)
            Activate();
    }

    protected override void OnDisabled()
    {
        if (isActive && !Object.Active)
            Log.Error("DONT CALL SETACTIVE ON POOLABLE OBJECTS!!!");
    }
}
