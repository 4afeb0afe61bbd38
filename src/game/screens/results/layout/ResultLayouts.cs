/*
 * Builds the widget trees of the level completed, game over and day completed screens and connects
 * their buttons to the handlers. Each public method first creates the handler with its parts, then
 * hooks up clicks, then nests the parts from back to front. The parts start out blank or plain
 * where the handler fills them in later. The private helpers make the pieces that the screens
 * share, and Sway keeps the ornaments moving once they are on screen.
 */
namespace KivoGames;

/// <summary>What the three result screens look like.</summary>
public static class ResultLayouts
{
    /// <summary>
    /// Heights at which the rows are placed, where a larger number is higher. Stripes and pictures
    /// are offsets from PictureRow: the level completed stripes lie at 340, 150 and -40. Moving
    /// that row takes them along, but not the twinkles, whose places are fixed.
    /// </summary>
    private const float TitleRow = 710;
    private const float PictureRow = 150;
    private const float RewardRow = -385;
    private const float ButtonRow = -600;
    private const float NoThanksRow = -800;

    private static readonly Color Sunny = Color.Hex(0xFFD95A);
    private static readonly Color Rosy = Color.Hex(0xFF9CC0);

    /// <param name="portrait">What films the customer for the portrait.</param>
    public static LevelCompletedUIHandler LevelCompleted(PortraitRenderer portrait)
    {
        // Made ahead of the button because it is needed twice: it sits inside the claim button,
        // and the screen holds it as multipliedRewardTextCurrency to reach its text.
        var amount = Widgets.Title("", 70, Hue.Green.Outline);
        var claim = ClaimButton(amount);
        // The initializer runs from top to bottom, and several lines use what an earlier one hands
        // out. A stripe must come before its shadow, the portrait group before its ruff and frame,
        // and the plain claim button before its amount.
        var screen = new LevelCompletedUIHandler
        {
            ScreenOfState = GameStates.LevelCompleted,
            background = Backdrop(ResultArt.RegularBackdrop),
            topStripe = StripeAt(PictureRow + 190, Sunny, out var topStripeShadow),
            topStripeShadow = topStripeShadow,
            midStripe = StripeAt(PictureRow, Rosy, out var midStripeShadow, isFromRight: true),
            midStripeShadow = midStripeShadow,
            botStripe = StripeAt(PictureRow - 190, Sunny, out var botStripeShadow),
            botStripeShadow = botStripeShadow,
            portrait = portrait,
            portraitGroup = Portrait(portrait.picture, ResultArt.Ruff, out var ruff, out var frame),
            portraitBackground = ruff,
            portraitFrame = frame,
            levelCompleteText = Heading(""),
            rewardText = Widgets.Text("", 92),
            rewardMultiplierText = Multiplier(),
            canvasGroup = new CanvasGroup().Stretched(),
            multipliedRewardCanvasGroup = new CanvasGroup().At(0, ButtonRow).Holding(claim),
            multipliedRewardTextCurrency = amount,
            noThanksCanvasGroup = new CanvasGroup().At(0, NoThanksRow),
            noThanksButtonWithText = Widgets.TextButton("No, thanks"),
            noThanksButtonWithCurrency = PlainClaimButton(out var plainAmount),
            noThanksTextCurrency = plainAmount,
            conffeties = [Cannon(Anchor.BottomLeft, -20), Cannon(Anchor.BottomRight, 20)],
            vipBackgroundSprite = ResultArt.VipBackdrop,
            vipPortraitBackgroundSprite = ResultArt.VipRuff,
            vipPortraitFrameSprite = ResultArt.VipFrame,
            cleaningBackgroundSprite = ResultArt.CleaningBackdrop,
            cleaningTopStripeColor = Color.Hex(0xA8F4E4),
            cleaningMidStripeColor = Color.White,
        };
        // Only the multiplied claim is connected here. The two quiet buttons get their clicks in
        // Offer.
        claim.Clicked += screen.OnMultipliedRewardButtonClicked;
        // The background and the confetti stay outside canvasGroup. HidePanel sets the alpha of
        // the background and of the group apart from each other, so the backdrop can fade in
        // before the offer does.
        return screen
            .AsScreen()
            .Holding(
                screen.background,
                screen.canvasGroup.Holding(
                    Widgets.Rays(1750).At(0, PictureRow),
                    Stripes(
                        (screen.topStripe, screen.topStripeShadow),
                        (screen.midStripe, screen.midStripeShadow),
                        (screen.botStripe, screen.botStripeShadow)
                    ),
                    Twinkles(),
                    screen.portraitGroup.Holding(
                        Sticker(Emoji.HeartEyes, -300, -290, 12),
                        Sticker(Icons.Lotus, 300, -300, -12)
                    ),
                    Offer(screen),
                    screen.multipliedRewardCanvasGroup
                )
            )
            .Holding([.. screen.conffeties]);
    }

