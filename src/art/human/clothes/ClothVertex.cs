namespace Velmora.Art;

/// <summary>A vertex of a garment's trimmings. Its normal may have any length.</summary>
internal readonly record struct ClothVertex(Vector3 Position, Vector3 Normal, float Openness)
{
    public static Mesh ToMesh(List<ClothVertex> vertices, List<int> indices) =>
        new()
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => Vector3.Normalize(vertex.Normal))],
            Shade = [.. vertices.Select(vertex => new Vector2(vertex.Openness, 1))],
            Indices = [.. indices],
        };
}
