namespace Velmora.Engine;

/// <summary>
/// Nested boxes round a mesh's triangles. When the mesh is posed anew the boxes are only fitted again, and not even that
/// while its points have moved only a little since: the old boxes, widened by as much, still hold every triangle.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    // How far the boxes may be widened before they are fitted again, in the mesh's units.
    private const float MostSlack = 0.02f;

    // Node n has the children 2n and 2n + 1, which halve its run of triangles.
    private readonly Bounds[] boxes;
    private readonly int[] triangles;
    private int fittedVersion = -1;
    private double fittedDrift = double.NaN;

    // How much wider than the last fit the boxes are taken to be.
    private float slack;

    public TriangleTree(Mesh mesh)
    {
        Mesh = mesh;
        triangles = [.. Enumerable.Range(0, mesh.TriangleCount)];
        boxes = new Bounds[2 * BitOperations.RoundUpToPowerOf2((uint)(triangles.Length / LeafSize + 1))];
        Vector3[] corners = [.. triangles.Select(triangle => mesh.Positions[mesh.Indices[triangle * 3]])];
        Split(Root, corners, new float[triangles.Length]);
    }

    public Mesh Mesh { get; }

    private Node Root => new(1, 0, triangles.Length);

    public (float Distance, Vector3 Normal)? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        Refit();
        var normal = Vector3.Zero;
        Raycast(Root, origin, direction, ref maxDistance, ref normal);
        return normal == Vector3.Zero ? null : (maxDistance, normal);
    }

    public Vector3 Nearest(Vector3 point)
    {
        Refit();
        var (best, bestSquared) = (point, float.MaxValue);
        Nearest(Root, point, ref best, ref bestSquared);
        return best;
    }

    private void Split(Node node, Vector3[] corners, float[] keys)
    {
        if (node.IsLeaf)
            return;
        var box = Bounds.Empty;
        for (int i = node.Start; i < node.End; i++)
            box = box.Including(corners[triangles[i]]);
        int axis =
            box.Size.X >= box.Size.Y && box.Size.X >= box.Size.Z ? 0
            : box.Size.Y >= box.Size.Z ? 1
            : 2;
        for (int i = node.Start; i < node.End; i++)
            keys[i] = corners[triangles[i]][axis];
        Array.Sort(keys, triangles, node.Start, node.End - node.Start);
        Split(node.Left, corners, keys);
        Split(node.Right, corners, keys);
    }

    private void Refit()
    {
        if (fittedVersion == Mesh.ShapeVersion)
            return;
        slack = (float)(Mesh.Drift - fittedDrift);
        // Before the first fit, or after a move that said nothing of how far, this is no number.
        if (slack <= MostSlack)
            return;
        Fit(Root);
        (fittedVersion, fittedDrift, slack) = (Mesh.ShapeVersion, Mesh.Drift, 0);
    }

    private Bounds Fit(Node node)
    {
        if (!node.IsLeaf)
            return boxes[node.Index] = Fit(node.Left).Including(Fit(node.Right));
        var box = Bounds.Empty;
        for (int i = node.Start; i < node.End; i++)
        {
            var (a, b, c) = Mesh.Corners(triangles[i]);
            box = box.Including(a).Including(b).Including(c);
        }
        return boxes[node.Index] = box;
    }

    private void Raycast(Node node, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var (enter, leave) = Intersections.RayBox(origin, direction, boxes[node.Index].Padded(1e-5f + slack));
        if (enter > leave || leave < 0 || enter > distance)
            return;
        if (!node.IsLeaf)
        {
            Raycast(node.Left, origin, direction, ref distance, ref normal);
            Raycast(node.Right, origin, direction, ref distance, ref normal);
            return;
        }
        for (int i = node.Start; i < node.End; i++)
        {
            var (a, b, c) = Mesh.Corners(triangles[i]);
            if (Intersections.RayTriangle(origin, direction, a, b, c) is not var (along, weights) || along > distance)
                continue;
            distance = along;
            normal = Mesh.Normals is { } normals
                ? Mesh.Across(normals, triangles[i], weights)
                : Vector3.Normalize(Vector3.Cross(b - a, c - a));
        }
    }

    private void Nearest(Node node, Vector3 point, ref Vector3 best, ref float bestSquared)
    {
        if (SquaredGap(node, point) >= bestSquared)
            return;
        if (!node.IsLeaf)
        {
            bool isLeftNearer = SquaredGap(node.Left, point) <= SquaredGap(node.Right, point);
            Nearest(isLeftNearer ? node.Left : node.Right, point, ref best, ref bestSquared);
            Nearest(isLeftNearer ? node.Right : node.Left, point, ref best, ref bestSquared);
            return;
        }
        for (int i = node.Start; i < node.End; i++)
        {
            var (a, b, c) = Mesh.Corners(triangles[i]);
            var candidate = Intersections.NearestOnTriangle(point, a, b, c);
            if (Vector3.DistanceSquared(point, candidate) < bestSquared)
                (best, bestSquared) = (candidate, Vector3.DistanceSquared(point, candidate));
        }
    }

    private float SquaredGap(Node node, Vector3 point) =>
        Vector3.DistanceSquared(point, boxes[node.Index].Padded(slack).Nearest(point));

    private readonly record struct Node(int Index, int Start, int End)
    {
        public bool IsLeaf => End - Start <= LeafSize;
        public Node Left => new(2 * Index, Start, (Start + End) / 2);
        public Node Right => new(2 * Index + 1, (Start + End) / 2, End);
    }
}
