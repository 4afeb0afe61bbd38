/*
 * Assembles the salon's canvas with its play, upgrade and day-complete screens. Build makes the
 * buttons that lead from screen to screen, passes them to the methods that lay out the panels, and
 * then connects their clicks to the one MetaUIHandler. Buttons that matter to a single panel or
 * card are made and connected where that panel or card is built. The areas passed in decide the
 * rows and cards of the upgrade screen, and their order gives each card its number.
 */
namespace KivoGames.Meta;

/// <summary>The salon's screens.</summary>
internal static class SalonPanels
{
    /// <summary>
    /// The height above the bottom edge shared by the play, upgrade and "Let in" buttons.
    /// </summary>
    private const float ButtonRow = 190;
    /// <summary>
    /// The number of icon images made for the day indicator, all of them up front.
    /// </summary>
    private const int MostCustomers = 8;

    public static MetaUIHandler Build(IReadOnlyList<SalonArea> areas)
    {
        // These three buttons are made before the handler because its panels take them in, and are
        // connected after it because their clicks call its methods.
        var play = Widgets.MainButton("Play", width: 560, height: 180).Named("Play");
        var upgrades = Widgets.SquareButton(Icons.ArrowUp, Hue.Orange, 164).Named("Upgrades");
        var back = Widgets.SquareButton(Icons.ArrowDown, Hue.Orange, 150).Named("Back");
        var handler = new MetaUIHandler
        {
            canvas = new Canvas { SortOrder = SortOrders.Screens },
            playPanel = PlayPanel(play, upgrades),
            upgradePanel = UpgradePanel(areas, back),
            dayCompletePanel = ResultLayouts.DayCompleted(),
            playButtonText = play.Caption,
        };
        play.WithFeedback().Clicked += handler.OnPlayButton;
        // The state is cast because OnChangeStateButton takes it as a number.
        upgrades.WithFeedback().Clicked += () => handler.OnChangeStateButton((int)MetaState.UpgradeStart);
        back.WithFeedback().Clicked += handler.BackButtonTap;
        handler
            .canvas.With(handler)
            .Holding(HeaderLayouts.SettingsButton(), handler.playPanel, handler.UpgradePanel, handler.dayCompletePanel);
        return handler;
    }

    /// <summary>
    /// The caller connects the clicks of play and upgrades; this method only places them. It makes
    /// and connects the two VIP buttons itself.
    /// </summary>
    private static MetaPlayPanel PlayPanel(Button play, Button upgrades)
    {
        var admit = Widgets.AdButton("Let in", width: 560, height: 180);
        var noThanks = Widgets.TextButton("No thanks", 50);
        var multiplier = Widgets.Title("", 54, Hue.Pink.Outline).Stretched(8);
        // The panel's playButton is the "Let in" button. The ordinary play button is known to the
        // panel only through playButtonCanvasGroup.
        var panel = new MetaPlayPanel
        {
            notificationIcon = new Image { Sprite = Skin.RoundPlate(Hue.Red) }
                .Sized(68)
                .At(Anchor.TopRight, -12, -12)
                .Holding(Widgets.Title("!", 46, Hue.Red.Outline).At(0, 3)),
            vipHeader = Header("VIP customer", Hue.Violet).Object,
            cleaningHeader = Header("Cleaning time", Hue.Teal).Object,
            playButton = admit.Object,
            playButtonCanvasGroup = new(),
            vipButtonCanvasGroup = Withheld(),
            vipNoThanksCanvasGroup = Withheld(),
            rewardedMultiplierText = multiplier,
        };
        admit.WithFeedback().Clicked += panel.OnVipPlayButton;
        noThanks.WithFeedback().Clicked += panel.OnVipNoThanksButton;
        // The multiplier's disc is a child of the "Let in" button, so it comes and goes with that
        // button's canvas group.
        admit.Holding(
            new Image { Sprite = Skin.RoundPlate(Hue.Pink) }
                .Sized(112)
                .At(Anchor.TopRight, -20, -10)
                .Turned(-10)
                .Holding(multiplier)
        );
        // Play and "Let in" have the same size and place, so their canvas groups decide which one
        // is seen and pressed.
        return panel
            .AsScreen()
            .Holding(
                DayIndicator().At(Anchor.Top, -60, -82),
                panel.vipHeader.Box,
                panel.cleaningHeader.Box,
                upgrades.At(Anchor.BottomLeft, 135, ButtonRow).Holding(panel.notificationIcon),
                play.At(Anchor.Bottom, 0, ButtonRow).With(panel.playButtonCanvasGroup),
                admit.At(Anchor.Bottom, 0, ButtonRow).With(panel.vipButtonCanvasGroup),
                noThanks.At(Anchor.Bottom, 0, 52).With(panel.vipNoThanksCanvasGroup)
            );

        // Transparency alone would not do: the unseen "Let in" button lies over the same place as
        // play and could still catch its taps.
        static CanvasGroup Withheld() =>
            new()
            {
                Alpha = 0,
                IsInteractable = false,
                BlocksPointer = false,
            };

        // Both ribbons share one place and start hidden, so no more than one should be shown at a
        // time.
        static Image Header(string title, Hue hue) => Widgets.Ribbon(title, 720, hue).At(Anchor.Top, 0, -370).Hidden();
    }

