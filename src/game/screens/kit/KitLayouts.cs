/*
 * Builds the kit's widgets in code. Each public method makes the images and labels, gives them to
 * a handler component through its initialiser, and nests the same objects under it, so what the
 * handler changes is what is on screen. The staged bar differs in that its points are not made at
 * once: it passes templates whose lambdas call LevelPoint and BonusPoint when a point is wanted.
 */
using KivoGames.StandardUiComponents.ProgressBarStaged;

namespace KivoGames.StandardUiComponents;

/// <summary>The kit's components, laid out and dressed for screens to place.</summary>
public static class KitLayouts
{
    private const float BarWidth = 560;
    private const float BarMargin = 20;

    /// <summary>An on/off switch of 230 by 104.</summary>
    public static CustomToggle Switch()
    {
        // Empty boxes that mark where the ball rests. At 63 from the centre, the ball of 96
        // reaches 63 + 48 = 111, which is 4 short of the edge of a switch 230 wide.
        var (off, on) = (new Box().At(-63, 0), new Box().At(63, 0));
        var ball = new Image { Sprite = Skin.RoundPlate(Hue.White) }
            .Sized(96)
            .At(-63, 0);
        var background = new Image { Sprite = Skin.Capsule }.Stretched(8);
        // Each word sits on the side that the ball leaves free: OFF to the right, ON to the left.
        var offText = Widgets.Title("OFF", 40, Color.Hex(0x7E6494)).At(42, 0);
        var onText = Widgets.Title("ON", 40, Hue.Green.Outline).At(-42, 0);
        return new CustomToggle
        {
            ball = ball.Object,
            ballOffPosition = off.Object,
            ballOnPosition = on.Object,
            offText = offText,
            onText = onText,
            background = background,
            onBG = Color.Hex(0x68D448),
            offBG = Color.Hex(0xC7B4D8),
        }
            .Sized(230, 104)
            .With(new Toggle { PressedScale = 0.96f }, new Image { Sprite = Skin.Pill })
            .Holding(background, offText, onText, off, on, ball);
    }

    /// <summary>The bar of a segment's levels, about 720 by 110.</summary>
    public static ProgressBarStagedHandler StagedBar()
    {
        // Pivoted at its left end and 0 wide, so that widening it extends it only to the right.
        var fill = new Image { Sprite = Skin.BarFill(Hue.Orange) }
            .Pivoted(Anchor.Left)
            .Sized(0, 40)
            .At(Anchor.Left);
        // The ends of the filled stretch, 20 in from either side: 20 and 540, so 520 apart.
        var (first, last) = (new Box().At(Anchor.Left, BarMargin), new Box().At(Anchor.Left, BarWidth - BarMargin));
        var points = new Box().At(Anchor.Left);
        // The badges stick out past the bar. Each is 108 wide and centred 24 outside, so it adds
        // 24 + 54 = 78 to its side, and 560 + 156 gives the width of about 720.
        var current = Badge(Hue.Orange).At(Anchor.Left, -24);
        var next = Badge(Hue.Violet).At(Anchor.Right, 24);
        // Fetched once here and captured by the lambdas, so the points share these sprites.
        var (disc, star, emptyStar, sparkle) = (Skin.Disc, Icons.Star, Icons.EmptyStar, Icons.Sparkle);
        return new ProgressBarStagedHandler
        {
            currentLevelText = current.Caption,
            nextLevelText = next.Caption,
            progressBarFill = fill,
            currentLevelBackground = current,
            nextLevelBackground = next,
            fillMinPoint = first,
            fillMaxPoint = last,
            levelPointsRoot = points,
            levelPointTemplate = new Template<ProgressBarLevelPointHandler>("Point", () => LevelPoint(disc)),
            bonusPointTemplate = new Template<ProgressBarBonusLevelPointHandler>(
                "Bonus",
                () => BonusPoint(star, emptyStar, sparkle)
            ),
        }
            .Sized(BarWidth, 52)
            .With(new Image { Sprite = Skin.Track })
            .Holding(fill, first, last, points, current, next);
    }

