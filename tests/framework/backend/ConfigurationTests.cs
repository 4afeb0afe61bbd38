/*
 * Tests how the app configuration is fetched, applied to the settings and cached, and when the
 * cache steps in. The local Init runs one round and returns what OnConfigSet raised. The fallback
 * tests first call CacheTheGoodOne, which leaves a new, logged-in run with a good cache but no
 * configuration yet.
 */
namespace KivoGames.Framework.Tests.Backend;

public sealed class ConfigurationTests : BackendTest
{
    private const string CacheKey = "TovranAppConfiguration.Cache.save";
    private const string Good =
        """{ "hasTovranLiveOpsCalendar": true, "whole": 7, "real": 0.5, "text": "é", "none": null }""";

    private TovranAppConfiguration Configuration => Get<TovranAppConfiguration>();

    /// <summary>
    /// Restart creates new settings, so True in a later run was not carried over from the one
    /// before.
    /// </summary>
    private bool IsApplied => Get<KivoFrameworkSettings>().HasTovranLiveOpsCalendar;

    [Fact]
    public void AFreshConfigurationIsAppliedAndCachedAsItCame()
    {
        // The byte order mark must be dropped: the cache is later compared with the bare text,
        // spaces included.
        Publish("config.json", "\uFEFF" + Good);
        Publish("rules.json", """[{"id":"first"},{"id":"second"}]""");
        List<string>? rules = null;
        Configuration.OnRulesFetched += ids => rules = ids;
        LogIn();

        // Whole numbers arrive as long and fractions as double, in the order of the file.
        Assert.Equal([true, 7L, 0.5, "é", null], Init()!.Values);
        Assert.True(IsApplied);
        Assert.Equal(AppConfigStatus.Fetched, Configuration.CurrentAppConfigStatus);
        Assert.Equal(Good, World.Saved.GetString(CacheKey));
        Assert.Equal(["first", "second"], rules);
    }

    /// <summary>
    /// Even and odd positions feed two hashes that start at 5381; each step multiplies by 33 and
    /// XORs the character. For "{ }" the first takes both braces (177630, then 5861859) and the
    /// second the space (177541). The second is multiplied by 1566083941 and added, with overflow
    /// wrapping round.
    /// </summary>
    [Fact]
    public void TheHashIsOfTheTextsAlternateCharacters()
    {
        Configuration.SetValues("{ }");
        Assert.Equal(
            unchecked((((5381 * 33 ^ '{') * 33) ^ '}') + (5381 * 33 ^ ' ') * 1566083941),
            Configuration.ConfigHash
        );
    }

    [Theory]
    [InlineData(Fault.Down)]
    [InlineData(Fault.Slow)]
    [InlineData(Fault.Error500)]
    [InlineData(Fault.Rubbish)]
    public void WhenTheFetchFailsTheCacheApplies(Fault fault)
    {
        int hash = CacheTheGoodOne();
        // Broken only after the login, so it is the fetch that fails.
        Network.Break(fault);
        Init();
        Assert.True(IsApplied);
        Assert.Equal((AppConfigStatus.Cached, hash), (Configuration.CurrentAppConfigStatus, Configuration.ConfigHash));
    }

    [Theory]
    [InlineData("""{"cut": """)]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("")]
    public void ABadConfigurationGivesWayToTheCacheAtOnce(string bad)
    {
        int hash = CacheTheGoodOne();
        Publish("config.json", bad);
        // Ten ticks leave no room for a wait or a slow retry: the bad answer itself must bring in
        // the cache. The cached text also has to survive it.
        Init(maxTicks: 10);
        Assert.True(IsApplied);
        Assert.Equal((Good, hash), (World.Saved.GetString(CacheKey), Configuration.ConfigHash));
    }

    [Fact]
    public void WithNeitherLoginNorCacheNothingIsApplied()
    {
        // The event is still raised, with null, so listeners hear that the round is over.
        Assert.Null(Init());
        Assert.Equal((AppConfigStatus.None, 0), (Configuration.CurrentAppConfigStatus, Configuration.ConfigHash));
    }

    /// <summary>
    /// Subscribes before starting, and insists on exactly one event whether the round succeeds or
    /// fails. The default limit is nine seconds of ticks.
    /// </summary>
    private Dictionary<string, object?>? Init(int maxTicks = 9 * Time.TicksPerSecond)
    {
        List<Dictionary<string, object?>?> raised = [];
        Configuration.OnConfigSet += raised.Add;
        Game.Await(Configuration.Init(), maxTicks);
        return Assert.Single(raised);
    }

    private int CacheTheGoodOne()
    {
        Publish("config.json", Good);
        LogIn();
        Init();
        // Read before the restart, so the tests can compare the hash of the fetched text with that
        // of the cached one.
        int hash = Configuration.ConfigHash;
        Restart();
        LogIn();
        return hash;
    }
}
