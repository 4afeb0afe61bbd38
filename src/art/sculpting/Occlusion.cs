namespace Velmora.Art;

/// <summary>How much ambient light reaches a surface, judged from the field round it.</summary>
public static class Occlusion
{
    private const int Samples = 4;
    private const float Darkest = 0.15f;

    /// <summary>How open a point is, from 1 in the clear down to a deep crease, looking as far as a radius.</summary>
    public static float At(Field surroundings, Vector3 point, Vector3 normal, float radius)
    {
        float blocked = 0;
        for (int i = 1; i <= Samples; i++)
        {
            float height = radius * i * i / (Samples * Samples);
            blocked += Maths.Clamp01(1 - surroundings(point + normal * height) / height);
        }
        return Math.Clamp(1 - 1.1f * blocked / Samples, Darkest, 1);
    }

    /// <summary>The mesh with the occlusion of a field, which should hold the mesh's own shape, in its shade.</summary>
    public static Mesh Occluded(this Mesh mesh, Field surroundings, float radius) =>
        mesh.Occluded((point, normal) => At(surroundings, point, normal, radius));

    /// <summary>The mesh with an openness, given by position and normal, in its shade.</summary>
    public static Mesh Occluded(this Mesh mesh, Func<Vector3, Vector3, float> openness) =>
        mesh.With(
            shade: mesh.PerVertex(i => new Vector2(
                openness(mesh.Positions[i], mesh.Normals![i]),
                mesh.Shade?[i].Y ?? 1
            ))
        );
}
