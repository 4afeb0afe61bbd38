/*
 * Checks the framework's small helpers one by one: back-off timing, log levels, version
 * comparison, point scaling, text links and the safe area. The tests share no fields; those that
 * need time, logs or a screen make their own TestWorld, and the rest are plain calls.
 */
namespace KivoGames.Framework.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void A_back_off_waits_longer_each_time_and_starts_afresh_after_a_stop()
    {
        using var world = new TestWorld();
        int calls = 0;
        var backoff = new ExpBackoff();
        backoff.Init(() => throw new InvalidOperationException($"Call {++calls} failed."));

        // The waits stop growing at 60 seconds. The action throws at each call, yet its wait still
        // completes and the next one goes on.
        Assert.Equal([1, 2, 5, 10, 25, 45, 60, 60], Enumerable.Range(0, 8).Select(_ => SecondsOfNextWait()));
        backoff.Stop();
        Assert.Equal(1, SecondsOfNextWait());

        // Stopping completes the pending wait without running the action: the count stays at 9,
        // eight calls from the series and one after the first stop.
        var pending = backoff.Restart();
        backoff.Stop();
        world.RunFor(3);
        Assert.Equal((true, 9), (pending.IsCompleted, calls));

        int SecondsOfNextWait()
        {
            var wait = backoff.Restart();
            return world.RunUntil(() => wait.IsCompleted, 4000) / Time.TicksPerSecond;
        }
    }

    [Theory]
    [InlineData(KivoLogLevel.ERROR, 0)]
    [InlineData(KivoLogLevel.WARNING, 1)]
    [InlineData(KivoLogLevel.NONE, 2)]
    public void The_log_level_holds_lines_back_from_the_log_but_not_from_listeners(KivoLogLevel level, int printed)
    {
        // The printed count covers the note and the warning, as the error is taken out first.
        // ERROR keeps back both, WARNING the note alone, and NONE neither.
        using var world = new TestWorld();
        int heard = 0;
        KivoLog.OnLog += (_, _) => heard++;
        KivoLog.SetLogLevel(level);

        KivoLog.Log("Tag", "note");
        KivoLog.LogW("Tag", "warning");
        KivoLog.LogE("Tag", "error");

        Assert.Equal(["[Kivo/Tag]: error"], world.TakeErrors());
        Assert.Equal((3, printed), (heard, world.Entries.Count));
    }

    /// <summary>
    /// A suffix such as _internal is ignored and missing parts count as 0, so 2.0_internal equals
    /// 2. An empty version compares as equal even to 5.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.0", "1.0.1", -1)]
    [InlineData("2.0_internal", "2", 0)]
    [InlineData("1.x", "1.0", 0)]
    [InlineData("", "5", 0)]
    public void Versions_compare_by_their_numbers(string a, string b, int order) =>
        Assert.Equal(order, KivoVersionUtils.CompareVersions(a, b));

    /// <summary>
    /// A density of 0 gives a factor of 1; 240 and 400 both give 2, and 420 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 320)]
    [InlineData(240, 640)]
    [InlineData(400, 640)]
    [InlineData(420, 960)]
    public void Points_scale_by_a_whole_number(float dpi, float pixels) =>
        Assert.Equal(pixels, PixelPointUtils.GetPixelsFromPoints(320, 50, dpi).X);

    [Theory]
    [InlineData("https://spa.example/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("terms", false)]
    public void A_link_in_a_text_opens_only_if_it_is_a_web_address(string link, bool opens)
    {
        using var world = new TestWorld();
        var label = new Label { Text = $"<link={link}>the terms</link>" }
            .Sized(600, 100)
            .With(new CustomLinkHandler());
        Scenes.Active.Add(new Canvas().Holding(label).Object);

        world.Tap(label.Box.ScreenCenter);

        Assert.Equal(opens ? 1 : 0, ((DetachedHost)Device.Current.Host).OpenedPages.Count);
        Assert.Equal(opens, Device.Current.Dialogs.Showing is not null);
    }

    [Fact]
    public void A_panel_follows_the_safe_area_along_the_axes_that_it_conforms_to()
    {
        using var world = new TestWorld();
        var panel = new Box().Stretched().With(new KivoFrameworkSafeArea { ConformY = false });
        Scenes.Active.Add(new Canvas().Holding(panel).Object);
        Assert.Equal(Screen.Size, panel.Size);

        KivoFrameworkSafeArea.Sim = KivoFrameworkSafeArea.SimDevice.CurvedEdges;
        // The simulated device narrows the panel by this tick; the height stays full because
        // ConformY is off.
        world.Tick();

        Assert.Equal((1026, Screen.Height), (MathF.Round(panel.Width), panel.Height));
    }
}
