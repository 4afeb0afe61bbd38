/*
 * Samples a field on a grid and builds a mesh where its sign changes, negative being inside. The
 * constructor does the sampling: it picks the blocks that the surface may reach, gives each a
 * slot, and fills that slot's samples. Build then places vertices in all slots before it joins
 * any, because a quad reads the cell vertices of neighbouring blocks. The parallel loops need no
 * locks, since each pass writes just the entries of its own row or slot. The results are put
 * together in slot order, so the order of vertices does not depend on timing.
 */
namespace Velmora.Art;

/// <summary>Turns a field into triangles: one vertex in each cell that the surface crosses, one quad round each crossed edge.</summary>
public sealed class Mesher
{
    // Samples are kept in blocks, and only in those that the surface may reach.
    private const int Side = 4;
    private const int Volume = Side * Side * Side;
    /// <summary>
    /// Widens the reach test in FindSurfaceBlocks, for fields whose values are not exact distances.
    /// A larger margin samples more blocks; one too small leaves holes.
    /// </summary>
    private const float ReachMargin = 1.3f;

    private readonly Field field;
    private readonly SamplingGrid grid;
    private readonly (int X, int Y, int Z) blocks;
    /// <summary>
    /// The field at the middle of each block, indexed by Block. Value falls back on it for blocks
    /// without samples.
    /// </summary>
    private readonly float[] middles;
    /// <summary>
    /// For each block, its place in origins, or -1 if the surface cannot reach it.
    /// </summary>
    private readonly int[] slots;
    private readonly (int X, int Y, int Z)[] origins;
    private readonly float[] samples;
    /// <summary>
    /// Laid out like samples: the number of a cell's vertex within its own slot's list, or -1 for
    /// none. It becomes a mesh index once firstVertex of the slot is added.
    /// </summary>
    private readonly int[] cellVertices;

    private Mesher(Field field, SamplingGrid grid)
    {
        this.field = field;
        this.grid = grid;
        blocks = (BlockCount(grid.X), BlockCount(grid.Y), BlockCount(grid.Z));
        middles = new float[blocks.X * blocks.Y * blocks.Z];
        slots = new int[middles.Length];
        // Needs blocks, middles and slots in place, and its result sets the size of the arrays
        // below.
        origins = FindSurfaceBlocks();
        samples = new float[origins.Length * Volume];
        cellVertices = new int[samples.Length];
        Parallel.For(0, origins.Length, Cores.Shared, Sample);
    }

    /// <summary>The surface of a field within a grid, with normals. It is open where it leaves the grid.</summary>
    public static Mesh Surface(Field field, SamplingGrid grid) => new Mesher(field, grid).Build();

    private static int BlockCount(float[] axis) => (axis.Length + Side - 1) / Side;

    private static (int X, int Y, int Z) Offset(int local) =>
        (local % Side, local / Side % Side, local / (Side * Side));

    /// <summary>
    /// The inverse of Offset within a block. The masks work because Side is a power of two: (5, 2,
    /// 7) gives 1 + 2 * 4 + 3 * 16 = 57, and Offset(57) gives back (1, 2, 3).
    /// </summary>
    private static int Local(int x, int y, int z) =>
        (x & Side - 1) + (y & Side - 1) * Side + (z & Side - 1) * Side * Side;

    private Mesh Build()
    {
        var vertices = new List<(Vector3 Position, Vector3 Normal)>[origins.Length];
        Parallel.For(0, origins.Length, Cores.Shared, slot => vertices[slot] = PlaceVertices(slot));

        // Running totals turn numbers within a slot into mesh indices: counts of 3, 0 and 2 give
        // 0, 3, 3, 5.
        var firstVertex = new int[origins.Length + 1];
        for (int slot = 0; slot < origins.Length; slot++)
            firstVertex[slot + 1] = firstVertex[slot] + vertices[slot].Count;
        Vector3[] positions = [.. vertices.SelectMany(block => block).Select(vertex => vertex.Position)];

        var triangles = new List<int>[origins.Length];
        Parallel.For(
            0,
            origins.Length,
            Cores.Shared,
            slot => triangles[slot] = JoinVertices(slot, firstVertex, positions)
        );
        return new Mesh
        {
            Positions = positions,
            Normals = [.. vertices.SelectMany(block => block).Select(vertex => vertex.Normal)],
            Indices = [.. triangles.SelectMany(block => block)],
        };
    }

