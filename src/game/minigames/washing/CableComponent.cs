/*
 * Simulates a rope as a chain of points whose two ends follow objects. The first frame lays the
 * points out, each physics step moves them and then pulls neighbours back towards their set
 * spacing, and each late update copies them into the line.
 */
namespace Minigame.HumanWashing;

/// <summary>A rope that hangs between its object and another, drawn as a line.</summary>
public sealed class CableComponent : Component
{
    private CableParticle[] points = [];
    private LineRenderer line = null!;

    public required SceneObject endPoint { get; init; }
    public required Material cableMaterial { get; init; }
    public float cableLength { get; init; } = 0.5f;

    /// <summary>At 0 the length decides, by <see cref="segmentsPerUnit"/>.</summary>
    public int totalSegments { get; init; } = 5;
    public float segmentsPerUnit { get; init; } = 2;
    public float cableWidth { get; init; } = 0.1f;
    public int verletIterations { get; init; } = 1;
    public int solverIterations { get; init; } = 1;

    private int segments => totalSegments > 0 ? totalSegments : (int)MathF.Ceiling(cableLength * segmentsPerUnit);

    protected override void OnFirstFrame()
    {
        // With the defaults a link is 0.5 / 5 = 0.1 long, and there are six points: two bound ends
        // and four free ones between.
        var link = (endPoint.Position - Object.Position).Normalized() * cableLength / segments;
        points =
        [
            new(default, Object),
            .. Enumerable.Range(1, segments - 1).Select(i => new CableParticle(Object.Position + link * i)),
            new(default, endPoint),
        ];
        line = Object.Add(new LineRenderer { Material = cableMaterial, Width = cableWidth });
    }

    protected override void OnPhysicsStep()
    {
        for (int step = 0; step < verletIterations; step++)
        {
            foreach (var point in points)
                point.Integrate(Time.Delta);
            for (int pass = 0; pass < solverIterations; pass++)
            {
                // Correcting one pair disturbs the pair before it, so more passes bring the rope
                // closer to its length.
                for (int i = 0; i < points.Length - 1; i++)
                    SolveDistanceConstraint(points[i], points[i + 1]);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        line.Points.Clear();
        foreach (var point in points)
            line.Points.Add(point.position);
    }

    private void SolveDistanceConstraint(CableParticle first, CableParticle second)
    {
        var delta = second.position - first.position;
        // Two points in one place have no direction to part in, and stay as they are.
        var excess = delta - delta.Normalized() * cableLength / segments;
        // With links of 0.1, two free points 0.15 apart each move 0.025. Beside a bound end, the
        // free point moves the whole 0.05.
        float share = first.IsFree && second.IsFree ? 0.5f : 1;
        if (first.IsFree)
            first.position += excess * share;
        if (second.IsFree)
            second.position -= excess * share;
    }
}
