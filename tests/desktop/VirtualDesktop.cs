using System.Globalization;

namespace Velmora.Desktop.Tests;

/// <summary>An X server of a test's own, with a mouse and a data folder.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<IDisposable> owned = [];
    private readonly string display;
    private string? window;

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool.");
        DataDirectory = Own(new TempFolder()).Path;
        display =
            ":"
            + Own(new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1000x24"])).NextLine();
    }

    public string DataDirectory { get; }

    /// <summary>The id of the game's window.</summary>
    public string Window => window ?? FindWindow();

    /// <summary>Waits for the window of a game that has just been started.</summary>
    public string FindWindow() => window = Do("search --sync --onlyvisible --name ^Velmora$").NextLine();

    /// <summary>Minimising and focus need one.</summary>
    public void StartWindowManager() =>
        Run("openbox", ["--sm-disable", "--startup", "echo started"]).LinesThrough("started");

    /// <summary>Starts one of our programs, with no sound card unless the environment names one.</summary>
    public ChildProcess Start(string program, string arguments = "", params (string, string?)[] environment) =>
        Run(
            Path.Combine(AppContext.BaseDirectory, program),
            ["--data-dir", DataDirectory, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            [("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "none"), .. environment]
        );

    /// <summary>Starts the probe in a window of 270 by 480, a quarter of the game's screen, and points at its middle.</summary>
    public ChildProcess StartProbe(params (string, string?)[] environment)
    {
        var probe = Start("probe", "--size 270x480 --debug", environment);
        probe.LinesThrough("ready");
        Do($"windowfocus --sync {Window} {PointAt(135, 240)}");
        return probe;
    }

    /// <summary>The command that moves the mouse to a pixel of the window, from its top-left corner.</summary>
    public string PointAt(int x, int y) =>
        string.Create(CultureInfo.InvariantCulture, $"mousemove --window {Window} {x} {y}");

    /// <summary>Runs xdotool to its end.</summary>
    public ChildProcess Do(string commands)
    {
        var tool = Run("xdotool", commands.Split(' '));
        Assert.True(tool.WaitForExitCode() == 0, tool.Complaints);
        return tool;
    }

    public void Dispose()
    {
        foreach (var thing in owned)
            thing.Dispose();
    }

    private ChildProcess Run(string program, string[] arguments, params (string, string?)[] environment) =>
        Own(new ChildProcess(program, arguments, [("DISPLAY", display), .. environment]));

    private T Own<T>(T thing)
        where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }
}
