/*
 * Checks where a skinned triangle's corners end up when its bones or shape weights change. The
 * constructor builds a stem with a tip one unit above it, and a mesh whose first corner follows
 * the tip alone while the other two are shared half and half, one blended straight and one round.
 * The tests move the tip or set the Swell shape and read Posed, which bends the mesh on demand.
 * Results are in the root's own space.
 */
namespace Velmora.Engine.Tests;

public sealed class SkinnedRendererTests
{
    /// <summary>
    /// Moved and scaled so that a result wrongly given in world space would not match the expected
    /// numbers.
    /// </summary>
    private readonly SceneObject root = new("Root") { LocalPosition = new(5, 0, 0), LocalScale = new(2) };
    private readonly SceneObject tip;
    private readonly SkinnedRenderer renderer;

    public SkinnedRendererTests()
    {
        var stem = root.Add("Stem");
        tip = stem.Add("Tip", at: Vector3.Up);
        var half = new Influences(Bones: 0x0100, new(0.5f, 0.5f, 0, 0), Roundness: 0);
        var mesh = Triangle(new(1, 2, 0), new(1, 1, 0), new(1, 1, 0));
        renderer = root.Add(
            new SkinnedRenderer
            {
                Material = new(),
                Armature = new(root, [stem, tip]),
                Mesh = new(mesh, [Influences.Of(1), half, half with { Roundness = 1 }])
                {
                    Shapes = [new("Swell", Triangle(new(3, 2, 0), new(1, 1, 0), new(1, 1, 0)))],
                },
            }
        );
    }

    [Fact]
    public void ATwistPinchesAStraightBlendButNotARoundOneAndShapesApplyFirst()
    {
        tip.LocalEuler = new(0, 90, 0);
        renderer["Swell"] = 50;

        var posed = renderer.Posed!;

        // Half the swell first takes corner 0 to (2, 2, 0), and the quarter turn about the tip
        // then takes it to (0, 2, -2). The straight blend averages (1, 1, 0) with (0, 1, -1),
        // which pulls it in to 0.71 from the axis; the round one turns by 45 degrees and stays 1
        // away.
        Vector3[] expected = [new(0, 2, -2), new(0.5f, 1, -0.5f), new(0.7071f, 1, -0.7071f)];
        Assert.All(
            expected.Zip(posed.Positions),
            pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.001f, $"{pair}")
        );
        Assert.True(posed.Normals![0].AngleTo(Vector3.Back) < 0.1f);
    }

    [Fact]
    public void ABonesScaleSwellsAStraightBlendAndLeavesARoundOneWhereItIs()
    {
        tip.LocalScale = new(3);

        // Corner 0 lies (1, 1, 0) from the tip, so three times that gives (3, 4, 0). The straight
        // blend averages x = 1 and x = 3 to 2, while the round one ignores the scale.
        Assert.Equal([new(3, 4, 0), new(2, 1, 0), new(1, 1, 0)], renderer.Posed!.Positions);
    }

    [Fact]
    public void ItBendsOnlyAfterAChangeAndLeavesNoGarbage()
    {
        int version = renderer.Posed!.ShapeVersion;
        // Reading again without a change must not bend again.
        Assert.Equal(version, renderer.Posed!.ShapeVersion);

        Mesh? posed = null;
        long allocated = Garbage.Of(() =>
        {
            tip.LocalPosition = new(0, 1.5f, 0);
            posed = renderer.Posed!;
        });

        Assert.Equal((version + 1, 0), (posed!.ShapeVersion, allocated));
        // The mesh that was put in is left as it was; bending writes to another one.
        Assert.Equal(2, renderer.Mesh!.Mesh.Positions[0].Y);
    }

    [Fact]
    public void APoseSaysHowFarItsFurthestPointWentAlongAnyAxis()
    {
        double drift = renderer.Posed!.Drift;

        // The first corner follows the tip wholly, the others halfway.
        tip.LocalPosition = new(0, 1.5f, 0);
        Assert.Equal(drift + 0.5, renderer.Posed!.Drift, 0.0001);
        tip.LocalPosition = new(0, 1.25f, 0);
        // Moving back by 0.25 adds to the drift as well: 0.5 + 0.25 = 0.75.
        Assert.Equal(drift + 0.75, renderer.Posed!.Drift, 0.0001);

        // Half the swell takes the first corner one unit along x.
        renderer["Swell"] = 50;
        Assert.Equal(drift + 1.75, renderer.Posed!.Drift, 0.0001);
    }

    [Fact]
    public void RenderersOnOneArmatureEachFollowEveryMoveAndAShapeLetGoLeavesNoTrace()
    {
        var other = root.Add(
            new SkinnedRenderer
            {
                Material = new(),
                Armature = renderer.Armature,
                Mesh = new(renderer.Mesh!.Mesh, [Influences.Of(1), Influences.Of(1), Influences.Of(0)]),
            }
        );
        // The full shape puts corner 0 at x = 3, so that anything left of it after the weight
        // returns to 0 would show.
        renderer["Swell"] = 100;
        Assert.Equal(new(3, 2, 0), renderer.Posed!.Positions[0]);

        // One of them takes the pose after each move, the other sees it after the last.
        tip.LocalPosition = new(0, 2, 0);
        Assert.Equal(new(1, 2, 0), other.Posed!.Positions[1]);
        tip.LocalPosition = new(0, 3, 0);
        renderer["Swell"] = 0;

        // This renderer never read the pose in between, and still has to arrive at the last one:
        // the tip rose by 2, from 1 to 3, which takes the corner from 2 to 4.
        Assert.Equal(new(1, 4, 0), renderer.Posed!.Positions[0]);
        Assert.Equal([new(1, 4, 0), new(1, 3, 0), new(1, 1, 0)], other.Posed!.Positions);
    }

    private static Mesh Triangle(params Vector3[] points) =>
        new()
        {
            Positions = points,
            Normals = [Vector3.Right, Vector3.Right, Vector3.Right],
            Indices = [0, 1, 2],
        };
}
