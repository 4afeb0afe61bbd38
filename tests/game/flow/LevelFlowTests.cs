/*
 * Follows a level from its first step to the next level: steps and cameras, winning and failing,
 * the way through the salon, reloads, and what must outlive a scene change. Drill supplies a small
 * treatment whose steps write into the Diary and are passed or failed by a tap. Tests that use
 * Start begin in a level, while those that use Boot go through the start-up and can be repeated on
 * the same data folder. Reload is the common way to ask GameManager for a fresh start and wait
 * until the cover opens again.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmora.Game.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Looked up on each use because the diary belongs to the current world, so the entries are
    /// those of the running game.
    /// </summary>
    private static Drill.Diary Diary => World.Local<Drill.Diary>();
    private static string LiveCamera => CameraManager.Instance.director!.Live!.Object.Name;

    [Fact]
    public void Mini_games_play_in_the_listed_order_under_their_cameras_and_are_reported()
    {
        using var game = Drill.Start(Drill.Level("long", """{"miniGameOrder":[1,1,0]}"""), Drill.Level("next"));
        List<string> cameras = [LiveCamera];
        int? levelDuringChange = null;
        // Keeps the level number as listeners see it at the last state change. It must still be 0
        // there although it is 1 afterwards, so the change is announced before the number moves
        // on.
        GameManager.OnGameStateChange += _ => levelDuringChange = UserDataManager.CurrentLevel;

        // Four taps, because mini-game 1 has one step and mini-game 0 has two: 1 + 1 + 2.
        for (int i = 0; i < 4; i++)
        {
            Assert.True(game.ReachLevel());
            game.Session.Do(game.Pointer.Tap(Drill.Pass));
            cameras.Add(LiveCamera);
        }

        // The next step starts before the last one ends, except after the final step, where
        // nothing follows.
        Assert.Equal(
            ["1a started", "1a started", "1a ended", "0a started", "1a ended", "0b started", "0a ended", "0b ended"],
            Diary
        );
        Assert.Equal(["Gameplay", "Gameplay", "Step", "Mini-game", "End"], cameras);
        Assert.Equal((GameStates.LevelCompleted, 0, 1), (game.State, levelDuringChange, UserDataManager.CurrentLevel));
        Assert.False(UserDataManager.WillShowDayComplete);
        string journal = Journal(game.Session.DataDirectory);
        // The last two numbers are the place in the list and the step within that mini-game, so
        // the repeated mini-game 1 gets an id of its own and the last one gives 2_0 and 2_1.
        Assert.All(["0_0_0", "0_1_0", "0_2_0", "0_2_1"], id => Assert.Contains($"99-Drill_{id}", journal));
    }

    [Fact]
    public void A_failed_step_ends_the_level_and_counts_as_a_step_but_no_success()
    {
        using var game = Drill.Start(Drill.Level("long", """{"miniGameOrder":[0,1]}"""));

        // Passes the first step of mini-game 0 and fails the second, so mini-game 1 must not
        // begin.
        game.Session.Do(Act.Of([game.Pointer.Tap(Drill.Pass), game.Pointer.Tap(Drill.Fail)]));

        Assert.Equal(GameStates.GameOver, game.State);
        Assert.DoesNotContain("1a started", Diary);
        Assert.Equal(
            (0, 2, 1),
            (UserDataManager.CurrentLevel, UserDataManager.CurrentStep, UserDataManager.CurrentStepCount)
        );
    }

    [Fact]
    public void The_road_leads_through_the_salon_to_the_days_end_and_survives_a_restart()
    {
        using var folder = new TempFolder();
        using (var game = Drill.Boot(new() { DataDirectory = folder.Path }))
        {
            Assert.True(game.ReachLevel());
            Assert.Equal(Outcome.Won, game.PlaySteps());
        }
        // Boots on the same folder, so what the first run saved decides where this one goes: to
        // the salon and then to the second level.
        using (var game = Drill.Boot(new() { DataDirectory = folder.Path }))
        {
            Assert.True(game.GoOn(() => LoadingManager.IsSceneOpen(SceneNames.Salon)));
            Assert.True(game.ReachLevel());
            Assert.Equal("drill/second", LevelManager.Instance.currentLevel.asset.Name);
            // The salon must be gone by now, and no scene may be loaded twice.
            Assert.Equal(
                [SceneNames.Permanent, SceneNames.Game, Drill.SceneName],
                Scenes.Loaded.Select(scene => scene.Name)
            );
            Assert.Equal(Outcome.Won, game.PlaySteps());
            Assert.True(UserDataManager.WillShowDayComplete);
        }
        // The file holds the entries of both runs, yet the first-time event may stand in it once.
        Assert.Single(File.ReadLines(folder["analytics/mobile.jsonl"]), line => NameOf(line) == "initial_game_setup");
    }

    [Fact]
    public void The_salon_can_be_collected_once_the_level_that_it_led_to_is_in_play()
    {
        using var game = Drill.Boot();
        Assert.True(game.ReachLevel());
        Assert.Equal(Outcome.Won, game.PlaySteps());
        Assert.True(game.GoOn(() => LoadingManager.IsSceneOpen(SceneNames.Salon)));
        var salon = Weakly(Scenes.Named(SceneNames.Salon));

        Assert.True(game.ReachLevel());
        // The second collection takes what was still held by objects waiting for their finalizers
        // in the first. A salon that survives both is referenced from somewhere that outlives its
        // scene.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(salon.IsAlive);
    }

    /// <summary>
    /// Fast play goes straight to the next level, unless the day is over or the salon was asked
    /// for; either one is enough to lead there.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, SceneNames.Salon)]
    [InlineData(true, false, false, Drill.SceneName)]
    [InlineData(true, true, false, SceneNames.Salon)]
    [InlineData(true, false, true, SceneNames.Salon)]
    public void Only_fast_play_skips_the_salon(bool isFastPlay, bool isDayOver, bool asksForSalon, string scene)
    {
        using var game = Drill.Start();
        KivoFramework.Settings.IsFastPlay = isFastPlay;
        UserDataManager.WillShowDayComplete = isDayOver;
        LoadingManager.Instance.shouldStartFromMeta = asksForSalon;

        Reload(game);

        Assert.Equal(scene, Scenes.Active.Name);
    }

    [Fact]
    public void A_reload_collects_memory_once_the_level_has_gone_and_before_the_game_scene_goes()
    {
        using var game = Drill.Start();
        // Read before the reload, which replaces the active scene.
        string level = Scenes.Active.Name;
        Dictionary<string, int> collectionsAtUnload = [];
        Scenes.SceneUnloaded += scene => collectionsAtUnload[scene.Name] = GC.CollectionCount(GC.MaxGeneration);

        Reload(game);

        // A higher count at the second unload means that a full collection ran between the two,
        // after the level's scene had gone and before the game scene went.
        Assert.True(collectionsAtUnload[level] < collectionsAtUnload[SceneNames.Game]);
    }

    [Fact]
    public void A_level_starts_once_however_often_play_is_announced()
    {
        using var game = Drill.Start();

        // Play has been announced once already, so this second call must not start the first step
        // again.
        GameManager.Instance.GameStarted();

        Assert.Equal(["1a started"], Diary);
    }

    [Fact]
    public void An_unknown_setup_is_logged_and_the_default_played()
    {
        using var game = Drill.Start();
        KivoFramework.Settings.activeGameSetup = "festive";

        Reload(game);

        Assert.Contains("festive", Assert.Single(game.Session.TakeErrors()));
        Assert.True(game.ReachLevel());
    }

    [Fact]
    public void A_reload_is_not_lost_when_it_is_asked_for_while_a_scene_is_on_its_way()
    {
        using var game = Drill.Start();
        var first = GameManager.Instance;
        first.ReloadLevel();
        // The first manager dies with its scene, while the salon that belongs to the reload may
        // still be loading. The second request is made by its successor at that moment.
        game.Session.RunUntil(() => !first.IsAlive());

        var second = GameManager.Instance;
        second.ReloadLevel();
        game.Session.RunFor(4);

        // The successor is gone too, so its request was carried out, and the list below shows that
        // the two reloads did not leave a scene behind or load one twice.
        Assert.False(second.IsAlive());
        Assert.Equal(
            [SceneNames.Permanent, SceneNames.Game, SceneNames.Salon],
            Scenes.Loaded.Select(scene => scene.Name)
        );
    }

    [Theory]
    [InlineData(SceneNames.Salon)]
    [InlineData(Drill.SceneName)]
    [InlineData(SceneNames.Game)]
    public void Pooled_copies_are_taken_back_before_the_scene_that_holds_them_goes(string holder)
    {
        using var game = Drill.Start();
        // The salon is not loaded during the first level, so that level has to be won before
        // anything can be put into it.
        if (holder == SceneNames.Salon)
        {
            game.PlayLevel();
            game.ReachSalon();
        }
        var flight = Scenes.Named(holder)!.Add("Flight");
        var piece = ObjectPooler.GetPooledObject<KivoFlowPiece>()!;
        // Puts the pooled piece under an object of the scene that is about to go. Left there, it
        // would be destroyed along with its parent and be lost to the pool.
        piece.Object.SetParent(flight, keepWorldPlacement: false);

        // The salon needs no reload, since going on from it into the next level unloads it.
        if (holder != SceneNames.Salon)
            GameManager.Instance.ReloadLevel();
        Assert.True(game.GoOn(() => !flight.IsAlive()));

        Assert.True(piece.IsAlive());
        Assert.Same(ObjectPooler.Instance.Object, piece.Object.Parent);
    }

    [Fact]
    public void A_forced_level_is_loaded_once()
    {
        // The index -1 leads to the second level here. The forced load also skips the salon,
        // although fast play is off.
        using var game = Drill.Start();
        (ForceJsonLoader.jsonToForceLoadIndex, ForceJsonLoader.willForceLoadJson) = (-1, true);

        Reload(game);
        Assert.Equal(
            (Drill.SceneName, "drill/second"),
            (Scenes.Active.Name, LevelManager.Instance.currentLevel.asset.Name)
        );

        Reload(game);
        // The request was used up by the first reload, and it left the player's own progress at
        // the first level.
        Assert.Equal(
            (SceneNames.Salon, "drill/first"),
            (Scenes.Active.Name, LevelManager.Instance.currentLevel.asset.Name)
        );
    }

    [Fact]
    public void A_punch_dies_away_and_a_shake_lasts_until_it_is_stopped()
    {
        using var game = Drill.Start();
        var (cameras, noise) = (CameraManager.Instance, CameraManager.Instance.gameplayCamera!.Noise);

        cameras.Punch(0.5f);
        game.Session.Tick(14);
        // About half the strength is left after 14 ticks. After 18 more the noise profile is gone
        // and the gain is back at 1, so that a later shake begins at full strength.
        Assert.Equal(0.5, noise.AmplitudeGain, 0.01);
        game.Session.Tick(18);
        Assert.Equal((null, 1), (noise.Profile, noise.AmplitudeGain));

        cameras.StartShake();
        // Changes just the frequency; the gain that is not given keeps its value of 1.
        cameras.SetShakeSettings(frequencyGain: 10);
        Assert.Equal((cameras.noiseSettings, 1, 10), (noise.Profile, noise.AmplitudeGain, noise.FrequencyGain));
        cameras.StopShake();
        Assert.Null(noise.Profile);
        // Settings without a running shake are refused, so StartShake has to come first.
        Assert.Throws<InvalidOperationException>(() => cameras.SetShakeSettings(1));
    }

    // Apart, so that no local of the test keeps the target.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(object? target) => new(target);

    /// <summary>Reloads, and sees to it that there is a cover in every tick on the way.</summary>
    private static void Reload(Playthrough game)
    {
        GameManager.Instance.ReloadLevel();
        // The manager is looked up anew in each tick because a reload replaces it. IsType fails on
        // null, so a tick without any manager ends the test.
        game.Session.RunUntil(() => Assert.IsType<UIManager>(UIManager.InstanceIfAny).spotlight.IsOpen);
    }

    private static string? NameOf(string line) => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString();

    private static string Journal(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, "analytics", "progression.jsonl");
        // The game is still running and may hold the journal open for writing, so the reader has
        // to allow other writers.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
