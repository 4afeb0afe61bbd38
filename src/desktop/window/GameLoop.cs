using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Runs a world in a window, in real time, until the window is closed.</summary>
public sealed unsafe class GameLoop(GameWindow window, World world)
{
    private readonly WindowInput input = new(window);
    private readonly TickPacer pacer = new();
    private volatile bool isCalledForward;
    private volatile bool isClosed;
    private bool hasShownScene;

    private bool IsOver => isClosed || input.IsClosed;

    public void Run()
    {
        while (!IsOver)
        {
            int ticks = pacer.WaitForTicks();
            input.Gather();
            if (isCalledForward)
            {
                isCalledForward = false;
                window.Raise();
            }
            if (window.IsMinimised)
                Sleep();
            else
                Play(ticks);
        }
    }

    /// <summary>Brings the window forward, waking the loop if it sleeps. Any thread may call it.</summary>
    public void CallForward()
    {
        isCalledForward = true;
        Wake();
    }

    /// <summary>Ends the loop as closing the window does. Any thread may call it.</summary>
    public void Close()
    {
        isClosed = true;
        Wake();
    }

    private static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private void Play(int ticks)
    {
        world.SetPaused(false);
        for (int tick = 1; tick <= ticks && !IsOver; tick++)
        {
            input.Deal((float)tick / ticks);
            world.Tick();
        }
        window.ShowPicture();
        if (!hasShownScene && Scenes.Loaded.Count > 0)
            NoteFirstPicture();
    }

    private void NoteFirstPicture()
    {
        hasShownScene = true;
        using var process = Process.GetCurrentProcess();
        Log.Info(
            $"The first picture came {(int)(DateTime.Now - process.StartTime).TotalMilliseconds} ms after the start."
        );
    }

    private void Sleep()
    {
        input.Deal(share: 1);
        Input.Queue.Cancel();
        world.SetPaused(true);
        if (!IsOver && !isCalledForward)
            SDL_WaitEvent(null);
        pacer.Restart();
    }
}
