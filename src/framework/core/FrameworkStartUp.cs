/*
 * Runs the framework's start-up as one sequence of named steps for a KivoFrameworkHandler, which
 * awaits Initialize. A step goes through Step, which lets a failure end the sequence, or through
 * Guarded, which records the failure and goes on. Both report through Record, which throws once
 * the root is gone. Consent is settled before analytics and ads read it. A false result means that
 * the update popup is showing and the game must not start.
 */
namespace KivoGames.Framework;

/// <summary>Brings the root's services up in their fixed order, recording each step and reporting the progress.</summary>
internal sealed class FrameworkStartUp(KivoFrameworkHandler root)
{
    private const float ServiceTimeoutSeconds = 5;
    private const float ConfigurationTimeoutSeconds = 10;

    private bool _isAdvertiserTrackingEnabled;
    private bool _adsConsent = true;
    private bool _analyticsConsent = true;

    /// <summary>
    /// Analytics receives these as numbers, Started as 0, Done as 1 and Failed as 2, so reordering
    /// them would change what is reported.
    /// </summary>
    private enum Status
    {
        Started,
        Done,
        Failed,
    }

    private KivoFrameworkSettings Settings => root.FrameworkSettings;
    private KivoAnalytics Analytics => root.AnalyticsService;

    /// <summary>Says whether the game may start. A step that is not guarded ends it with that step's failure.</summary>
    public async Task<bool> Initialize()
    {
        Report(0.3f);
        ProgressionAnalyticsWrapper.PrepareProgressionAnalytics(Settings);
        Step("deeplink_init", root.DeepLinkService.Init);

        Report(0.4f);
        Step("tovran_init", root.TovranHandler.Init);
        await Guarded("tovran_session", LogIn);
        await Step("tovran_privacy", root.TovranPrivacyService.Init);
        // Must come before StartAnalytics, which reads the consent set here.
        OnConsentGiven(isGdprApplicable: false, isAdsConsentGiven: true, isAnalyticsConsentGiven: true);
        Step("analytics_init", StartAnalytics);
        await Guarded("tovran_analytics", root.TovranAnalyticsService.Init);
        if (Settings.HasTovranConfiguration)
            await Guarded("tovran_appconfiguration", FetchConfiguration);
        // Neither storage nor assets is awaited: Done for these two steps means that Init was
        // called, not that it has finished.
        await Guarded("tovran_storage", () => root.TovranStorageService.Init().Forget());
        await Guarded("tovran_assets", () => root.TovranAssetsService.Init().Forget());

        Report(0.5f);
        await Guarded("mobile_app_init", () => (Task)AnalyticsAppWrapper.Init().WithTimeout(ServiceTimeoutSeconds));

        Report(0.6f);
        await StartMessagesAndCalendar();

        Report(0.7f);
        _isAdvertiserTrackingEnabled = true;
        // The gate holds only in the framework's own scene; in another, an outdated version goes
        // on. Returning here leaves the ads uninstalled, the session uncounted and the progress at
        // 0.7.
        if (Scenes.Active.Name == KivoFrameworkScene.Name && !root.IsVersionUpToDate())
        {
            Record("update_popup", Status.Started);
            root.PopupHandler.Show<UpdatePopup>(0);
            return false;
        }
        StartAds();
        KivoFrameworkData.SessionCount++;
        Analytics.SetCurrentScene("Loading");

        Report(0.8f);
        Report(0.9f);
        Record("rating_service_init", Status.Started);
        root.RatingService.Initialize();
        Record("notification_service_init", Status.Started);
        root.NotificationService.Initialize().Forget();

        Report(1);
        // Save ends the player's time as a new user, so it waits until here: a start-up that
        // throws or stops at the gate leaves IsNewUser as it was.
        KivoFrameworkData.Save();
        return true;
    }

    /// <summary>Ends when all have, or with the first failure.</summary>
    private static async Task AllOrFirstFailure(List<Task> pending)
    {
        // Task.WhenAll would hold back a failure until the other tasks had ended. Awaiting each
        // task as it ends throws its exception at once, and an empty list returns immediately.
        while (pending.Count > 0)
        {
            var ended = await Task.WhenAny(pending);
            pending.Remove(ended);
            await ended;
        }
    }

    /// <summary>
    /// Login starts before Init is awaited, so the two may overlap. The erasure check needs a ready
    /// session and is skipped without one.
    /// </summary>
    private async Task LogIn()
    {
        var session = root.TovranSessionService;
        var init = session.Init();
        session.StartLogin();
        await init.WithTimeout(ServiceTimeoutSeconds);
        if (session.IsReady)
            await session.CheckErasure();
    }

