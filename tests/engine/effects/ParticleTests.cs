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

        Assert.Equal((5, 30), (burst.Count, stream.Count));
        Assert.Equal(60, stream.MeshFor(world.Add().Add(new Camera()))!.TriangleCount);
        world.RunFor(2);
        Assert.False(burst.IsPlaying || stream.IsPlaying);
    }
}
