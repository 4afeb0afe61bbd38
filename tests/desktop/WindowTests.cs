/*
 * Drives real programs in windows on a virtual X server, with xdotool as the user's hand, and
 * checks what they print, log and exit with. Most tests start the probe, which prints a line per
 * event, and read its lines in order, so a touch that should not have happened shows up as the
 * wrong next line. The probe's window is 270 by 480 and its touches are in a screen of 1080 by
 * 1920 with y pointing up. A window pixel (x, y) thus becomes (4x, 1920 - 4y), and the middle
 * (135, 240) is 540 960.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own display, mouse and data
    /// folder.
    /// </summary>
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwentyInstantClicksAreTwentyTaps(bool isSlow)
    {
        var probe = desktop.StartProbe();
        if (isSlow)
            SlowDown(probe);

        // The right click in between must give no touch, and the last click, at another place,
        // marks the end of the burst.
        desktop.Do($"click --repeat 20 --delay 0 1 click 3 {desktop.PointAt(10, 10)} click 1");

        for (int i = 0; i < 20; i++)
            Assert.Equal(["Began 540 960", "Ended 540 960"], Touches(probe.LinesThrough("Ended")));
        // Pixel (10, 10) is (40, 1880) on the screen. A tap too many would be read here instead.
        Assert.StartsWith("Began 40 1880", probe.NextLine());
    }

    [Fact]
    public void UnderAWindowManagerAClickIsOneTap()
    {
        desktop.StartWindowManager();
        var probe = desktop.StartProbe();

        for (int x = 10; x < 60; x += 10)
        {
            desktop.Do($"{desktop.PointAt(x, 240)} click 1");
            // Begins and ends at the new place: a click straight after a move must not start where
            // the mouse was before.
            Assert.Equal([$"Began {4 * x} 960", $"Ended {4 * x} 960"], Touches(probe.LinesThrough("Ended")));
        }
    }

    [Fact]
    public void ADragFollowsTheMouseToTheEdgeAndTheWheelTurns()
    {
        var probe = desktop.StartProbe();

        desktop.Do($"{desktop.PointAt(50, 400)} mousedown 1 {desktop.PointAt(100, 300)}");
        Assert.Equal(["Began 200 320", "Moved 400 720"], Touches(probe.LinesThrough("Moved")));
        // Pixel 400 is beyond the window's width of 270, so x stops at the screen's edge, 1080,
        // and the release outside still ends the touch.
        desktop.Do($"{desktop.PointAt(400, 300)} mouseup 1");
        Assert.Equal(["Moved 1080 720", "Ended 1080 720"], Touches(probe.LinesThrough("Ended")));

        // X reports the wheel as buttons 4 and 5, up and down.
        desktop.Do($"{desktop.PointAt(100, 300)} click 4");
        Assert.Equal("wheel 1", probe.NextLine());
        desktop.Do("click 5");
        Assert.Equal("wheel -1", probe.NextLine());
    }

    [Fact]
    public void OnASlowMachineADragStillMovesFromTickToTick()
    {
        var probe = desktop.StartProbe();
        SlowDown(probe);

        // 200 steps of one pixel, 4 milliseconds apart, keep the mouse moving for at least 0.8
        // seconds.
        var steps = Enumerable.Range(1, 200).Select(step => $"{desktop.PointAt(135, 240 + step)} sleep 0.004");
        desktop.Do($"mousedown 1 {string.Join(' ', steps)} mouseup 1");

        var ticks = probe.LinesThrough("Ended").Select(TickOf).ToList();
        int inARow = ticks.Zip(ticks.Skip(1)).Count(pair => pair.Second == pair.First + 1);
        // More than half of the touches must come one tick after the one before. Moves handed over
        // only once a picture would leave gaps between the ticks.
        Assert.True(inARow > ticks.Count / 2, string.Join(' ', ticks));
    }

    [Fact]
    public void AResizedWindowKeepsTheRatioAndItsBarsTakeNoTaps()
    {
        var probe = desktop.StartProbe();

        desktop.Do($"windowmove {desktop.Window} 0 0 windowsize --sync {desktop.Window} 1000 960");
        desktop.Do($"{desktop.PointAt(100, 480)} click 1 {desktop.PointAt(230 + 50, 860)} click 1");

        // At a height of 960 the game is 540 wide, which leaves bars of (1000 - 540) / 2 = 230.
        // The click at x = 100 falls on a bar and gives nothing. The other is 50 into the game and
        // 100 above its bottom, and at two units a pixel that is 100 200.
        Assert.StartsWith("Began 100 200", probe.NextLine());
    }

    [Fact]
    public void MinimisingCancelsTheTouchAndStopsTheGameUntilASecondLaunchBringsItBack()
    {
        desktop.StartWindowManager();
        var probe = desktop.StartProbe();
        desktop.Do("mousedown 1");
        probe.LinesThrough("Began");

        desktop.Do($"windowminimize --sync {desktop.Window}");
        var heard = probe.LinesThrough("paused");
        long pausedAt = TickOf(heard[^1]);
        // Lets the work of pausing die down before the measuring starts.
        Thread.Sleep(500);
        var (wakeUps, spent) = (WakeUps(probe), ProcessorTime(probe));
        Thread.Sleep(1000);
        Assert.InRange(WakeUps(probe) - wakeUps, 0, 5);
        // A running game spends most of each second drawing; what is left over here is the runtime's own upkeep, which a
        // busy machine can stretch to tens of milliseconds.
        Assert.InRange(ProcessorTime(probe) - spent, TimeSpan.Zero, TimeSpan.FromMilliseconds(150));

        // The second launch hands its link to the running game and exits with 0 instead of opening
        // a window.
        Assert.Equal(0, desktop.Start("probe", "velmora://gift?code=a%20b").WaitForExitCode());
        // The same tick as at the pause, so no game time passed while the window was minimised.
        Assert.Equal(pausedAt, TickOf(probe.NextLine()));
        heard.AddRange(probe.LinesThrough("link"));
        Assert.Equal("link velmora://gift?code=a%20b", heard[^1]);
        // The cancel may be printed before the pause or after the link, so it is looked for among
        // the lines heard before another is awaited.
        if (!heard.Exists(line => line.StartsWith("Canceled", StringComparison.Ordinal)))
            Assert.StartsWith("Canceled", probe.NextLine());
    }

    [Fact]
    public void ClosingPausesThenQuitsAndFreesTheDataFolder()
    {
        var probe = desktop.StartProbe();

        probe.Terminate();

        Assert.StartsWith("paused", probe.NextLine());
        Assert.Equal("quit", probe.NextLine());
        Assert.Equal((0, ""), (probe.WaitForExitCode(), probe.Complaints));
        // The new launch starts as a game of its own with the link. Were the folder still held, it
        // would pass the link on, as a second launch does.
        Assert.Equal("ready velmora://open", desktop.Start("probe", "velmora://open").NextLine());
    }

    [Fact]
    public void SoundReachesTheDevice()
    {
        string recording = Path.Combine(desktop.DataDirectory, "sound.raw");
        // SDL's disk driver writes the samples to a file in place of a sound card.
        desktop.StartProbe(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        desktop.Do("key t");

        Assert.True(SpinWait.SpinUntil(IsAudible, ChildProcess.Patience));

        // Silence is all zeros, so one other sample is proof of sound. Cast drops an incomplete
        // sample at the end, which a file still being written may have.
        bool IsAudible() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ContainsAnyExcept(0);
    }

    [Fact]
    public void AnUnhandledExceptionIsLoggedAndTheNextLaunchStarts()
    {
        var probe = desktop.StartProbe();

        desktop.Do("key x");

        Assert.NotEqual(0, probe.WaitForExitCode());
        Assert.Contains(
            "A crash on purpose.",
            File.ReadAllText(Path.Combine(desktop.DataDirectory, "logs", "game.log"))
        );
        var next = desktop.Start("probe");
        next.LinesThrough("ready");
        // Proves that the game started after the crash also takes links from later launches.
        Assert.Equal(0, desktop.Start("probe", "velmora://again").WaitForExitCode());
        Assert.Equal("link velmora://again", next.NextLine());
    }

    [Fact]
    public void TheGameItselfStartsAndClosesWithoutAnError()
    {
        string log = Path.Combine(desktop.DataDirectory, "logs", "game.log");
        var game = desktop.Start("velmora");

        // The log may not exist yet, so its existence is checked before it is read.
        Assert.True(
            SpinWait.SpinUntil(
                () => File.Exists(log) && File.ReadAllText(log).Contains("first picture"),
                ChildProcess.Patience
            )
        );
        game.Terminate();

        Assert.Equal((0, ""), (game.WaitForExitCode(), game.Complaints));
        Assert.DoesNotContain(" Error: ", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOneLine(string variable, string value, string reason)
    {
        // The first case takes the display away; the second makes Mesa claim OpenGL 2.1, below the
        // 3.3 named in the message.
        var game = desktop.Start("velmora", "", (variable, value));

        Assert.Equal(1, game.WaitForExitCode());
        Assert.Contains(reason, Assert.Single(game.Complaints.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("one two")]
    public void ABadCommandLineGetsTheUsage(string arguments)
    {
        var game = desktop.Start("velmora", arguments);

        game.LinesThrough("Usage:");
        Assert.Equal(1, game.WaitForExitCode());
    }

    /// <summary>
    /// Cuts off the last word, the tick, which varies from run to run.
    /// </summary>
    private static IEnumerable<string> Touches(List<string> lines) =>
        lines.Select(line => line[..line.LastIndexOf(' ')]);

    /// <summary>
    /// Split without arguments parts at any white space, so this also reads the tab-separated
    /// counts in /proc.
    /// </summary>
    private static long TickOf(string line) => long.Parse(line.Split()[^1], null);

    /// <summary>How often the main thread has left the processor, by its own will or not.</summary>
    private static long WakeUps(ChildProcess child) =>
        File.ReadLines($"/proc/{child.Process.Id}/status").Where(line => line.Contains("ctxt_switches")).Sum(TickOf);

    /// <summary>What all of a process's threads have spent on the processor so far.</summary>
    private static TimeSpan ProcessorTime(ChildProcess child)
    {
        // Process keeps the values it has read, so without Refresh two readings could be the same.
        child.Process.Refresh();
        return child.Process.TotalProcessorTime;
    }

    private void SlowDown(ChildProcess probe)
    {
        desktop.Do("key s");
        // Waits for the probe's answer, so that it is slow before the test's input arrives.
        probe.LinesThrough("slow");
    }
}
