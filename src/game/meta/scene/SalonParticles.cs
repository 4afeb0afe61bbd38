/*
 * Holds recipes for the salon's particle effects as templates, whose functions put an emitter
 * together when one is built. Poof and Opening both start from Cloud, at different sizes, while
 * Money has an emitter of its own.
 */
namespace KivoGames.Meta;

/// <summary>The salon's bursts, large enough to be seen from above.</summary>
internal static class SalonParticles
{
    public static Template<ParticleEmitter> Poof { get; } = new("Poof", () => Cloud(scale: 5));

    public static Template<ParticleEmitter> Opening { get; } =
        new(
            "Opening",
            () =>
            {
                var cloud = Cloud(scale: 6);
                // Child scales multiply with the cloud's: confetti at 0.6 under a cloud of 6 comes
                // out at 3.6.
                cloud.Object.Add("Confetti", Particles.Confetti().Object, scale: 0.6f);
                cloud.Duration = 2.5f;
                return cloud;
            }
        );

    public static Template<ParticleEmitter> Money()
    {
        // Made once per call and captured, so all emitters from the returned template share one
        // material.
        var notes = Particles.MaterialOf(Icons.Money.Texture);
        // Gravity points upwards here, which makes the notes rise.
        return new(
            "Money",
            () =>
                new SceneObject().Add(
                    new ParticleEmitter
                    {
                        Material = notes,
                        Shape = EmitterShapes.Ball(0.2f),
                        Duration = 2.5f,
                        Burst = 4,
                        Speed = 0.6f,
                        Gravity = new(0, 0.9f, 0),
                        Size = (0.34f, 0.46f),
                        Angle = (-25, 25),
                        Lifetime = (0.8f, 1.2f),
                    }
                )
        );
    }

    private static ParticleEmitter Cloud(float scale)
    {
        var cloud = Particles.Poof();
        cloud.Object.LocalScale = new(scale);
        cloud.Object.Add("Stars", Particles.Stars().Object, at: new(0, 0.15f, 0), scale: 0.8f);
        return cloud;
    }
}
