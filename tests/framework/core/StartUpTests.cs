/*
 * Runs the framework's start-up from the first scene to IsReady and checks its records, its hold
 * for an update, and its behaviour under failure and restart. Steps write log_progress records: 0
 * as they begin, 1 when they succeed, 2 when they fail or time out. A failing service is passed
 * over, so IsReady comes even without a backend or ads. Tests alter services after constructing
 * FrameworkRun and before ticking, since the start-up has not reached them by then.
 */
using System.Text.Json;

namespace KivoGames.Framework.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_steps_are_recorded_in_order_and_the_progress_only_rises()
    {
        using var folder = new TempFolder();
        using var run = new FrameworkRun(folder: folder.Path);
        List<float> progress = [];
        // Attached before the first tick, so that no rise is missed; the exact list at the end
        // also rules out repeated values.
        FrameworkRun.Root.LoadingProgress.ProgressChanged += (_, value) => progress.Add(value);
        run.WithAdLoaded();

        // Read from the journal on disk rather than from memory, which shows that the records are
        // in the file while the game still runs.
        var written = File.ReadLines(Path.Combine(folder.Path, "analytics", "progression.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("parameters"))
            .Select(step => $"{step.GetProperty("progress_name")} {step.GetProperty("progress_status")}");
        string[] done =
        [
            "deeplink_init",
            "tovran_init",
            "tovran_session",
            "tovran_privacy",
            "analytics_init",
            "tovran_analytics",
            "tovran_appconfiguration",
            "tovran_storage",
            "tovran_assets",
            "mobile_app_init",
            "tovran_player_comm",
        ];
        // With no backend the common wait ends in 2 and the start-up goes on. Loading ads does not
        // hold up the rating and notification services, so ads_service_init closes last.
        Assert.Equal(
            [
                .. done.SelectMany(name => new[] { $"{name} 0", $"{name} 1" }),
                "tovran_common_await 0",
                "tovran_common_await 2",
                "ads_service_install 0",
                "ads_service_install 1",
                "ads_service_init 0",
                "rating_service_init 0",
                "notification_service_init 0",
                "ads_service_init 1",
            ],
            written
        );
        Assert.Equal([0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1], progress);
        Assert.Equal((1, false), (KivoFrameworkData.SessionCount, KivoFrameworkData.IsNewUser));
    }

    /// <summary>
    /// The app is version 1.2.0. By numbers 1.10 is newer though it sorts lower as text,
    /// 1.2_internal is equal once its suffix is dropped, and an empty version holds nothing.
    /// </summary>
    [Theory]
    [InlineData("1.10", KivoFrameworkScene.Name, true)]
    [InlineData("1.2_internal", KivoFrameworkScene.Name, false)]
    [InlineData("", KivoFrameworkScene.Name, false)]
    [InlineData("1.10", "Other", false)]
    public void A_newer_version_holds_the_game_in_the_main_scene(string latest, string scene, bool isHeld)
    {
        using var run = new FrameworkRun(FrameworkRun.With(("latestAppVersion", latest)), scene: scene);
        run.World.RunFor(10);

        Assert.Equal(!isHeld, KivoFramework.IsReady());
        // A held game has not counted its session, so the player is still a new user.
        Assert.Equal((isHeld ? 0 : 1, isHeld), (KivoFrameworkData.SessionCount, KivoFrameworkData.IsNewUser));
        if (!isHeld)
            return;
        Assert.Equal("update_popup 0", run.Steps[^1]);
        var popup = Scenes.Find<UpdatePopup>()!;
        Assert.Contains("Velmora 1.10", popup.content.Text);
        run.World.Tap(popup.Object.FindBelow<Button>()!.Box.ScreenCenter);
        Assert.Equal(
            [new Uri("https://store.example/store/apps/details?id=com.kivogames.velmora")],
            run.Host.OpenedPages
        );
    }

    /// <summary>
    /// Both runs record the step as failed, and subtracting their lengths cancels the rest of the
    /// start-up. What remains is the time-out of 5 seconds, with up to 2 ticks of slack.
    /// </summary>
    [Fact]
    public void A_hanging_service_costs_its_time_out_and_a_failing_one_nothing()
    {
        int failing = TicksToStart(() => throw new IOException());
        int hanging = TicksToStart(() => new TaskCompletionSource<SuiteStatus>().Task);

        Assert.InRange(hanging - failing, 5 * Time.TicksPerSecond, 5 * Time.TicksPerSecond + 2);

        static int TicksToStart(Func<Task<SuiteStatus>> check)
        {
            using var run = new FrameworkRun();
            AnalyticsSuite.Current.CheckAndFix = check;
            int ticks = run.World.RunUntil(KivoFramework.IsReady);
            Assert.Contains("mobile_app_init 2", run.Steps);
            return ticks;
        }
    }

    [Fact]
    public void After_an_early_failure_the_game_starts_without_ads_and_the_crash_is_reported()
    {
        using var run = new FrameworkRun(link: "velmora://open");
        // The launch link reaches this listener early in the start-up, where its exception breaks
        // off the steps that would follow, ads included.
        FrameworkRun.Root.DeepLinkService.DeepLinkAction = _ => throw new InvalidOperationException("Broken listener.");
        KivoFramework.SetUserProperty("early", 7);
        run.Started().World.Tick(2);

        Assert.StartsWith("[KivoFramework] KivoFramework Init Exception.\n", Assert.Single(run.World.TakeErrors()));
        var crash = Assert.Single(run.Crashes).Parameters;
        Assert.Contains("Broken listener.", (string)crash["message"]!);
        Assert.Equal("7", ((IDictionary<string, string>)crash["keys"]!)["early"]);

        List<bool> answers =
        [
            KivoFramework.HasRewardedVideo("a"),
            KivoFramework.HasInterstitial("a"),
            KivoFramework.HasPortfolio("a"),
        ];
        KivoFramework.ShowRewardedVideo("a", answers.Add);
        KivoFramework.ShowInterstitial("a", answers.Add);
        KivoFramework.ForceToShowInterstitial(answers.Add);
        KivoFramework.ShowPortfolio("a", answers.Add);
        KivoFramework.OnGameStarted(0, "sauna", StartType.First);
        KivoFramework.OnGamePlayed(0, "sauna", EndType.Success);
        // Three questions and four callbacks give seven answers, all false and given without a
        // tick in between, so a caller waiting on an ad is not left hanging.
        Assert.Equal(new bool[7], answers);
        Assert.Null(KivoFramework.SendNotification("Title", "Body", Time.UtcNow.AddHours(1)));
    }

    [Fact]
    public void A_restart_during_the_start_up_leaves_only_the_new_root_at_work()
    {
        using var run = new FrameworkRun();
        run.World.RunFor(1);
        run.Restart();
        // Ten more seconds let leftover work of the old root show itself as a second session, a
        // duplicate object or a crash.
        run.World.RunFor(10);

        Assert.Single(Scenes.FindAll<KivoFrameworkHandler>());
        Assert.Single(Scenes.FindAll<SdkObjectCreator>());
        Assert.Equal(1, KivoFrameworkData.SessionCount);
        Assert.Empty(run.Crashes);
    }

    [Fact]
    public void After_a_restart_links_and_ads_are_heard_once()
    {
        using var run = new FrameworkRun().WithAdLoaded();
        run.Restart();
        List<bool> outcomes = [];

        // The mediator still holds the ad of the old root, which the new one has not been told of.
        Assert.True(KivoFramework.HasRewardedVideo(""));
        KivoFramework.ShowRewardedVideo("early", outcomes.Add);
        Assert.Equal([false], outcomes);

        // Gives the new root time to learn of the ad, so that the late show succeeds where the
        // early one was refused.
        run.World.RunFor(3);
        Device.Current.Links.Receive("velmora://gift?code=1");
        KivoFramework.ShowRewardedVideo("late", outcomes.Add);
        run.World.RunFor(HouseAd.Seconds);
        AdMediator.Current.Showing!.Close();

        Assert.Equal([false, true], outcomes);
        // A listener left over from the old root would double these records; the refused early
        // show adds none.
        foreach (
            string name in (string[])["deep_link_activate", "rewarded_trigger", "custom_ad_impression", "impression"]
        )
            Assert.Single(run.Named(name));
    }
}
