/*
 * Runs emitters for a set time and checks how many particles are alive, when playing ends, and
 * that a running round allocates nothing.
 */
namespace Velmora.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void AnEffectPlaysWithItsLayersAndItsParticlesOutliveTheStop()
    {
        using var world = new TestWorld();
        var burst = world.Add().Add(new ParticleEmitter { Material = new(), Burst = 5 });
        var stream = burst
            .Object.Add("Layer")
            .Add(
                new ParticleEmitter
                {
                    Material = new(),
                    Rate = 60,
                    Loops = true,
                    Lifetime = 2,
                }
            );

        burst.Play();
        world.RunFor(0.5f);
        burst.Stop();
        world.Tick();

        // Playing the parent also started its child layer: 60 a second for half a second makes 30.
        // The stop ends neither emitter's living particles.
        Assert.Equal((5, 30), (burst.Count, stream.Count));
        // Two triangles for each of the 30 particles.
        Assert.Equal(60, stream.MeshFor(world.Add().Add(new Camera()))!.TriangleCount);
        world.RunFor(2);
        // The last particle of the stream has outlived its 2 seconds by now, so nothing keeps
        // either emitter playing.
        Assert.False(burst.IsPlaying || stream.IsPlaying);
    }

    [Fact]
    public void PlayingARoundMakesNoGarbageOnceTheEmitterIsInTheScene()
    {
        using var world = new TestWorld();
        var burst = world
            .Add()
            .Add(
                new ParticleEmitter
                {
                    Material = new(),
                    Burst = 40,
                    Lifetime = 0.5f,
                }
            );
        var stream = world
            .Add()
            .Add(
                new ParticleEmitter
                {
                    Material = new(),
                    Rate = 90,
                    Burst = 10,
                    Duration = 0.25f,
                    Loops = true,
                    Lifetime = (0.5f, 1),
                }
            );

        // Their first tick lists them for the hooks, which is the scene's garbage, not theirs.
        world.World.Tick();
        Assert.Equal(0, Garbage.Of(Play));
        // The burst's 40 live for 0.5, longer than the twenty ticks. The stream has begun two
        // rounds, at 0 and 0.25, for 10 each, and its rate adds 30.
        Assert.Equal((40, 50), (burst.Count, stream.Count));

        void Play()
        {
            burst.Play();
            stream.Play();
            for (int i = 0; i < 20; i++)
                world.World.Tick();
        }
    }
}
