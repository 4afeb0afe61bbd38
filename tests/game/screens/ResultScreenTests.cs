/*
 * Checks what follows a finished level: the won and lost screens, the end of a day, offline
 * earnings and rewarded ads. Most tests play through the real buttons and then compare the balance
 * and the level index, since the main rule is that each reward is paid once and each level is left
 * once. Quitting is played by disposing one playthrough and opening another on the same data
 * folder. Where timing matters, a handler is called directly to get a click in at a moment of the
 * test's choosing.
 */
using Velmora.Platform;

namespace Velmora.Game.Tests;

public sealed class ResultScreenTests
{
    private static double Money => CurrencyManager.Money.Currency;

    /// <summary>
    /// The game starts with 500, so a regular customer gives 100 for the plain choice and 200 for
    /// CLAIM. The second press of CLAIM must add nothing to any of these.
    /// </summary>
    [Theory]
    [InlineData(CustomerType.Regular, "CLAIM", 700)]
    [InlineData(CustomerType.Regular, "Just take", 600)]
    [InlineData(CustomerType.Vip, "CLAIM", 700)]
    [InlineData(CustomerType.Cleaning, "Just take", 700)]
    public void OnlyTheFirstClaimOfALevelPays(CustomerType type, string choice, double balance)
    {
        using var game = Drill.Start(Drill.Level("first") with { Type = type }, Drill.Level("second"));
        game.PlaySteps();
        game.Session.RunFor(3);
        // The plain choice is still missing three seconds after the last step, so it comes in
        // later than that.
        Assert.Null(Buttons.Named("Just take"));

        game.Press(choice);
        game.Press("CLAIM");

        Assert.True(game.LeaveResult() && game.ReachLevel());
        Assert.Equal((balance, 1), (Money, UserDataManager.CurrentLevel));
    }

    /// <summary>
    /// Without a claim the reopened game holds 600, the plain reward, and with one it holds 700.
    /// The level index is 1 both times, so quitting neither loses the win nor repeats it.
    /// </summary>
    [Theory]
    [InlineData(false, 600)]
    [InlineData(true, 700)]
    public void QuittingOnTheCompletedScreenPaysOnce(bool hasClaimed, double balance)
    {
        using var folder = new TempFolder();
        // This block must end before the folder is opened again, because disposing the game stands
        // for the player quitting.
        using (var game = Open(folder))
        {
            game.ReachLevel();
            game.PlaySteps();
            if (hasClaimed)
                game.Press("CLAIM");
        }

        using var again = Open(folder);
        again.ReachLevel();
        Assert.Equal((balance, 1), (Money, UserDataManager.CurrentLevel));
    }

    [Fact]
    public void ALevelLeadsOnWithNoCounterToFlyTo()
    {
        using var game = Drill.Start();
        // With the panel inactive the money has no target to fly to. The level must still end and
        // the full 200 must arrive.
        Scenes.Find<CurrencyPanelHandler>()!.Object.Active = false;

        Assert.Equal(Outcome.Won, game.PlayLevel().Outcome);
        Assert.Equal(700, Money);
    }

    [Fact]
    public void AWonLevelIsCelebratedClearOfTheLimiterAndNoLouderThanAVoice()
    {
        var output = new SoundOutput();
        using var game = Drill.Boot(new() { SoundOutput = output });
        List<float> heard = [];
        // The buffer holds the sound of exactly one tick for all channels. Reading it once per
        // tick keeps the recording in step with the game, and AddRange copies it, so it can be
        // used again.
        var piece = new float[SoundClip.SampleRate / Time.TicksPerSecond * SoundOutput.Channels];
        game.Session.Ticked += () =>
        {
            output.Read(piece);
            heard.AddRange(piece);
        };

        Assert.Equal(Outcome.Won, game.PlayLevel().Outcome);

        var levels = LoudnessMeter.Measure([.. heard], SoundOutput.Channels);
        // No frame may have needed the limiter. The loudest moment must lie between 3 below the
        // interface level and 3 above the voice level.
        Assert.Equal(0, output.LimitedFrames);
        Assert.InRange(levels.TruePeak, -20, -3);
        Assert.InRange(levels.MaxMomentary, Loudness.Interface - 3, Loudness.Voice + 3);
    }

