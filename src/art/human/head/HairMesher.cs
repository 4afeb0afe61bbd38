/*
 * Collects vertices and triangles for a head of hair in parallel lists, which ToMesh copies into a
 * mesh. AddCap and Add each describe a surface as a grid of rows and columns; Grid calls back for
 * every vertex, then joins it to its neighbours through Triangle. Add leaves out triangles that
 * lie deep inside the cap, so locks rely on AddCap being called too, in either order. The random
 * generator has a fixed seed, so the same locks added in the same order give the same mesh.
 */
namespace Velmora.Art;

/// <summary>
/// Turns locks and the cap under them into triangles, in head units. The texture coordinates run across and along the
/// hair, for the shader to comb.
/// </summary>
internal sealed class HairMesher(bool isFine)
{
    private const float CapThickness = 0.035f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> shade = [];
    /// <summary>
    /// Runs parallel to positions but stays out of the mesh; only Triangle reads it.
    /// </summary>
    private readonly List<bool> isBuried = [];
    private readonly List<int> indices = [];
    private readonly RandomGenerator random = new(3);

    /// <summary>Adds the cap, from the hairline, where it dives into the skin, to the crown.</summary>
    public void AddCap()
    {
        int columns = isFine ? 90 : 44;
        // Shares of the way from hairline to crown, closer together at the hairline, where the cap
        // rises from under the skin.
        float[] rows = [0, 0.025f, 0.1f, 0.25f, 0.42f, 0.6f, 0.8f, 1];

        // The extra column repeats the first one's place at the back of the head, because the
        // texture coordinate there must be 5 on one side of the seam and -5 on the other.
        Grid(
            rows.Length,
            columns + 1,
            (row, column) =>
            {
                float azimuth = 180 - 360f * column / columns;
                float elevation = float.Lerp(Skull.Hairline(azimuth), 90, rows[row]);
                var point = Skull.At(azimuth, elevation, row == 0 ? -0.02f : CapThickness);
                var uv = new Vector2(azimuth / 36, rows[row] * 2);
                Vertex(point, (point - Skull.Centre).Normalized(), uv, 0.93f, 0.8f, buried: false);
            }
        );
    }

    /// <summary>Adds a lock, less what the cap hides.</summary>
    public void Add(HairLock strand)
    {
        int sides = isFine ? 12 : 6;
        // A lock 1.2 long through 4 points gets 16 steps when fine. When coarse its length asks
        // for 7, but the points raise that to 9, so its bends survive.
        int steps = Math.Max(
            (int)MathF.Ceiling(strand.Length / (isFine ? 0.075f : 0.19f)),
            isFine ? 14 : strand.Points.Length * 2 + 1
        );
        float plumpness = strand.IsRound ? 0.9f : 0.44f;
        float tone = random.Range(0.93f, 1.05f);
        float offset = random.Range(0f, 20f);
        Grid(
            steps + 1,
            sides + 1,
            (step, side) =>
            {
                float t = (float)step / steps;
                var middle = strand.At(t);
                var along = (strand.At(MathF.Min(t + 0.02f, 1)) - strand.At(MathF.Max(t - 0.02f, 0))).Normalized();
                // Lies flat against the skull, or against the bundle's spine for a twisted lock,
                // so that outward points away from whichever it wraps.
                var across = Vector3.Cross(along, middle - (strand.Spine?.At(t) ?? Skull.Centre)).Normalized();
                var outward = Vector3.Cross(across, along);
                // Starts at -180, where the cosine is -1, which puts the tube's seam on its
                // underside.
                float angle = 360f * side / sides - 180;
                var (x, y) = (Maths.Sin(angle), Maths.Cos(angle));
                // The tube has no end caps, so both ends are pinched to nearly close it.
                float width = step == 0 || step == steps ? strand.WidthAt(t) * 0.3f : strand.WidthAt(t);
                var point = middle + (across * x + outward * y * plumpness) * width;
                // The plumpness moves from y to x here, because the normal of a flattened ellipse
                // leans towards its flat side.
                var normal = (across * x * plumpness + outward * y).Normalized();
                float height = Skull.Distance(point);
                // Darkest at 0.5 * 0.75 = 0.375, on the underside of hair close to the skull.
                float openness =
                    float.Lerp(0.5f, 1, Maths.SmoothStep(-0.5f, 0.8f, y))
                    * float.Lerp(0.75f, 1, Maths.SmoothStep(0.02f, 0.12f, height));
                // Scaled by length, so the texture is not stretched on long locks.
                var uv = new Vector2(offset + angle / 180, t * strand.Length);
                Vertex(point, normal, uv, tone, openness, buried: height < CapThickness / 2);
            }
        );
    }

    /// <summary>All that was added.</summary>
    public Mesh ToMesh() =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Shade = [.. shade],
            Indices = [.. indices],
        };

    private void Vertex(Vector3 point, Vector3 normal, Vector2 uv, float tone, float openness, bool buried)
    {
        positions.Add(point);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Color.White.Shaded(tone));
        shade.Add(new(openness, 1));
        isBuried.Add(buried);
    }

    private void Grid(int rows, int columns, Action<int, int> addVertex)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Read before the callback, so it is the index of the vertex about to be added.
                // The callback must add exactly one.
                int corner = positions.Count;
                addVertex(row, column);
                if (row == 0 || column == 0)
                    continue;
                // With 7 columns, corner 8 closes the first cell with triangles 0, 7, 8 and 0, 8,
                // 1.
                Triangle(corner - columns - 1, corner - 1, corner);
                Triangle(corner - columns - 1, corner, corner - columns);
            }
        }
    }

    private void Triangle(int a, int b, int c)
    {
        // A triangle with even one corner above the limit is kept, so no gap opens where a lock
        // leaves the cap.
        if (isBuried[a] && isBuried[b] && isBuried[c])
            return;
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        // Picks the winding that agrees with the normals, so callers may run their rows and
        // columns in either direction.
        indices.AddRange(Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) > 0 ? [a, b, c] : [a, c, b]);
    }
}
