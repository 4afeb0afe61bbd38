using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Gathers what the player did during a picture, and deals it out to that picture's ticks.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private readonly List<SDL_Event> gathered = [];
    private int dealt;
    private long from;
    private long until = TickPacer.Now;

    /// <summary>Whether the player has closed the window.</summary>
    public bool IsClosed { get; private set; }

    public void Gather()
    {
        gathered.RemoveRange(0, dealt);
        dealt = 0;
        (from, until) = (until, TickPacer.Now);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            IsClosed |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
            if (IsInput(next))
                gathered.Add(next);
        }
    }

    /// <summary>Hands the world what happened in the first share, from 0 to 1, of the time that was gathered.</summary>
    public void Deal(float share)
    {
        while (dealt < gathered.Count && ShareOf(dealt) <= share)
            Hand(gathered[dealt++], Input.Queue);
    }

    private static bool IsInput(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => e.button.button
                == SDL_BUTTON_LEFT,
            SDL_EventType.SDL_EVENT_KEY_DOWN => !e.key.repeat,
            SDL_EventType.SDL_EVENT_MOUSE_MOTION
            or SDL_EventType.SDL_EVENT_MOUSE_WHEEL
            or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => true,
            _ => false,
        };

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
            < SDL_Keycode.SDLK_DELETE => (Key)char.ToUpperInvariant((char)code),
            _ => null,
        };

    /// <summary>Some systems stamp an event only when it is fetched. Those are spread evenly, in their order.</summary>
    private float ShareOf(int index)
    {
        long stamp = (long)gathered[index].common.timestamp;
        return stamp < until ? (float)(stamp - from) / (until - from) : (float)index / gathered.Count;
    }

    private void Hand(in SDL_Event e, InputQueue queue)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                var pressed = window.ToScreen(e.button.x, e.button.y);
                if (Screen.SafeArea.Contains(pressed))
                    queue.Press(pressed);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.Move(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                queue.Release(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                queue.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                queue.PressKey(key);
                break;
        }
    }

    /// <summary>A drag may leave the window, but a finger never leaves its screen.</summary>
    private Vector2 OnScreen(float x, float y) => Vector2.Clamp(window.ToScreen(x, y), Vector2.Zero, Screen.Size);
}
