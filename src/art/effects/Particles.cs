/*
 * Builds particle effects as plain settings. Each factory fills in a new emitter with a material
 * over one of the ParticlePictures, and Housed puts it on a new object and hands the emitter back.
 * The caller then places that object in its scene through the emitter's Object, and may chain
 * Playing or Streaming, which change the emitter they are given. Loops set a Rate and run on,
 * while bursts set a Burst and a short Duration. Materials are made afresh on each call, but the
 * curves and colour lists below are shared between emitters, so they must not be altered through
 * one of them.
 */
namespace Velmora.Art;

/// <summary>
/// Ready emitters, each on an object of its own, sized in metres for a person seen from two metres. Scale the object
/// to resize one: about 1000 under a canvas. None plays until it is told to, or is <see cref="Playing"/>.
/// </summary>
public static class Particles
{
    /// <summary>
    /// Points pair a moment in a particle's life, from 0 to 1, with a factor on its size. Steam's
    /// wisps of 0.35 to 0.55 are therefore born at 0.14 to 0.22 and reach full size only as they
    /// end.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.4f), (1, 1));
    /// <summary>
    /// Full size comes at 15% of the life and the shrinking starts at 65%: for a glint that lives
    /// 0.5 seconds, at 0.075 and 0.325 seconds. The emitters that use this set AlphaOverLife to
    /// null, so the last point has to stay at 0, or their particles would vanish while still
    /// visible.
    /// </summary>
    private static readonly Curve PopAndShrink = new((0, 0), (0.15f, 1), (0.65f, 0.9f), (1, 0));
    /// <summary>
    /// Opacity holds until 80% of the life, then falls to 0. A bubble that lives 2 seconds starts
    /// to fade at 1.6, and its own size curve swells it from 1 to 1.3 in the last 0.1 seconds, so
    /// that it seems to pop.
    /// </summary>
    private static readonly Curve FadeLate = new((0, 1), (0.8f, 1), (1, 0));
    /// <summary>
    /// Splash and Drops are handed this same array, which keeps their water alike. The bead picture
    /// is itself shaded from white to pale blue, so these tints come out a little deeper towards
    /// its foot.
    /// </summary>
    private static readonly Color[] Waters = [Color.Hex(0x9FE6FF), Color.Hex(0xD8F8FF), Color.Hex(0x6FD0FA)];
    /// <summary>
    /// The glint picture is pure white, so its colour comes from here alone. Sparkle uses these,
    /// and through it Poof.
    /// </summary>
    private static readonly Color[] Glints = [Color.White, Color.Hex(0xFFF3B0), Color.Hex(0xFFE27A)];

    /// <summary>Makes an emitter play whenever it is enabled.</summary>
    public static ParticleEmitter Playing(this ParticleEmitter emitter)
    {
        // No factory here sets this flag, so an emitter waits to be told unless it passes through
        // this method. It is the same emitter that comes back, not a copy, as in
        // Steam().Playing().
        emitter.PlaysByItself = true;
        return emitter;
    }

    /// <summary>Turns a burst into a steady stream of so many particles a second.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float rate)
    {
        (emitter.Loops, emitter.Burst, emitter.Rate) = (true, 0, rate);
        // The rate replaces the emitter's own instead of adding to it, and lifetime, speed and
        // size stay as they were. Stars().Streaming(6) drops its burst of 12 and, with lives of
        // 0.55 to 0.85 seconds, keeps about four stars in view at a time.
        return emitter;
    }

    /// <summary>An unlit, blended material for a picture.</summary>
    public static Material MaterialOf(Texture picture, Blend blend = Blend.Alpha) =>
        new()
        {
            Texture = picture,
            Finish = Finish.Unlit,
            Blend = blend,
            IsTwoSided = true,
        };

    /// <summary>A loop of vapour rising from a disc.</summary>
    public static ParticleEmitter Steam(float radius = 0.12f) =>
        Housed(
            "Steam",
            new()
            {
                Material = MaterialOf(ParticlePictures.Wisp),
                Loops = true,
                Rate = 9,
                Shape = EmitterShapes.Cone(14, radius),
                Lifetime = (1.4f, 2.2f),
                Speed = (0.25f, 0.45f),
                Size = (0.35f, 0.55f),
                SizeOverLife = Swell,
                Angle = (0, 360),
                Spin = (-30, 30),
                Sway = 0.06f,
                Colors = [Color.White with { A = 0.42f }],
            }
        );

