namespace Velmora.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. The origin is the bottom-left corner.</summary>
public static class Screen
{
    /// <summary>The width in pixels.</summary>
    public const float Width = 1080;

    /// <summary>The height in pixels.</summary>
    public const float Height = 1920;

    /// <summary>The width and height.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>The area that nothing covers. In a window that is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// Whether something opaque lies over all of the screen, so that nobody sees the world. A picture of the world
    /// drawn meanwhile may leave things out, to spread what it takes to make them ready over the pictures that follow.
    /// </summary>
    public static bool IsCovered { get; set; }
}
