/*
 * Moves an object along a curve through its points, measured by length so that bends and uneven
 * legs don't change its pace. Begin samples the curve into running distances, which Show then
 * searches to turn a share of the length into a place on it. Points must not change after Begin,
 * or the distances no longer match the curve.
 */
namespace Velmora.Engine;

/// <summary>Moves an object at an even pace along a smooth curve from where it stands through some points.</summary>
internal sealed class PathJob : TweenJob
{
    private const int StepsPerLeg = 10;

    private readonly List<float> distances = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>The share of the path by which the object looks ahead, or none to leave its rotation alone.</summary>
    public float? LookAhead { get; set; }

    private SceneObject Subject => (SceneObject)Target!;

    protected override void Begin()
    {
        if (Points.Count < 2 || Vector3.Distance(Points[0], Subject.Position) > 1e-4f)
            Points.Insert(0, Subject.Position);
        distances.Clear();
        distances.Add(0);
        for (int step = 1; step <= (Points.Count - 1) * StepsPerLeg; step++)
            distances.Add(distances[^1] + Vector3.Distance(AtStep(step - 1), AtStep(step)));
        CoverAtSpeed(distances[^1]);
    }

    protected override void Show(double time, bool isSilent)
    {
        float share = Progress(time);
        Subject.Position = AtShare(share);
        if (LookAhead is { } ahead)
            Subject.LookAt(AtShare(share + ahead));
    }

    private Vector3 AtShare(float share)
    {
        float distance = Maths.Clamp01(share) * distances[^1];
        int step = distances.BinarySearch(distance);
        if (step >= 0)
            return AtStep(step);
        // A miss gives the complement of the next larger entry's index. With distances 0, 2 and 6,
        // looking for 3 gives step 1, then 1.25.
        step = ~step - 1;
        return AtStep(step + Maths.InverseLerp(distances[step], distances[step + 1], distance));
    }

    private Vector3 AtStep(float step)
    {
        int leg = (int)(step / StepsPerLeg);
        float t = step / StepsPerLeg - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points, since the curve needs a neighbour on both sides of each leg.
    /// </summary>
    private Vector3 Point(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];
}
