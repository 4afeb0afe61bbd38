/*
 * Checks that bending a mesh eight vertices at a time gives the same points and normals as bending
 * it one at a time. One renderer wears all 29 vertices, and several others share them out in
 * pieces too short for a block. They hang on one armature, so a single call to Pose moves them
 * alike and their results can be compared vertex by vertex. The test also checks that Drift grows
 * by the largest step along an axis.
 */
using System.Runtime.Intrinsics.X86;

namespace Velmora.Engine.Tests;

public sealed class BlockBendTests
{
    // Bone 3 is scaled unevenly, and bone 5 is turned so far that its turn lies on the far side of bone 4's.
    private static readonly Influences[] Kinds =
    [
        Influences.Of(1),
        Influences.Of(3),
        new(0x0201, new(0.7f, 0.3f, 0, 0), Roundness: 0),
        new(0x0102, new(0.6f, 0.4f, 0, 0), Roundness: 1),
        new(0x0301, new(0.5f, 0.5f, 0, 0), Roundness: 0.5f),
        new(0x030201, new(0.5f, 0.3f, 0.2f, 0), Roundness: 0.4f),
        new(0x04030201, new(0.4f, 0.3f, 0.2f, 0.1f), Roundness: 0.75f),
        new(0x0504, new(0.5f, 0.5f, 0, 0), Roundness: 1),
        new(0x0405, new(0.8f, 0.2f, 0, 0), Roundness: 0.3f),
        // Nothing past an empty rank counts.
        new(0x05040201, new(0.5f, 0.5f, 0, 0.3f), Roundness: 0.6f),
    ];

    // Three blocks of eight and five left over; a mesh shorter than a block is bent a vertex at a time.
    private const int Vertices = 29;
    private const int Block = 8;

    private readonly SceneObject root = new("Root");
    private readonly SceneObject[] bones = new SceneObject[6];

    public BlockBendTests()
    {
        // Bones 1, 2 and 3 form a chain, so a turn of bone 1 carries the other two along; bones 0,
        // 4 and 5 hang directly on the root.
        for (int i = 0; i < bones.Length; i++)
            bones[i] = (i is 2 or 3 ? bones[i - 1] : root).Add($"Bone{i}", at: new(0.1f * i, 0.3f * i, 0));
    }

    [Fact]
    public void EightAtATimeItBendsAsOneAtATimeAndSaysHowFarThePointsWent()
    {
        Assert.SkipUnless(
            Avx2.IsSupported && Fma.IsSupported,
            "This processor has no eight-wide instructions, so every mesh is bent a vertex at a time."
        );
        var armature = new Armature(root, bones);
        var whole = Wearing(armature, Enumerable.Range(0, Vertices));
        // Pieces of at most seven: 29 vertices give four of seven and one of a single vertex.
        var pieces = Enumerable.Range(0, Vertices).Chunk(Block - 1).Select(piece => Wearing(armature, piece)).ToArray();
        Pose(by: 1);
        AssertAlike(whole, pieces);

        // Copied, because the next bend may write into the same mesh.
        var before = whole.Posed!.Positions.ToArray();
        double drift = whole.Posed.Drift;
        Pose(by: -0.6f);
        AssertAlike(whole, pieces);
        // The step is measured per axis and not as a distance: a move of (0.3, 0.4, 0) counts as
        // 0.4, not 0.5.
        float furthest = before
            .Zip(whole.Posed.Positions, (was, now) => Vector3.Abs(now - was))
            .Max(step => MathF.Max(step.X, MathF.Max(step.Y, step.Z)));
        // Drift is a running sum, so the second pose adds its own furthest step to what was there.
        Assert.Equal(drift + furthest, whole.Posed.Drift, 1e-5);
    }

    /// <summary>
    /// Builds a renderer for the listed vertices only. Place, normal and influences depend on a
    /// vertex's own index, not its position in the list, so vertex 9 is the same in the whole mesh
    /// and in its piece.
    /// </summary>
    private SkinnedRenderer Wearing(Armature armature, IEnumerable<int> vertices)
    {
        int[] wanted = [.. vertices];
        var renderer = root.Add(
            new SkinnedRenderer
            {
                Material = new(),
                Armature = armature,
                Mesh = new(Mesh(wanted, lift: 0), [.. wanted.Select(i => Kinds[i % Kinds.Length])])
                {
                    Shapes = [new("Lift", Mesh(wanted, lift: 0.2f))],
                },
            }
        );
        // Shape weights are percentages: 40 of a lift of 0.2 raises each point by 0.08 before the
        // bones act.
        renderer["Lift"] = 40;
        return renderer;
    }

    private void Pose(float by)
    {
        // Added to the present position, whereas the lines below set theirs outright. After 1 and
        // then -0.6, bone 0 is 0.4 of the way along, while bone 1 is at -0.6 of its turn.
        bones[0].LocalPosition += new Vector3(0.2f, 0, 0.1f) * by;
        bones[1].LocalEuler = new Vector3(30, 10, 0) * by;
        bones[2].LocalEuler = new Vector3(0, 0, 45) * by;
        bones[3].LocalEuler = new Vector3(-20, 0, 15) * by;
        bones[3].LocalScale = new(1, 1 + 0.5f * by, 1 - 0.2f * by);
        bones[4].LocalEuler = new Vector3(0, 20, 0) * by;
        bones[5].LocalEuler = new Vector3(0, 300, 10) * by;
    }

    /// <summary>
    /// Chunk keeps the order, so the pieces laid end to end line up with the whole mesh. Reading
    /// Posed here is what bends each renderer to the current pose.
    /// </summary>
    private static void AssertAlike(SkinnedRenderer whole, SkinnedRenderer[] pieces)
    {
        var posed = whole.Posed!;
        var (positions, normals) = (
            pieces.SelectMany(piece => piece.Posed!.Positions),
            pieces.SelectMany(piece => piece.Posed!.Normals!)
        );
        Assert.All(
            positions.Zip(posed.Positions),
            (pair, i) => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-5f, $"{i}: {pair}")
        );
        Assert.All(
            normals.Zip(posed.Normals!),
            (pair, i) => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-5f, $"{i}: {pair}")
        );
    }

    /// <summary>
    /// The one triangle uses vertex 0 three times, which is valid even for the piece with a single
    /// vertex.
    /// </summary>
    private static Mesh Mesh(int[] vertices, float lift) =>
        new()
        {
            Positions = [.. vertices.Select(i => new Vector3(MathF.Sin(i), 0.1f * i + lift, MathF.Cos(i * 0.7f)))],
            Normals = [.. vertices.Select(i => Vector3.Normalize(new(MathF.Cos(i), 1, MathF.Sin(i * 1.3f))))],
            Indices = [0, 0, 0],
        };
}
