/*
 * Checks which virtual camera the director follows, how it blends between them, and how a camera
 * maps between world and screen. The director's own object is what moves, so the tests read its
 * position after ticking the world.
 */
namespace Velmora.Engine.Tests;

public sealed class CameraTests
{
    [Fact]
    public void TheHighestPriorityIsLiveAndTheNewestWinsATie()
    {
        using var world = new TestWorld();
        var director = world.Add(new Camera()).Add(new CameraDirector());
        List<VirtualCamera> notices = [];
        VirtualCamera.BecameLive += notices.Add;
        var first = world.Add().Add(new VirtualCamera());
        world.Tick();
        Assert.False(director.IsBlending);

        var second = world.Add().Add(new VirtualCamera());
        second.Object.Position = new(10, 0, 0);
        world.Add().Add(new VirtualCamera { Priority = 0 });
        world.RunFor(0.5f);
        // Both cameras have the default priority, so the newer one took over, and the director is
        // halfway to x = 10.
        Near.Equal(new(5, 0, 0), director.Object.Position);

        first.Priority++;
        world.Tick();
        // The new blend starts from where the director is, at 5, and not from the second camera's
        // place at 10.
        Near.Equal(new(5, 0, 0), director.Object.Position, 0.02f);
        world.RunUntil(() => !director.IsBlending);
        Near.Equal(Vector3.Zero, director.Object.Position);
        Assert.Equal([first, second, first], notices);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRayThroughAPointsPixelMeetsThePoint(bool isOrthographic)
    {
        var camera = new SceneObject { LocalPosition = new(1, 4, -3), LocalEuler = new(40, 20, 0) }.Add(new Camera());
        camera.Lens.IsOrthographic = isOrthographic;
        var point = new Vector3(2.5f, 0, 1);
        // The point lies on the plane y = 0, so its pixel's ray must cross that plane at the point
        // itself.
        Near.Equal(point, camera.RayThrough(camera.WorldToScreen(point).XY).MeetPlane(Vector3.Zero, Vector3.Up)!.Value);
    }

    [Fact]
    public void AGroupIsFramedWithoutItsWeightlessMembers()
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera(), new CameraDirector()).Get<Camera>();
        var room = world.Add();
        var group = new TargetGroup
        {
            Members =
            [
                new(room.Add("Low"), 1),
                new(room.Add("High", at: new(0, 8, 0)), 1),
                new(room.Add("Far", at: new(50, 0, 0)), 1) { Weight = 0 },
            ],
        };
        world.Add(new VirtualCamera { Frames = group });
        world.Tick();
        // The members span heights -1 to 9 about a centre of 4, and the top lands at 0.7 of the
        // half height above the middle: 960 + 672. Counting "Far" would push x away from 540.
        Near.Equal(new(540, 960 + 0.7f * 960, 0), camera.WorldToScreen(new(0, 9, 0)) with { Z = 0 }, 0.5f);
    }
}
