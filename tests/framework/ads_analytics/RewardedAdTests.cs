/*
 * Checks rewarded ads and interstitial requests from the KivoFramework call to the caller's
 * answer, the raised events and the analytics records. The tests work on the run's AdMediator: its
 * switches make loading or displaying fail, and Showing gives the ad on screen. An ad has to be
 * loaded, usually with WithAdLoaded, before a request can show one. Simulated time then decides
 * whether it was watched for long enough to pay.
 */
namespace KivoGames.Framework.Tests;

public sealed class RewardedAdTests
{
    /// <summary>
    /// Looked up at each use, so it refers to the mediator of the run that the test has just built.
    /// </summary>
    private static AdMediator Mediator => AdMediator.Current;

    /// <summary>
    /// The two times lie just before and just after the ad's full length, and each is paired with
    /// the button tapped at that moment.
    /// </summary>
    [Theory]
    [InlineData(4.8f, false)]
    [InlineData(5.1f, true)]
    public void An_ad_pays_once_if_it_is_watched_to_the_end(float seconds, bool pays)
    {
        using var run = new FrameworkRun().WithAdLoaded();
        List<string> heard = [];
        KivoFramework.OnRewardedAvailabilityChanged += isLoaded => heard.Add($"available {isLoaded}");
        KivoFramework.OnRewardedShown += isShown => heard.Add($"shown {isShown}");
        // Before the first ad there is no time to count from, and the answer is the largest int.
        Assert.Equal(int.MaxValue, KivoFramework.GetSecondsSinceLastAd());

        KivoFramework.ShowRewardedVideo("Day_End", isPaid => heard.Add($"paid {isPaid}"));
        run.World.RunFor(seconds);
        // The count starts when the ad is shown, not when it closes, and drops the fraction: 4.8
        // gives 4 and 5.1 gives 5.
        Assert.Equal((true, (int)seconds), (Mixer.Current.IsHushed, KivoFramework.GetSecondsSinceLastAd()));
        var ad = Mediator.Showing!;
        run.World.Tap((pays ? ad.CollectButton : ad.CloseButton).Box.ScreenCenter);
        // Leaves time for the next ad to load, which produces the closing "available True".
        run.World.RunFor(10);

        // OnRewardedShown is raised three times: True on display, then the outcome, then False at
        // the end. The caller's answer comes between the last two, once.
        Assert.Equal(
            ["available False", "shown True", $"shown {pays}", $"paid {pays}", "shown False", "available True"],
            heard
        );
        Assert.False(Mixer.Current.IsHushed);
        // The placement is lower-cased and given the suffix _rewarded before it is sent.
        Assert.Equal("day_end_rewarded", Assert.Single(run.Named("rewarded_trigger"))["placement"]);
        Assert.Equal("rewarded", run.Mobile.Single(entry => entry.Name == "ad_impression").Parameters["ad_format"]);
    }

    /// <summary>
    /// Each request uses its name as placement and as label in the list. A request refused earlier
    /// must stay at one False even though an ad is watched to the end later.
    /// </summary>
    [Fact]
    public void Requests_that_cannot_be_served_are_answered_with_false_and_never_paid_later()
    {
        using var run = new FrameworkRun().Started();
        List<string> heard = [];

        Request("not loaded");
        Mediator.FailsToDisplay = true;
        run.WithAdLoaded();
        Request("not displayed");
        run.WithAdLoaded();
        Mediator.FailsToDisplay = false;
        Request("watched");
        // Refused at once while the first request is still open, which is why its False stands
        // before "watched True".
        Request("during the ad");
        WatchToTheEnd(run);

        Assert.Equal(["not loaded False", "not displayed False", "during the ad False", "watched True"], heard);

        void Request(string name) => KivoFramework.ShowRewardedVideo(name, isPaid => heard.Add($"{name} {isPaid}"));
    }

    /// <summary>
    /// The second ad has no callback of its own. If the throwing one were kept, watching that ad
    /// would call it again and give a second error and a second crash.
    /// </summary>
    [Fact]
    public void A_caller_that_throws_is_not_called_again_and_the_next_ad_still_loads()
    {
        using var run = new FrameworkRun().WithAdLoaded();
        KivoFramework.ShowRewardedVideo("a", _ => throw new InvalidOperationException());
        WatchToTheEnd(run);
        run.WithAdLoaded();
        KivoFramework.ShowRewardedVideo("b");
        WatchToTheEnd(run);

        Assert.Single(run.World.TakeErrors());
        Assert.Equal(nameof(InvalidOperationException), Assert.Single(run.Crashes).Name);
    }

