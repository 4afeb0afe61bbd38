/*
 * Searches the shown canvases from front to back, and in each tree the last child first and
 * children before their parent, so the first hit is the one drawn on top. The list is a buffer
 * that each Find refills.
 */
namespace Velmora.Engine;

/// <summary>Finds what is under a pixel by walking the canvases in the reverse of their drawing order.</summary>
internal sealed class HitTester
{
    private readonly List<Canvas> canvases = [];

    public SceneObject? Find(Vector2 pixel)
    {
        Canvas.CollectShown(canvases);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            // Search starts at the canvas's own object, so groups above a nested canvas are
            // checked here.
            if (!IsLetThrough(canvases[i].Object.Parent) && Search(canvases[i].Object, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    private static bool LetsThrough(SceneObject subject) =>
        subject.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false };

    private static bool IsLetThrough(SceneObject? subject) =>
        subject is not null && (LetsThrough(subject) || IsLetThrough(subject.Parent));

    private static SceneObject? Search(SceneObject subject, Vector2 pixel)
    {
        if (
            LetsThrough(subject)
            || (subject.Find<Mask>() is { Enabled: true, IsInverted: false } && !subject.Box.Contains(pixel))
        )
            return null;
        for (int i = subject.Children.Count - 1; i >= 0; i--)
        {
            // A child with its own canvas is left to Find, which visits it in its sort order.
            if (subject.Children[i] is { Active: true, OwnCanvas: null } child && Search(child, pixel) is { } hit)
                return hit;
        }
        for (int i = 0; i < subject.Components.Count; i++)
        {
            // Components share one box, so the first that blocks decides for the rest.
            if (subject.Components[i] is { Enabled: true } and (Control or Graphic { BlocksPointer: true }))
                return subject.Box.Contains(pixel) ? subject : null;
        }
        return null;
    }
}
