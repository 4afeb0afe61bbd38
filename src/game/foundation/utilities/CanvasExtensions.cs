namespace KivoGames;

public static class CanvasExtensions
{
    /// <summary>Where a camera, by default the main one, shows a point: in canvas units from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        (camera ?? Camera.Main) is { PixelRect: var view } seeing
            ? (seeing.WorldToScreen(worldPosition).XY - view.Center) / view.Size * canvas.Box.Size
            : Vector2.Zero;
}
