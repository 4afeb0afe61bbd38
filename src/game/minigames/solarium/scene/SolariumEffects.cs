/*
 * AddTo builds four emitters, hangs them on the customer and returns them in one handler, which
 * its caller adds to the customer. Each starts from a stock emitter whose size, rate or pull is
 * then changed. The stars, glints and smoke go under the body's object, while the motes go under
 * the customer's own.
 */
namespace Minigame.Solarium;

/// <summary>The motes, glints and smoke round a sunbather.</summary>
internal static class SolariumEffects
{
    public static SolariumParticleHandler AddTo(Customer customer)
    {
        var skin = customer.body.Object;
        return new()
        {
            perftectMatchParticle = Under(skin, GoldStars()),
            matchParticle = Under(skin, Glints()),
            burnParticle = Under(skin, Smoke()),
            solariumParticle = Under(customer.Object, Motes()),
        };
    }

    private static ParticleEmitter Under(SceneObject parent, ParticleEmitter emitter)
    {
        parent.Add(emitter.Object);
        return emitter;
    }

    private static ParticleEmitter Glints()
    {
        var glints = Particles.Sparkle();
        (glints.Duration, glints.Burst, glints.Rate, glints.Size) = (1.2f, 30, 60, (0.07f, 0.15f));
        // The pull is upwards, as it is for the stars and the smoke, so the particles rise off the
        // skin.
        glints.Gravity = new(0, 0.5f, 0);
        return glints;
    }

    private static ParticleEmitter GoldStars()
    {
        var stars = Particles.Stars();
        (stars.Burst, stars.Speed, stars.Size, stars.Gravity) = (60, (0.5f, 1.1f), (0.06f, 0.12f), new(0, 0.8f, 0));
        (stars.Duration, stars.Rate) = (1.4f, 90);
        return stars;
    }

    private static ParticleEmitter Smoke()
    {
        var smoke = Particles.Smoke(Color.Hex(0x6E5A7E, 0.5f));
        (smoke.Rate, smoke.Size, smoke.Lifetime, smoke.Gravity) = (34, (0.18f, 0.3f), (0.9f, 1.4f), new(0, 0.5f, 0));
        return smoke;
    }

    private static ParticleEmitter Motes()
    {
        // Spread over nearly the whole glass, as the bed is 0.92 wide and 2.1 long with its middle
        // at -0.06 along z.
        var motes = Particles.Sparkle().Streaming(rate: 45);
        (motes.Shape, motes.Colors) = (EmitterShapes.Box(new(0.85f, 0.1f, 1.9f)), [Color.White, Color.Hex(0xBFF4FF)]);
        (motes.Object.LocalPosition, motes.Size) = (new(0, 0.15f, -0.05f), (0.03f, 0.08f));
        return motes;
    }
}
