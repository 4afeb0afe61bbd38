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
        Assert.Equal(2, bone.LocalPosition.Y, 0.01f);
        Assert.False(animator.IsIn("Waving"));
        world.RunFor(0.5f);
        Assert.True(animator.IsIn("Waving"));

        world.RunFor(3);
        Assert.Equal((idle, 1, 1f), (animator.State, entries, bone.LocalPosition.Y));
    }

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

        Near.Equal(new(1, 3, 0), bone.LocalPosition);
    }

    private static Clip Held(float height) => new(1, new Track("Bone") { Offsets = [new(0, height, 0)] });

    private static (Animator, SceneObject) Animate(TestWorld world, AnimatorGraph graph)
    {
        var root = world.Add();
        var bone = root.Add("Bone", at: Vector3.Up);
        return (root.Add(new Animator { Graph = graph }), bone);
    }
}