    /// <inheritdoc cref="LevelCompleted" />
    public static GameOverUIHandler GameOver(PortraitRenderer portrait)
    {
        // Both buttons are kept in locals because the handler takes only the retry button's scene
        // object, while the clicks and the tree below need the button itself.
        var retry = Widgets.AdButton("TRY AGAIN", 680, 190).At(0, ButtonRow + 20).WithFeedback();
        var skip = Widgets.TextButton("No, thanks", 62).At(0, NoThanksRow).WithFeedback();
        var screen = new GameOverUIHandler
        {
            ScreenOfState = GameStates.GameOver,
            background = Backdrop(ResultArt.FailedBackdrop),
            topStripe = StripeAt(PictureRow + 60, Color.Hex(0x9FB4F4), out var topStripeShadow),
            topStripeShadow = topStripeShadow,
            midStripe = StripeAt(PictureRow - 130, Color.Hex(0xC9A8F0), out var midStripeShadow, isFromRight: true),
            midStripeShadow = midStripeShadow,
            portrait = portrait,
            portraitGroup = Portrait(portrait.picture, ResultArt.FailedRuff, out _, out _),
            levelFailedText = Heading("Level <color=#FF8E96>Failed</color>"),
            panelCanvasGroup = new CanvasGroup().Stretched(),
            continueButton = retry.Object,
            noThanksButton = skip,
            noThanksText = skip.Caption,
        };
        retry.Clicked += screen.OnRewardedClick;
        skip.Clicked += screen.OnNoThanksClick;
        return screen
            .AsScreen()
            .Holding(
                screen.background,
                screen.panelCanvasGroup.Holding(
                    Stripes((screen.topStripe, screen.topStripeShadow), (screen.midStripe, screen.midStripeShadow)),
                    screen.portraitGroup.Holding(Sticker(Emoji.Crying, 300, -290, -12)),
                    screen.levelFailedText,
                    Widgets.Title("Give them another chance to relax!", 52).At(0, RewardRow + 10),
                    retry,
                    skip
                )
            );
    }

    /// <summary>The panel for the salon to hang on a canvas. It is hidden until told to appear, and lies over the rest.</summary>
    public static DayCompletedUIHandler DayCompleted()
    {
        // A piggy bank and piles of money stand where the level completed screen has its portrait,
        // so no portrait renderer is needed. The claim button carries no amount, and the
        // multiplied sum shows in the pill alone.
        var screen = new DayCompletedUIHandler
        {
            ScreenOfState = GameStates.DayCompleted,
            background = Backdrop(ResultArt.DayBackdrop),
            topStripe = StripeAt(PictureRow + 70, Sunny, out var topStripeShadow),
            topStripeShadow = topStripeShadow,
            midStripe = StripeAt(PictureRow - 120, Color.Hex(0x8CF0DC), out var midStripeShadow, isFromRight: true),
            midStripeShadow = midStripeShadow,
            levelCompleteText = Heading(""),
            rewardText = Widgets.Text("", 92),
            rewardMultiplierText = Multiplier(),
            canvasGroup = new CanvasGroup().Stretched(),
            continueButton = Widgets.AdButton("CLAIM", 600, 190).At(0, ButtonRow).WithFeedback(),
            noThanksCanvasGroup = new CanvasGroup().At(0, NoThanksRow),
            noThanksButtonWithText = Widgets.TextButton("No, thanks"),
            noThanksButtonWithCurrency = PlainClaimButton(out var plainAmount),
            noThanksTextCurrency = plainAmount,
        };
        // Connects the claim that goes through an ad button, while Offer connects the quiet ones.
        screen.continueButton.Clicked += screen.OnRewardedButtonClicked;
        return screen
            .AsScreen()
            .With(new Canvas { SortOrder = SortOrders.Screens })
            .Holding(
                screen.background,
                screen.canvasGroup.Holding(
                    Widgets.Rays(1750).At(0, PictureRow),
                    Stripes((screen.topStripe, screen.topStripeShadow), (screen.midStripe, screen.midStripeShadow)),
                    Twinkles(),
                    Widgets.Icon(Icons.Piggy, 660).At(0, PictureRow + 50).With(new Sway { Degrees = 4, Swell = 0.03f }),
                    Widgets.Icon(Icons.MoneyPile, 300).At(-310, PictureRow - 230).Turned(6),
                    Widgets.Icon(Icons.MoneyPile, 260).At(320, PictureRow - 250).Turned(-8),
                    Offer(screen),
                    screen.continueButton
                )
            );
    }