    [Theory]
    [InlineData(false, Expression.Smile, "Dance")]
    [InlineData(true, Expression.Sad, "Downcast")]
    public void ThePortraitShowsHowTheCustomerFeelsAndIsFilmedOnlyOnceItPopsUp(
        bool toLose,
        Expression face,
        string motion
    )
    {
        using var game = Playthrough.Into("sauna/gentle");
        var treated = Scenes.FindTagged("Player")!.Get<Customer>();
        // The hair is recoloured after the customer has appeared, so the portrait matches only if
        // it takes its looks from this customer as they are at the end.
        treated.Human.Looks = treated.Human.Looks with { HairColor = Palette.Teal };
        var portrait = Scenes.Find<PortraitRenderer>()!;
        // The filter runs anew each time frames is enumerated, so an image that gets the
        // portrait's texture later is still noticed.
        var frames = Scenes
            .FindAll<Image>(includeInactive: true)
            .Where(image => image.Sprite?.Texture == portrait.picture);
        long? ended = null,
            filmed = null,
            seen = null;
        // Each variable keeps the first tick at which its condition held, since ??= leaves a set
        // value alone. An image counts as seen once it is active and its horizontal scale has
        // grown above 0.
        game.Session.Ticked += () =>
        {
            ended ??= game.IsOver ? Time.Tick : null;
            filmed ??= portrait.cam.Object.IsActiveInScene ? Time.Tick : null;
            seen ??= frames.Any(image => image.Object.IsActiveInScene && image.Object.LocalToWorld.M11 > 0)
                ? Time.Tick
                : null;
        };

        game.PlaySteps(toLose);
        game.Session.RunFor(3);

        var shown = portrait.customer!;
        Assert.Equal((treated.Human.Looks, TopLayer.Clothes), (shown.Human.Looks, shown.Human.TopLayer));
        Assert.Equal((100, motion), (shown.Face[face], shown.animator.State.Name));
        Assert.Null(Camera.Main);
        // Filmed in time for the first picture that shows it, and not for the half second or more before.
        Assert.InRange(seen!.Value - filmed!.Value, 0, 1);
        Assert.True(filmed - ended >= Time.TicksPerSecond / 2, $"Filmed {filmed - ended} ticks after the end.");
    }

    /// <summary>
    /// A retry costs a watched ad: closing the ad early leaves the game over screen in place five
    /// seconds later. After a full ad the same customer returns with the index still 0, and losing
    /// again and moving on gives index 1 with the balance unchanged at 500.
    /// </summary>
    [Fact]
    public void AFailedCustomerIsRetriedForAWatchedAdOrSkippedAfterAWhile()
    {
        using var game = Drill.Start();
        game.PlaySteps(toLose: true);
        game.Session.RunFor(3);
        Assert.Null(Buttons.Named("No, thanks"));

        game.Press("TRY AGAIN");
        game.Press("Close ad");
        game.Session.RunFor(5);
        Assert.Equal(GameStates.GameOver, game.State);

        game.Press("TRY AGAIN");
        // Waiting for the ad to show keeps LeaveResult from acting before the request has gone
        // through.
        game.Session.RunUntil(() => AdMediator.Current.Showing is not null);
        Assert.True(game.LeaveResult() && game.ReachLevel());
        Assert.Equal(0, UserDataManager.CurrentLevel);

        Assert.Equal(Outcome.Lost, game.PlayLevel(toLose: true).Outcome);
        Assert.Equal((500, 1), (Money, UserDataManager.CurrentLevel));
    }

    [Fact]
    public void ASkipCountsOnlyOnceThePanelHasComeInAndOnlyOnce()
    {
        using var game = Drill.Start();
        game.PlaySteps(toLose: true);
        game.Session.RunUntil(() => game.State == GameStates.GameOver);
        var screen = Scenes.Find<GameOverUIHandler>()!;

        // The handler is called directly because the button cannot yet be pressed by name. This
        // early click must be ignored, and of the two after the panel has come in only one may
        // count.
        screen.OnNoThanksClick();
        Assert.Equal(0, UserDataManager.CurrentLevel);

        game.Session.RunFor(0.6f);
        screen.OnNoThanksClick();
        screen.OnNoThanksClick();
        Assert.Equal(1, UserDataManager.CurrentLevel);
    }

