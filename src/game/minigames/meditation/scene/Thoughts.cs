/*
 * Builds the spheres, the bubble and the gauge out of drawn shapes, emoji and particles, and hands
 * the parts of each to the component that runs it: EmojiSphere, SpeechBubble or RelaxedSlider. The
 * builders keep no state of their own. Draw orders run from the bubble at -3 through a sphere's
 * trail at -2 to its aura at -1, so the face stays in front of them.
 */
namespace Minigame.Meditation;

/// <summary>The spheres, the bubble that holds the first of them, and the gauge that they move.</summary>
internal static class Thoughts
{
    /// <summary>
    /// The sphere's sizes derive from it: the face is 1.6 × 0.28 = 0.448 wide and the aura 0.63,
    /// while the trigger is 0.56 across.
    /// </summary>
    private const float Radius = 0.28f;
    private const float GaugeWidth = 640;

    private static readonly Color GoodTint = Color.Hex(0x8CF06A);
    private static readonly Color BadTint = Color.Hex(0xFF4D6A);

    /// <summary>The tutorial's sphere, or one to fall from the cloud.</summary>
    public static EmojiSphere Sphere(bool isTutorial)
    {
        Sprite[] bad = [Emoji.Angry, Emoji.LoudlyCrying, Emoji.Sick, Emoji.Weary];
        Sprite[] good = [Emoji.HeartEyes, Emoji.Relaxed, Emoji.StarEyes, Emoji.Smiling];
        // A new sphere looks bad: it wears bad[0], and of its two auras the bad one is active.
        var sphere = new SceneObject(
            "Sphere",
            new SpriteRenderer(bad[0]) { Width = 1.6f * Radius, FacesCamera = true },
            new RoundCollider { Radius = Radius, IsTrigger = true }
        )
        {
            Tag = "EmojiSphere",
        };
        var (splash, cloud) = (Splash(), Puff());
        sphere.Add(splash.Object).Add(cloud.Object);
        var score = Widgets.Title("", 110);
        var holder = sphere.Add("Score");
        holder.Add("Text", Widgets.InWorld(score), scale: 0.02f);
        return sphere.Add(
            new EmojiSphere
            {
                isTutorialSphere = isTutorial,
                goodEmojis = good,
                badEmojis = bad,
                splashParticle = splash,
                splashCloudParticle = cloud,
                goodTrailParticle = AddAura(sphere, GoodAura, GoodTint, isShown: false),
                badTrailParticle = AddAura(sphere, BadAura, BadTint, isShown: true),
                feedbackText = score,
                feedbackHolder = holder,
            }
        );
    }

    /// <summary>Hangs the bubble at a spot that faces the camera. Its "Thought" is the place of the first sphere.</summary>
    public static SpeechBubble AddBubble(SceneObject spot)
    {
        var words = Widgets.Paragraph("I can't\nrelax...", 300, 180, size: 68);
        // At this scale 300 units of text become 0.48, about -0.41 to 0.07 across, which leaves
        // the right of the 1.1 wide bubble to the sphere at 0.22.
        var inner = spot.Add("Words", Widgets.InWorld(words), at: new(-0.17f, 0.08f, 0), scale: 0.0016f);
        spot.Add("Thought", at: new(0.22f, 0.08f, -0.05f));
        var picture = new SpriteRenderer(BubblePicture) { Width = 1.1f, FacesCamera = true };
        picture.Material.Order = -3;
        return spot.Add(new SceneObject("Bubble", picture)).Add(new SpeechBubble { innerBubble = inner });
    }

    public static RelaxedSlider AddGauge(Scene scene)
    {
        Sprite[] moods = [Emoji.Angry, Emoji.Weary, Emoji.Relaxed];
        var smiley = Widgets.Icon(moods[1], 116);
        var gauge = Widgets.Bar(GaugeWidth, hue: Hue.Green, prize: Icons.Lotus).At(Anchor.Top, 0, -235);
        gauge.Holding(smiley).Value = 0.5f;
        // Maps the value onto the bar about its middle: 0 gives -320, 0.5 gives 0 and 1 gives 320.
        // The 0.5 above is set before this listener exists, but its offset would be 0 anyway.
        gauge.Changed += value => smiley.Box.AnchoredPosition = new((value - 0.5f) * GaugeWidth, 0);
        scene.Add(new Canvas().Holding(gauge).Object);
        return gauge.Object.Add(new RelaxedSlider { smileyImages = moods, indicatorImage = smiley });
    }