    /// <summary>
    /// Covers the screen and blocks the pointer, so that a tap beside the buttons does not reach
    /// what lies beneath.
    /// </summary>
    private static Image Backdrop(Sprite sprite) => new Image { Sprite = sprite, BlocksPointer = true }.Stretched();

    /// <summary>
    /// The reward screens pass an empty text, since ShowCanvas writes the title once the outcome is
    /// known. The game over screen passes its fixed words.
    /// </summary>
    private static Label Heading(string text) => Widgets.Title(text, 108).Sized(930, 170).At(0, TitleRow);

    /// <summary>
    /// Blank until ShowCanvas writes the factor, such as x3 for a multiplier of 3. Offer puts it on
    /// the seal.
    /// </summary>
    private static Label Multiplier() => Widgets.Title("", 68, Hue.Red.Outline);

    /// <summary>
    /// Returns the coloured band and hands out its shadow. Both get the same tilt and fill
    /// direction, because SweepStripeIn copies the fill amount from one to the other and they would
    /// part if either differed.
    /// </summary>
    private static Image StripeAt(float y, Color color, out Image shadow, bool isFromRight = false)
    {
        // The shadow lies 16 lower than its band: a stripe at 340 has its shadow at 324.
        shadow = Band(Palette.Plum with { A = 0.25f }, y - 16);
        return Band(color, y);

        Image Band(Color tint, float row) =>
            new Image
            {
                Sprite = ResultArt.Band,
                Color = tint,
                IsFillReversed = isFromRight,
            }
                .At(0, row)
                .Turned(9);
    }

    /// <summary>
    /// Puts each shadow just before its own stripe, so two pairs become shadow, stripe, shadow,
    /// stripe. A stripe thus covers its own shadow, while that shadow still falls on the stripes
    /// listed earlier.
    /// </summary>
    private static Box Stripes(params (Image Stripe, Image Shadow)[] stripes) =>
        new Box().Holding([.. stripes.SelectMany(pair => new[] { pair.Shadow, pair.Stripe })]);

    /// <summary>
    /// Stacks the ruff, the masked picture and the frame under one clear image, so that they move
    /// and scale together. The mask cuts the square-cornered picture to the arch. The frame starts
    /// as the plain one, and it and the ruff are handed out for screens that keep hold of them.
    /// </summary>
    private static Image Portrait(Texture picture, Sprite ruffSprite, out Image ruff, out Image frame) =>
        new Image { Color = Color.Clear }
            .At(0, PictureRow)
            .Holding(
                ruff = new Image { Sprite = ruffSprite },
                new Image { Sprite = ResultArt.Window }
                    .With(new Mask())
                    .Holding(new Image { Sprite = new(picture) }.Stretched()),
                frame = new Image { Sprite = ResultArt.Frame }
            );

    /// <summary>
    /// The turn is set before Sway is added, because Sway takes the angle it finds as its resting
    /// one. The column serves as the phase, so stickers on opposite sides do not rock in step.
    /// </summary>
    private static Image Sticker(Sprite sprite, float x, float y, float degrees) =>
        Widgets
            .Icon(sprite, 200)
            .At(x, y)
            .Turned(degrees)
            .With(
                new Sway
                {
                    Degrees = 7,
                    Swell = 0.05f,
                    Phase = x,
                }
            );

    /// <summary>
    /// These have no Degrees, so they only swell, between 0.7 and 1.3 of their size. Using the
    /// height as the phase makes them glitter at different moments.
    /// </summary>
    private static Box Twinkles() =>
        new Box().Holding([
            .. new (float X, float Y, float Side)[]
            {
                (-430, 520, 110),
                (-330, 580, 56),
                (420, 540, 84),
                (470, -220, 96),
                (-460, -270, 70),
                (-410, -480, 60),
                (440, -500, 52),
            }.Select(spot =>
                Widgets
                    .Icon(Icons.Sparkle, spot.Side)
                    .At(spot.X, spot.Y)
                    .With(new Sway { Swell = 0.3f, Phase = spot.Y })
            ),
        ]);