    /// <summary>
    /// Every gap between failures contains the loading time itself. Taking it off leaves the waits
    /// of 1, 2 and 5 seconds, and rounding absorbs the length of a tick.
    /// </summary>
    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        using var run = new FrameworkRun().Started();
        List<float> failures = [];
        Mediator.FailsToLoad = true;
        Mediator.Rewarded.LoadFailed += (_, _) => failures.Add(Time.Now);

        run.World.RunUntil(() => failures.Count == 4);
        Mediator.FailsToLoad = false;
        // Loading succeeds again after the fourth failure, so the retries have not stopped.
        run.WithAdLoaded();

        // Pairs each failure with the one before it, so four times give three gaps.
        Assert.Equal(
            [1, 2, 5],
            failures.Skip(1).Zip(failures, (later, earlier) => MathF.Round(later - earlier - AdMediator.LoadSeconds))
        );
    }

    [Fact]
    public void An_extra_never_replaces_a_parameter_of_the_event()
    {
        using var run = new FrameworkRun().WithAdLoaded();
        Dictionary<string, object> extras = new() { ["placement"] = "other", ["room"] = "sauna" };

        // The extras contain a placement that clashes with the event's own and a room that does
        // not. The first must lose and the second must come through.
        KivoFramework.ShowRewardedVideo("a", null, extras);
        FrameworkRun.Root.AnalyticsService.OnRewardedShown("a_rewarded", extras);

        Assert.All(
            [run.Named("custom_ad_impression")[0], run.Named("rewarded_trigger")[^1]],
            sent => Assert.Equal(("a_rewarded", "sauna"), (sent["placement"], sent["room"]))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interstitial_request_shows_no_ad_but_may_bring_the_rate_prompt(bool checksRating)
    {
        using var run = new FrameworkRun().WithAdLoaded();
        List<bool> answers = [];

        // No time is run after this call, so both the False and the prompt have to come within it.
        KivoFramework.ShowInterstitial("StepEnded", answers.Add, shouldCheckRating: checksRating);

        Assert.Equal([false], answers);
        Assert.Equal(checksRating ? "Like the game?" : null, Device.Current.Dialogs.Showing?.Title);
    }

    [Fact]
    public void The_testers_switches_answer_at_once_with_true_and_show_no_ad()
    {
        using var run = new FrameworkRun().WithAdLoaded();
        List<string> heard = [];
        KivoFramework.OnRewardedShown += isShown => heard.Add($"rewarded shown {isShown}");
        KivoFramework.OnInterstitialShown += isShown => heard.Add($"interstitial shown {isShown}");
        (KivoFramework.IsRewardedSkipped, KivoFramework.IsInterstitialSkipped) = (true, true);

        // With no callback and the ad skipped, this request leaves no trace in the list.
        KivoFramework.ShowRewardedVideo("silent");
        KivoFramework.ShowRewardedVideo("a", isPaid => heard.Add($"paid {isPaid}"));
        KivoFramework.ShowInterstitial("b", isShown => heard.Add($"completed {isShown}"));
        run.World.RunFor(1);

        // A skipped rewarded ad only answers its caller, while a skipped interstitial also raises
        // its shown event, before the answer.
        Assert.Equal(["paid True", "interstitial shown True", "completed True"], heard);
        Assert.Null(Mediator.Showing);
        Assert.Null(Device.Current.Dialogs.Showing);
        Assert.True(KivoFramework.HasRewardedVideo(""));
        // Skipped ads do not count as ads, so there is still no time to measure from.
        Assert.Equal(int.MaxValue, KivoFramework.GetSecondsSinceLastAd());
    }

    /// <summary>
    /// Needs an ad on screen. Closing it still pays, because the full time has passed; the collect
    /// button is not required.
    /// </summary>
    private static void WatchToTheEnd(FrameworkRun run)
    {
        run.World.RunFor(HouseAd.Seconds);
        Mediator.Showing!.Close();
    }
}
