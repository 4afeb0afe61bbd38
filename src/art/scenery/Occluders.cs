/*
 * Finds how far a ray travels before a triangle stops it, testing boxes round groups of triangles
 * first. The constructor flattens the meshes into one array; Split and Partition then reorder it
 * and write a tree of boxes, depth first, into a flat list. Cast and Blocks both use Walk, which
 * reads that list front to back and jumps past boxes the ray misses. Nodes hold ranges of the
 * triangle array, so its order must not change after construction.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Art;

/// <summary>Triangles that block light, in nested boxes laid out for millions of rays from many threads.</summary>
internal sealed class Occluders
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;

    // An array, since a ray walks it millions of times.
    private readonly Node[] nodes;

    public Occluders(IEnumerable<(Mesh Mesh, bool IsTwoSided)> surfaces)
    {
        triangles =
        [
            .. from surface in surfaces
            from index in Enumerable.Range(0, surface.Mesh.TriangleCount)
            let corners = surface.Mesh.Corners(index)
            select new Triangle(corners.A, corners.B - corners.A, corners.C - corners.A, surface.IsTwoSided),
        ];
        List<Node> built = [];
        Split(built, 0, triangles.Length);
        nodes = [.. built];
    }

    /// <summary>How far a ray gets, up to its reach. It may pass out of solids, so that nothing shades its own far side.</summary>
    public float Cast(Vector3 origin, Vector3 direction, float reach, bool leavesSolids = false) =>
        Walk(origin, direction, reach, leavesSolids, isFirstEnough: false);

    /// <summary>Whether anything stops a ray before its reach: a shadow needs no more than that.</summary>
    public bool Blocks(Vector3 origin, Vector3 direction, float reach, bool leavesSolids = false) =>
        Walk(origin, direction, reach, leavesSolids, isFirstEnough: true) < reach;

    // Baking begins while much else is still being compiled, which would keep this in its slow first form for seconds.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Walk(Vector3 origin, Vector3 direction, float reach, bool leavesSolids, bool isFirstEnough)
    {
        // A zero component becomes 1e-9 and its inverse 1e9; an infinite inverse times a zero
        // offset would put NaN into the box test.
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        var nodes = this.nodes;
        var triangles = this.triangles;
        for (int i = 0; i < nodes.Length; )
        {
            ref readonly var node = ref nodes[i];
            if (node.IsMissed(origin, inverse, reach))
            {
                i = node.After;
                continue;
            }
            for (int k = node.Start; k < node.End; k++)
            {
                float stop = triangles[k].Stop(origin, direction, reach, leavesSolids);
                if (stop < reach && isFirstEnough)
                    return stop;
                // Stop returns the reach it was given when nothing is hit, so reach only shrinks,
                // and boxes beyond the nearest hit so far are skipped.
                reach = stop;
            }
            i++;
        }
        return reach;
    }

    private void Split(List<Node> built, int start, int end)
    {
        var (box, centers) = (Bounds.Empty, Bounds.Empty);
        foreach (var triangle in triangles.AsSpan(start..end))
        {
            box = box.Including(triangle.Corner)
                .Including(triangle.Corner + triangle.U)
                .Including(triangle.Corner + triangle.V);
            centers = centers.Including(triangle.Center);
        }

        int place = built.Count;
        built.Add(default);
        int middle = end - start > LeafSize ? Partition(start, end, centers) : start;
        // Above LeafSize, an empty side means the centres could not be parted, as when they
        // coincide. Ending here stops endless recursion, so a leaf may exceed LeafSize.
        bool isLeaf = middle == start || middle == end;
        if (!isLeaf)
        {
            Split(built, start, middle);
            Split(built, middle, end);
        }
        var padded = box.Padded(1e-5f);
        // After is known only once the children are listed. Eight triangles split evenly give a
        // root with After 3 and leaves with After 2 and 3. A parent's range is empty, so Walk
        // steps on to its first child.
        built[place] = new(padded.Min, padded.Max, start, isLeaf ? end : start, built.Count);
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
            // Everything from start up to middle lies below the halfway plane of the longest axis.
            if (triangles[i].Center[axis] >= centers.Center[axis])
                continue;
            (triangles[i], triangles[middle]) = (triangles[middle], triangles[i]);
            middle++;
        }
        return middle;
    }

    // A node's children follow it; After is where a ray that misses it goes on.
    private readonly record struct Node(Vector3 Min, Vector3 Max, int Start, int End, int After)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsMissed(Vector3 origin, Vector3 inverse, float reach)
        {
            var (low, high) = ((Min - origin) * inverse, (Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
            // The 0 drops boxes behind the origin, and reach drops those too far: a box from 2 to
            // 3 with reach 1.5 gives 2 > 1.5, a miss.
            float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
            return enter > leave;
        }
    }

    private readonly record struct Triangle(Vector3 Corner, Vector3 U, Vector3 V, bool IsTwoSided)
    {
        public Vector3 Center => Corner + (U + V) / 3;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Stop(Vector3 origin, Vector3 direction, float reach, bool leavesSolids)
        {
            var across = Vector3.Cross(direction, V);
            // Positive where the ray runs against U x V, negative where it runs along with it, as
            // on leaving a solid whose triangles face outwards.
            float facing = Vector3.Dot(U, across);
            if (facing < 0 && leavesSolids && !IsTwoSided)
                return reach;
            var offset = origin - Corner;
            float u = Vector3.Dot(offset, across) / facing;
            // A parallel ray makes facing 0 and u infinite or NaN. This form rejects both, while u
            // < 0 || u > 1 would let NaN through.
            if (u is not (>= 0 and <= 1))
                return reach;
            var up = Vector3.Cross(offset, U);
            float v = Vector3.Dot(direction, up) / facing;
            float distance = Vector3.Dot(V, up) / facing;
            return v >= 0 && u + v <= 1 && distance > 0 && distance < reach ? distance : reach;
        }
    }
}