    /// <summary>The level's number over a word of praise and an emoji, about 900 by 460.</summary>
    public static LevelCompletedGroup Congratulations(bool willIncrement)
    {
        var level = Widgets.Title("", 64).At(0, 190);
        var praise = Widgets.Title("", 120).Sized(900, 120).At(0, 70);
        // Left at the centre of its own box, which carries the -150. LevelCompletedGroup tweens
        // the emoji's local Y to 25, and an offset set on the emoji itself would be lost to that.
        var emoji = Widgets.Icon(null, 190);
        return new LevelCompletedGroup
        {
            levelText = level,
            congratsText = praise,
            willIncrement = willIncrement,
            congratsTexts = ["WONDERFUL!", "SO RELAXING!", "PURE BLISS!", "GLOWING!", "HEAVENLY!"],
            emojis = [Emoji.Beaming, Emoji.HeartEyes, Emoji.StarEyes, Emoji.Party],
            emojiImage = emoji,
        }
            .Sized(900, 460)
            .Holding(level, praise, new Box().At(0, -150).Holding(emoji));
    }

    /// <summary>Three stars in an arc.</summary>
    public static EndgameStarsHandler Stars()
    {
        // Listed from left to right, because EndgameStarsHandler lights them from index 0. The
        // outer two are smaller, 30 lower and tilted opposite ways, which makes the arc.
        Image[] stars =
        [
            Widgets.Icon(Icons.WhiteStar, 170).At(-190, -30).Turned(15),
            Widgets.Icon(Icons.WhiteStar, 220),
            Widgets.Icon(Icons.WhiteStar, 170).At(190, -30).Turned(-15),
        ];
        return new EndgameStarsHandler
        {
            stars = stars,
            starActiveColor = Color.Hex(0xFFD23E),
            starInactiveColor = Color.Hex(0xC7B4D8),
        }
            .Sized(560, 240)
            .Holding(stars);
    }

    /// <summary>The name of the level being played.</summary>
    public static LevelIndicatorHandler LevelIndicator()
    {
        // The text starts empty; LevelIndicatorHandler writes it on being enabled.
        var text = Widgets.Title("", 64);
        return new LevelIndicatorHandler { levelText = text }.Holding(text.Sized(290, 80));
    }

    /// <summary>
    /// The title starts empty, and StagedBar takes it from the badge as its Caption.
    /// </summary>
    private static Image Badge(Hue hue) =>
        new Image { Sprite = Skin.RoundPlate(hue) }
            .Sized(108)
            .Holding(Widgets.Title("", 52, hue.Outline).Sized(72).At(0, 5));

    /// <summary>
    /// The Image must be on the same object, since ProgressBarPointBase looks it up there and
    /// SetActive colours it.
    /// </summary>
    private static ProgressBarLevelPointHandler LevelPoint(Sprite disc) =>
        new ProgressBarLevelPointHandler { activeColor = Color.White, inactiveColor = Color.Hex(0xA07CB4) }
            .Sized(22)
            .With(new Image { Sprite = disc });

    private static ProgressBarBonusLevelPointHandler BonusPoint(Sprite lit, Sprite unlit, Sprite sparkle)
    {
        // Loops until ShowShine stops it. At 8 a second, each living 0.8 s, about 6 sparkles are
        // out at once.
        var shine = new ParticleEmitter
        {
            Material = new()
            {
                Texture = sparkle.Texture,
                Blend = Blend.Alpha,
                Finish = Finish.Unlit,
            },
            Loops = true,
            Rate = 8,
            Shape = EmitterShapes.Ball(40),
            Speed = (20, 60),
            Size = (24, 44),
            Lifetime = 0.8f,
        };
        // The Image has no sprite of its own; SetActive gives it the lit or the unlit star.
        return new ProgressBarBonusLevelPointHandler
        {
            activeSprite = lit,
            inactiveSprite = unlit,
            shineParticles = shine,
        }
            .Sized(76)
            .With(new Image())
            .Holding(shine);
    }
}
