namespace KivoGames.Framework;

/// <summary>The framework root. It holds every service, starts them, tells them of pauses and outlives every scene.</summary>
public sealed class KivoFrameworkHandler : Component
{
    private readonly List<IDisposable> _disposables = [];

    public event Action? OnBeforeRestart;
    public event Action<bool>? OnApplicationPaused;

    public override int ExecutionOrder => int.MaxValue;

    /// <summary>How far the start-up has come, from 0.3 to 1. Listeners hear of a report shortly after it.</summary>
    public Progress<float> LoadingProgress { get; private set; } = null!;
    public IProgress<float> progressReport => LoadingProgress;

    /// <summary>Whether the game may start. It stays false at the update gate.</summary>
    public bool IsInitialized { get; private set; }
    public bool IsGameLoadCompleted { get; private set; }

    /// <summary>None until the start-up has reached its ads step.</summary>
    public AdService? AdsService { get; private set; }
    public KivoFrameworkSettings FrameworkSettings { get; private set; } = null!;
    public ServiceContainer Container { get; private set; } = null!;
    public RatingService RatingService { get; private set; } = null!;
    public NotificationService NotificationService { get; private set; } = null!;
    public TovranHandler TovranHandler { get; private set; } = null!;
    public TovranSessionService TovranSessionService { get; private set; } = null!;
    public TovranAnalyticsService TovranAnalyticsService { get; private set; } = null!;
    public TovranPrivacyService TovranPrivacyService { get; private set; } = null!;
    public TovranAppConfiguration TovranAppConfiguration { get; private set; } = null!;
    public TovranAssetsService TovranAssetsService { get; private set; } = null!;
    public TovranPlayerCommService TovranPlayerCommService { get; private set; } = null!;
    public TovranLiveOpsCalendar TovranLiveOpsCalendar { get; private set; } = null!;
    public TovranStorageService TovranStorageService { get; private set; } = null!;
    public DeepLinkService DeepLinkService { get; private set; } = null!;
    public KivoAnalytics AnalyticsService { get; private set; } = null!;
    public IAppTrackingService AppTrackingService { get; private set; } = null!;
    public KivoPopupHandler PopupHandler { get; private set; } = null!;

    /// <summary>Whether a restart or the end of the game has taken this root away, or is doing so.</summary>
    internal bool IsGone => !IsRunning;

    /// <summary>Takes the services from the container, before the first hook runs.</summary>
    public void Construct(ServiceContainer container)
    {
        Container = container;
        FrameworkSettings = container.Resolve<KivoFrameworkSettings>();
        RatingService = container.Resolve<RatingService>();
        NotificationService = container.Resolve<NotificationService>();
        TovranHandler = Own<TovranHandler>();
        TovranSessionService = Own<TovranSessionService>();
        TovranAnalyticsService = Own<TovranAnalyticsService>();
        TovranPrivacyService = Own<TovranPrivacyService>();
        TovranAppConfiguration = Own<TovranAppConfiguration>();
        TovranAssetsService = Own<TovranAssetsService>();
        TovranPlayerCommService = Own<TovranPlayerCommService>();
        TovranLiveOpsCalendar = Own<TovranLiveOpsCalendar>();
        TovranStorageService = Own<TovranStorageService>();
        AnalyticsService = container.Resolve<KivoAnalytics>();
        PopupHandler = container.Resolve<KivoPopupHandler>();
        AppTrackingService = container.Resolve<IAppTrackingService>();
        DeepLinkService = container.Resolve<DeepLinkService>();
    }

    public void GameLoadCompleted() => IsGameLoadCompleted = true;

    public bool IsVersionUpToDate() =>
        KivoVersionUtils.CompareVersions(FrameworkSettings.LatestAppVersion, Device.Current.App.Version) <= 0;

    /// <summary>Replaces every loaded scene by the first one, which makes a new root.</summary>
    public void Restart()
    {
        AdsService?.Dispose();
        OnBeforeRestart?.Invoke();
        foreach (var scene in Scenes.Loaded.Reverse())
            Scenes.Unload(scene.Name);
        Scenes.Load(Scenes.Names[0]);
        // At once, or the first scene might find this root still there and make no other.
        Object.DestroyNow();
    }

    internal AdService InstallAds()
    {
        Container.Install(Container.Create<AdServiceInstaller>());
        return AdsService = Own<AdService>();
    }

    protected override void OnCreated()
    {
        LoadingProgress = new();
        KivoLog.SetLogLevel(FrameworkSettings.LogLevel);
        KivoFramework.frameworkHandler = this;
        TovranHandler.RestartFromSplashScreenAction += Restart;
    }

    protected override void OnEnabled() => TovranAppConfiguration.OnConfigSet += HandleConfigSet;

    protected override void OnDisabled() => TovranAppConfiguration.OnConfigSet -= HandleConfigSet;

    protected override void OnFirstFrame() => Start().Forget();

    protected override void OnPause(bool isPaused)
    {
        OnApplicationPaused?.Invoke(isPaused);
        AnalyticsService.OnApplicationPaused(isPaused);
        AdsService?.OnApplicationPaused(isPaused);
        TovranHandler.OnApplicationPaused(isPaused);
        NotificationService.OnApplicationFocus(!isPaused);
    }

    protected override void OnDestroyed() => _disposables.ForEach(service => service.Dispose());

    private async Task Start()
    {
        try
        {
            if (!await new FrameworkStartUp(this).Initialize())
                return;
        }
        catch (Exception) when (IsGone)
        {
            return;
        }
        catch (Exception exception)
        {
            Log.Error($"[KivoFramework] KivoFramework Init Exception.\n {exception}", isEssential: true);
            AnalyticsService.TrackCrash(new Exception($"KivoFramework Init Exception. {exception}"));
            // The failure may have come before the step that brings up the crash reporter.
            AnalyticsAppWrapper.Init().Forget();
        }
        KivoFramework.Init();
        IsInitialized = true;
    }

    private void HandleConfigSet(Dictionary<string, object?>? configs) =>
        AnalyticsService.SetUserProperty("app_config_hash", TovranAppConfiguration.ConfigHash);

    private T Own<T>()
        where T : IDisposable
    {
        var service = Container.Resolve<T>();
        _disposables.Add(service);
        return service;
    }
}
