/*
 * Cuts a mesh into charts, flattens them and packs them into one square texture. Grow floods
 * outwards from seed triangles and hands each set to Flatten, which projects it and turns it to
 * fit a small box. Unwrap then calls Pack with ever smaller scales until all charts fit, and
 * gathers the vertices chart by chart, so a vertex on a seam is copied into each chart that uses
 * it. The mesh must have normals.
 */
namespace Velmora.Art;

/// <summary>Gives a mesh texture coordinates for painting: nearly flat charts, none touching another.</summary>
public static class PaintLayout
{
    /// <summary>The width and height of the texture that the gaps between charts are measured for.</summary>
    public const int Size = 1024;

    private const int GapTexels = 7;
    private const float LeastFacing = 0.45f;

    /// <summary>The mesh with its vertices split along the seams and laid out over the unit square.</summary>
    /// <param name="mesh">A mesh with shared vertices.</param>
    /// <param name="regionAt">Numbers the parts of the surface; no chart spans two.</param>
    /// <param name="density">How many times finer than usual a region's texels are.</param>
    public static Mesh Unwrap(Mesh mesh, Func<Vector3, int> regionAt, Func<int, float> density)
    {
        // Pack relies on this order, tallest first. The list also keeps Grow from running again
        // for each use.
        var charts = Grow(mesh, regionAt, density).OrderByDescending(chart => chart.Extent.Y).ToList();
        // The scale at which the boxes alone would fill the texture: a total area of 4 gives 1024
        // / 2 = 512 texels per unit. Gaps and waste come on top, so the loop shrinks it by 3% at a
        // time.
        float texelsPerUnit = Size / MathF.Sqrt(charts.Sum(chart => chart.Extent.X * chart.Extent.Y));
        Vector2[]? corners;
        while ((corners = Pack(charts, texelsPerUnit)) is null)
            texelsPerUnit *= 0.97f;

        List<int> sources = [],
            indices = [];
        List<Vector2> uvs = [];
        foreach (var (chart, corner) in charts.Zip(corners))
        {
            // Must come before sources grows, as its count is the number of this chart's first
            // vertex.
            indices.AddRange(chart.Indices.Select(index => index + sources.Count));
            sources.AddRange(chart.Vertices);
            uvs.AddRange(chart.Points.Select(point => (corner + point * texelsPerUnit) / Size));
        }
        return mesh.Gather(sources, [.. indices]).With(uvs: [.. uvs]);
    }

    private static IEnumerable<Chart> Grow(Mesh mesh, Func<Vector3, int> regionAt, Func<int, float> density)
    {
        int[][] triangles = [.. mesh.Indices.Chunk(3)];
        var facings = Array.ConvertAll(
            triangles,
            t => Vector3.Normalize(mesh.Normals![t[0]] + mesh.Normals[t[1]] + mesh.Normals[t[2]])
        );
        // The cross product points along the triangle's true normal and is twice its area long,
        // whereas facings come from the smoothed vertex normals.
        var areas = Array.ConvertAll(
            triangles,
            t => Vector3.Cross(mesh.Positions[t[1]] - mesh.Positions[t[0]], mesh.Positions[t[2]] - mesh.Positions[t[0]])
        );
        var regions = Array.ConvertAll(
            triangles,
            t => regionAt((mesh.Positions[t[0]] + mesh.Positions[t[1]] + mesh.Positions[t[2]]) / 3)
        );
        // Maps each directed edge to its triangle. The neighbour across an edge is found by
        // looking it up in reverse.
        Dictionary<(int, int), int> owners = [];
        for (int corner = 0; corner < mesh.Indices.Length; corner++)
            owners[(mesh.Indices[corner], triangles[corner / 3][(corner + 1) % 3])] = corner / 3;

        // Charts start where the surface faces along an axis, so that the back, the palms and the soles are whole.
        var isTaken = new bool[triangles.Length];
        var seeds = Enumerable
            .Range(0, triangles.Length)
            .OrderByDescending(t => MathF.Max(MathF.Abs(facings[t].Z), MathF.Abs(facings[t].Y) - 0.01f));
        // The filter runs as the loop advances, so triangles taken by earlier charts are passed
        // over.
        foreach (int seed in seeds.Where(seed => !isTaken[seed]))
        {
            isTaken[seed] = true;
            List<int> members = [seed];
            // The smoothed normal serves unless it leans more than about 63 degrees from the
            // triangle's own, whose cosine is 0.45; then the triangle's own is used.
            var facing =
                Vector3.Dot(facings[seed], areas[seed]) > areas[seed].Length() * LeastFacing
                    ? facings[seed]
                    : Vector3.Normalize(areas[seed]);
            // The list of members is also the queue: triangles added below are visited in their
            // turn.
            for (int next = 0; next < members.Count; next++)
            for (int corner = 0; corner < 3; corner++)
            {
                int[] t = triangles[members[next]];
                if (
                    !owners.TryGetValue((t[(corner + 1) % 3], t[corner]), out int other)
                    || isTaken[other]
                    || regions[other] != regions[seed]
                )
                    continue;
                // Compared with the chart's facing and not with the neighbour's, so that small
                // bends cannot add up to a strongly curved chart. The second test keeps out
                // triangles that would be flipped or flat to a line when projected.
                if (Vector3.Dot(facings[other], facing) < LeastFacing || Vector3.Dot(areas[other], facing) <= 0)
                    continue;
                isTaken[other] = true;
                members.Add(other);
            }
            yield return Flatten(
                mesh,
                [.. members.SelectMany(member => triangles[member])],
                facing,
                density(regions[seed])
            );
        }
    }