    /// <summary>
    /// An answer counts only where GDPR applies: (true, false, true) gives no ads consent but
    /// analytics consent, while (false, false, false) gives both.
    /// </summary>
    private void OnConsentGiven(bool isGdprApplicable, bool isAdsConsentGiven, bool isAnalyticsConsentGiven)
    {
        _adsConsent = !isGdprApplicable || isAdsConsentGiven;
        _analyticsConsent = !isGdprApplicable || isAnalyticsConsentGiven;
        Log.Info($"[KivoFramework] Ads Consent:{_adsConsent}");
        Log.Info($"[KivoFramework] Analytics Consent:{_analyticsConsent}");
        CrashReporterWrapper.InitKeys(_analyticsConsent);
        CrashReporterWrapper.SetCustomKey("KivoFrameworkAppVersion", Device.Current.App.Version);
    }

    private void StartAnalytics()
    {
        Analytics.Init(_analyticsConsent, _isAdvertiserTrackingEnabled);
        PartnerAdNetwork.Current.IsTrackingEnabled = _isAdvertiserTrackingEnabled;
        PartnerAdNetwork.Current.DataProcessingOptions = [];
        Log.Info($"[KivoFramework] Partner ad network, advertiser tracking:{_isAdvertiserTrackingEnabled}");
    }

    /// <summary>
    /// Reports a failure as a crash, then rethrows it so that Guarded marks the step as failed.
    /// Once the root is gone, the filter skips the report.
    /// </summary>
    private async Task FetchConfiguration()
    {
        try
        {
            await root.TovranAppConfiguration.Init().WithTimeout(ConfigurationTimeoutSeconds);
        }
        catch (Exception exception) when (!root.IsGone)
        {
            Analytics.TrackCrash(new Exception($"Tovran AppConfiguration Timeout or Exception. {exception}"));
            throw;
        }
    }

    /// <summary>
    /// Starts both services before waiting for either, so their time limits overlap instead of
    /// adding up. The first two guards catch only what is thrown while starting; a later failure
    /// surfaces in tovran_common_await, which then stops waiting for the other task.
    /// </summary>
    private async Task StartMessagesAndCalendar()
    {
        List<Task> pending = [];
        await Guarded(
            "tovran_player_comm",
            () => pending.Add(root.TovranPlayerCommService.Init().WithTimeout(ServiceTimeoutSeconds))
        );
        if (Settings.HasTovranLiveOpsCalendar)
            await Guarded(
                "tovran_event_calendar",
                () => pending.Add(root.TovranLiveOpsCalendar.Init().WithTimeout(ServiceTimeoutSeconds))
            );
        await Guarded("tovran_common_await", () => AllOrFirstFailure(pending));
    }

    /// <summary>
    /// The ad service exists only after InstallAds, and it gets the consent before its Init runs.
    /// Init is not awaited, so its Done may be recorded after the start-up has moved on.
    /// </summary>
    private void StartAds()
    {
        Record("ads_service_install", Status.Started);
        var ads = root.InstallAds();
        Record("ads_service_install", Status.Done);
        ads.SetConsent(_adsConsent);
        Step("ads_service_init", () => ads.Init(root.Object)).Forget();
    }

    private void Step(string name, Action action)
    {
        Record(name, Status.Started);
        action();
        Record(name, Status.Done);
    }

    private async Task Step(string name, Func<Task> action)
    {
        Record(name, Status.Started);
        await action();
        Record(name, Status.Done);
    }

    private Task Guarded(string name, Action action) =>
        Guarded(
            name,
            () =>
            {
                action();
                return Task.CompletedTask;
            }
        );

    /// <summary>
    /// When the root is gone, the exception from Record is caught here too, but recording Failed
    /// throws it again, so even a guarded step ends the start-up.
    /// </summary>
    private async Task Guarded(string name, Func<Task> action)
    {
        try
        {
            await Step(name, action);
        }
        catch (Exception)
        {
            Record(name, Status.Failed);
        }
    }

    /// <summary>Every step passes here, so this is also where the start-up of a root that is gone ends.</summary>
    private void Record(string name, Status status)
    {
        // KivoFrameworkHandler.Start swallows this exception while the root is gone, so an
        // abandoned start-up is not logged as an error.
        if (root.IsGone)
            throw new OperationCanceledException();
        Analytics.TrackLogProgress(name, (int)status);
    }

    private void Report(float progress) => root.progressReport.Report(progress);
}
