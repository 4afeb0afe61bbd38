namespace Minigame.PoolCleaning;

/// <summary>The vacuum's reach: a fan in front of its object, cut off by obstacles, and what lies inside it.</summary>
public sealed class PoolCleaningPlayerVacuumAngle : Component
{
    private const float LookEverySeconds = 0.2f;
    private const float ForgetAfterSeconds = 2;

    private readonly List<Collider> inReach = [];
    private bool hadTargets;

    public required float viewRadius { get; init; }

    /// <summary>The whole opening, in degrees.</summary>
    public required float viewAngle { get; init; }
    public required LayerMask targetMask { get; init; }
    public required LayerMask obstacleMask { get; init; }

    /// <summary>Rays a degree.</summary>
    public required float meshResolution { get; init; }

    /// <summary>How often the angle between two rays is halved to find an obstacle's edge.</summary>
    public required int edgeResolveIterations { get; init; }

    /// <summary>Neighbouring rays whose lengths differ by more have an edge between them.</summary>
    public required float edgeDstThreshold { get; init; }

    /// <summary>Shows the fan. It is on the same object.</summary>
    public required MeshRenderer viewMeshFilter { get; init; }

    public List<SceneObject> visibleTargets { get; } = [];

    /// <summary>Set when something comes into the fan, and cleared a while after the fan has emptied.</summary>
    public bool isDetected { get; private set; }

    private int Steps => (int)MathF.Round(viewAngle * meshResolution);

    // Every ray may bring the two points of an edge with it.
    private Mesh viewMesh => field ??= NewFan(rimPoints: 3 * (Steps + 1));

    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        float heading = angleIsGlobal ? angleInDegrees : angleInDegrees + Object.Euler.Y;
        return new(Maths.Sin(heading), 0, Maths.Cos(heading));
    }

    protected override void OnFirstFrame()
    {
        viewMeshFilter.Mesh = viewMesh;
        StartRoutine(FindTargetsWithDelay(LookEverySeconds));
    }

    protected override void OnUpdate()
    {
        bool hasTargets = visibleTargets.Count > 0;
        if (hasTargets && !hadTargets)
            isDetected = true;
        else if (!hasTargets && hadTargets)
            After(ForgetAfterSeconds, () => isDetected = false);
        hadTargets = hasTargets;
    }

    protected override void OnLateUpdate()
    {
        viewMesh.VertexCount = 1;
        float firstAngle = Object.Euler.Y - viewAngle / 2;
        ViewCastInfo previous = default;
        for (int i = 0; i <= Steps; i++)
        {
            var ray = ViewCast(firstAngle + viewAngle * i / Steps);
            if (i > 0 && !AreAlike(previous, ray))
                AddEdge(FindEdge(previous, ray));
            AddPoint(ray.point);
            previous = ray;
        }
        viewMesh.IndexCount = 3 * (viewMesh.VertexCount - 2);
        viewMesh.MarkChanged();
    }

    private static Mesh NewFan(int rimPoints) =>
        new()
        {
            Positions = new Vector3[rimPoints + 1],
            Normals = [.. Enumerable.Repeat(Vector3.Up, rimPoints + 1)],
            Indices = [.. Enumerable.Range(1, rimPoints - 1).SelectMany(point => new[] { 0, point, point + 1 })],
        };

    private IEnumerator<Wait> FindTargetsWithDelay(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            FindVisibleTargets();
        }
    }

    private void FindVisibleTargets()
    {
        visibleTargets.Clear();
        Physics.Overlap(Object.Position, viewRadius, inReach, targetMask);
        foreach (var target in inReach)
        {
            var spot = target.Object.Position with { Y = Object.Position.Y };
            if (
                Object.Forward.AngleTo(spot - Object.Position) < viewAngle / 2
                && Physics.Linecast(Object.Position, spot, obstacleMask) is null
            )
                visibleTargets.Add(target.Object);
        }
    }

    private ViewCastInfo ViewCast(float angle)
    {
        var ray = new Ray(Object.Position, DirFromAngle(angle, angleIsGlobal: true));
        var hit = Physics.Raycast(ray, obstacleMask, viewRadius);
        float length = hit?.Distance ?? viewRadius;
        return new(hit is not null, ray.At(length), length, angle);
    }

    private bool AreAlike(ViewCastInfo a, ViewCastInfo b) =>
        a.hit == b.hit && MathF.Abs(a.dst - b.dst) <= edgeDstThreshold;

    private EdgeInfo FindEdge(ViewCastInfo first, ViewCastInfo last)
    {
        var (before, after) = (first, last);
        for (int i = 0; i < edgeResolveIterations; i++)
        {
            var middle = ViewCast((before.angle + after.angle) / 2);
            (before, after) = AreAlike(first, middle) ? (middle, after) : (before, middle);
        }
        return new(before != first ? before.point : null, after != last ? after.point : null);
    }

    private void AddEdge(EdgeInfo edge)
    {
        if (edge.pointA is { } pointA)
            AddPoint(pointA);
        if (edge.pointB is { } pointB)
            AddPoint(pointB);
    }

    private void AddPoint(Vector3 point) => viewMesh.Positions[viewMesh.VertexCount++] = Object.ToLocal(point);

    private readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

    /// <summary>The points found on either side of an obstacle's edge; none where the search never moved that end.</summary>
    private readonly record struct EdgeInfo(Vector3? pointA, Vector3? pointB);
}
