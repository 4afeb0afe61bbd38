/*
 * Tests the head by what its renderers and markers give: triangle budgets, a clear view of the
 * face, blinking, expressions and landmarks. Heads without animation stand on a bare SceneObject,
 * while the blink needs a TestWorld to tick. Renderers[0] is taken as the face itself, and the
 * meshes after it as what may cover it.
 */
namespace Velmora.Art.Tests;

public sealed class HeadTests
{
    [Theory]
    [InlineData(HeadDetail.Salon, 1_500)]
    [InlineData(HeadDetail.Treatment, 11_000)]
    public void EveryLookKeepsItsBudgetAndLeavesTheFaceInView(HeadDetail detail, int mostTriangles)
    {
        // Style n goes with no headwear and with headwear n + 1, not with every kind. That makes
        // four looks a style, counting both sexes.
        var looks =
            from isMale in new[] { false, true }
            from style in Enumerable.Range(0, HeadLook.HairStyleCount)
            from headwear in new[] { Headwear.None, (Headwear)(style + 1) }
            select new HeadLook
            {
                IsMale = isMale,
                HairStyle = style,
                Headwear = headwear,
            };
        foreach (var look in looks)
        {
            var head = Head.AddTo(new SceneObject(), detail, look);
            // A part with no mesh for this camera gives null, which OfType drops.
            Mesh[] meshes = [.. head.Renderers.Select(part => part.MeshFor(new Camera())).OfType<Mesh>()];

            int triangles = meshes.Sum(mesh => mesh.TriangleCount);
            Assert.True(triangles <= mostTriangles, $"{triangles} triangles in {look}");
            // One bad component makes the length infinite or NaN, so a single check covers all
            // three.
            Assert.DoesNotContain(
                meshes.SelectMany(mesh => mesh.Positions.Concat(mesh.Normals!)),
                p => !float.IsFinite(p.Length())
            );
            foreach (var landmark in new[] { FaceLandmark.LeftEye, FaceLandmark.RightEye, FaceLandmark.Mouth })
            {
                var feature = head.Landmark(landmark).LocalPosition;
                var covering = meshes.Skip(1).SelectMany(mesh => mesh.Positions);
                // Fails on a vertex that is in front of the feature and, seen from the front,
                // within 0.015 of it.
                Assert.DoesNotContain(covering, p => p.Z > feature.Z && (p - feature).XY.Length() < 0.015f);
            }
        }
    }

    [Fact]
    public void ABlinkOfATenthOfASecondShutsTheEyesAndNeverSnaps()
    {
        using var world = new TestWorld();
        var face = Head.AddTo(world.Add(), HeadDetail.Salon, new()).Face;
        List<float> openings = [face.LidOpening];

        for (int tick = 0; tick < 20; tick++)
        {
            // Ticks 0 to 5 ask for shut eyes, the other 14 for open ones.
            face.EyesOpen = tick >= 6;
            world.Tick();
            openings.Add(face.LidOpening);
        }

        // The lids must shut fully and return exactly to where they began. No tick may move them
        // more than 0.4, so a change of 1 takes at least three.
        Assert.Equal(0, openings.Min());
        Assert.Equal(openings[0], openings[^1]);
        Assert.All(openings.Zip(openings.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.4f, 0.4f));
    }

    [Fact]
    public void AnExpressionMovesOnlyItsOwnFace()
    {
        var speaker = Head.AddTo(new SceneObject(), HeadDetail.Salon, new());
        var listener = Head.AddTo(new SceneObject(), HeadDetail.Salon, new());
        // Both heads are made alike, so the listener's chin also serves as the speaker's at rest.
        float chin = ChinOf(listener);

        speaker.Face[Expression.OpenMouth] = 100;

        Assert.True(ChinOf(speaker) < chin - 0.003f);
        // Exact equality catches a mesh shared between the two heads.
        Assert.Equal(chin, ChinOf(listener));

        static float ChinOf(Head head) => head.Renderers[0].MeshFor(new Camera())!.Positions.Min(p => p.Y);
    }

    [Fact]
    public void LandmarksFollowTheLookAndLieWhereTheMaskIsPainted()
    {
        var head = Head.AddTo(new SceneObject(), HeadDetail.Treatment, new());
        // The markers are fetched before the look changes, so they must move by themselves to
        // pass.
        var landmarks = Enum.GetValues<FaceLandmark>().ToDictionary(landmark => landmark, head.Landmark);

        head.Look = new() { IsMale = true, Variety = 5 };

        var mask = head.MaskMesh();
        foreach (var (landmark, marker) in landmarks)
        {
            // Finds the mask vertex nearest the marker, with its index, so that its place in the
            // paint layout can be checked too.
            var (vertex, position) = mask
                .Positions.Index()
                .MinBy(at => Vector3.Distance(at.Item, marker.LocalPosition));
            Assert.InRange(Vector3.Distance(position, marker.LocalPosition), 0, 0.006f);
            Assert.InRange(
                Vector2.Distance(FaceLayout.FromUv(mask.Uvs![vertex]), FaceLayout.PointOf(landmark)),
                0,
                0.06f
            );
        }
    }
}
