namespace Velmora.Engine.Tests;

/// <summary>A level square of side 1 that faces up, from the origin along x and z, in many triangles.</summary>
internal static class Sheet
{
    private const int Cells = 10;

    public static Mesh Build()
    {
        Vector2[] uvs =
        [
            .. Enumerable
                .Range(0, (Cells + 1) * (Cells + 1))
                .Select(i => new Vector2(i % (Cells + 1), i / (Cells + 1)) / Cells),
        ];
        return new()
        {
            Uvs = uvs,
            Positions = [.. uvs.Select(uv => new Vector3(uv.X, 0, uv.Y))],
            Normals = [.. uvs.Select(_ => Vector3.Up)],
            Indices =
            [
                .. Enumerable
                    .Range(0, Cells * Cells)
                    .Select(cell => cell + cell / Cells)
                    .SelectMany(i => new[] { i, i + Cells + 1, i + Cells + 2, i, i + Cells + 2, i + 1 }),
            ],
        };
    }
}
