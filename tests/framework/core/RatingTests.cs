/*
 * Checks when the rating prompt may appear. Each test overrides some settings, then puts moments
 * to ReadyToShowRating through Offer, which answers a shown prompt so that it is not left open for
 * the next moment.
 */
namespace KivoGames.Framework.Tests;

public sealed class RatingTests
{
    // In the moments, h is a happy one and u an unhappy one; in the offers, # marks those that bring the prompt.
    [Theory]
    [InlineData("FirstRatingThreshold", 1, "uhhhhhuhh", ".#.....#.")]
    [InlineData("FirstRatingThreshold", 3, "hhhhhhhh", "..#....#")]
    [InlineData("AppRaterMinimumNumberOfGamesPlayed", 0, "hhhhhhh", "#......")]
    [InlineData("IsAppRaterEnabled", false, "hhh", "...")]
    public void The_prompt_is_offered_at_the_first_happy_moment_and_then_at_intervals(
        string key,
        object value,
        string moments,
        string offers
    )
    {
        // Unhappy moments do not count. With a first threshold of 1 the prompt comes at happy
        // moments 1 and 6, with 3 at 3 and 8, so five apart; a minimum of 0 games leaves just the
        // first offer. The cooldown is 0 to keep it out of the way.
        using var run = new FrameworkRun(
            FrameworkRun.With((key, value), ("AppRaterPostponeCooldownInSeconds", 0))
        ).Started();

        Assert.Equal(offers, string.Concat(moments.Select(moment => Offer(moment == 'h', "Later") ? '#' : '.')));
    }

    [Fact]
    public void The_prompt_waits_for_a_network_and_out_its_cooldown_and_ends_with_a_rating()
    {
        using var run = new FrameworkRun(FrameworkRun.With(("AppRaterMinimumNumberOfGamesPlayed", 1))).Started();

        run.Host.Reachability = Reachability.NotReachable;
        Assert.False(Offer(true, "Later"));
        run.Host.Reachability = Reachability.ReachableViaLocalAreaNetwork;
        Assert.True(Offer(true, "Later"));
        // The refusal at 299 seconds and the prompt at 301 place the end of the cooldown between
        // them; after Rate, even a whole day brings no new offer.
        run.World.Clock.Advance(TimeSpan.FromSeconds(299));
        Assert.False(Offer(true, "Later"));
        run.World.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.True(Offer(true, "Rate"));
        run.World.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(Offer(true, "Later"));

        Assert.Equal("store.example", Assert.Single(run.Host.OpenedPages).Host);
    }

    private static bool Offer(bool isHappy, string answer)
    {
        bool isShown = KivoFramework.ReadyToShowRating(isHappy);
        if (isShown)
            Device.Current.Dialogs.Press(answer);
        return isShown;
    }
}
