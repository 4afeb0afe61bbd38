/*
 * Checks the catalogue of levels from two sides. Small drills with known faults or sizes show that
 * CatalogueCheck reports problems, that DayPlan deals levels into days and that DayManager finds
 * the day for a level number. The remaining tests hold the shipped content to its rules: the order
 * and mix of the days, a test class for each treatment, and no level file left out. Those fail
 * when content is added without its counterpart, not just when code changes.
 */
namespace Velmora.Game.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Each row breaks one thing in the level "bad", with 99 as the type of the drill's own scene.
    /// Assert.Single also demands that the good level beside it reports nothing and that one fault
    /// does not bring a second message.
    /// </summary>
    [Theory]
    [InlineData("{", 99, "\"data\": unreadable JSON")]
    [InlineData("{}", 99, "\"miniGameOrder\": it lists no mini-game")]
    [InlineData("""{"miniGameOrder":null}""", 99, "\"miniGameOrder\": it lists no mini-game")]
    [InlineData("""{"miniGameOrder":[1]}""", 9, "\"type\": no scene has the type 9")]
    [InlineData("""{"miniGameOrder":[0,7]}""", 99, "\"miniGameOrder\": 99-Drill has no mini-game 7")]
    [InlineData("""{"miniGameOrder":[2]}""", 99, "\"miniGameOrder\": mini-game 2 has no steps")]
    [InlineData("""{"miniGameOrder":[1],"heat":2}""", 99, "\"heat\": it is above 1")]
    public void The_check_names_the_level_and_the_field(string data, int type, string problem)
    {
        var catalogue = DayPlan.CatalogueOf([Drill.Of(Drill.Level("good"), Drill.Level("bad", data, type))]);

        var problems = CatalogueCheck.Problems(
            catalogue,
            catalogue.DefaultSetup,
            treatment => treatment.Scene.Create()
        );

        Assert.StartsWith($"Level drill/bad, {problem}", Assert.Single(problems), StringComparison.Ordinal);
    }

    [Fact]
    public void The_check_finds_missing_days_levels_and_files()
    {
        var catalogue = DayPlan.CatalogueOf([Drill.Of(new TreatmentLevel("absent"))]);

        // The three cases go one layer deeper each time: a setup without days, a day without
        // levels, and a level whose file does not exist.
        Assert.Contains("\"days\"", Assert.Single(CatalogueCheck.Problems(catalogue, new([]))));
        Assert.Contains("Day 1", Assert.Single(CatalogueCheck.Problems(catalogue, new([new([])]))));
        Assert.Contains(
            "drill/absent, \"levelJson\"",
            Assert.Single(CatalogueCheck.Problems(catalogue, catalogue.DefaultSetup))
        );
    }

    /// <summary>
    /// Five levels are dealt into days of three and two, so a round is two days. Level 1,000,004 is
    /// 200,000 full rounds and a remainder of 4: day 400,000 + 2, whose first level is 1,000,003,
    /// which makes this its second customer. With the reward pending, level 3 still counts as the
    /// third customer of day 1 instead of opening day 2; level 0 has no earlier day to stay in.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1, 0)]
    [InlineData(0, true, 1, 1, 0)]
    [InlineData(3, true, 1, 3, 0)]
    [InlineData(3, false, 2, 1, 3)]
    [InlineData(5, false, 3, 1, 5)]
    [InlineData(1_000_004, false, 400_002, 2, 1_000_003)]
    public void The_days_repeat_and_wait_for_their_reward(int level, bool isPending, int day, int customer, int start)
    {
        using var game = Drill.Start([.. "abcde".Select(name => Drill.Level($"{name}"))]);
        (UserDataManager.CurrentLevel, UserDataManager.WillShowDayComplete) = (level, isPending);

        var days = DayManager.Instance;
        days.UpdateDay();

        Assert.Equal((day, customer, start), (days.day, days.customerIndex, days.customerStartDay));
    }

    [Fact]
    public void Every_level_is_dealt_once_into_days_of_two_to_five()
    {
        // Starts at two, since a single level cannot fill a day of at least two.
        for (int count = 2; count < 70; count++)
        {
            var drill = Drill.Of([.. Enumerable.Range(0, count).Select(number => Drill.Level($"{number}"))]);

            var setup = DayPlan.CatalogueOf([drill]).DefaultSetup;

            // Compares the sequences, so a changed order fails as well as a lost or repeated
            // level.
            Assert.Equal(drill.Assets, setup.Levels);
            Assert.All(setup.days, day => Assert.InRange(day.levelAssets.Count, 2, 5));
        }
    }

    [Fact]
    public void Every_treatment_is_played_by_the_tests()
    {
        // Creates an instance of each subclass just to read its Treatment, so a subclass needs a
        // public constructor without parameters and must not be abstract.
        var tested = typeof(TreatmentTests)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TreatmentTests)))
            .Select(type => ((TreatmentTests)Activator.CreateInstance(type)!).Treatment);

        Assert.Empty(Treatments.All.Except(tested).Select(treatment => treatment.Scene.Name));
    }

    [Fact]
    public void The_shipped_days_open_with_the_sauna_and_bring_every_treatment_and_kind_of_customer_early()
    {
        var days = VelmoraGame.Catalogue.DefaultSetup.days;
        var levels = days.SelectMany(day => day.levelAssets).ToList();
        string SceneOf(LevelAsset level) => VelmoraGame.Catalogue.TreatmentOf(Level.Parse(level).type)!.Scene.Name;
        // FindIndex gives -1 for a type that no day has, which becomes day 0 here and falls
        // outside the ranges checked below.
        int FirstDayOf(CustomerType type) =>
            1 + days.ToList().FindIndex(day => day.levelAssets.Any(level => level.type == type));

        Assert.True(days.Count >= 12 && levels.Count >= 55, $"{days.Count} days, {levels.Count} levels");
        Assert.All(days, day => Assert.InRange(day.levelAssets.Count, 3, 6));
        Assert.Equal("1-Sauna", SceneOf(levels[0]));
        Assert.Equal(Treatments.All.Count, levels.Take(25).Select(SceneOf).Distinct().Count());
        // Across the end too, since the days start again.
        Assert.All(
            levels.Index(),
            level => Assert.NotEqual(SceneOf(levels[(level.Index + 1) % levels.Count]), SceneOf(level.Item))
        );
        Assert.All(days[0].levelAssets, level => Assert.Equal(CustomerType.Regular, level.type));
        Assert.InRange(FirstDayOf(CustomerType.Vip), 2, 3);
        Assert.InRange(FirstDayOf(CustomerType.Cleaning), 2, 3);
    }

    [Fact]
    public void Every_level_file_is_played()
    {
        var played = VelmoraGame.Catalogue.DefaultSetup.Levels.Select(level => level.Name + ".json");
        // Resource names carry a "levels" folder that level names lack: "a/levels/b.json" has to
        // become "a/b.json" to match the level "a/b".
        var files = typeof(VelmoraGame)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".json", StringComparison.Ordinal))
            .Select(name => name.Replace("/levels/", "/", StringComparison.Ordinal));

        Assert.Empty(files.Except(played));
    }
}