    private (int X, int Y, int Z)[] FindSurfaceBlocks()
    {
        Parallel.For(
            0,
            blocks.Y * blocks.Z,
            Cores.Shared,
            row =>
            {
                int y = row % blocks.Y * Side,
                    z = row / blocks.Y * Side;
                for (int x = 0; x < grid.X.Length; x += Side)
                {
                    Vector3 low = Point(x, y, z),
                        high = Point(x + Side, y + Side, z + Side);
                    int block = Block(x, y, z);
                    middles[block] = field((low + high) / 2);
                    // If the field is a distance, no surface lies nearer the middle than its
                    // absolute value, so a block is passed over when that exceeds half its
                    // diagonal with the margin. With cells of size 1 the limit is 3.46 * 1.3,
                    // about 4.5. The 0 is only a mark, replaced by the real slot below.
                    slots[block] = MathF.Abs(middles[block]) > Vector3.Distance(low, high) / 2 * ReachMargin ? -1 : 0;
                }
            }
        );

        List<(int, int, int)> found = [];
        for (int block = 0; block < slots.Length; block++)
        {
            if (slots[block] < 0)
                continue;
            slots[block] = found.Count;
            found.Add(
                (block % blocks.X * Side, block / blocks.X % blocks.Y * Side, block / (blocks.X * blocks.Y) * Side)
            );
        }
        return [.. found];
    }

    private void Sample(int slot)
    {
        for (int local = 0; local < Volume; local++)
        {
            var (x, y, z) = Cell(slot, local);
            samples[slot * Volume + local] = field(Point(x, y, z));
        }
    }

