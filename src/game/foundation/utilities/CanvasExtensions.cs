namespace KivoGames;

public static class CanvasExtensions
{
    /// <summary>Where a camera, by default the main one, shows a point: in canvas units from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        (camera ?? Camera.Main) is { PixelRect: var view } seeing
            ? (seeing.WorldToScreen(worldPosition).XY - view.Center) / view.Size * canvas.Box.Size
            : Vector2.Zero;

    /// <summary>Where a tutorial hand or a reaction stands to be over a point of the world.</summary>
    public static Vector2 OnCanvas(this Vector3 worldPosition) =>
        TutorialManager.Instance.canvas.WorldToCanvas(worldPosition);

    /// <summary>Where a tutorial hand or a reaction stands to be over an object.</summary>
    public static Vector2 OnCanvas(this SceneObject target) => target.Position.OnCanvas();
}
