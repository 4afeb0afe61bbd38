/*
 * Exercises ray and sphere casts, contact events and rigid bodies in small worlds with
 * hand-computed outcomes. Colliders are added and placed, then either queried at once or stepped
 * through ticks while events and positions are gathered. The mesh tests move vertices in place and
 * report it with MarkMoved, after which casts must meet the new pose. The body tests switch
 * between kinematic and free movement, or let joints and walls limit the motion.
 */
namespace Velmora.Engine.Tests;

public sealed class PhysicsTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("ball")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void RaysAndBallsMeetAScaledShapeOnItsLayer(string shape)
    {
        using var world = new TestWorld();
        // Each has its top at (0.5, 0, 0.5) in its own space.
        var target = world.Add(
            shape switch
            {
                "box" => new BoxCollider { Center = new(0.5f, -0.5f, 0.5f) },
                "ball" => new RoundCollider { Center = new(0.5f, -0.5f, 0.5f) },
                "capsule" => new RoundCollider { Center = new(0.5f, -0.5f, 0), End = new(0.5f, -0.5f, 1) },
                _ => new MeshCollider { Mesh = Sheet.Build() },
            }
        );
        (target.Layer, target.Position, target.LocalScale, target.Euler) = (3, Vector3.Up, new(2), new(0, 90, 0));
        var down = new Ray(new(1, 5, -1), Vector3.Down);
        // The shape ends at z 0, so this ray passes 0.1 beside it. A ball of radius 0.25 on the
        // same path still touches.
        var beside = new Ray(new(1, 5, 0.1f), Vector3.Down);

        var hit = Physics.Raycast(down)!.Value;
        Near.Equal(new(1, 1, -1), hit.Point);
        Near.Equal(Vector3.Up, hit.Normal);
        // The ray travels 4 from height 5 to the top at 1, and the ball touches its own radius
        // earlier.
        Assert.Equal(3.5f, Physics.SphereCast(down, 0.5f)!.Value.Distance, 0.001f);
        Assert.Null(Physics.Raycast(beside));
        Assert.NotNull(Physics.SphereCast(beside, 0.25f));
        Assert.Null(Physics.Raycast(down, LayerMask.AllBut(3)));
        // Just short of the distance of 4, so the limit has to rule the hit out.
        Assert.Null(Physics.Raycast(down, maxDistance: 3.9f));
    }

    [Fact]
    public void AMeshColliderFollowsItsMeshIntoANewPose()
    {
        using var world = new TestWorld();
        var mesh = Sheet.Build();
        world.Add(new MeshCollider { Mesh = mesh });
        var ray = new Ray(new(5.5f, 1, 0.5f), Vector3.Down);
        // The cast before the move makes the collider work with the old pose first, so anything it
        // kept from then would show below.
        Assert.Null(Physics.Raycast(ray));

        for (int i = 0; i < mesh.VertexCount; i++)
            mesh.Positions[i].X += 5;
        // Positions are written directly into the array, so the mesh has to be told that they
        // changed.
        mesh.MarkMoved();

        Assert.NotNull(Physics.Raycast(ray));
    }

    [Fact]
    public void AMeshThatCreepsInSmallStepsIsMetWhereItIsNowAtEveryStep()
    {
        using var world = new TestWorld();
        var mesh = Sheet.Build();
        world.Add(new MeshCollider { Mesh = mesh });
        Assert.NotNull(Physics.Raycast(new(new(0.5f, 1, 0.5f), Vector3.Down)));

        // Steps of 3 mm, each said, until the sheet has gone further than the boxes are ever widened.
        const float Step = 0.003f;
        for (int step = 1; step <= 20; step++)
        {
            for (int i = 0; i < mesh.VertexCount; i++)
                mesh.Positions[i].X += Step;
            // The argument is how far the vertices went in this step, the same for all of them
            // here.
            mesh.MarkMoved(Step);
            // The sheet now covers x from edge to 1 + edge. After the last of the 20 steps that is
            // 0.06 to 1.06.
            float edge = step * Step;
            // Just inside the leading edge, beyond where the boxes were fitted; just behind the trailing edge.
            Assert.NotNull(Physics.Raycast(new(new(1 + edge - Step / 2, 1, 0.5f), Vector3.Down)));
            Assert.Null(Physics.Raycast(new(new(edge - Step / 2, 1, 0.5f), Vector3.Down)));
            // Aimed at the moved border itself, so the point shows that the hit is computed on the
            // present triangles. The tolerance covers the rounding of the repeated additions.
            Assert.Equal(edge, Physics.Raycast(new(new(edge, 1, 0.95f), Vector3.Down))!.Value.Point.X, 0.0001f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastMoverTouchesWhatItPassesThrough(bool isMesh)
    {
        using var world = new TestWorld();
        // Both shapes lie thin around height 0 and cover the point (0.3, 0.3) where the needle
        // moves.
        world.Add(isMesh ? new MeshCollider { Mesh = Sheet.Build() } : new BoxCollider { Size = new(2, 0.01f, 2) });
        var needle = world.Add().Add(new RoundCollider { Radius = 0.02f });
        List<string> heard = [];
        needle.ContactBegan += _ => heard.Add("began");
        needle.ContactStayed += _ => heard.Add("stayed");
        needle.ContactEnded += _ => heard.Add("ended");

        // Going from 0.5 to -0.5 passes the shape within one tick: began. Staying below: ended.
        // Going up to 0: began, and resting there: stayed. Leaving for 0.5: ended, and the last
        // tick adds nothing.
        foreach (float height in new[] { 0.5f, -0.5f, -0.5f, 0, 0, 0.5f, 0.5f })
        {
            needle.Object.Position = new(0.3f, height, 0.3f);
            world.Tick();
        }

        Assert.Equal(["began", "ended", "began", "stayed", "ended"], heard);
    }

    [Fact]
    public void ACrumbThatIsLetGoLandsOnATrayAndTouchesIt()
    {
        using var world = new TestWorld();
        // Half the thickness lies on either side of the centre, so the tray's top is at height 0
        // and a crumb of radius 0.01 rests at 0.01.
        var tray = world.Add().Add(new BoxCollider { Size = new(2, 0.02f, 2), Center = new(0, -0.01f, 0) });
        var crumb = world.Add(new RoundCollider { Radius = 0.01f }).Add(new RigidBody());
        crumb.Object.Position = new(0, 0.5f, 0);
        Collider? touched = null;
        crumb.Object.Get<Collider>().ContactBegan += contact => touched = contact.Other;
        world.RunFor(0.2f);
        // A body starts out kinematic, so gravity leaves it alone until that is switched off.
        Assert.Equal(0.5f, crumb.Object.Position.Y);

        crumb.IsKinematic = false;
        crumb.AddImpulse(new(0.1f, 1.2f, 0));
        world.RunFor(0.1f);
        // The upward impulse must act first. The fall comes after, and the small sideways push
        // keeps the crumb well within the tray's half width of 1.
        Assert.True(crumb.Object.Position.Y > 0.55f);
        world.RunFor(2);

        Assert.Equal(0.01f, crumb.Object.Position.Y, 0.003f);
        Assert.Same(tray, touched);
    }

    [Fact]
    public void ACrumbCaughtAndLetGoAgainMeetsOnlyWhatIsThereNow()
    {
        using var world = new TestWorld();
        var tray = world.Add().Add(new BoxCollider { Size = new(2, 0.02f, 2), Center = new(0, -0.01f, 0) });
        var crumb = world.Add(new RoundCollider { Radius = 0.01f }).Add(new RigidBody { IsKinematic = false });
        crumb.Object.Position = new(0, 0.5f, 0);
        world.RunFor(1);
        Assert.Equal(0.01f, crumb.Object.Position.Y, 0.003f);

        // Caught, the tray taken away meanwhile, and let go from above a second tray.
        crumb.IsKinematic = true;
        // One tick passes while the body is held, so the simulation sees it caught before its
        // surroundings change.
        world.Tick();
        tray.Enabled = false;
        // This tray's top is at -0.5, so the crumb should rest at -0.49. If the old contact still
        // held it, it would stop near 0.01.
        world.Add().Add(new BoxCollider { Size = new(2, 0.02f, 2), Center = new(0, -0.51f, 0) });
        crumb.Object.Position = new(0, 0.5f, 0);
        // Clears any speed left over, so that the second fall starts from rest.
        crumb.Velocity = Vector3.Zero;
        crumb.IsKinematic = false;
        world.RunFor(2);

        Assert.Equal(-0.49f, crumb.Object.Position.Y, 0.003f);
    }

    [Fact]
    public void ALimpArmSwingsDownAsFarAsItsJointsAllow()
    {
        using var world = new TestWorld();
        var upper = world.Add(Bone(), Limp());
        var lower = upper.Add("Lower", new SceneObject("", Bone(), Limp()), at: new(0.3f, 0, 0));

        // Time enough for the arm to swing down and settle against its joint limits.
        world.RunFor(3);

        Near.Equal(Vector3.Zero, upper.Position, 0.01f);
        // The upper bone stays at the origin and drops 40 degrees, which carries the lower joint,
        // 0.3 along it, to about (0.23, -0.19).
        Near.Equal(new(0.3f * Maths.Cos(40), -0.3f * Maths.Sin(40), 0), lower.Position, 0.02f);
        // The two limits add up: 40 degrees in the upper joint and 40 more in the lower one.
        Assert.Equal(80, lower.Right.AngleTo(Vector3.Right), 4f);

        static RoundCollider Bone() => new() { Radius = 0.04f, End = new(0.3f, 0, 0) };
        static RigidBody Limp() =>
            new()
            {
                IsKinematic = false,
                JointSwing = 40,
                Damping = 0.05f,
            };
    }

    [Fact]
    public void AnUprightFigureSlidesAlongAWall()
    {
        using var world = new TestWorld();
        // The wall's near face is at x 1, half its width before its centre. A figure of radius 0.3
        // therefore stops at 0.7.
        world.Add(new BoxCollider { Center = new(1.5f, 0, 0), Size = new(1, 5, 20) });
        var figure = world
            .Add(new RoundCollider { Radius = 0.3f, End = Vector3.Up })
            .Add(
                new RigidBody
                {
                    IsKinematic = false,
                    UsesGravity = false,
                    StaysUpright = true,
                    Friction = 0,
                }
            );

        for (int tick = 0; tick < 120; tick++)
        {
            // Set again in each tick, because the wall takes away the part that points into it.
            // The part along z goes on unhindered without friction: 120 ticks cover 2 units at
            // speed 1.
            figure.Velocity = new(1, 0, 1);
            world.Tick();
        }

        Near.Equal(new(0.7f, 0, 2), figure.Object.Position, 0.02f);
        Near.Equal(Vector3.Up, figure.Object.Up);
    }
}
