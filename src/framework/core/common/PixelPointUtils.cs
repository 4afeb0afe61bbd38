/*
 * Converts a size in points to pixels through a whole-number scale: 326 dpi gives 326 / 160 =
 * 2.04, so 2.
 */
namespace KivoGames.Framework;

public static class PixelPointUtils
{
    private const float FallbackDpi = 163;
    private const float DpiAtScaleOne = 160;

    public static Vector2 GetPixelsFromPoints(int width, int height, float dpi = Device.ScreenDpi)
    {
        // Halves round to the even number: 400 dpi gives 2.5 and so 2.
        float scale = MathF.Round(MathF.Round(dpi > 0 ? dpi : FallbackDpi) / DpiAtScaleOne);
        return new(MathF.Round(scale * width), MathF.Round(scale * height));
    }
}
