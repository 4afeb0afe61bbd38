/*
 * Drives the static KivoFramework calls inside a simulated FrameworkRun and checks what reaches
 * the progression sink, the mobile sink, the backend's event log and the crash reporter. A test
 * builds a run, calls Started(), tracks something and then reads the records back through Named,
 * Progression, Mobile or Crashes. Whatever start-up has to find, such as a saved profile or an
 * early crash, goes between the constructor and Started(). Time passes through RunFor and the
 * run's clock, so durations and day counts are exact. The last test pins the full output, byte for
 * byte, to the Golden text at the end of the class.
 */
namespace KivoGames.Framework.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The expected duration is 1.25. The retry at 5 s restarts the timing, 2.5 s at half speed add
    /// 1.25 s of game time, and the 9 s spent paused add nothing. Counting from the first start
    /// would give 6.25.
    /// </summary>
    [Fact]
    public void A_level_is_timed_in_game_time_from_its_newest_start()
    {
        using var run = new FrameworkRun(() => new() { ReachLevelEvents = [new(3, null), new(4, null)] }).Started();
        KivoFramework.OnGameStarted(3, "Sauna", StartType.First);
        run.World.RunFor(5);
        KivoFramework.OnGameStarted(3, "Sauna", StartType.Retry);
        Time.Scale = 0.5f;
        run.World.RunFor(2.5f);
        run.World.World.SetPaused(true);
        run.World.RunFor(9);
        // The end event sorts these values by kind. The number 3 joins progression_value under the
        // lower-cased key fail_stars, the zero is left out altogether, and the text becomes a
        // parameter of its own with its capitals kept.
        KivoFramework.OnGamePlayed(
            3,
            "Sauna",
            EndType.Fail,
            new()
            {
                ["Stars"] = 3,
                ["none"] = 0,
                ["mood"] = "Sad",
            }
        );

        // A start carries its attempt number in progression_value, under a key that begins with
        // the start type, here first.
        Assert.Equal(
            """[{"key":"first_attempt","value":1.0}]""",
            run.Named("custom_level_start")[0]["progression_value"]
        );
        // Comparing the whole dictionary also proves that nothing else is sent, so a stray "none"
        // would fail here. The attempt is 1 although the level was started twice. The second tier
        // is the lower-cased name joined to the level number.
        Assert.Equal(
            new Dictionary<string, object?>
            {
                ["progression01"] = "level",
                ["progression02"] = "sauna_3",
                ["progression_value"] =
                    """[{"key":"fail_duration","value":1.25},{"key":"fail_attempt","value":1.0},{"key":"fail_stars","value":3.0}]""",
                ["mood"] = "Sad",
            },
            Assert.Single(run.Named("custom_level_end"))
        );
        // Both starts are reported to the progression sink, the retry as a plain Start. The custom
        // events above are separate records.
        Assert.Equal(["Start", "Start", "Fail"], run.Named("progression").Select(sent => sent["status"]));
        // The count for level 3 matches its two starts, so reaching a level is not limited to one
        // report. Level 4 is configured but was not started.
        Assert.Equal((2, 0), (run.Named("reach_level_3").Count, run.Named("reach_level_4").Count));
    }

    /// <summary>
    /// Sixty hours after the first open is day 2. The game is not started on day 1, so that day is
    /// skipped and not made up for later, and the first restart, still on day 0, adds no second
    /// report.
    /// </summary>
    [Fact]
    public void A_day_is_reported_once_and_only_if_the_game_starts_on_it()
    {
        using var run = new FrameworkRun(() =>
            new() { ReachDayEvents = [new(0, new("", "a")), new(1, new("", "b")), new(2, new("", "c"))] }
        ).Started();
        run.Restart();
        run.World.Clock.Advance(TimeSpan.FromHours(60));
        run.Restart();

        // The list still holds day 0 after two restarts, so Progression spans the runs and a
        // repeated report would show up here.
        Assert.Equal(
            ["reach_day_0", "reach_day_2"],
            run.Progression.Select(entry => entry.Name).Where(name => name.Contains("reach"))
        );
        // The index counts from the first open, which is day 0, so 60 hours give 2.
        Assert.Equal(2, KivoFramework.GetDayIndexAfterFirstOpen());
        // One value is no number at all. The other is made of digits and fits a long, but still
        // yields no usable day. Both must give -1 instead of an exception, and the date is read
        // from the saved values at the time of the call.
        foreach (string damaged in (string[])["soon", "999999999999999999"])
        {
            World.Saved.Set(KivoFramework.FirstOpenDateKey, damaged);
            Assert.Equal(-1, KivoFramework.GetDayIndexAfterFirstOpen());
        }
    }

    [Fact]
    public void Each_sink_fits_an_event_to_its_own_limits()
    {
        using var run = new FrameworkRun().Started();
        // Five characters over the 40 that the mobile sink keeps of a key.
        string longKey = new('k', 45);

        KivoFramework.TrackEvent("plain", new() { ["ratio"] = 1.5, [longKey] = new string('v', 120) });
        // The text "up." is cut out wherever it stands, in keys and in values: up.room becomes
        // room, and setup.done becomes setdone because "up." also occurs in its middle.
        KivoFramework.TrackEvent("cleaned", new() { ["ratio"] = 1.5, ["up.room"] = "setup.done" });
        // The second tier is split at each bar. The first id gives two parts, the longer of which
        // is cut from 70 to 64 characters. The second id gives four parts and no progression event
        // at all, which is why a single one is expected below.
        foreach (string id in (string[])[$"a|{new string('b', 70)}", "a|b|c|d"])
            KivoFramework.TrackProgression("tiers", new() { Progression01 = "x", Progression02 = id });

        // The progression sink keeps the number as a number, whereas the mobile sink turns it into
        // the text "1.5".
        Assert.Equal(1.5, run.Named("plain")[0]["ratio"]);
        // The whole event is compared: the number ratio is absent from an event in which "up." was
        // cleaned away, although it arrives in the plain one.
        Assert.Equal(new Dictionary<string, object?> { ["room"] = "setdone" }, run.Named("cleaned")[0]);
        Assert.Equal(["a", new string('b', 64)], (string[])Assert.Single(run.Named("progression"))["tiers"]!);
        // The mobile sink cuts the key from 45 to 40 characters and the value from 120 to 100.
        Assert.Equal(
            new Dictionary<string, object?> { ["ratio"] = "1.5", [longKey[..40]] = new string('v', 100) },
            run.Mobile.Single(entry => entry.Name == "plain").Parameters
        );
    }

    [Fact]
    public void Crashes_from_before_the_reporter_is_up_arrive_and_later_ones_carry_the_start_up_keys()
    {
        // The run is left unstarted on purpose, so the first crash is tracked before start-up and
        // has to be held until the reporter can take it.
        using var run = new FrameworkRun();
        KivoFramework.TrackCrash(new IOException("early"));
        run.Started();
        KivoFramework.TrackCrash(new IOException("late"));

        // The held crash is delivered ahead of the later one, so the order of tracking survives
        // the delay.
        Assert.Equal(["early", "late"], run.Crashes.Select(crash => crash.Parameters["message"]));
        // Only the second crash is checked for keys, since it was tracked after start-up had set
        // them.
        var keys = (IDictionary<string, string>)run.Crashes[1].Parameters["keys"]!;
        Assert.Equal(("1.2.0", "1", "False"), (keys["KivoFrameworkAppVersion"], keys["is_new_user"], keys["dev_mode"]));
        Assert.Equal(Device.Current.AdvertisingId, run.Crashes[1].Parameters["userId"]);
    }

    /// <summary>
    /// The cases are a sound profile, JSON that is cut short, and JSON that is valid but an array
    /// instead of an object. The last two must start as an empty profile.
    /// </summary>
    [Theory]
    [InlineData("""{"vip":"yes"}""", "yes")]
    [InlineData("""{"vip":""", "")]
    [InlineData("[1]", "")]
    public void Backend_events_carry_the_profile_which_starts_empty_if_it_is_damaged(string saved, string vip)
    {
        // The vip property has a key and no value. It therefore adds an empty field to an empty
        // profile but must not overwrite the saved "yes".
        using var run = new FrameworkRun(() => new() { DefaultUserProperties = [new() { UserPropertyKey = "vip" }] });
        // Must come before Started(), because the profile is loaded during start-up.
        World.Saved.Set("Tovran.Profile.Fields.Save", saved);
        run.Started();
        // Changed after start-up to show that the connection state is taken when the event is
        // tracked.
        run.Host.Reachability = Reachability.NotReachable;
        KivoFramework.TrackEvent("probe");

        string sent = run
            .World.Entries.Single(entry => entry.Message.Contains("Tracking Tovran Event : probe"))
            .Message;
        Assert.Contains("tovran_analytics 1", run.Steps);
        // The separator after the value is part of the check: without it, the empty case would
        // match a field with any value.
        Assert.Contains($"up.vip : {vip}  *****", sent);
        Assert.Contains("up.internet_status : NotReachable", sent);
        Assert.DoesNotContain("idfv", sent);
        // The profile is written back as well, so a damaged save is replaced by readable JSON that
        // holds the default field.
        Assert.Contains($"\"vip\":\"{vip}\"", World.Saved.GetString("Tovran.Profile.Fields.Save"));
    }

    [Fact]
    public void A_level_start_and_end_write_and_log_these_very_bytes()
    {
        // Declared before the run so that it is disposed after it, once the run no longer uses the
        // files in it.
        using var folder = new TempFolder();
        using var run = new FrameworkRun(folder: folder.Path).Started();
        // Lets the events of start-up reach the files first, so that the lengths taken next mark
        // where the level's own records begin.
        run.World.RunFor(3);
        string[] files = [folder["analytics/progression.jsonl"], folder["analytics/mobile.jsonl"]];
        long[] written = [.. files.Select(file => new FileInfo(file).Length)];
        List<string> logged = [];
        void Hear(string tag, string line) => logged.Add($"{tag} {line}");

        // Listens only while the two calls run. Detaching in between keeps lines logged during the
        // 1.5 s out of the comparison, and it also means that an event has to be logged within the
        // call itself.
        KivoLog.OnLog += Hear;
        KivoFramework.OnGameStarted(7, "Cupping_7_0_1", StartType.First);
        KivoLog.OnLog -= Hear;
        run.World.RunFor(1.5f);
        KivoLog.OnLog += Hear;
        // The values cover each kind: the two numbers go into progression_value, while the text
        // and the flag become parameters. The quotes, é and angle brackets show how each output
        // escapes them.
        KivoFramework.OnGamePlayed(
            7,
            "Cupping_7_0_1",
            EndType.Success,
            new()
            {
                ["stars"] = 2,
                ["ratio"] = 0.125,
                ["mood"] = "Calm \"é\" <b>",
                ["done"] = true,
            }
        );

        // The query is lazy, so the files are read in the assertion while the run is still open.
        // The lines must have been flushed by then.
        var added = files.Select((file, i) => File.ReadAllText(file)[(int)written[i]..]);
        // The order is progression file, mobile file, then log lines. In the mobile file the end
        // event's progression_value stops in mid-JSON, since its 152 characters are cut to 100,
        // and the flag becomes the text "True". The tiers keep the capitals of the level name,
        // while progression02 is lower-cased.
        Assert.Equal(Golden, string.Join("", added) + string.Join("\n", logged));
    }

    // The files and the log lines that a level's start and end give, which must not change by a byte.
    private const string Golden = """
        {"time":"2026-03-02T10:00:08.0499678Z","name":"custom_level_start","parameters":{"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\u0022key\u0022:\u0022first_attempt\u0022,\u0022value\u0022:1.0}]"}}
        {"time":"2026-03-02T10:00:08.0499678Z","name":"progression","parameters":{"status":"Start","tiers":["Cupping_7_0_1_7"]}}
        {"time":"2026-03-02T10:00:09.5499618Z","name":"custom_level_end","parameters":{"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\u0022key\u0022:\u0022success_duration\u0022,\u0022value\u0022:1.5},{\u0022key\u0022:\u0022success_attempt\u0022,\u0022value\u0022:1.0},{\u0022key\u0022:\u0022success_stars\u0022,\u0022value\u0022:2.0},{\u0022key\u0022:\u0022success_ratio\u0022,\u0022value\u0022:0.125}]","mood":"Calm \u0022\u00E9\u0022 \u003Cb\u003E","done":true}}
        {"time":"2026-03-02T10:00:09.5499618Z","name":"progression","parameters":{"status":"Complete","tiers":["Cupping_7_0_1_7"]}}
        {"time":"2026-03-02T10:00:08.0499678Z","name":"custom_level_start","parameters":{"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\u0022key\u0022:\u0022first_attempt\u0022,\u0022value\u0022:1.0}]"}}
        {"time":"2026-03-02T10:00:09.5499618Z","name":"custom_level_end","parameters":{"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\u0022key\u0022:\u0022success_duration\u0022,\u0022value\u0022:1.5},{\u0022key\u0022:\u0022success_attempt\u0022,\u0022value\u0022:1.0},{\u0022key\u0022:\u0022success_stars\u0022","mood":"Calm \u0022\u00E9\u0022 \u003Cb\u003E","done":"True"}}
        KivoAnalytics # Progression # Progression01: level -- Progression02: cupping_7_0_1_7 -- ProgressionType: first -- ProgressionValue: [{"key":"first_attempt","value":1.0}] -- EventParams: {}
        ProgressionAnalyticsWrapper Sent: {"eventName":"custom_level_start","eventValue":null,"customFields":{"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\"key\":\"first_attempt\",\"value\":1.0}]"}}
        MobileAnalyticsWrapper LogEvent Key: custom_level_start, Params: {"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\"key\":\"first_attempt\",\"value\":1.0}]"}
        TovranAnalytics Tracking Tovran Event : custom_level_start  ***** progression01 : level  ***** progression02 : cupping_7_0_1_7  ***** progression_value : [{"key":"first_attempt","value":1.0}]  ***** up.is_new_user : 1  ***** up.dev_mode : False  ***** up.custom_first_open_time : 1772445600  ***** up.internet_status : ReachableViaLocalAreaNetwork  ***** up.app_config_hash : 0  ***** up.mediation_type : House
        KivoAnalytics Tracking Regular Event : custom_level_start  ***** progression01 : level  ***** progression02 : cupping_7_0_1_7  ***** progression_value : [{"key":"first_attempt","value":1.0}]
        ProgressionAnalyticsWrapper Sent: {"status":0,"progress":"Cupping_7_0_1_7","score":null,"customFields":null}
        KivoAnalytics # Progression # Progression01: level -- Progression02: cupping_7_0_1_7 -- ProgressionType: success -- ProgressionValue: [{"key":"success_duration","value":1.5},{"key":"success_attempt","value":1.0},{"key":"success_stars","value":2.0},{"key":"success_ratio","value":0.125}] -- EventParams: {"stars":2,"ratio":0.125,"mood":"calm \"é\" <b>","done":true}
        ProgressionAnalyticsWrapper Sent: {"eventName":"custom_level_end","eventValue":null,"customFields":{"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\"key\":\"success_duration\",\"value\":1.5},{\"key\":\"success_attempt\",\"value\":1.0},{\"key\":\"success_stars\",\"value\":2.0},{\"key\":\"success_ratio\",\"value\":0.125}]","mood":"Calm \"é\" <b>","done":true}}
        MobileAnalyticsWrapper Value Length: 152! Limit is 100
        MobileAnalyticsWrapper LogEvent Key: custom_level_end, Params: {"progression01":"level","progression02":"cupping_7_0_1_7","progression_value":"[{\"key\":\"success_duration\",\"value\":1.5},{\"key\":\"success_attempt\",\"value\":1.0},{\"key\":\"success_stars\"","mood":"Calm \"é\" <b>","done":"True"}
        TovranAnalytics Tracking Tovran Event : custom_level_end  ***** progression01 : level  ***** progression02 : cupping_7_0_1_7  ***** progression_value : [{"key":"success_duration","value":1.5},{"key":"success_attempt","value":1.0},{"key":"success_stars","value":2.0},{"key":"success_ratio","value":0.125}]  ***** mood : Calm "é" <b>  ***** done : True  ***** up.is_new_user : 1  ***** up.dev_mode : False  ***** up.custom_first_open_time : 1772445600  ***** up.internet_status : ReachableViaLocalAreaNetwork  ***** up.app_config_hash : 0  ***** up.mediation_type : House
        KivoAnalytics Tracking Regular Event : custom_level_end  ***** progression01 : level  ***** progression02 : cupping_7_0_1_7  ***** progression_value : [{"key":"success_duration","value":1.5},{"key":"success_attempt","value":1.0},{"key":"success_stars","value":2.0},{"key":"success_ratio","value":0.125}]  ***** mood : Calm "é" <b>  ***** done : True
        ProgressionAnalyticsWrapper Sent: {"status":1,"progress":"Cupping_7_0_1_7","score":null,"customFields":null}
        """;
}
