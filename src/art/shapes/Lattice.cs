namespace Velmora.Art;

/// <summary>Meshes from rows and columns of points, and what keeps their normals right.</summary>
public static class Lattice
{
    /// <summary>A smooth surface through a table of points. It faces along cross(next column, next row).</summary>
    public static Mesh Of(int columns, int rows, Func<int, int, Vector3> pointAt, bool wraps = false)
    {
        var positions = new Vector3[columns * rows];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = pointAt(i % columns, i / columns);

        List<int> indices = [];
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                int here = row * columns + column;
                int next = row * columns + (column + 1) % columns;
                AddTriangle(here, next, here + columns);
                AddTriangle(next, next + columns, here + columns);
            }
        }
        return new Mesh { Positions = positions, Indices = [.. indices] }.WithSmoothNormals();

        void AddTriangle(int a, int b, int c)
        {
            if (positions[a] != positions[b] && positions[b] != positions[c] && positions[c] != positions[a])
                indices.AddRange(a, b, c);
        }
    }

    /// <summary>The mesh with normals from its triangles, by area. Vertices in one place share theirs.</summary>
    public static Mesh WithSmoothNormals(this Mesh mesh)
    {
        Dictionary<Vector3, Vector3> sums = new(mesh.Positions.Length);
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = mesh.Corners(triangle);
            var facing = Vector3.Cross(b - a, c - a);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                sums[corner] = sums.GetValueOrDefault(corner) + facing;
        }
        return mesh.With(normals: Array.ConvertAll(mesh.Positions, p => Unit(sums.GetValueOrDefault(p))));
    }

    /// <summary>The mesh taken through a matrix. Mirroring keeps its outside out.</summary>
    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = mesh.With(
            positions: Array.ConvertAll(mesh.Positions, p => Vector3.Transform(p, matrix)),
            normals: mesh.Normals is { } normals
                ? Array.ConvertAll(normals, n => Unit(Vector3.TransformNormal(n, forNormals)))
                : null
        );
        return matrix.GetDeterminant() < 0 ? moved.WithTriangles([.. Enumerable.Reverse(mesh.Indices)]) : moved;
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.Up;
}
