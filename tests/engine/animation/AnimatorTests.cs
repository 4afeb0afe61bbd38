/*
 * Drives one bone through small hand-made clips and checks where it ends up. Animate builds the
 * rig that the tests share: a root at the origin with the animator on it, and a child bone resting
 * at height 1. Clip offsets add to that rest position, so an expected height is 1 plus the blended
 * offset. The last two tests run two rigs on one graph, one with a reach and one without, and
 * compare the pose left undrawn with the one shown every tick.
 */
namespace Velmora.Engine.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void ATriggerIsTakenOnceAndStatesFadeIntoEachOther()
    {
        using var world = new TestWorld();
        int entries = 0;
        var idle = new AnimatorState("Idle", Held(0));
        var wave = new AnimatorState("Wave", Held(2)) { Tag = "Waving", Entered = _ => entries++ };
        var (animator, bone) = Animate(
            world,
            new AnimatorGraph(idle).From(idle, wave, a => a.Take("go"), fade: 0.5f).After(wave, idle)
        );
        world.Tick();

        animator.Trigger("go");
        world.RunFor(0.25f);
        // Halfway through the fade of 0.5: idle holds the bone at 1 + 0 and wave at 1 + 2, so the
        // blend is at 2. The tag does not count until the fade is over.
        Assert.Equal(2, bone.LocalPosition.Y, 0.01f);
        Assert.False(animator.IsIn("Waving"));
        world.RunFor(0.5f);
        Assert.True(animator.IsIn("Waving"));

        world.RunFor(3);
        // Idle leads back to wave on the same trigger, so a single entry after three seconds shows
        // that the first transition used the trigger up.
        Assert.Equal((idle, 1, 1f), (animator.State, entries, bone.LocalPosition.Y));
    }

    /// <summary>
    /// Values outside the thresholds hold the end clips, and those between mix the two nearest:
    /// 0.75 lies halfway from 0.5 to 1, so the offset is halfway from 2 to 10, which is 6, and the
    /// height 7.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.75f, 7)]
    [InlineData(5, 11)]
    public void AParameterBlendsNeighbouringClips(float value, float height)
    {
        using var world = new TestWorld();
        var (animator, bone) = Animate(world, new(new("Tilt", "Blend", (0, Held(0)), (0.5f, Held(2)), (1, Held(10)))));
        animator.Set("Blend", value);
        animator.Evaluate();
        Assert.Equal(height, bone.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void AStillStateIsScrubbedAndALateOverrideDoesNotPileUp()
    {
        using var world = new TestWorld();
        var rise = new Clip(1, new Track("Bone") { Offsets = [Vector3.Zero, new(0, 4, 0)] });
        var (animator, bone) = Animate(world, new(new("Peel", rise) { Speed = 0 }));
        world.Add(new Probe { In = { ["late"] = () => bone.LocalPosition += Vector3.Right } });

        animator.Rounds = 0.5f;
        world.RunFor(1);

        // Half a round of the rise gives 2 over the rest height of 1. The probe adds 1 to x on
        // every tick, yet x ends at 1, because the pose is written afresh before each late hook.
        Near.Equal(new(1, 3, 0), bone.LocalPosition);
    }

    [Fact]
    public void WhatNoClipDrivesIsLeftToTheRulesAndWhatHangsFromABoneFollowsIt()
    {
        using var world = new TestWorld();
        var rise = new Clip(1, new Track("Bone") { Offsets = [Vector3.Zero, new(0, 4, 0)] });
        var (animator, bone) = Animate(world, new(new("Rise", rise) { Speed = 0 }));
        var tip = bone.Add("Tip", at: new(1, 0, 1));

        // Stretched along its own axes before it is turned a quarter about y.
        bone.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        bone.LocalScale = new(2, 1, 3);
        animator.Rounds = 0.5f;
        world.Tick();
        // The tip's (1, 0, 1) is stretched to (2, 0, 3), turned to (3, 0, -2) and lifted by the
        // bone's height of 1 + 2.
        Near.Equal(new(3, 3, -2), tip.Position);

        animator.Rounds = 0.75f;
        world.Tick();
        Near.Equal(new(3, 4, -2), tip.Position);
        // The track has offsets only, so the scale set by hand must survive the ticks.
        Assert.Equal(new(2, 1, 3), bone.LocalScale);
    }

    [Fact]
    public void APoseLeftForAPictureIsTheOneThatEveryTickWouldHaveShownThroughFadesCutShort()
    {
        using var world = new TestWorld();
        var sway = new Clip(
            1,
            new Track("Bone")
            {
                Offsets = [Vector3.Zero, new(0, 4, 0), new(2, 1, 0)],
                Rotations = [Quaternion.Identity, Rotations.FromEuler(new(0, 90, 0)), Quaternion.Identity],
            }
        );
        var idle = new AnimatorState("Idle", sway);
        var lift = new AnimatorState("Lift", new Clip(2, new Track("Bone") { Offsets = [new(1, 0, 0), new(5, 0, 0)] }));
        var graph = new AnimatorGraph(idle)
            .From(idle, lift, a => a.Take("go"), fade: 0.5f)
            .From(lift, idle, a => a.Take("back"), fade: 0.4f);
        // Both animators share one graph and its states, so the progress of each must be its own
        // for the comparison to hold.
        var (everyTick, shown) = Animate(world, graph);
        var (left, kept) = Animate(world, graph, reach: Bounds.Around(Vector3.Zero, new(10)));

        // Into a fade, out of it before it ends, and on: each transition some ticks after the last pose was shown.
        (float Before, string? Trigger, float After)[] steps =
        [
            (0.3f, null, 0),
            (0.1f, "go", 0.2f),
            (0.1f, "back", 0.2f),
            (0.4f, null, 0),
        ];
        // "back" comes 0.3 into the fade of 0.5, so the second fade starts from a mixed pose; the
        // last step outlasts its 0.4.
        foreach (var (before, trigger, after) in steps)
        {
            var last = (kept.LocalPosition, kept.LocalRotation);
            world.RunFor(before);
            if (trigger is not null)
            {
                everyTick.Trigger(trigger);
                left.Trigger(trigger);
            }
            world.RunFor(after);
            Assert.True(left.IsPoseDue);
            // The bone must not have moved since it was last shown, although the animator kept
            // running.
            Assert.Equal(last, (kept.LocalPosition, kept.LocalRotation));

            left.PoseIfDue();
            // Compared without a tolerance: catching up in one go must give exactly what ticking
            // gave.
            Assert.Equal((shown.LocalPosition, shown.LocalRotation), (kept.LocalPosition, kept.LocalRotation));
            Assert.False(left.IsPoseDue);
        }

        // A state played between ticks leaves the last tick's pose to be shown.
        world.RunFor(0.2f);
        everyTick.Play("Lift", fade: 0.3f);
        left.Play("Lift", fade: 0.3f);
        Assert.True(left.IsPoseDue);
        left.PoseIfDue();
        Assert.Equal((shown.LocalPosition, shown.LocalRotation), (kept.LocalPosition, kept.LocalRotation));
    }

    [Fact]
    public void WhateverBendsByTheBonesOrStopsTheAnimatorShowsThePoseLeftForAPicture()
    {
        using var world = new TestWorld();
        var graph = new AnimatorGraph(
            new("Rise", new Clip(1, new Track("Bone") { Offsets = [Vector3.Zero, new(0, 4, 0)] }))
        );
        var (_, shown) = Animate(world, graph);
        var (animator, bone) = Animate(world, graph, reach: Bounds.Around(Vector3.Zero, new(10)));
        var armature = new Armature(animator.Object, [bone]);
        animator.Object.Add(new SkinnedRenderer { Material = new(), Armature = armature });

        // The joints' box is only asked, as a picture does before it knows whether it sees them.
        world.RunFor(0.25f);
        // Asking for the box leaves the pose due, so it still surrounds the rest position.
        Assert.Equal((true, Vector3.Up), (armature.IsPoseDue, armature.JointBounds.Center));
        armature.Refresh();
        Assert.Equal((false, shown.LocalPosition), (armature.IsPoseDue, bone.LocalPosition));
        Assert.Equal(shown.Position, armature.JointBounds.Center);

        world.RunFor(0.25f);
        // Switching the animator off must bring the bone up to date first, or it would stay at the
        // pose of a quarter second earlier.
        animator.Enabled = false;
        Assert.Equal(shown.LocalPosition, bone.LocalPosition);
    }

    private static Clip Held(float height) => new(1, new Track("Bone") { Offsets = [new(0, height, 0)] });

    private static (Animator, SceneObject) Animate(TestWorld world, AnimatorGraph graph, Bounds? reach = null)
    {
        var root = world.Add();
        var bone = root.Add("Bone", at: Vector3.Up);
        return (root.Add(new Animator { Graph = graph, Reach = reach }), bone);
    }
}
