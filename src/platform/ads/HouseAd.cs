namespace Velmora.Platform;

/// <summary>The game's own full-screen ad. It takes all input and quiets the game until it is closed.</summary>
public sealed class HouseAd : Component
{
    /// <summary>The real time to watch for the reward.</summary>
    public const float Seconds = 5;

    private IDisposable? hush;
    private float openedAt;

    internal event Action? Clicked;
    internal event Action? Watched;
    internal event Action? Closed;

    /// <summary>The real time still to watch.</summary>
    public float SecondsLeft => IsWatched ? 0 : MathF.Max(Seconds - (Time.RealNow - openedAt), 0);

    /// <summary>Whether the reward has been earned.</summary>
    public bool IsWatched { get; private set; }

    /// <summary>Closes the ad, as its button does.</summary>
    public void Close()
    {
        if (IsDestroyed)
            return;
        Object.DestroyNow();
        Closed?.Invoke();
    }

    internal static HouseAd Open(int number)
    {
        var ad = new HouseAd();
        Scenes.Lasting.Add(new SceneObject("House ad", ad));
        return ad;
    }

    internal void Click() => Clicked?.Invoke();

    protected override void OnCreated()
    {
        hush = Mixer.Current.Hush();
        openedAt = Time.RealNow;
    }

    protected override void OnUpdate()
    {
        if (IsWatched || SecondsLeft > 0)
            return;
        IsWatched = true;
        Watched?.Invoke();
    }

    protected override void OnDestroyed() => hush?.Dispose();
}
