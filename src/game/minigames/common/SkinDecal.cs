namespace KivoGames;

/// <summary>Lays a picture on a curved surface, where a flat sprite would sink in or stick out.</summary>
public static class SkinDecal
{
    private const int Cells = 8;
    private const float LiftMetres = 0.0025f;
    private const int Side = Cells + 1;

    private static readonly int[] Corners = CellCorners();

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
                Mesh = Sheet(PointAt),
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

    /// <summary>
    /// A grid of cells through points given from 0 to 1 across and along, with smooth normals. Patches are laid in the
    /// middle of play, so it is written straight into the mesh's arrays.
    /// </summary>
    private static Mesh Sheet(Func<float, float, Vector3> pointAt)
    {
        var positions = new Vector3[Side * Side];
        var uvs = new Vector2[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            uvs[i] = new Vector2(i / Side, i % Side) / Cells;
            positions[i] = pointAt(uvs[i].X, uvs[i].Y);
        }

        // Each corner takes the facing of the triangles around it, weighted by their area.
        var normals = new Vector3[positions.Length];
        for (int corner = 0; corner < Corners.Length; corner += 3)
        {
            var (a, b, c) = (Corners[corner], Corners[corner + 1], Corners[corner + 2]);
            var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            (normals[a], normals[b], normals[c]) = (normals[a] + facing, normals[b] + facing, normals[c] + facing);
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.Up;

        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Uvs = uvs,
            Indices = Corners,
        };
    }

    /// <summary>The two triangles of each cell, shared by every patch: nothing writes to a mesh's indices.</summary>
    private static int[] CellCorners()
    {
        List<int> corners = [];
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                int here = row * Side + column;
                corners.AddRange(here, here + 1, here + Side, here + 1, here + 1 + Side, here + Side);
            }
        }
        return [.. corners];
    }
}
