namespace Velmora.Desktop;

/// <summary>A rectangle of real pixels, from the bottom-left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the game's proportions in the middle of a window.</summary>
    public static PixelArea Letterboxed(int width, int height)
    {
        float scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        int fitWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int fitHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>The part of it that a rectangle of shares from 0 to 1 covers.</summary>
    public PixelArea Share(Rect share) =>
        new(
            X + (int)MathF.Round(share.X * Width),
            Y + (int)MathF.Round(share.Y * Height),
            Math.Max(1, (int)MathF.Round(share.Width * Width)),
            Math.Max(1, (int)MathF.Round(share.Height * Height))
        );
}
