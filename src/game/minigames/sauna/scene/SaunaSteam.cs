/*
 * Makes the five particle emitters round the stove and hands them to one SaunaParticleManager.
 * Each helper sets up one emitter, and AddTo then hangs its object where the effect should come
 * from. The pour follows the spoon's lip, three effects stay at the coals, and the burst stands
 * free in the scene.
 */
namespace Minigame.Sauna;

/// <summary>The water, sparks and steam round the stove.</summary>
internal static class SaunaSteam
{
    public static SaunaParticleManager AddTo(Scene scene, SceneObject coals, SceneObject spoonLip, Vector3 burstSpot)
    {
        var manager = new SaunaParticleManager
        {
            spoonParticle = Pour(),
            coalParticle = Sparks(),
            smokeParticle = Smoke(),
            smokeCloudParticle = Cloud(),
            changParticle = Burst(burstSpot),
        };
        spoonLip.Add(manager.spoonParticle.Object);
        coals.Add(manager.coalParticle.Object);
        coals.Add(manager.smokeParticle.Object);
        coals.Add(manager.smokeCloudParticle.Object);
        // The burst spot is a position in the world, so its object goes straight into the scene;
        // under a parent, the same numbers would be shifted.
        scene.Add(manager.changParticle.Object);
        return manager;
    }

    private static ParticleEmitter Pour()
    {
        // At 110 drops a second, each living up to 0.38 seconds, about 40 are in the air at once.
        var water = Particles.Drops(radius: 0.012f, rate: 110);
        (water.Lifetime, water.Size, water.StretchSeconds) = ((0.33f, 0.38f), (0.018f, 0.032f), 0.04f);
        return water;
    }

    private static ParticleEmitter Sparks()
    {
        // The sparks are set playing here, so the stove glitters before any water is poured.
        var sparks = Particles.Sparkle().Streaming(rate: 5).Playing();
        (sparks.Shape, sparks.Speed, sparks.Size, sparks.Colors) = (
            EmitterShapes.Cone(20, 0.18f),
            (0.15f, 0.35f),
            (0.025f, 0.05f),
            [Palette.Yellow]
        );
        return sparks;
    }

    private static ParticleEmitter Smoke()
    {
        var smoke = Particles.Steam(radius: 0.16f);
        (smoke.Rate, smoke.Speed, smoke.Colors) = (4.5f, (0.25f, 0.4f), [Color.White with { A = 0.3f }]);
        return smoke;
    }

    private static ParticleEmitter Cloud()
    {
        // With no steady rate and no loop, each play gives one puff of eight, gone within 1.3
        // seconds.
        var cloud = Particles.Steam(radius: 0.15f);
        (cloud.Loops, cloud.Rate, cloud.Burst, cloud.Lifetime) = (false, 0, 8, (0.8f, 1.3f));
        (cloud.Shape, cloud.Speed, cloud.Drag) = (EmitterShapes.Cone(50, 0.15f), (0.7f, 1.2f), 1.6f);
        return cloud;
    }

    private static ParticleEmitter Burst(Vector3 spot)
    {
        var burst = Particles.Poof();
        burst.Object.Name = "Steam burst";
        (burst.Object.LocalPosition, burst.Object.LocalScale) = (spot, new(0.8f));
        return burst;
    }
}