    [Fact]
    public void ASecondRequestWaitsForTheFirstAndADeadOwnerHearsNothing()
    {
        using var game = Drill.Start();
        // A video must be ready before each request, or Show would have nothing to play and the
        // test would check nothing.
        game.Session.RunUntil(() => KivoFramework.HasRewardedVideo(""));
        var owner = Scenes.Active.Add("Owner").Box;
        var request = new RewardedRequest(owner);
        List<bool> heard = [];

        request.Show("test", heard.Add);
        // The second request comes while the first is pending, so a single ad must give a single
        // answer.
        request.Show("test", heard.Add);
        WatchAd(game);
        Assert.Equal([true], heard);

        game.Session.RunUntil(() => KivoFramework.HasRewardedVideo(""));
        request.Show("test", heard.Add);
        // The owner dies while its ad is pending. The ad is still watched to the end, but heard
        // must keep just the one answer from before.
        owner.DestroyNow();
        WatchAd(game);
        Assert.Equal([true], heard);
    }

    [Theory]
    [InlineData("Just take", 100)]
    [InlineData("CLAIM", 700)]
    public void ADayIsPaidOnceEvenIfThePlayerQuitsWhileTheMoneyFlies(string choice, double reward)
    {
        using var folder = new TempFolder();
        double before;
        using (var game = Open(folder))
        {
            before = ReachEndOfDay(game);
            game.Press(choice);
            // The run stops as soon as the balance begins to rise. The flow piece that is still in
            // the scene proves that the game is quit while the money is in flight.
            game.GoOn(() => Money > before);
            Assert.NotNull(Scenes.Find<KivoFlowPiece>());
        }

        using var again = Open(folder);
        again.ReachLevel();
        // The whole reward must be there after reopening, 100 or 700, and the day must have moved
        // on to 2, so it cannot be claimed a second time.
        Assert.Equal((before + reward, 2), (Money, DayManager.Instance.day));
    }

    [Fact]
    public void AnAdThatEndsAfterThePlainClaimPaysNothingMore()
    {
        using var game = Drill.Boot();
        double before = ReachEndOfDay(game);

        game.Press("CLAIM");
        // The ad has been watched in full but is still showing when the plain button is clicked
        // beneath it. Whichever choice lands first wins, so the balance grows by 100 and not by
        // 700.
        game.Session.RunUntil(() => AdMediator.Current.Showing is { IsWatched: true });
        Scenes.Find<DayCompletedUIHandler>()!.OnContinueButtonClicked();
        game.ReachLevel();

        Assert.Equal(before + 100, Money);
    }

    [Theory]
    [InlineData("COLLECT", 1500)]
    [InlineData("Bonus", 4500)]
    public void EarningsAreCollectedOrTripledAndAnUnwatchedAdChoosesNothing(string choice, double amount)
    {
        using var game = Drill.Start();
        var popup = PopupManager.Show<PopupOfflineEarnings>()!;
        popup.SetAmount(1500);
        Assert.Equal(("1.50k", "4.50k"), (popup.rewardText.Text, popup.bonusRewardButton.earningsText.Text));

        game.Press("Bonus");
        game.Press("Close ad");
        game.Session.RunFor(0.5f);
        // Closing the ad early must leave the popup open for either choice. The loading sign shows
        // exactly while no further video is ready.
        Assert.False(popup.HasClicked);
        Assert.Equal(!KivoFramework.HasRewardedVideo(""), popup.bonusRewardButton.loading.Object.Active);

        game.Press(choice);
        Assert.True(game.GoOn(() => !popup.IsAlive()));
        // The bonus is three times the amount set: 1500 becomes 4500.
        Assert.Equal((true, amount), (popup.HasClicked, popup.RealAmount));
    }

    /// <summary>
    /// Opening the same folder again restores what the game saved there, which is how tests look at
    /// the state after quitting.
    /// </summary>
    private static Playthrough Open(TempFolder folder) => Drill.Boot(new() { DataDirectory = folder.Path });

    /// <summary>Plays both customers of the first day and waits for its panel. Gives the balance.</summary>
    private static double ReachEndOfDay(Playthrough game)
    {
        // Two levels make up the first day. The balance is read before any button on the panel is
        // pressed, so callers can use it as the base for the day's reward.
        game.PlayLevel();
        game.PlayLevel();
        Assert.True(game.GoOn(() => Scenes.Find<DayCompletedUIHandler>() is { IsRunning: true }));
        game.Session.RunFor(4);
        return Money;
    }

    /// <summary>
    /// Sees an ad through to its end. The last second gives the reward callback time to arrive, so
    /// callers can check what was heard right away.
    /// </summary>
    private static void WatchAd(Playthrough game)
    {
        game.Session.RunUntil(() => AdMediator.Current.Showing is { IsWatched: true });
        game.GoOn(() => AdMediator.Current.Showing is null);
        game.Session.RunFor(1);
    }
}
