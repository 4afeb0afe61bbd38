/*
 * Makes the cup template, the hands and the mark out of shapes built in code. Cup shapes the
 * glass, the broken glass and the bulge once, and Assemble puts them together with colliders,
 * particles and a badge for each cup that the template makes. A cup's origin lies at its mouth,
 * where it meets the skin, and heights are measured up from there. A hand's origin lies between
 * its fingertips, so that HandBase can hang it on a cup's grip with no offset.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Cupping;

/// <summary>The cups, the hands that carry them and the marks that they go on.</summary>
internal static class CuppingProps
{
    private const float MouthRadius = 0.031f;
    private const float KnobHeight = 0.083f;
    private const float BadgeHeight = 0.105f;
    private const float BadgeMetres = 0.06f;
    private const float HandScale = 0.85f;
    private const float BadgeSide = 100;

    private static readonly Color GlassTint = Color.Hex(0x9FE4FF, 0.27f);
    /// <summary>
    /// Radius and height, from the mouth up to the closed top. The outline starts 8 mm below the
    /// origin, so the edge sinks into the skin and shows no gap. The first three pairs also shape
    /// the broken glass, so a pair added among them changes both.
    /// </summary>
    private static readonly (float, float)[] Globe =
    [
        (MouthRadius, -0.008f),
        (MouthRadius, 0.006f),
        (0.041f, 0.026f),
        (0.04f, 0.052f),
        (0.022f, 0.071f),
        (0, 0.073f),
    ];

    /// <summary>A white ring with a dark edge, for a tint to colour.</summary>
    public static Sprite Mark =>
        Drawing.Icon(
            "cupping mark",
            sheet =>
            {
                // The plum copy is larger by 2.5 and filled first, so it shows only along the
                // edges of the white.
                var mark = Form.Circle(50, 50, 44).Edge(7) + Form.Circle(50, 50, 7);
                sheet.Fill(mark.Grown(2.5f), Palette.Plum).Fill(mark, 0xFFFFFF);
            }
        );

    private static Shape Rim => Torus(MouthRadius + 0.002f, 0.0052f).Up(0.005f).Glossy(Color.Hex(0x3FB4EE));

    /// <summary>The template, with its pictures and shapes made beforehand.</summary>
    public static Template<Cup> Cup()
    {
        var glass =
            Lathe(Globe, sides: 20).Painted(GlassTint).Of(Materials.Glass).Shadowless()
            + Rim
            + (Cylinder(0.007f, 0.008f, 0.002f).Up(0.07f) + Ball(0.0105f).Up(KnobHeight)).Glossy(Palette.Gold);
        // The lower part of the globe with a jagged top: the sine scales heights by 0.3 to 1.5, so
        // the upper edge at 0.026 runs between about 0.008 and 0.039. Seven is a whole number of
        // waves, so they meet where the angle wraps round.
        var stump = Lathe(Globe[..3], sides: 14)
            .Warped(p => p with { Y = p.Y * (0.9f + 0.6f * MathF.Sin(7 * MathF.Atan2(p.X, p.Z) + 1.5f)) });
        var broken = stump.Painted(GlassTint with { A = 0.6f }).Of(Materials.Glass) + Rim;
        // Both domes come from the same outline and differ only in height, so their vertices match
        // and the shape can raise the skin from 4 mm to 42 mm. Cup needs its namespace here,
        // because the bare name means the method.
        var bulge = new SkinnedMesh(Dome(0.004f)) { Shapes = [new(Cupping.Cup.Inflation, Dome(0.042f))] };
        // A cup is set down in the middle of play, so the next one is always built already.
        return new Template<Cup>("Cup", () => Assemble(glass, broken, bulge)).BuiltAhead();
    }

    /// <summary>A hand that reaches in from its own side, with its origin between thumb and finger.</summary>
    public static SceneObject Hand(Side side)
    {
        var grip = new SceneObject();
        // The turn and the scale sit on a child, because HandBase.ResetPosition sets the root's
        // rotation and scale back to neutral whenever the hand takes hold of a cup.
        var wrist = grip.Add("Wrist", turn: new(8, -38 * side.Sign(), -62 * side.Sign()), scale: HandScale).Add("Hand");
        var hand = TherapistHand.AddTo(wrist, side, HandShape.Pinch, sleeve: Palette.Lavender);
        hand.ArmDirection = side.Mirror(new Vector3(-0.3f, 0.3f, -1));
        // Moves the hand back by the middle of its two fingertips, which puts that middle on the
        // origin: tips at x 0.02 and 0.04 give a shift of -0.03.
        wrist.LocalPosition =
            -(hand.TipOf(Digit.Index, HandShape.Pinch) + hand.TipOf(Digit.Thumb, HandShape.Pinch)) / 2;
        return grip;
    }

    /// <summary>White at its foot and flushed above, for the skin's colour to tint.</summary>
    private static Mesh Dome(float height) =>
        Lathe(
                [(0.03f, -0.2f), (0.029f, 0.2f), (0.026f, 0.52f), (0.019f, 0.81f), (0.01f, 0.96f), (0, 1)],
                rounding: 0,
                sides: 16
            )
            .Painted(new(1, 0.74f, 0.74f), new(1, 0.48f, 0.58f))
            .Scaled(1, height, 1)
            .ToMesh();

    private static Cup Assemble(Shape glass, Shape broken, SkinnedMesh bulge)
    {
        var cup = new SceneObject();
        var skin = new SkinnedRenderer
        {
            Mesh = bulge,
            Material = new()
            {
                Finish = Finish.Skin with { Specular = 0.25f },
                Blend = Blend.Alpha,
                Order = -1,
            },
            Enabled = false,
        };
        // The emitter hangs under the broken glass and is set playing already, so switching on
        // this one object brings out both the stump and the flying pieces.
        var shards = cup.Add("Broken", broken.ToProp());
        shards.Add(Shards().Object);
        shards.Active = false;
        var (puff, glints) = (Particles.Poof(), Particles.Sparkle(0.12f));
        cup.Add(new SceneObject("Bulge", skin)).Add("Puff", puff.Object, at: new(0, 0.02f, 0), scale: 0.22f);
        cup.Add("Glints", glints.Object, at: new(0, 0.04f, 0), scale: 0.5f);
        // The trigger notices the point layer alone, so couch, skin and towels do not count as a
        // place for the cup. The tap area is much wider and reaches up towards the badge, and it
        // starts disabled.
        return cup.Add(
            new Cup
            {
                minWinDistance = 0.022f,
                trigger = cup.Add(
                    new RoundCollider { Radius = 0.01f, Notices = LayerMask.Of(CuppingScene.PointLayer) }
                ),
                tapArea = cup.Add(
                    new RoundCollider
                    {
                        Radius = 0.04f,
                        Center = new(0, 0.02f, 0),
                        End = new(0, BadgeHeight - 0.01f, 0),
                        Enabled = false,
                    }
                ),
                skinCup = cup.Add("Glass", glass.ToProp()),
                breakingGlass = shards,
                handTransformParent = cup.Add("Grip", at: new(0, KnobHeight, 0)),
                skinPullPart = skin,
                skinPullPartInflateEase = Ease.InOutSine,
                timerCanvas = AddBadge(cup),
                complateParticle = glints,
                collectCupParticle = puff,
            }
        );
    }

    private static ParticleEmitter Shards()
    {
        var shards = Particles.Splash().Playing();
        shards.Material = Particles.MaterialOf(ParticlePictures.Scrap);
        (shards.Size, shards.Speed, shards.StretchSeconds) = ((0.008f, 0.02f), (0.5f, 1.2f), 0);
        (shards.Angle, shards.Tumble) = ((0, 360), (2, 5));
        return shards;
    }

    private static CupTimer AddBadge(SceneObject cup)
    {
        // The timer comes before the canvas because the same three images are both its fields and
        // parts of the layout below.
        var timer = new CupTimer
        {
            cupTimerImage = new()
            {
                Sprite = Skin.Disc,
                Color = Color.Hex(0x5AB0FF),
                FillMode = FillMode.Radial,
                FillAmount = 0,
            },
            tickIconWhileFill = new() { Sprite = Skin.Ring, FillMode = FillMode.Radial },
            tickIconBg = new() { Sprite = Skin.Disc, Color = Color.Hex(0x45D23F) },
        };
        // Two faces share the canvas: the blue countdown, and the tick with its ring, which starts
        // hidden. The canvas as a whole starts hidden too.
        var badge = new Canvas { Space = CanvasSpace.OverWorld, FacesCamera = true }
            .Sized(BadgeSide)
            .With(timer)
            .Holding(
                Disc(Palette.Plum, 72).Holding(Disc(Color.White, 62), timer.cupTimerImage.Sized(52)),
                Disc(Palette.Plum, BadgeSide)
                    .Holding(
                        timer.tickIconBg.Sized(66).Holding(Widgets.Icon(Icons.Tick, 46)),
                        timer.tickIconWhileFill.Sized(92)
                    )
                    .Hidden()
            )
            .Hidden();
        // Canvas units become metres here: 0.06 / 100 makes a badge of 100 units 6 cm wide.
        cup.Add("Badge", badge.Object, at: new(0, BadgeHeight, 0), scale: BadgeMetres / BadgeSide);
        return timer;

        static Image Disc(Color color, float side) => new Image { Sprite = Skin.Disc, Color = color }.Sized(side);
    }
}
