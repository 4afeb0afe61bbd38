namespace Velmora.Art;

/// <summary>Triangles that block light, in nested boxes laid out for millions of rays from many threads.</summary>
internal sealed class Occluders
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    public Occluders(IEnumerable<(Mesh Mesh, bool IsTwoSided)> surfaces)
    {
        triangles =
        [
            .. from surface in surfaces
            from index in Enumerable.Range(0, surface.Mesh.TriangleCount)
            let corners = surface.Mesh.Corners(index)
            select new Triangle(corners.A, corners.B - corners.A, corners.C - corners.A, surface.IsTwoSided),
        ];
        Split(0, triangles.Length);
    }

    /// <summary>How far a ray gets, up to its reach. It may pass out of solids, so that nothing shades its own far side.</summary>
    public float Cast(Vector3 origin, Vector3 direction, float reach, bool leavesSolids = false)
    {
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        for (int i = 0; i < nodes.Count; )
        {
            var node = nodes[i];
            var (low, high) = ((node.Box.Min - origin) * inverse, (node.Box.Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
            float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
            if (enter > leave)
            {
                i = node.After;
                continue;
            }
            for (int k = node.Start; k < node.End; k++)
                reach = triangles[k].Stop(origin, direction, reach, leavesSolids);
            i++;
        }
        return reach;
    }

    private void Split(int start, int end)
    {
        var (box, centers) = (Bounds.Empty, Bounds.Empty);
        foreach (var triangle in triangles.AsSpan(start..end))
        {
            box = box.Including(triangle.Corner)
                .Including(triangle.Corner + triangle.U)
                .Including(triangle.Corner + triangle.V);
            centers = centers.Including(triangle.Center);
        }

        int place = nodes.Count;
        nodes.Add(default);
        int middle = end - start > LeafSize ? Partition(start, end, centers) : start;
        bool isLeaf = middle == start || middle == end;
        if (!isLeaf)
        {
            Split(start, middle);
            Split(middle, end);
        }
        nodes[place] = new(box.Padded(1e-5f), start, isLeaf ? end : start, nodes.Count);
    }

    private int Partition(int start, int end, Bounds centers)
    {
        var size = centers.Size;
        int axis =
            size.X >= MathF.Max(size.Y, size.Z) ? 0
            : size.Y >= size.Z ? 1
            : 2;
        int middle = start;
        for (int i = start; i < end; i++)
        {
            if (triangles[i].Center[axis] >= centers.Center[axis])
                continue;
            (triangles[i], triangles[middle]) = (triangles[middle], triangles[i]);
            middle++;
        }
        return middle;
    }

    // A node's children follow it; After is where a ray that misses it goes on.
    private readonly record struct Node(Bounds Box, int Start, int End, int After);

    private readonly record struct Triangle(Vector3 Corner, Vector3 U, Vector3 V, bool IsTwoSided)
    {
        public Vector3 Center => Corner + (U + V) / 3;

        public float Stop(Vector3 origin, Vector3 direction, float reach, bool leavesSolids)
        {
            var across = Vector3.Cross(direction, V);
            float facing = Vector3.Dot(U, across);
            if (facing < 0 && leavesSolids && !IsTwoSided)
                return reach;
            var offset = origin - Corner;
            float u = Vector3.Dot(offset, across) / facing;
            if (u is not (>= 0 and <= 1))
                return reach;
            var up = Vector3.Cross(offset, U);
            float v = Vector3.Dot(direction, up) / facing;
            float distance = Vector3.Dot(V, up) / facing;
            return v >= 0 && u + v <= 1 && distance > 0 && distance < reach ? distance : reach;
        }
    }
}
