/*
 * Builds the world that the framework's tests run in: a simulated device, its journals collected
 * in lists, and a first scene holding the framework root. Constructing a run only loads that
 * scene; a test then calls Started or WithAdLoaded to tick the world until the start-up is over,
 * and may change services in between. Root and the trackers are reached through statics, so they
 * follow the current run rather than an instance.
 */
namespace KivoGames.Framework.Tests;

/// <summary>A world with the real framework in its first scene, and no backend.</summary>
public sealed class FrameworkRun : IDisposable
{
    public FrameworkRun(
        Func<KivoFrameworkSettings>? settings = null,
        string? folder = null,
        string? link = null,
        string scene = KivoFrameworkScene.Name
    )
    {
        World = new TestWorld(new() { DataDirectory = folder });
        Device.Start(
            new()
            {
                Host = Host,
                LaunchLink = link,
                App = new() { Version = "1.2.0" },
            }
        );
        // Subscribed after the device starts and before the scene loads, so records written while
        // the framework is built are caught too.
        ProgressionTracker.Current.Journal.Written += Progression.Add;
        MobileTracker.Current.Journal.Written += Mobile.Add;
        CrashReporter.Current.Journal.Written += Crashes.Add;
        var first = new SceneDefinition(scene, built => KivoFrameworkScene.AddTo(built, settings ?? Shipped));
        Scenes.Register(first);
        Scenes.LoadNow(first);
    }

    public static KivoFrameworkHandler Root => KivoFramework.frameworkHandler;

    public TestWorld World { get; }
    public DetachedHost Host { get; } = new();
    public List<JournalEntry> Progression { get; } = [];
    public List<JournalEntry> Mobile { get; } = [];
    public List<JournalEntry> Crashes { get; } = [];

    /// <summary>The start-up's records, each as its name and status.</summary>
    public List<string> Steps =>
        [.. Named("log_progress").Select(step => $"{step["progress_name"]} {step["progress_status"]}")];

    public static KivoFrameworkSettings Shipped() =>
        new()
        {
            MediationAdUnits = new() { RewardedVideoAdUnit = new("", "rewarded") },
            BidderAppId = new("", "app"),
            BidderAdUnits = new() { RewardedVideoAdUnit = new("", "slot") },
            StoreOrigin = new("", "https://store.example"),
        };

    /// <summary>The shipped settings with some values replaced by their remote keys.</summary>
    public static Func<KivoFrameworkSettings> With(params (string Key, object Value)[] values) =>
        () =>
        {
            // Made anew at each call, so a value changed here does not leak into another run's
            // settings.
            var settings = Shipped();
            foreach (var (key, value) in values)
                settings.SetConfigValueObject(key, value);
            return settings;
        };

    public List<IReadOnlyDictionary<string, object?>> Named(string name) =>
        [.. Progression.Where(entry => entry.Name == name).Select(entry => entry.Parameters)];

    public FrameworkRun Started()
    {
        World.RunUntil(KivoFramework.IsReady);
        return this;
    }

    public FrameworkRun WithAdLoaded()
    {
        World.RunUntil(() => KivoFramework.IsReady() && KivoFramework.HasRewardedVideo(""));
        return this;
    }

    public void Restart()
    {
        // The old root is kept because IsReady alone could still answer for it; the wait ends once
        // another root has taken its place and is ready.
        var old = Root;
        old.Restart();
        World.RunUntil(() => Root != old && KivoFramework.IsReady());
    }

    public void Dispose() => World.Dispose();
}