    /// <summary>A loop of thin smoke, as from incense or something scorched.</summary>
    public static ParticleEmitter Smoke(Color? color = null) =>
        Housed(
            "Smoke",
            new()
            {
                Material = MaterialOf(ParticlePictures.Wisp),
                Loops = true,
                Rate = 12,
                Shape = EmitterShapes.Cone(6),
                Lifetime = (1.5f, 2.2f),
                Speed = (0.16f, 0.22f),
                Size = (0.08f, 0.14f),
                SizeOverLife = new((0, 0.15f), (1, 1)),
                Angle = (0, 360),
                Spin = (-40, 40),
                Sway = 0.03f,
                Colors = [color ?? Color.Hex(0x8F82A3, 0.45f)],
            }
        );

    /// <summary>A burst of glints within a ball.</summary>
    public static ParticleEmitter Sparkle(float radius = 0.12f) =>
        Housed(
            "Sparkle",
            new()
            {
                Material = MaterialOf(ParticlePictures.Glint),
                Burst = 10,
                Rate = 20,
                Duration = 0.3f,
                Shape = EmitterShapes.Ball(radius),
                Lifetime = (0.5f, 0.9f),
                Speed = (0.05f, 0.25f),
                Drag = 2,
                Size = (0.04f, 0.1f),
                SizeOverLife = PopAndShrink,
                AlphaOverLife = null,
                Spin = (-60, 60),
                Colors = Glints,
            }
        );

    /// <summary>A burst of water thrown upwards.</summary>
    public static ParticleEmitter Splash() =>
        Housed(
            "Splash",
            new()
            {
                Material = MaterialOf(ParticlePictures.Bead),
                Burst = 26,
                Duration = 0.1f,
                Shape = EmitterShapes.Cone(42, 0.05f),
                Lifetime = (0.4f, 0.65f),
                Speed = (0.8f, 1.7f),
                Gravity = new(0, -5, 0),
                Size = (0.015f, 0.04f),
                StretchSeconds = 0.015f,
                AlphaOverLife = FadeLate,
                Colors = Waters,
            }
        );

    /// <summary>A loop of drops that fall from a disc. Give it a speed and turn it for a jet along its y axis.</summary>
    public static ParticleEmitter Drops(float radius = 0.04f, float rate = 30) =>
        Housed(
            "Drops",
            new()
            {
                Material = MaterialOf(ParticlePictures.Bead),
                Loops = true,
                Rate = rate,
                Shape = EmitterShapes.Cone(8, radius),
                Lifetime = (0.4f, 0.55f),
                Speed = 0,
                Gravity = new(0, -4, 0),
                Size = (0.012f, 0.022f),
                StretchSeconds = 0.025f,
                AlphaOverLife = FadeLate,
                Colors = Waters,
            }
        );

    /// <summary>A loop of soap bubbles drifting up from a disc.</summary>
    public static ParticleEmitter Bubbles(float radius = 0.15f) =>
        Housed(
            "Bubbles",
            new()
            {
                Material = MaterialOf(ParticlePictures.Bubble),
                Loops = true,
                Rate = 9,
                Shape = EmitterShapes.Cone(25, radius),
                Lifetime = (1, 2),
                Speed = (0.1f, 0.28f),
                Size = (0.04f, 0.1f),
                Sway = 0.06f,
                SizeOverLife = new((0, 0), (0.15f, 0.9f), (0.95f, 1), (1, 1.3f)),
                AlphaOverLife = FadeLate,
                Colors = [Color.White, Color.Hex(0xDDF6FF), Color.Hex(0xFFE3F4)],
            }
        );

    /// <summary>A burst of paper shot a metre up its y axis, which flutters down.</summary>
    public static ParticleEmitter Confetti() =>
        Housed(
            "Confetti",
            new()
            {
                Material = MaterialOf(ParticlePictures.Scrap),
                Burst = 90,
                Duration = 0.1f,
                Shape = EmitterShapes.Cone(32, 0.03f),
                Lifetime = (2, 3.2f),
                Speed = (1.2f, 4.2f),
                Gravity = new(0, -1.3f, 0),
                Drag = 2.6f,
                Size = (0.028f, 0.048f),
                Angle = (0, 360),
                Spin = (-220, 220),
                Tumble = (1.5f, 4),
                Sway = 0.12f,
                AlphaOverLife = FadeLate,
                Colors =
                [
                    .. new[] { 0xFF5C93, 0xFFD23F, 0x3FD8C8, 0xA875FF, 0x5AB0FF, 0x8BE34F }.Select(rgb =>
                        Color.Hex(rgb)
                    ),
                ],
            }
        );

