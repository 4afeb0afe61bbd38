/*
 * Tests whole figures: triangle budgets, cloth cover, paint layout, snapshots, fingers, landmarks
 * and the reach of limbs. Person puts a figure on a SceneObject of its own, and EveryOutfit lists
 * the looks for the broad tests here and in ClothesTests. The Reach methods send a ray at a posed
 * mesh and give the distance to the nearest hit, or float.MaxValue for a miss, so results can be
 * compared without a null check.
 */
namespace Velmora.Art.Tests;

public sealed class HumanTests
{
    /// <summary>
    /// The lower bound also fails a figure that has lost some of its parts.
    /// </summary>
    [Theory]
    [InlineData(HumanDetail.Salon, 2400, 3500)]
    [InlineData(HumanDetail.Treatment, 24000, 36000)]
    public void OutfitsKeepToTheirTriangleBudget(HumanDetail detail, int fewest, int most)
    {
        // The "or" belongs to the pattern, so Salon detail tries every outfit and Treatment only
        // Vip and Robe.
        var outfits = EveryOutfit()
            .Where(looks => detail == HumanDetail.Salon || looks.Costume is Costume.Vip or Costume.Robe);
        // The looks travel with the count so that a failure names its outfit.
        var counts = outfits
            .Select(looks => (looks.IsMale, looks.Costume, looks.Top, Triangles: TrianglesOf(Person(looks, detail))))
            .ToList();

        Assert.All(counts, count => Assert.InRange(count.Triangles, fewest, most));
    }

    [Fact]
    public void WhateverIsTakenOffTheHipsAndAWomansChestAreCloth()
    {
        foreach (var looks in EveryOutfit())
        foreach (var layer in Enum.GetValues<TopLayer>())
        foreach (bool wearsBottom in new[] { true, false })
        {
            var person = Person(looks, HumanDetail.Salon);
            (person.TopLayer, person.WearsBottom) = (layer, wearsBottom);
            // One ray meets the hips from the front, starting at z = 1, and one from behind,
            // starting at z = -1.
            List<Ray> looksAt = [new(new(0.03f, 0.86f, 1), Vector3.Back), new(new(-0.06f, 0.88f, -1), Vector3.Forward)];
            if (!looks.IsMale)
                looksAt.AddRange(new(new(0.06f, 1.24f, 1), Vector3.Back), new(new(-0.09f, 1.2f, 1), Vector3.Back));

            foreach (var ray in looksAt)
            {
                // A part that isn't worn gives float.MaxValue, so the other garment decides.
                float cloth = MathF.Min(Reach(ray, person.Top), Reach(ray, person.Bottom));
                // The rays start 1 away from the plane z = 0, so a distance under 1 means cloth on
                // the near side, not the far side of a garment seen through a gap. It must also
                // come before the skin.
                Assert.True(
                    cloth < 1 && cloth < Reach(ray, person.Body),
                    $"{looks}, {layer}, {wearsBottom}: bare at {ray.Origin}"
                );
            }
        }
    }

