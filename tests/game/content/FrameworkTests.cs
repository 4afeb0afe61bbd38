/*
 * Boots the whole game through Drill and checks what the framework does to it: start-up and
 * restart, the update popup, ads, and quitting early. Publish writes what the built-in server or
 * the settings are to say into a temporary data folder, and this has to happen before Boot is
 * given that folder. The tests then drive the session and read the outcome from the game and from
 * the framework's static state.
 */
using KivoGames.Framework;
using Velmora.Platform;

namespace Velmora.Game.Tests;

/// <summary>The framework in the whole game, with the built-in server behind it.</summary>
public sealed class FrameworkTests
{
    [Fact]
    public void No_step_of_the_start_up_fails_and_a_restart_leads_back_into_the_game()
    {
        using var game = Drill.Boot();
        List<object?> statuses = [];
        // An entry without a progress_status adds null, which OfType drops below. The values left
        // must be 0 and 1, first met in that order, so any third status fails the test.
        ProgressionTracker.Current.Journal.Written += entry =>
            statuses.Add(entry.Parameters.GetValueOrDefault("progress_status"));
        Assert.True(game.ReachLevel());

        KivoFramework.EraseUser();
        game.Session.Tick(2);

        Assert.True(game.ReachLevel());
        Assert.Equal(Outcome.Won, game.PlaySteps());
        Assert.Equal(2, KivoFrameworkData.SessionCount);
        Assert.Equal([0, 1], statuses.OfType<int>().Distinct());
    }

    [Fact]
    public void A_newer_version_in_the_remote_configuration_holds_the_game_under_the_popup()
    {
        using var folder = new TempFolder();
        Publish(folder["server/config.json"], """{"latestAppVersion":"99.0"}""");
        using var game = Drill.Boot(new() { DataDirectory = folder.Path });

        Assert.True(game.GoOn(() => Buttons.Named("UPDATE") is not null));
        game.Session.RunFor(10);

        Assert.Null(game.State);
    }

    [Fact]
    public void Both_kinds_of_ad_are_seen_through_by_tapping_and_the_level_feels_none_of_it()
    {
        using var folder = new TempFolder();
        Publish(folder["settings.json"], """{"portfolioAdUnits":[{"android":"more"}]}""");
        Publish(
            folder["server/placements.json"],
            """{"more":{"title":"Next","text":"Try it.","url":"https://games.example"}}"""
        );
        using var game = Drill.Boot(new() { DataDirectory = folder.Path });
        Assert.True(game.ReachLevel());
        var step = game.Step;
        List<bool> answers = [];
        game.Session.RunUntil(() => KivoFramework.HasRewardedVideo("") && KivoFramework.HasPortfolio("more"));

        KivoFramework.ShowRewardedVideo("test", answers.Add);
        // Where no ad is up, this tap passes the step. The unchanged step at the end therefore
        // shows that the ad took it.
        game.Session.Do(game.Pointer.Tap(Drill.Pass));
        Assert.True(game.GoOn(() => answers.Count == 1));
        KivoFramework.ShowPortfolio("unknown", answers.Add);
        KivoFramework.ShowPortfolio("more", answers.Add);
        Assert.True(game.GoOn(() => answers.Count == 3));
        game.Session.RunFor(5);

        Assert.Equal([true, false, true], answers);
        Assert.Same(step, game.Step);
    }

    [Fact]
    public void Quitting_at_the_terms_is_no_error()
    {
        using var game = Drill.Boot();

        // The test ends with the terms still open, so the using disposes a game that is not ready
        // yet. An exception from that would fail the test.
        game.Session.RunUntil(() => Device.Current.Dialogs.Showing is not null);

        Assert.False(KivoFramework.IsReady());
    }

    private static void Publish(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
