/*
 * Equips a customer for the washing by adding a Human component with its dirt brushes, foam and
 * sparkles. Template only stores the work: AddTo runs when the template's Extend is called with a
 * finished customer, since it needs the head and body to hang emitters on. The emitters are made
 * first and parented by On, while the splat pictures are drawn pixel by pixel from a seed.
 */
namespace Minigame.HumanWashing;

/// <summary>What the washing adds to a customer: the kinds of dirt, the foam and the sparkle.</summary>
internal static class WashingCustomer
{
    /// <summary>
    /// Degrees about y, the same turn that ShowerRoom gives the customer's spot on the platform.
    /// </summary>
    private const float FacingThePlayer = 180;

    /// <summary>
    /// The turns flag is captured here and ends up as autoRotateActive, so each template settles
    /// for all its customers whether they rotate by themselves.
    /// </summary>
    public static CustomerTemplate Template(bool turns) => new() { Extend = customer => AddTo(customer, turns) };

    private static void AddTo(Customer customer, bool turns)
    {
        var (head, body) = (customer.Human.Head.Object, customer.body.Object);
        customer.Object.Add(
            new Human
            {
                customer = customer,
                surfaces = new DirtSurfaces(customer),
                // Mud, paint and slime: each shows on every skin and every hair.
                allDirtyTool =
                [
                    new(
                        Splat(seed: 1),
                        spawnBallCount: 80,
                        radius: 0.1f,
                        randomColorActive: false,
                        Color.Hex(0x86623A)
                    ),
                    new(Splat(seed: 2), spawnBallCount: 76, radius: 0.1f, randomColorActive: true, Color.White),
                    new(
                        Splat(seed: 3),
                        spawnBallCount: 72,
                        radius: 0.1f,
                        randomColorActive: false,
                        Color.Hex(0x94DB38)
                    ),
                ],
                foamParticle = On(head, Foam()),
                cleanParticleEffectForBody = On(body, Gleam(rate: 45, size: 0.16f)),
                cleanParticleEffectForHair = On(head, Gleam(rate: 22, size: 0.09f)),
                finishCharacterRotationY = FacingThePlayer,
                rotateSpeed = 9,
                autoRotateActive = turns,
            }
        );
    }

    /// <summary>
    /// Parents the emitter's object and gives the emitter back, so that it can be placed and
    /// assigned in one expression.
    /// </summary>
    private static ParticleEmitter On(SceneObject part, ParticleEmitter emitter)
    {
        part.Add(emitter.Object);
        return emitter;
    }

    private static ParticleEmitter Foam()
    {
        // Particles start in a ball of radius 0.06 set 0.2 above the head's origin. They leave by
        // shrinking, as the size curve falls from 1 at 0.8 of their life to 0 at its end. At 130 a
        // second and about 1.6 seconds each, some 200 are alive at once.
        var foam = new SceneObject("Foam").Add(
            new ParticleEmitter
            {
                Material = Particles.MaterialOf(Suds),
                CarriesParticles = true,
                Loops = true,
                Rate = 130,
                Shape = random => (new Vector3(0, 0.2f, 0) + random.InBall() * 0.06f, Vector3.Up),
                Lifetime = (1.3f, 1.9f),
                Speed = (0.1f, 0.18f),
                Drag = 6,
                Size = (0.055f, 0.1f),
                SizeOverLife = new((0, 0), (0.15f, 0.85f), (0.8f, 1), (1, 0)),
                AlphaOverLife = null,
                Angle = (-25, 25),
            }
        );
        var bubbles = Particles.Bubbles(radius: 0.14f);
        bubbles.Size = (0.025f, 0.06f);
        // As a child of the foam, the bubbles move with the head too.
        foam.Object.Add("Bubbles", bubbles.Object, at: new(0, 0.16f, 0));
        return foam;
    }

    private static Texture Suds =>
        Drawing
            .Icon(
                "washing suds",
                sheet =>
                    sheet
                        .Fill(Form.Circle(44, 54, 32), (0xFFFFFF, 0xE2E8FB))
                        .Fill(Form.Circle(70, 38, 19), (0xFFFFFF, 0xEEF0FD))
                        .Fill(Form.Circle(72, 68, 14), (0xFFFFFF, 0xDCE4FA))
                        .Fill(Form.Circle(28, 28, 13), (0xFFFFFF, 0xF4F0FD))
            )
            .Texture;

    private static ParticleEmitter Gleam(float rate, float size)
    {
        // Sizes run from half of the given one up to it, so the body's 0.16 gives sparkles of 0.08
        // to 0.16.
        var gleam = Particles.Sparkle().Streaming(rate);
        (gleam.Size, gleam.Speed) = ((size / 2, size), (0.1f, 0.25f));
        return gleam;
    }

    /// <summary>A lobed blot with a few drops flung round it, darker at its rim.</summary>
    private static PixelTexture Splat(int seed) =>
        Bakery.Get(
            $"washing splat {seed}",
            () =>
            {
                const int Size = 128;
                // One generator feeds every drop in a fixed order of angle, distance and radius,
                // so a seed gives the same blot each time; adding or reordering a draw changes all
                // the pictures. The first eight drops are lobes near the disc, the other six are
                // small flecks spaced 60 degrees apart before jitter. The spread into an array
                // matters: a lazy query would roll new drops for each pixel.
                var random = new RandomGenerator(seed);
                (Vector3 Place, float Radius)[] drops =
                [
                    .. Enumerable
                        .Range(0, 14)
                        .Select(i => i < 8 ? Drop(i / 8f, 0.25f, 0.5f, 0.13f) : Drop(i / 6f, 0.68f, 0.78f, 0.06f)),
                ];
                var picture = new PixelTexture(Size, Size);
                for (int y = 0; y < Size; y++)
                {
                    // Pixels map to -1 up to just under 1, with 64 at 0. The farthest fleck
                    // reaches 0.78 + 0.078 = 0.858, short of the border.
                    for (int x = 0; x < Size; x++)
                        picture[x, y] = Texel.From(ColorAt(new Vector3(2f * x / Size - 1, 2f * y / Size - 1, 0)));
                }
                return picture;

                (Vector3, float) Drop(float turn, float nearest, float furthest, float radius) =>
                    (
                        Rotations.FromEuler(0, 0, 360 * turn + random.Range(0f, 30f)).Rotate(Vector3.Up)
                            * random.Range(nearest, furthest),
                        radius * random.Range(0.6f, 1.3f)
                    );

                Color ColorAt(Vector3 p)
                {
                    // A signed distance, negative inside the blot: it starts from a central disc
                    // of radius 0.33 and merges in each drop.
                    float outside = drops.Aggregate(
                        p.Length() - 0.33f,
                        (blot, drop) => Distance.Union(blot, Distance.Sphere(p, drop.Place, drop.Radius), 0.1f)
                    );
                    // At the centre the distance is at most -0.33, past the 0.14 deep rim, and the
                    // ripple is 0.92, so the shade is 0.92 and the pixel opaque. On the outline
                    // itself the rim factor is 0.78 and alpha one half.
                    float shade =
                        (0.92f + 0.08f * MathF.Sin(p.X * 9) * MathF.Sin(p.Y * 7 + 1))
                        * float.Lerp(0.78f, 1, Maths.SmoothStep(0, -0.14f, outside));
                    return Color.White.Shaded(shade) with { A = Maths.SmoothStep(0.025f, -0.025f, outside) };
                }
            }
        );
}