    private static DayIndicatorHandler DayIndicator()
    {
        // Waiting and current customers have a picture for each type, while a served customer gets
        // the same tick whatever the type.
        var indicator = new DayIndicatorHandler
        {
            completedCustomerSprite = SalonIcons.Served,
            currentCustomerSprite = SalonIcons.Customer(CustomerType.Regular, isCurrent: true),
            upcomingCustomerSprite = SalonIcons.Customer(CustomerType.Regular, isCurrent: false),
            activeVipCustomerSprite = SalonIcons.Customer(CustomerType.Vip, isCurrent: true),
            vipCustomerSprite = SalonIcons.Customer(CustomerType.Vip, isCurrent: false),
            activeStaffCustomerSprite = SalonIcons.Customer(CustomerType.Cleaning, isCurrent: true),
            staffCustomerSprite = SalonIcons.Customer(CustomerType.Cleaning, isCurrent: false),
            images = [.. Enumerable.Range(0, MostCustomers).Select(_ => new Image().Sized(66))],
            bg = new Image { Sprite = Skin.Pill }
                .Sized(300, 92)
                .At(0, -112)
                .Box,
            dayText = Widgets.Title("", 92).Sized(400, 110),
        };
        // The row holds the very images listed in the indicator, so a sprite set through that list
        // shows up here.
        return indicator.Holding(
            indicator.dayText,
            indicator.bg.Holding(
                new Row { Spacing = DayIndicatorHandler.IconGap }
                    .At(0, 3)
                    .Holding([.. indicator.images])
            )
        );
    }

    /// <summary>
    /// Cards are centred as a group, 262 units apart, which leaves 6 between cards 256 wide. Three
    /// areas give x = -262, 0 and 262; four give -393, -131, 131 and 393. Dividing by 2f matters
    /// for even counts: whole-number division would shift four cards by half a step. The rows come
    /// in the same order as the cards but all share one place.
    /// </summary>
    private static MetaUpgradePanel UpgradePanel(IReadOnlyList<SalonArea> areas, Button back) =>
        new MetaUpgradePanel()
            .AsScreen()
            .Holding([
                .. areas.Select(area => EarningsLayouts.Row(area.Icon)),
                .. areas.Select(
                    (area, index) => Card(area, index).At(Anchor.Bottom, (index - (areas.Count - 1) / 2f) * 262, 232)
                ),
                back.At(Anchor.BottomRight, -105, 545),
            ]);

    private static Image Card(SalonArea area, int index)
    {
        // The card's type is the area's position in the list, so reordering the areas changes
        // which upgrade a card stands for. The cash and ad buttons fill the same spot and are
        // meant to be shown one at a time.
        var offer = new MetaUpgradeButton
        {
            type = index,
            buttonCash = Widgets.MainButton("", width: 232, height: 112).Named("Buy").At(Anchor.Bottom, 0, 78),
            buttonAd = Widgets.AdButton("Free", width: 232, height: 112).At(Anchor.Bottom, 0, 78),
            buttonText = Widgets.Title("", 44, Hue.Green.Outline).Stretched(16, 12, 16, 0),
            levelText = Widgets.Text("", 38).Sized(200, 46).At(0, -36),
            upgradeHint = Widgets.Icon(Icons.Upgrade, 84).At(Anchor.TopRight, -36, -108).Object,
        };
        offer.buttonText.Icons = [Icons.Money];
        offer.buttonCash.Holding(offer.buttonText).WithFeedback().Clicked += offer.OnCashButtonClick;
        offer.buttonAd.WithFeedback().Clicked += offer.OnAdButtonClick;
        // The caption keeps 104 units free on one side and 18 on the other, leaving 110 of the
        // button's 232 for text.
        offer.buttonAd.Caption.Stretched(104, 12, 18, 0);
        // The offer is attached to the panel, and the panel is returned so that the caller can
        // position the card.
        return Widgets
            .Panel(256, 400)
            .Named(area.Title)
            .With(offer)
            .Holding(
                Widgets.Icon(area.Icon, 136).At(0, 54),
                Widgets.Title(area.Title, 50, area.Hue.Outline).Sized(210, 64).At(Anchor.Top, 0, -44),
                offer.levelText,
                offer.buttonCash,
                offer.buttonAd,
                offer.upgradeHint.Box
            );
    }
}