    private List<(Vector3, Vector3)> PlaceVertices(int slot)
    {
        List<(Vector3, Vector3)> placed = [];
        Span<float> corners = stackalloc float[8];
        for (int local = 0; local < Volume; local++)
        {
            var (x, y, z) = Cell(slot, local);
            // Written before the early exits, since a fresh array holds 0, which would pass for
            // the slot's first vertex.
            cellVertices[slot * Volume + local] = -1;
            // The last plane on an axis starts no cell, as a cell needs the next plane too.
            if (x + 1 >= grid.X.Length || y + 1 >= grid.Y.Length || z + 1 >= grid.Z.Length)
                continue;
            int inside = 0;
            for (int corner = 0; corner < 8; corner++)
            {
                // The bits of a corner's number are its steps along x, y and z: corner 5 is (1, 0,
                // 1).
                corners[corner] = Value(x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2));
                inside += corners[corner] < 0 ? 1 : 0;
            }
            if (inside is 0 or 8)
                continue;
            cellVertices[slot * Volume + local] = placed.Count;
            placed.Add(VertexIn(x, y, z, corners));
        }
        return placed;
    }

    private (Vector3, Vector3) VertexIn(int x, int y, int z, ReadOnlySpan<float> corners)
    {
        var sum = Vector3.Zero;
        int crossings = 0;
        for (int from = 0; from < 8; from++)
        for (int axis = 0; axis < 3; axis++)
        {
            // If the bit is already set, this is the same corner and the sign test skips it, so
            // each of the 12 edges counts once.
            int to = from | 1 << axis;
            if (corners[from] < 0 == corners[to] < 0)
                continue;
            var crossing = new Vector3(from & 1, from >> 1 & 1, from >> 2);
            // Where a straight line between the two values meets zero: -1 and 3 cross at -1 / -4 =
            // 0.25. The signs differ, so the divisor is not 0.
            crossing[axis] = corners[from] / (corners[from] - corners[to]);
            sum += crossing;
            crossings++;
        }

        Vector3 low = Point(x, y, z),
            size = Point(x + 1, y + 1, z + 1) - low;
        float cell = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var position = low + size * sum / crossings;
        var normal = field.NormalAt(position, cell * 0.4f);
        // One step along the normal brings the mean of the crossings closer to the surface, by at
        // most half the cell's shortest side.
        position -= normal * Math.Clamp(field(position), -cell / 2, cell / 2);
        if (!grid.IsHalf)
            return (position, normal);
        // WithMirrorImage shares vertices whose X is exactly 0. Those of the first cells, which
        // straddle the mirror, are therefore put on it, and the others are kept clear of it.
        return x == 0
            ? (position with { X = 0 }, (normal with { X = 0 }).Normalized())
            : (position with { X = MathF.Max(position.X, cell / 10) }, normal);
    }

    private List<int> JoinVertices(int slot, int[] firstVertex, Vector3[] positions)
    {
        List<int> indices = [];
        for (int local = 0; local < Volume; local++)
        {
            if (cellVertices[slot * Volume + local] < 0)
                continue;
            var (x, y, z) = Cell(slot, local);
            int here = Vertex(x, y, z);
            bool isInside = Value(x, y, z) < 0;
            // A cell looks after the three edges that leave its low corner, so no edge gets two
            // quads. The four cells round the edge are passed in turn about it.
            if (isInside != Value(x + 1, y, z) < 0)
                Quad(here, Vertex(x, y - 1, z), Vertex(x, y - 1, z - 1), Vertex(x, y, z - 1), isInside);
            if (isInside != Value(x, y + 1, z) < 0)
                Quad(here, Vertex(x, y, z - 1), Vertex(x - 1, y, z - 1), Vertex(x - 1, y, z), isInside);
            if (isInside != Value(x, y, z + 1) < 0)
                Quad(here, Vertex(x - 1, y, z), Vertex(x - 1, y - 1, z), Vertex(x, y - 1, z), isInside);
        }
        return indices;

        int Vertex(int x, int y, int z)
        {
            // Tested before the division, which rounds towards zero and would put -1 in block 0.
            int owner = x < 0 || y < 0 || z < 0 ? -1 : slots[Block(x, y, z)];
            int vertex = owner < 0 ? -1 : cellVertices[owner * Volume + Local(x, y, z)];
            return vertex < 0 ? -1 : firstVertex[owner] + vertex;
        }

        void Quad(int a, int b, int c, int d, bool facesAlongAxis)
        {
            // Edges on the rim of the grid lack some of their four cells, which is where the mesh
            // stays open.
            if (b < 0 || c < 0 || d < 0)
                return;
            // Swapping two opposite corners reverses the winding, so that the quad faces from
            // inside to outside.
            if (!facesAlongAxis)
                (b, d) = (d, b);
            // Splits along the shorter diagonal; both splits keep the same winding.
            if (
                Vector3.DistanceSquared(positions[a], positions[c])
                <= Vector3.DistanceSquared(positions[b], positions[d])
            )
                indices.AddRange(a, b, c, a, c, d);
            else
                indices.AddRange(a, b, d, b, c, d);
        }
    }

    private (int X, int Y, int Z) Cell(int slot, int local)
    {
        var (origin, offset) = (origins[slot], Offset(local));
        return (origin.X + offset.X, origin.Y + offset.Y, origin.Z + offset.Z);
    }

    private int Block(int x, int y, int z) => x / Side + blocks.X * (y / Side + blocks.Y * (z / Side));

    private float Value(int x, int y, int z)
    {
        int block = Block(x, y, z);
        // In a block passed over, the sign is the same throughout, and callers need little more
        // than the sign there.
        return slots[block] < 0 ? middles[block] : samples[slots[block] * Volume + Local(x, y, z)];
    }

    /// <summary>
    /// Blocks can overrun the grid: 10 planes make 3 blocks, or 12 places. Those past the end
    /// repeat the last plane.
    /// </summary>
    private Vector3 Point(int x, int y, int z) =>
        new(
            grid.X[Math.Min(x, grid.X.Length - 1)],
            grid.Y[Math.Min(y, grid.Y.Length - 1)],
            grid.Z[Math.Min(z, grid.Z.Length - 1)]
        );
}
