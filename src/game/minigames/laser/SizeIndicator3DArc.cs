/*
 * Turns fractions of the size range into angles on a dial: 0 gives 52 degrees, 0.5 gives 0 and 1
 * gives -52. SetTarget turns the markers first and then lays the band between them.
 */
namespace Minigame.BoobSize;

/// <summary>A dial. Its needle and markers turn about their y axis, and each marker's child is an end of the band.</summary>
public sealed class SizeIndicator3DArc : Component, ISizeIndicator
{
    public const float minArrow = 52;
    public const float maxArrow = -52;

    private const int BandLegs = 4;

    public required SceneObject arrow { get; init; }
    public required SceneObject failMin { get; init; }
    public required SceneObject failMax { get; init; }
    public required LineRenderer lineRenderer { get; init; }

    public void SetArrowPos(float lerpValue) => Turn(arrow, lerpValue);

    public void SetTarget(float lerpValue, float failOffset, float perfectOffset)
    {
        Turn(failMin, lerpValue - failOffset);
        Turn(failMax, lerpValue + failOffset);
        lineRenderer.Points.Clear();
        // Four legs need five points, which bend the band along the arc. Markers at 26 and -26
        // degrees give a point every 13 degrees.
        for (int i = 0; i <= BandLegs; i++)
        {
            var between = Quaternion.Slerp(failMin.LocalRotation, failMax.LocalRotation, (float)i / BandLegs);
            lineRenderer.Points.Add(Object.ToWorld(between.Rotate(failMin.Children[0].LocalPosition)));
        }
    }

    /// <summary>
    /// Clamped, so a band that reaches past 1 stops at -52.
    /// </summary>
    private static void Turn(SceneObject hand, float fraction) =>
        hand.LocalEuler = new(0, Maths.Lerp(minArrow, maxArrow, Maths.Clamp01(fraction)), 0);
}
