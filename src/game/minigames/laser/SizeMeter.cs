/*
 * Places the pointer and the markers on the straight line between minPos and maxPos, and draws the
 * band between the markers.
 */
namespace Minigame.BoobSize;

/// <summary>A straight scale. Each marker's child is an end of the band.</summary>
public sealed class SizeMeter : Component, ISizeIndicator
{
    public required SceneObject arrow { get; init; }
    public required SceneObject minPos { get; init; }
    public required SceneObject maxPos { get; init; }
    public required SceneObject failMin { get; init; }
    public required SceneObject failMax { get; init; }
    public required LineRenderer lineRenderer { get; init; }

    public void SetArrowPos(float lerpValue) => Slide(arrow, lerpValue);

    public void SetTarget(float lerpValue, float failOffset, float perfectOffset)
    {
        Slide(failMin, lerpValue - failOffset);
        Slide(failMax, lerpValue + failOffset);
        // Read after both slides, or the band would be drawn where the markers stood before.
        var (low, high) = (failMin.Children[0].Position, failMax.Children[0].Position);
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange([low, (low + high) / 2, high]);
    }

    /// <summary>
    /// A fraction beyond the scale stops at its end: 0.1 - 0.25 = -0.15 puts the marker on minPos.
    /// </summary>
    private void Slide(SceneObject marker, float fraction) =>
        marker.Position = Vector3.Lerp(minPos.Position, maxPos.Position, Maths.Clamp01(fraction));
}
