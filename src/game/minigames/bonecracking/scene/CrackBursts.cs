/*
 * Makes the particle effects for a crack as templates, one for joints and a smaller one for
 * knuckles. Both go through Burst and Build, which join bolts, stars and a ring into one emitter
 * tree.
 */
namespace Minigame.BoneCracking;

/// <summary>What flies out of a joint as it cracks. It is drawn over the body, since it starts inside it.</summary>
internal static class CrackBursts
{
    private static Texture Bolt =>
        Drawing
            .Icon(
                "crack bolt",
                sheet =>
                    sheet.Sticker(
                        5,
                        inner => inner.Fill(Form.Path("M62 8L24 56H46L38 92L77 42H54Z"), (0xFFE45E, 0xFF9D2E))
                    ),
                side: 96
            )
            .Texture;

    public static Template<ParticleEmitter> Joint() => Burst("Crack", scale: 1);

    public static Template<ParticleEmitter> Knuckle() => Burst("Finger crack", scale: 0.75f);

    private static Template<ParticleEmitter> Burst(string name, float scale)
    {
        // Fetched once and captured, so that each emitter the template makes uses the same
        // texture.
        var bolt = Bolt;
        // One emitter is built and dropped, so anything made only on first use is made now and not
        // during the first crack.
        _ = Build(bolt, scale);
        return new(name, () => Build(bolt, scale));
    }

    /// <summary>
    /// Scale changes sizes and speeds but not counts, spin, drag or lifetimes. At 0.75 the ring
    /// shrinks from 0.34 to 0.255 and lasts just as long.
    /// </summary>
    private static ParticleEmitter Build(Texture bolt, float scale)
    {
        var bolts = Particles.Stars();
        (bolts.Material, bolts.Burst, bolts.Spin, bolts.Angle) = (Particles.MaterialOf(bolt), 7, (-60, 60), (-35, 35));
        (bolts.Size, bolts.Speed, bolts.Drag) = ((0.06f * scale, 0.1f * scale), (1.3f * scale, 1.9f * scale), 7);

        var stars = Particles.Stars();
        (stars.Size, stars.Speed) = ((0.025f * scale, 0.05f * scale), (0.8f * scale, 1.4f * scale));

        var ring = Particles.Pulse(Palette.Ivory);
        (ring.Size, ring.Lifetime) = (0.34f * scale, 0.35f);

        // Stars and ring hang below the bolts, so whoever places the returned emitter moves all
        // three.
        bolts.Object.Add(stars.Object);
        bolts.Object.Add(ring.Object);
        foreach (var emitter in (ParticleEmitter[])[bolts, stars, ring])
            emitter.Material.IgnoresDepth = true;

        return bolts;
    }
}
