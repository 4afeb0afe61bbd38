namespace Velmora.Art;

/// <summary>
/// The white shapes that props start from, in metres. Balls and rings lie round the origin; all else stands on it.
/// </summary>
public static class Shapes
{
    /// <summary>Flat faces are cut into cells of about this size, so that baked shade has vertices to start from.</summary>
    private const float Cell = 0.3f;

    private const int MostCells = 28;

    /// <summary>A box with round edges.</summary>
    public static Shape Box(float width, float height, float depth, float rounding = 0.015f)
    {
        var half = new Vector3(width, height, depth) / 2;
        rounding = Math.Clamp(rounding, 1e-4f, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(rounding);
        float[][] cuts = [.. Enumerable.Range(0, 3).Select(axis => CutsAcross(core[axis], rounding))];
        var box = MeshSurgery.Join([.. Enumerable.Range(0, 6).Select(side => Face(side % 3, side < 3 ? 1 : -1))]);
        var normals = Array.ConvertAll(box.Positions, p => Vector3.Normalize(p - Vector3.Clamp(p, -core, core)));
        Vector3[] positions =
        [
            .. box.Positions.Select((p, i) => Vector3.Clamp(p, -core, core) + normals[i] * rounding),
        ];
        return new Shape(box.With(positions, normals)).Up(half.Y);

        Mesh Face(int axis, int sign)
        {
            var (u, v) = sign > 0 ? ((axis + 1) % 3, (axis + 2) % 3) : ((axis + 2) % 3, (axis + 1) % 3);
            return Lattice.Of(
                cuts[u].Length,
                cuts[v].Length,
                (column, row) =>
                    new Vector3
                    {
                        [axis] = sign * half[axis],
                        [u] = cuts[u][column],
                        [v] = cuts[v][row],
                    }
            );
        }
    }

    /// <summary>A profile of (radius, height) spun round the y axis. It runs up the outside, and down any inside.</summary>
    /// <param name="profile">The corners of the profile.</param>
    /// <param name="rounding">How far its corners are rounded; all the way unless given.</param>
    /// <param name="sides">How many sides it has; enough for its size unless given.</param>
    public static Shape Lathe(IReadOnlyList<(float Radius, float Y)> profile, float rounding = 1, int? sides = null) =>
        Spun(Outlines.Rounded([.. profile.Select(p => new Vector2(p.Radius, p.Y))], rounding), sides);

    /// <summary>A cylinder with round edges, or with another radius at its top a cone.</summary>
    public static Shape Cylinder(
        float radius,
        float height,
        float rounding = 0.008f,
        float? top = null,
        int? sides = null
    ) => Lathe([(0, 0), (radius, 0), (top ?? radius, height), (0, height)], rounding, sides);

    /// <summary>A ball.</summary>
    public static Shape Ball(float radius, int? sides = null)
    {
        int rings = (sides ?? SidesFor(radius)) / 2 + 1;
        Vector2[] half = [.. Outlines.Polar(2 * rings, _ => radius)[1..rings].Select(p => p with { Y = -p.Y })];
        return Spun([new(0, -radius), .. half, new(0, radius)], sides);
    }

    /// <summary>A ball with three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int? sides = null) =>
        Ball(1, sides ?? SidesFor((x + y + z) / 3)).Scaled(x, y, z);

    /// <summary>A level ring.</summary>
    public static Shape Torus(float radius, float thickness) =>
        Loop([.. Outlines.Polar(SidesFor(radius), _ => radius).Select(p => p.Level())], thickness);

    /// <summary>A straight stick with round ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube([from, to], t => Maths.Lerp(radius, endRadius ?? radius, t));

    /// <summary>A pipe with round ends along a line whose corners are rounded.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> corners, float radius, float rounding = 1) =>
        Tube(Outlines.Rounded(corners, rounding), _ => radius);

    /// <summary>A pipe with round ends through some points, with a radius from its start (0) to its end (1).</summary>
    public static Shape Tube(IReadOnlyList<Vector3> points, Func<float, float> radiusAt, int? sides = null)
    {
        var rings = Rings(points, radiusAt, isClosed: false);
        return Swept([.. Cap(rings[0], -1).Reverse(), .. rings, .. Cap(rings[^1], 1)], sides);

        static Ring[] Cap(Ring end, float way)
        {
            var tip = end.Turn.Rotate(Vector3.Forward) * end.Radius * way;
            return [new(end.Center + tip * 0.7f, end.Turn, end.Radius * 0.7f), new(end.Center + tip, end.Turn, 0)];
        }
    }

    /// <summary>A pipe through some points of one plane that comes back to its start: a rim, a frame, piping.</summary>
    public static Shape Loop(IReadOnlyList<Vector3> points, float radius)
    {
        var rings = Rings(points, _ => radius, isClosed: true);
        return Swept([.. rings, rings[0]], null);
    }

    /// <summary>A level outline raised to a thickness, with a round upper edge. <see cref="Shape.Upright"/> stands it up.</summary>
    public static Shape Slab(IReadOnlyList<Vector2> outline, float thickness, float rounding = 0.01f)
    {
        rounding = MathF.Min(rounding, thickness * 0.9f);
        (Vector2[] Line, float Y)[] layers =
        [
            ([.. outline], 0),
            ([.. outline], thickness - rounding),
            (Outlines.Grown(outline, -0.3f * rounding), thickness - 0.3f * rounding),
            (Outlines.Grown(outline, -rounding), thickness),
        ];
        var edge = Lattice.Of(
            outline.Count,
            layers.Length,
            (i, row) => layers[row].Line[i].Level(layers[row].Y),
            wraps: true
        );
        Array.Fill(edge.Normals!, Vector3.Up, edge.Positions.Length - outline.Count, outline.Count);
        return new Shape(edge) + Patch(layers[^1].Line).Up(thickness) + Patch(outline).Scaled(1, -1, 1);
    }

    /// <summary>A level outline filled in, facing up.</summary>
    public static Shape Patch(IReadOnlyList<Vector2> outline) =>
        new(
            new Mesh
            {
                Positions = [.. outline.Select(p => p.Level())],
                Normals = [.. outline.Select(_ => Vector3.Up)],
                Indices = Outlines.Fill(outline),
            }
        );

    /// <summary>A level rectangle facing up.</summary>
    public static Shape Plane(float width, float depth) =>
        Sheet(CellsIn(width), CellsIn(depth), (u, v) => new((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>Any surface, by its point at (u, v) from 0 to 1. It faces up where u runs along +x and v along +z.</summary>
    public static Shape Sheet(int cellsAcross, int cellsAlong, Func<float, float, Vector3> pointAt)
    {
        var mesh = Lattice.Of(
            cellsAlong + 1,
            cellsAcross + 1,
            (v, u) => pointAt((float)u / cellsAcross, (float)v / cellsAlong)
        );
        return new(
            mesh.With(
                uvs:
                [
                    .. mesh.Positions.Select(
                        (_, i) =>
                            new Vector2(i / (cellsAlong + 1), i % (cellsAlong + 1))
                            / new Vector2(cellsAcross, cellsAlong)
                    ),
                ]
            )
        );
    }

    /// <summary>A plump pillow with pinched edges.</summary>
    public static Shape Cushion(float width, float height, float depth) =>
        Ball(1, sides: 24)
            .Warped(p =>
            {
                var squared = p.XZ / MathF.Max(MathF.Pow(MathF.Pow(p.X, 6) + MathF.Pow(p.Z, 6), 1 / 6f), 1e-6f);
                var level = squared * MathF.Pow(p.XZ.Length(), 0.8f);
                return new Vector3(level.X * width, (p.Y + 1) * height, level.Y * depth) / 2;
            });

    /// <summary>A two-sided leaf or petal that leaves the origin towards +z, rising by an angle and curling down by another.</summary>
    public static Shape Leaf(float length, float width, float rise, float curl, Color root, Color tip, int steps = 6)
    {
        const float Fold = 0.35f;
        var spine = new Vector3[steps + 1];
        for (int i = 1; i <= steps; i++)
            spine[i] = spine[i - 1] + Heading(i - 0.5f).Rotate(Vector3.Forward) * length / steps;
        var mesh = Lattice.Of(
            steps + 1,
            3,
            (i, side) =>
            {
                float reach =
                    i == steps ? 0 : width / 2 * MathF.Pow(Maths.Sin(180 * (0.03f + 0.97f * i / steps)), 0.7f);
                return spine[i] + Heading(i).Rotate(new Vector3(side - 1, Fold * Math.Abs(side - 1), 0)) * reach;
            }
        );
        Color[] colors =
        [
            .. mesh.Positions.Select(
                (_, i) =>
                    Color.Lerp(root, tip, (float)(i % (steps + 1)) / steps).Shaded(i / (steps + 1) == 1 ? 1.08f : 0.94f)
            ),
        ];
        return new Shape(mesh.With(colors: colors)).Of(Materials.Foliage);

        Quaternion Heading(float step) => Rotations.FromEuler(curl * step / steps - rise, 0, 0);
    }

    private static int SidesFor(float radius) => Math.Clamp(2 * (int)MathF.Round(32 * MathF.Sqrt(radius)), 6, 40);

    private static int CellsIn(float length) => Math.Clamp((int)MathF.Round(length / Cell), 1, MostCells);

    private static float[] CutsAcross(float half, float rounding)
    {
        int cells = CellsIn(2 * half);
        float[] edge = rounding > 0.035f ? [half + 0.42f * rounding, half + rounding] : [half + rounding];
        return
        [
            .. Enumerable.Reverse(edge).Select(cut => -cut),
            .. Enumerable.Range(0, cells + 1).Select(i => half * (2f * i / cells - 1)),
            .. edge,
        ];
    }

    private static Shape Spun(Vector2[] profile, int? sides)
    {
        List<Vector2> line = [profile[0]];
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            int cells = CellsIn(Vector2.Distance(from, to));
            line.AddRange(Enumerable.Range(1, cells).Select(i => Vector2.Lerp(from, to, (float)i / cells)));
        }
        var round = Outlines.Polar(sides ?? SidesFor(profile.Max(p => p.X)), _ => 1);
        return new(
            Lattice.Of(round.Length, line.Count, (i, row) => (round[i] * line[row].X).Level(line[row].Y), wraps: true)
        );
    }

    private static Ring[] Rings(IReadOnlyList<Vector3> points, Func<float, float> radiusAt, bool isClosed)
    {
        var rings = new Ring[points.Count];
        var turn = Quaternion.Identity;
        for (int i = 0; i < points.Count; i++)
        {
            var along = ((Point(i + 1) - Point(i)).Normalized() + (Point(i) - Point(i - 1)).Normalized()).Normalized();
            turn = Rotations.Between(turn.Rotate(Vector3.Forward), along) * turn;
            rings[i] = new(points[i], turn, radiusAt(i / (points.Count - 1f)));
        }
        return rings;

        Vector3 Point(int i) =>
            points[isClosed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    private static Shape Swept(Ring[] rings, int? sides)
    {
        var round = Outlines.Polar(sides ?? SidesFor(rings.Max(ring => ring.Radius)), _ => 1);
        return new(
            Lattice.Of(
                round.Length,
                rings.Length,
                (i, row) =>
                    rings[row].Center + rings[row].Turn.Rotate(new(round[i].Y, round[i].X, 0)) * rings[row].Radius,
                wraps: true
            )
        );
    }

    private readonly record struct Ring(Vector3 Center, Quaternion Turn, float Radius);
}
