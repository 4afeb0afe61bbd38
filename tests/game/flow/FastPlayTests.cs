/*
 * Plays a drill with the fast-play setting on and follows where the player is taken. Two levels
 * make up a day, so the salon should show up once, between the second level and the first of day
 * 2. A handler on each tick writes down the places seen, and the journal shows that the day was
 * reported once. A second test checks which interface elements stay active in either kind of play.
 */
using KivoGames.Meta;
using Velmora.Platform;

namespace Velmora.Game.Tests;

public sealed class FastPlayTests
{
    private static double Money => CurrencyManager.Money.Currency;

    [Theory]
    [InlineData("Just take", 100)]
    [InlineData("CLAIM", 700)]
    public void The_salon_is_seen_only_at_the_days_end_for_its_reward_and_the_upgrades(string choice, double reward)
    {
        using var folder = new TempFolder();
        // Has to be written before Boot, which is given the folder that holds it.
        File.WriteAllText(folder["settings.json"], """{"IsFastPlay":true}""");
        using var game = Drill.Boot(
            new() { DataDirectory = folder.Path },
            Drill.Level("first"),
            Drill.Level("special") with
            {
                Type = CustomerType.Vip,
            }
        );
        List<string> visited = [];
        List<JournalEntry> reported = [];
        MobileTracker.Current.Journal.Written += reported.Add;
        game.Session.Ticked += () =>
        {
            // Ticks under a cover are left out, so a scene that is merely passed through unseen
            // does not count as visited. Repeats of the last place are dropped too.
            if (game.IsUncovered && visited.LastOrDefault() != Whereabouts())
                visited.Add(Whereabouts());
        };

        game.PlayLevel();
        game.PlayLevel();
        game.Session.RunUntil(() => Buttons.Named("Just take") is not null);
        // The way back must stay shut until the reward is chosen; the button appears after the
        // press below.
        Assert.Null(Buttons.Named("Back"));
        game.Press(choice);
        Assert.True(game.GoOn(() => Buttons.Named("Back") is not null));

        Assert.False(Scenes.Find<DayCompletedUIHandler>() is { IsRunning: true });
        Assert.Equal(MetaState.UpgradeEnd, MetaManager.Instance.state);
        Assert.Equal(500 + 200 + 400 + reward, Money);

        game.Press("Back");
        game.PlayLevel();
        // Nothing is played here, but without reaching this level "2 drill/special" would be
        // missing from the visited places.
        game.ReachLevel();

        Assert.Equal(["1 drill/first", "1 drill/special", "salon", "2 drill/first", "2 drill/special"], visited);
        Assert.Equal("1", Assert.Single(reported, entry => entry.Name == "day_complete").Parameters["day"]?.ToString());
    }

    [Theory]
    [InlineData(false, GameTypeUI.Normal)]
    [InlineData(true, GameTypeUI.FastGame)]
    public void An_element_stays_only_in_its_kind_of_play(bool isFastPlay, GameTypeUI kept)
    {
        using var game = Drill.Start();
        KivoFramework.Settings.IsFastPlay = isFastPlay;

        // The query is lazy: the elements are added while Assert.Equal walks it, when the setting
        // is already in place. Walking it twice would add them twice.
        var shown = Enum.GetValues<GameTypeUI>()
            .Where(kind => Scenes.Active.Add("Element").Add(new FastGameUIAdjuster { typeUI = kind }).Object.Active);

        Assert.Equal([kept, GameTypeUI.Both], shown);
    }

    private static string Whereabouts() =>
        Scenes.Active.Name == SceneNames.Salon
            ? "salon"
            : FormattableString.Invariant($"{DayManager.Instance.day} {LevelManager.Instance.currentLevel.asset.Name}");
}
