namespace KivoGames.Meta;

/// <summary>Reports when the virtual camera on its object has become live and the blend to it is over.</summary>
public sealed class BlendFinishedNotifier : Component
{
    public event Action<VirtualCamera>? OnBlendFinished;

    public required CameraDirector Director { get; init; }

    private VirtualCamera virtualCamera => field ??= Object.Get<VirtualCamera>();

    /// <summary>Starts watching. A camera that is live already gives no notice, so whoever switches to it calls this.</summary>
    public void Watch() => Enabled = true;

    protected override void OnCreated() => VirtualCamera.BecameLive += OnBecameLive;

    protected override void OnDestroyed() => VirtualCamera.BecameLive -= OnBecameLive;

    protected override void OnUpdate()
    {
        if (Director.IsBlending)
            return;
        Enabled = false;
        if (virtualCamera.IsRunning && Director.Live == virtualCamera)
            OnBlendFinished?.Invoke(virtualCamera);
    }

    private void OnBecameLive(VirtualCamera live) => Watch();
}