    /// <summary>A burst of cloud and glints that hides a thing's coming or going.</summary>
    public static ParticleEmitter Poof()
    {
        // With lives of 0.45 to 0.7 seconds, the burst's clouds have all swelled by about 0.105
        // seconds and the first begins to shrink at about 0.29. A thing that is to appear or
        // vanish unseen should be switched between those two moments.
        var poof = Housed(
            "Poof",
            new()
            {
                Material = MaterialOf(ParticlePictures.Cloud),
                Burst = 14,
                Duration = 0.1f,
                Shape = EmitterShapes.Ball(0.08f),
                Lifetime = (0.45f, 0.7f),
                Speed = (0.6f, 1.2f),
                Drag = 5,
                Gravity = new(0, 0.5f, 0),
                Size = (0.13f, 0.22f),
                SizeOverLife = PopAndShrink,
                AlphaOverLife = null,
                Angle = (-30, 30),
                Spin = (-50, 50),
            }
        );
        // As a child, the glints move and scale with the cloud. Their ball of 0.28 is far wider
        // than the cloud's 0.08, so that they show round it and not only inside. They are born for
        // 0.3 seconds and live up to 0.9, so the object should be kept for about 1.2 seconds, well
        // after the cloud has gone.
        poof.Object.Add(Sparkle(0.28f).Object);
        // The caller gets the cloud's emitter; the glints have their own, below its object.
        return poof;
    }

    /// <summary>A few hearts that float up.</summary>
    public static ParticleEmitter Hearts() =>
        Housed(
            "Hearts",
            new()
            {
                Material = MaterialOf(ParticlePictures.Heart),
                Burst = 2,
                Rate = 8,
                Duration = 0.55f,
                Shape = EmitterShapes.Cone(35, 0.1f),
                Lifetime = (0.9f, 1.4f),
                Speed = (0.2f, 0.4f),
                Size = (0.06f, 0.11f),
                Sway = 0.08f,
                SizeOverLife = PopAndShrink,
                AlphaOverLife = null,
                Angle = (-18, 18),
            }
        );

    /// <summary>A burst of gold stars.</summary>
    public static ParticleEmitter Stars() =>
        Housed(
            "Stars",
            new()
            {
                Material = MaterialOf(ParticlePictures.Star),
                Burst = 12,
                Duration = 0.1f,
                Shape = EmitterShapes.Ball(0.03f),
                Lifetime = (0.55f, 0.85f),
                Speed = (0.7f, 1.3f),
                Drag = 3.5f,
                Gravity = new(0, -0.6f, 0),
                Size = (0.045f, 0.09f),
                SizeOverLife = PopAndShrink,
                AlphaOverLife = null,
                Angle = (0, 360),
                Spin = (-200, 200),
            }
        );

    /// <summary>One ring that spreads from a touch.</summary>
    public static ParticleEmitter Pulse(Color? color = null) =>
        Housed(
            "Pulse",
            new()
            {
                Material = MaterialOf(ParticlePictures.Ring),
                Burst = 1,
                Duration = 0.1f,
                Lifetime = 0.45f,
                Speed = 0,
                Size = 0.25f,
                SizeOverLife = new((0, 0.15f), (0.4f, 0.75f), (1, 1)),
                AlphaOverLife = new((0, 1), (1, 0)),
                Colors = [color ?? Color.White],
            }
        );

    /// <summary>A loop of petals that drift down from a level square.</summary>
    public static ParticleEmitter Petals(float width = 2) =>
        Housed(
            "Petals",
            new()
            {
                Material = MaterialOf(ParticlePictures.Petal),
                Loops = true,
                Rate = 3,
                Shape = EmitterShapes.Box(new(width, 0, width)),
                Lifetime = (4, 6),
                Speed = (-0.35f, -0.2f),
                Size = (0.04f, 0.06f),
                Sway = 0.2f,
                Angle = (0, 360),
                Spin = (-90, 90),
                Tumble = (0.4f, 1),
                Colors = [Palette.Blossom, Palette.Coral, Palette.Shell],
            }
        );

    /// <summary>
    /// Add hands back the emitter itself, whose Object is then the new one. That object has no
    /// parent yet, so the caller must add it to something, as Poof does with its glints. The name
    /// is only a label: two calls give two separate objects of the same name.
    /// </summary>
    private static ParticleEmitter Housed(string name, ParticleEmitter emitter) => new SceneObject(name).Add(emitter);
}