    private static Sprite BubblePicture =>
        Drawing.Sprite(
            "meditation bubble",
            700,
            520,
            sheet =>
            {
                // Eleven circles on an ellipse make the scalloped rim, and the oval that seeds the
                // union fills the middle. The first circle reaches furthest right, to 350 + 245 +
                // 84 = 679 of 700.
                var cloud = Enumerable
                    .Range(0, 11)
                    .Select(i =>
                        Form.Circle(350 + 245 * Maths.Cos(i * 360f / 11), 208 + 100 * Maths.Sin(i * 360f / 11), 84)
                    )
                    .Aggregate(Form.Oval(350, 208, 260, 120), (all, puff) => all + puff);
                // Two shrinking circles make the tail, which ends at 485 + 15 = 500 of 520. Room
                // for it puts the cloud's centre 52 units off the sheet's middle; at 1.1 / 700 a
                // unit, that is the 0.08 by which the words and the thought are raised.
                var bubble = cloud + Form.Circle(440, 430, 26) + Form.Circle(415, 485, 15);
                sheet
                    .Shadow(bubble, drop: 7, blur: 5)
                    .Fill(bubble, (0xFFFFFF, 0xF3EAFB))
                    .Trace(bubble, 6, Palette.Lavender);
            }
        );

    /// <summary>
    /// The petals are centred 33 from the middle and reach 33 + 13 = 46; the disc of 36 covers
    /// their inner ends.
    /// </summary>
    private static Sprite GoodAura =>
        Drawing.Icon(
            "meditation good aura",
            sheet =>
                sheet.Solid(Form.Around(50, 50, 10, Form.Circle(50, 17, 13)) + Form.Circle(50, 50, 36), Hue.Green.Face)
        );

    /// <summary>
    /// Points at 49 and notches at 37 give a jagged outline, so the two kinds differ in shape as
    /// well as in colour.
    /// </summary>
    private static Sprite BadAura =>
        Drawing.Icon("meditation bad aura", sheet => sheet.Solid(Form.Star(50, 50, 49, 37, points: 12), Hue.Red.Face));

    private static ParticleEmitter Splash()
    {
        var splash = Particles.Sparkle();
        (splash.Burst, splash.Rate, splash.Drag) = (14, 0, 3);
        (splash.Shape, splash.Speed, splash.Size) = (EmitterShapes.Ball(Radius / 2), (1.2f, 2.4f), (0.16f, 0.3f));
        return splash;
    }

    private static ParticleEmitter Puff() =>
        new SceneObject("Puff").Add(
            new ParticleEmitter
            {
                Material = Particles.MaterialOf(ParticlePictures.Cloud),
                Burst = 8,
                Duration = 0.1f,
                Shape = EmitterShapes.Ball(Radius / 2),
                Lifetime = (0.4f, 0.6f),
                Speed = (0.8f, 1.4f),
                Drag = 4,
                Size = (0.25f, 0.4f),
                Angle = (0, 360),
            }
        );

    /// <summary>Adds what tells a sphere's kind at a glance: a shape behind its face, and a trail of glints.</summary>
    private static ParticleEmitter AddAura(SceneObject sphere, Sprite shape, Color tint, bool isShown)
    {
        var backing = new SpriteRenderer(shape) { Width = 2.25f * Radius, FacesCamera = true };
        backing.Material.Order = -1;
        return sphere.Add(new SceneObject("Aura", backing) { Active = isShown }).Add(Trail(tint));
    }

    private static ParticleEmitter Trail(Color tint)
    {
        var material = Particles.MaterialOf(ParticlePictures.Glint);
        material.Order = -2;
        // At 12 a second, living 0.9 to 1.3 seconds, about 11 to 16 glints are alive at once. Each
        // drifts no more than 0.03 × 1.3 = 0.04 and shrinks to a quarter.
        return new()
        {
            Material = material,
            Loops = true,
            Rate = 12,
            Shape = EmitterShapes.Ball(Radius),
            Lifetime = (0.9f, 1.3f),
            Speed = 0.03f,
            Size = (0.14f, 0.26f),
            SizeOverLife = new((0, 1), (1, 0.25f)),
            Angle = (0, 360),
            Colors = [tint, Color.White],
        };
    }
}