    /// <summary>The title, the multiplied amount under its seal, and the quiet choice.</summary>
    private static Box Offer(RewardUIHandler screen)
    {
        // Both quiet buttons are built and lead to the same choice. HidePanel makes one of them
        // active according to the settings, and they share a group that takes no pointer until
        // ShowCanvas has faded it in.
        Button[] quietButtons = [screen.noThanksButtonWithText, screen.noThanksButtonWithCurrency];
        foreach (var button in quietButtons)
            button.WithFeedback().Clicked += screen.OnContinueButtonClicked;
        // The insets of 115 and 95 keep the amount clear of the money icon on the pill's left end
        // and the seal on its right.
        return new Box().Holding(
            screen.levelCompleteText,
            new Image { Sprite = Skin.Pill }
                .Sized(500, 140)
                .At(0, RewardRow)
                .Holding(
                    screen.rewardText.Stretched(115, 10, 95, 0),
                    Widgets.Icon(Icons.Money, 200).At(Anchor.Left, 10, 4),
                    Widgets
                        .Icon(ResultArt.Seal, 170)
                        .At(Anchor.Right, 0, 14)
                        .Turned(-10)
                        .With(new Sway { Swell = 0.07f })
                        .Holding(screen.rewardMultiplierText.Sized(112, 90).At(0, 3))
                ),
            screen.noThanksCanvasGroup.Holding(quietButtons)
        );
    }

    private static Button ClaimButton(Label amount)
    {
        // Half of the width is 360, so the insets of 50 and 350 hold the caption between -310 and
        // 10 from the middle. The icon then takes 24 to 128 and the amount 131 to 321. A change to
        // one of these sizes calls for a check of the others.
        var button = Widgets.MainButton("CLAIM", width: 720, height: 190).WithFeedback();
        button.Caption.Stretched(50, 14, 350, 0);
        return button
            .With(new Sway { Swell = 0.03f })
            .Holding(Widgets.Icon(Icons.Money, 104).At(76, 8), amount.Sized(190, 110).At(226, 8));
    }

    private static Button PlainClaimButton(out Label amount)
    {
        // Creates the amount's label itself and hands it out. Feedback and click are left to
        // Offer, which adds them to both quiet buttons alike. The inset of 240 clears the right
        // side for icon and amount.
        var button = Widgets.TextButton("Just take");
        button.Caption.Stretched(0, 0, 240, 0);
        return button.Holding(
            Widgets.Icon(Icons.Money, 80).At(70, 0),
            amount = Widgets.Title("", 56).Sized(130, 90).At(178, 0)
        );
    }

    private static ParticleEmitter Cannon(Vector2 corner, float degrees)
    {
        // The emitter's speeds are small numbers in metres, so it is scaled up to the pixels of
        // the screen: 1.8 to 6.2 becomes 1800 to 6200.
        const float pixelsPerMetre = 1000;
        var confetti = Particles.Confetti();
        (confetti.Burst, confetti.Speed, confetti.Lifetime) = (110, (1.8f, 6.2f), (3, 4.4f));
        return confetti.At(corner, 0, 200).Turned(degrees).Scaled(pixelsPerMetre);
    }

    /// <summary>Keeps an ornament rocking and breathing.</summary>
    private sealed class Sway : Component
    {
        /// <summary>
        /// The swell repeats every 360 / 200 = 1.8 seconds. The rocking uses half the angle and
        /// takes 3.6.
        /// </summary>
        private const float DegreesPerSecond = 200;

        /// <summary>
        /// The turn that the layout gave the ornament. Each update sets the angle outright, so
        /// without this a sticker placed at 12 degrees would rock about 0 instead of between 5 and
        /// 19.
        /// </summary>
        private float restingAngle;

        public float Degrees { get; init; }
        public float Swell { get; init; }
        /// <summary>
        /// A head start in degrees. It counts in full for the swell and by half for the rocking.
        /// </summary>
        public float Phase { get; init; }

        protected override void OnCreated() => restingAngle = Object.LocalEuler.Z;

        protected override void OnUpdate()
        {
            float angle = Time.Now * DegreesPerSecond + Phase;
            // Replaces the scale on each update, so a scale given to the same object elsewhere
            // does not last. Size an ornament by its width and height instead. With Swell at 0 the
            // scale stays 1.
            Object.LocalScale = new(1 + Swell * Maths.Sin(angle));
            this.Turned(restingAngle + Degrees * Maths.Sin(angle / 2));
        }
    }
}
