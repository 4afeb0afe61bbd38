namespace KivoGames;

/// <summary>Lays a picture on a curved surface, where a flat sprite would sink in or stick out.</summary>
public static class SkinDecal
{
    private const int Cells = 8;
    private const float LiftMetres = 0.0025f;

    /// <summary>
    /// Adds an unlit patch under a carrier, on an object that stands on the surface near a spot and has its top along
    /// the spot's normal.
    /// </summary>
    public static MeshRenderer AddTo(
        SceneObject carrier,
        Collider surface,
        Vector3 spot,
        Vector3 normal,
        float radius,
        Sprite sprite,
        Color tint
    )
    {
        float reach = radius * (1 + 2 * sprite.Bleed / sprite.Size.X);
        var patch = carrier.Add("Decal");
        (patch.Position, patch.Rotation) = (Project(spot), Rotations.Between(Vector3.Up, normal));
        var material = Particles.MaterialOf(sprite.Texture);

        // Under whatever else is see-through and stands on it.
        (material.Color, material.Order) = (tint, -2);
        return patch.Add(
            new MeshRenderer
            {
                Mesh = Shapes.Sheet(Cells, Cells, PointAt).ToMesh(),
                Material = material,
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );

        Vector3 PointAt(float u, float v)
        {
            var flat = patch.ToWorld(new Vector3(2 * u - 1, 0, 2 * v - 1) * reach);
            return patch.ToLocal(Project(flat) + normal * LiftMetres);
        }

        Vector3 Project(Vector3 point) =>
            surface.Raycast(new(point + normal * radius, -normal), 2 * radius)?.Point ?? surface.Nearest(point);
    }
}