    [Theory]
    [InlineData(false, HumanDetail.Treatment)]
    [InlineData(true, HumanDetail.Treatment)]
    [InlineData(false, HumanDetail.Hands)]
    public void NoTexelOfThePaintLayoutLiesOnTwoPlaces(bool isMale, HumanDetail detail)
    {
        var person = Person(new() { IsMale = isMale }, detail);
        (person.TopLayer, person.WearsBottom) = (TopLayer.BareBack, false);
        var skin = person.Body.Mesh!.Mesh;

        // Counts, for each texel, the triangles that contain its middle.
        var claims = new int[PaintLayout.Size, PaintLayout.Size];
        foreach (int[] corners in skin.Indices.Chunk(3))
        {
            var (a, b, c) = (Texel(corners[0]), Texel(corners[1]), Texel(corners[2]));
            var box = Bounds.Of([a, b, c]);
            // Only texels in the triangle's box are tried: one from 3.2 to 5.7 gives 3, 4 and 5.
            for (int y = (int)box.Min.Y; y <= box.Max.Y; y++)
            for (int x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var middle = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The three tests are strict, so a middle exactly on a shared edge counts for
                // neither neighbour. A triangle wound the other way claims nothing.
                claims[x, y] += IsLeftOf(a, b, middle) && IsLeftOf(b, c, middle) && IsLeftOf(c, a, middle) ? 1 : 0;
            }
        }

        int used = claims.Cast<int>().Count(count => count > 0);
        // At least 30% of the layout must be in use, or an empty one would pass the next check.
        Assert.InRange(used, claims.Length * 0.3, claims.Length);
        // Whole-number division allows one doubled texel in 5,000: with 600,000 used, at most 120.
        Assert.InRange(claims.Cast<int>().Count(count => count > 1), 0, used / 5000);

        Vector3 Texel(int vertex) => new(skin.Uvs![vertex] * PaintLayout.Size, 0);
        static bool IsLeftOf(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z > 0;
    }

    [Theory]
    [InlineData(false, TopLayer.Swimwear, false)]
    [InlineData(false, TopLayer.BareBack, true)]
    [InlineData(true, TopLayer.BareBack, false)]
    public void APersonDressedFromTheFirstWearsWhatOneUndressedAfterwardsDoes(
        bool isMale,
        TopLayer top,
        bool wearsBottom
    )
    {
        // This figure is built with the default clothes and changed afterwards; the next gets the
        // same clothes as it is made.
        var undressed = Person(new() { IsMale = isMale }, HumanDetail.Salon);
        (undressed.TopLayer, undressed.WearsBottom) = (top, wearsBottom);
        var dressed = Human.AddTo(new SceneObject(), new() { IsMale = isMale }, HumanDetail.Salon, top, wearsBottom);

        Assert.Equal((top, wearsBottom), (dressed.TopLayer, dressed.WearsBottom));
        // Compares the positions in order and exactly, so both ways must build the same vertices
        // in the same sequence.
        Assert.Equal(undressed.Snapshot().Positions, dressed.Snapshot().Positions);
    }

    [Fact]
    public void ASnapshotGivenBackTakesTheNewPoseInPlaceUntilTheClothesChange()
    {
        var person = Person(new(), HumanDetail.Treatment);
        var first = person.Snapshot();
        person.Skeleton[Bone.Forearm(Side.Left)].LocalRotation = Rotations.About(Vector3.Right, 60);
        // Read before the next snapshot, which refills this same mesh and so would change the
        // number.
        int version = first.ShapeVersion;

        var again = person.Snapshot(last: first);
        // Taken without a mesh to reuse, so it is an independent measure of the refilled one.
        var fresh = person.Snapshot();
        Assert.Same(first, again);
        Assert.Equal(fresh.Positions, again.Positions);
        Assert.Equal(fresh.Normals, again.Normals);
        // The body's vertices come first in the whole figure's snapshot, so the leading slice must
        // equal them.
        var skin = person.Body.Snapshot()!;
        Assert.Equal(skin.Positions, fresh.Positions[..skin.VertexCount]);
        Assert.NotEqual(version, again.ShapeVersion);

        person.TopLayer = TopLayer.Swimwear;
        // Other clothes need other vertices, so the old mesh can't be refilled and a new one must
        // come back.
        Assert.NotSame(fresh, person.Snapshot(last: fresh));
    }

    [Fact]
    public void AFingerMovesItsOwnSkinAndNoOther()
    {
        var person = Person(new(), HumanDetail.Treatment);
        // A snapshot, since the test needs the straight finger's positions to outlast the bend.
        var before = person.Body.Snapshot()!;
        var finger = Anatomy.Woman[Digit.Middle];

        person.Skeleton[Bone.Of(Side.Left, Digit.Middle, 1)].LocalRotation = Rotations.About(
            person.Skeleton.HingeOf(Side.Left, Digit.Middle),
            80
        );

        var after = person.Body.Posed!;
        var moved = Enumerable
            .Range(0, after.VertexCount)
            .Where(i => Vector3.Distance(before.Positions[i], after.Positions[i]) > 0.0005f)
            .ToList();
        // Assert.All passes on an empty list, so this first makes sure that the finger moved at
        // all.
        Assert.True(moved.Count > 30);
        // Distance is measured at rest, before the bend, and mirrored to the side that the
        // anatomy's finger is given for.
        Assert.All(moved, i => Assert.True(finger.DistanceTo(Side.Left.Mirror(after.Rest![i])) < 0.001f));
        // Weights that don't add up to 1 would pull a vertex towards the origin or push it away.
        Assert.All(person.Body.Mesh!.Influences!, bones => Assert.Equal(1, Vector4.Sum(bones.Weights), 0.001f));
    }

    [Fact]
    public void LandmarksStayOnThePosedSkinWhenTheSexChanges()
    {
        var person = Person(new(), HumanDetail.Treatment);
        // ToList fetches the markers now. Left lazy, the query would run after the change and show
        // nothing about markers already handed out.
        var markers = Enum.GetValues<BodyLandmark>()
            .Select(landmark => person.Landmark(landmark, Side.Left))
            .Append(person.Tip(Side.Right, Digit.Ring))
            .Append(person.OnBack(-1, 1))
            .ToList();

        person.Looks = new() { IsMale = true };
        (person.TopLayer, person.WearsBottom) = (TopLayer.Swimwear, false);

        var skin = person.Body.Posed!;
        Assert.All(
            markers,
            marker =>
            {
                var root = person.Skeleton.Armature.Root;
                // The ray starts 0.02 above the marker and comes straight back down, in the root's
                // space, where the mesh lies. A marker on the skin gives 0.02, and anything
                // between 0.008 and 0.032 passes. A miss gives float.MaxValue and fails.
                var ray = new Ray(root.ToLocal(marker.Position + marker.Up * 0.02f), -marker.Up);
                Assert.True(
                    MathF.Abs(Reach(ray, skin) - 0.02f) < 0.012f,
                    $"{marker} is {Reach(ray, skin) - 0.02f} off the skin"
                );
            }
        );
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void LimbsReachWhatTheyAreSentTo(Side side)
    {
        var person = Person(new() { IsMale = true }, HumanDetail.Salon);
        // The targets are written once and mirrored for the side under test.
        var (wrist, ankle) = (
            side.Mirror(new Vector3(0.3f, 1.55f, 0.25f)),
            side.Mirror(new Vector3(0.2f, 0.3f, 0.25f))
        );

        // Pelvis and chest are turned as well, so the limbs must reach from a hip and shoulder
        // that have moved.
        person.Skeleton.Strike(
            new BodyPose(Anatomy.Man)
                .Turn(Bone.Pelvis, 5, 20)
                .Turn(Bone.Chest, 10, -15)
                .Reach(side, wrist, Vector3.Down, palm: Vector3.Forward)
                .Plant(side, ankle, Quaternion.Identity)
        );

        // The pose takes its targets before scaling, so they are scaled here to compare with the
        // bone's position.
        Assert.True(Vector3.Distance(person.Skeleton[Bone.Hand(side)].Position, wrist * Anatomy.Man.Scale) < 0.005f);
        Assert.True(Vector3.Distance(person.Skeleton[Bone.Foot(side)].Position, ankle * Anatomy.Man.Scale) < 0.005f);
        // The foot was planted without rotation, so it must stay level although the pelvis is
        // turned.
        Assert.True(person.Skeleton[Bone.Foot(side)].Up.AngleTo(Vector3.Up) < 0.5f);
    }

    /// <summary>Both sexes in every costume, and in each casual top.</summary>
    internal static IEnumerable<HumanLooks> EveryOutfit() =>
        from isMale in new[] { false, true }
        from costume in Enum.GetValues<Costume>()
        from number in Enumerable.Range(0, costume == Costume.Casual ? HumanLooks.TopCount : 1)
        select new HumanLooks
        {
            // Only casual looks run through several numbers. The remainders vary bottoms and
            // swimwear along with the top instead of multiplying the outfits: number 3 gives swim
            // top 1. Other costumes use 0 throughout.
            IsMale = isMale,
            Costume = costume,
            Top = number,
            Bottom = number % HumanLooks.BottomCount,
            SwimTop = number % 2,
            SwimBottom = number % 2,
        };

    private static Human Person(HumanLooks looks, HumanDetail detail) => Human.AddTo(new SceneObject(), looks, detail);

    /// <summary>
    /// A part without a mesh for this camera counts as no triangles.
    /// </summary>
    private static int TrianglesOf(Human person) =>
        person.Renderers.Sum(part => part.MeshFor(new Camera())?.TriangleCount ?? 0);

    /// <summary>
    /// A part with no posed mesh counts as a miss, so it never wins a comparison of distances.
    /// </summary>
    private static float Reach(Ray ray, SkinnedRenderer part) =>
        part.Posed is { } mesh ? Reach(ray, mesh) : float.MaxValue;

    /// <summary>
    /// Min skips the nulls of missed triangles and gives null only if none was hit or the mesh is
    /// empty.
    /// </summary>
    private static float Reach(Ray ray, Mesh mesh) =>
        Enumerable
            .Range(0, mesh.TriangleCount)
            .Select(mesh.Corners)
            .Min(corners =>
                Intersections.RayTriangle(ray.Origin, ray.Direction, corners.A, corners.B, corners.C)?.Distance
            )
        ?? float.MaxValue;
}
