namespace KivoGames;

/// <summary>A manager that lives as long as its scene and is reached from anywhere through its class.</summary>
public abstract class KGSingleton<T> : Component
    where T : KGSingleton<T>
{
    private bool _isInitialized;

    /// <summary>The manager, for callers that only run while its scene is loaded. It is none at other times.</summary>
    public static T Instance => InstanceIfAny!;

    /// <summary>The manager, for callers that may come before it or outlive it.</summary>
    public static T? InstanceIfAny => m_Instance.IfAlive() ?? Scenes.Find<T>()?.Register();

    private static T? m_Instance
    {
        get => World.Local<Registration>().Manager?.TryGetTarget(out var manager) == true ? manager : null;
        set => World.Local<Registration>().Manager = value is null ? null : new(value);
    }

    /// <summary>The one-time set-up. It runs when the manager is created or first asked for, whichever is first.</summary>
    protected virtual void Init() { }

    protected override void OnCreated()
    {
        if (m_Instance.IsAlive() && m_Instance != this)
        {
            Log.Error($"Another instance of {GetType().FullName} already exists! Destroying self...");
            DestroyNow();
            return;
        }
        Register();
    }

    private T Register()
    {
        m_Instance = (T)this;
        if (!_isInitialized)
        {
            _isInitialized = true;
            Init();
        }
        return (T)this;
    }

    // Weakly: a manager whose scene has gone must not keep all of that scene alive until the next one comes.
    private sealed class Registration
    {
        public WeakReference<T>? Manager { get; set; }
    }
}