    private static Chart Flatten(Mesh mesh, int[] corners, Vector3 facing, float density)
    {
        int[] vertices = [.. corners.Distinct()];
        var places = vertices.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        var toPlane = Quaternion.Conjugate(Rotations.Facing(facing));
        // Tries 24 turns in the plane and keeps the smallest box. A box wider than it is tall
        // counts 1% more, so a 2 by 3 box (6) beats a 3 by 2 one (6.06). Density scales the points
        // first, so a density of 2 takes four times the area.
        var (points, box) = Enumerable
            .Range(0, 24)
            .Select(step => Rotations.About(Vector3.Forward, step * 7.5f) * toPlane)
            .Select(turn => Array.ConvertAll(vertices, vertex => turn.Rotate(mesh.Positions[vertex]) * density))
            .Select(points => (points, box: Bounds.Of(points)))
            .MinBy(turned =>
                turned.box.Size.X * turned.box.Size.Y * (turned.box.Size.X > turned.box.Size.Y ? 1.01f : 1)
            );
        return new(
            vertices,
            Array.ConvertAll(corners, corner => places[corner]),
            Array.ConvertAll(points, point => (point - box.Min).XY),
            box.Size.XY
        );
    }

    // Drops each chart, tallest first, into the lowest place on the skyline.
    private static Vector2[]? Pack(List<Chart> charts, float texelsPerUnit)
    {
        // For each column of texels, the height up to which it is taken.
        var skyline = new int[Size];
        var corners = new Vector2[charts.Count];
        for (int i = 0; i < charts.Count; i++)
        {
            var extent = charts[i].Extent * texelsPerUnit;
            // Rounded up past the extent, plus the gap: 20.4 texels reserve 20 + 1 + 7 = 28. Half
            // the gap goes before the chart, so two neighbours stay at least 7 texels apart.
            int width = (int)extent.X + 1 + GapTexels,
                height = (int)extent.Y + 1 + GapTexels;
            // Starts at the full height, so a chart too wide for any place fails the test below.
            var (left, bottom) = (0, Size);
            for (int x = 0; x + width <= Size; x++)
            {
                // Moving right from a column of equal height cannot lower the highest point
                // beneath the chart, so the place is no better.
                if (x > 0 && skyline[x] == skyline[x - 1])
                    continue;
                int floor = new ArraySegment<int>(skyline, x, width).Max();
                if (floor < bottom)
                    (left, bottom) = (x, floor);
            }
            if (bottom + height > Size)
                return null;
            skyline.AsSpan(left, width).Fill(bottom + height);
            corners[i] = new Vector2(left, bottom) + new Vector2(GapTexels / 2f);
        }
        return corners;
    }

    /// <summary>
    /// Vertices are indices into the mesh, and Indices are places in Vertices. Points match
    /// Vertices one for one and start at the box's corner; Points and Extent are in units scaled by
    /// density.
    /// </summary>
    private sealed record Chart(int[] Vertices, int[] Indices, Vector2[] Points, Vector2 Extent);
}
