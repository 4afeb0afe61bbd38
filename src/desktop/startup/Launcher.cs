using System.Runtime;
using System.Runtime.InteropServices;
using Velmora.Art;
using Velmora.Platform;

namespace Velmora.Desktop;

/// <summary>A player's run, from the command line to the exit code.</summary>
public static class Launcher
{
    private static readonly string Printable = string.Concat(
        Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)
    );

    /// <param name="arguments">The command line.</param>
    /// <param name="boot">What fills the world in place of the game, for trying the window by itself.</param>
    public static int Run(string[] arguments, Action? boot = null) =>
        CommandLine.Run(arguments, options => Run(options, boot));

    private static int Run(LaunchOptions options, Action? boot)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Exception((Exception)e.ExceptionObject);
        try
        {
            using var instance = new SingleInstance(options.DataDirectory);
            if (!instance.IsSecond)
                return Play(options, instance, boot);
            instance.HandOver(options.Link);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static int Play(LaunchOptions options, SingleInstance instance, Action? boot)
    {
        UseCache(Path.Combine(options.DataDirectory, "cache"));
        // The first screen is mostly text: its letters are drawn while the window opens.
        Typeface.DrawAhead(Printable);
        using var sound = new SoundDevice();
        using var game = new GameHost(
            new WorldOptions
            {
                DataDirectory = options.DataDirectory,
                SoundOutput = sound.Output,
                Seed = Random.Shared.Next(),
                IsRealTime = true,
                IsDebug = options.IsDebug,
            },
            new DeviceOptions { Host = new DesktopHost(), LaunchLink = options.Link }
        );
        Log.Written += TellTerminal;
        try
        {
            (boot ?? game.Boot)();

            // The first scene is being built by now, while the graphics driver loads.
            using var window = new GameWindow(new() { Size = options.Size });
            sound.Start();
            ShowIconWhenDrawn(window);
            var loop = new GameLoop(window, game.World);
            AnswerLaterLaunches(instance, loop);
            using var logOut = CloseOn(PosixSignal.SIGTERM, loop);
            using var interrupt = CloseOn(PosixSignal.SIGINT, loop);
            using var hangUp = CloseOn(PosixSignal.SIGHUP, loop);
            loop.Run();
            return 0;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Log.Exception(exception);
            Console.Error.WriteLine($"Velmora has stopped on an error. The log in {options.DataDirectory} tells more.");
            return 1;
        }
    }

    /// <summary>Whoever has just broken a file in the data folder should not have to open the log to hear of it.</summary>
    private static void TellTerminal(LogEntry entry)
    {
        if (entry is { IsEssential: true, Exception: null })
            Console.Error.WriteLine(entry.Message);
    }

    private static void UseCache(string folder)
    {
        Bakery.CacheDirectory = folder;

        // The runtime notes what a start compiles, and the next start compiles that ahead on a spare core.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>Left alone, the runtime would end the process without the pause that saves the game.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameLoop loop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                loop.Close();
            }
        );

    private static async void ShowIconWhenDrawn(GameWindow window) =>
        window.SetIcon((PixelTexture)await Outside.Compute(() => Icons.Lotus.Texture));

    private static void AnswerLaterLaunches(SingleInstance instance, GameLoop loop)
    {
        var post = Outside.Mailbox;
        instance.Listen(link =>
        {
            if (link is not null)
                post(() => Device.Current.Links.Receive(link));
            loop.CallForward();
        });
    }
}
