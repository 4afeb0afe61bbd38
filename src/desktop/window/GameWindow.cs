using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The window and its OpenGL context. Only the thread that opened it may use it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitorHeight = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo(options.IsHidden);
        var (width, height) = options.Size ?? SizeForMonitor();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(
            "Velmora",
            width,
            height,
            options.IsHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure("Velmora needs OpenGL 3.3, which this machine's graphics driver does not offer");

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(options.WaitsForMonitor ? 1 : 0);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Quality = options.Quality ?? Quality.For(GL);
        Renderer = new(GL, Quality);
    }

    public PictureRenderer Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal GL GL { get; }
    internal Quality Quality { get; }

    /// <summary>Where the game's screen lies among the window's pixels.</summary>
    internal PixelArea ScreenArea
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return PixelArea.Letterboxed(width, height);
        }
    }

    /// <summary>Draws the running world and shows it.</summary>
    public void ShowPicture()
    {
        Renderer.Draw(framebuffer: 0, ScreenArea);
        Present();
        if (Scenes.Loaded.Count > 0)
            CodeWarmer.Begin();
    }

    /// <summary>For a window that nobody plays in: throws away what was done to it, and says whether it was closed.</summary>
    public bool DiscardInput()
    {
        bool isClosed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            isClosed |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
        return isClosed;
    }

    public void SetIcon(PixelTexture icon)
    {
        // The lotus may have been drawn already, and be on the card alone.
        fixed (Texel* texels = Renderer.TexelsOf(icon))
        {
            var borrowed = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)texels,
                icon.Width * sizeof(Texel)
            );
            var upright = SDL_DuplicateSurface(borrowed);
            SDL_FlipSurface(upright, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, upright);
            SDL_DestroySurface(upright);
            SDL_DestroySurface(borrowed);
        }
    }

    /// <summary>Brings the window in front of the others.</summary>
    public void Raise()
    {
        if (IsMinimised)
            SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        GL.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void Present() => SDL_GL_SwapWindow(window);

    /// <summary>A mouse position as a point of the game's screen. On the black bars it lies outside that.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var area = PixelArea.Letterboxed(width, height);
        return new Vector2((x - area.X) / area.Width, (height - y - area.Y) / area.Height) * Screen.Size;
    }

    private static void StartVideo(bool canDoWithoutDisplay)
    {
        SDL_SetAppMetadata("Velmora", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "velmora");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With X11's input extension on, a quick click that a window manager has looked at arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Merely trying Wayland where there is none prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, canDoWithoutDisplay ? "x11,offscreen" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("Velmora found no display to open its window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return ((int)Screen.Width / 2, (int)Screen.Height / 2);
        var area = PixelArea.Letterboxed(usable.w, (int)(usable.h * ShareOfMonitorHeight));
        return (area.Width, area.Height);
    }

    private static StartupException Failure(string what) => new($"{what} ({SDL_GetError()}).");
}
