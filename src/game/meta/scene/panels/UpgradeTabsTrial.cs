/*
 * Sets up a small stand-alone scene with three sample upgrades, a row of tabs and a detail panel.
 * Build first adds the UpgradeManager, then creates the UpgradeHandler with a tab template and a
 * detail view, and finally puts both on a canvas. A tap on an offer goes to TabDetail; purchases
 * reach the host through OnUpgrade, which raises the level, takes the money and updates the
 * button.
 */
namespace KivoGames.Meta;

/// <summary>A scene for trying out the upgrade tabs, with a host that has some money to spend. The game never loads it.</summary>
public static class UpgradeTabsTrial
{
    public static SceneDefinition Scene { get; } = new("UpgradeTabsTest", Build);

    private static void Build(Scene scene)
    {
        // The ids must differ, because the purchase code below finds an upgrade by its id. Each
        // sample also has a save key of its own, so their levels are not stored under one name.
        scene
            .Add("Upgrades")
            .Add(
                new UpgradeManager
                {
                    UpgradeInfo =
                    [
                        new(
                            new()
                            {
                                Id = 1,
                                SaveKey = "TrialPool",
                                Name = "Warmer water",
                                Description = "Guests stay {0}% longer.",
                                DefaultLevel = 2,
                                TabIcon = SalonIcons.Pool,
                                ThemeColor = Color.Hex(0x7FC2FF),
                            }
                        ),
                        new(
                            new()
                            {
                                Id = 2,
                                SaveKey = "TrialLounge",
                                Name = "Softer sofas",
                                Description = "Tips rise by {0}%.",
                                DefaultLevel = 1,
                                TabIcon = SalonIcons.Lounge,
                                ThemeColor = Palette.Violet,
                            }
                        ),
                        new(
                            new()
                            {
                                Id = 3,
                                SaveKey = "TrialCafe",
                                Name = "Finer coffee",
                                Description = "Sales rise by {0}%.",
                                DefaultLevel = 9,
                                TabIcon = SalonIcons.Cafe,
                                ThemeColor = Palette.Pink,
                            }
                        ),
                    ],
                }
            );
        // Three tabs of 130 with two gaps of 8 take 406 of the 440 units. Scaled by 1.7 they are
        // about 690 wide, less than the 880 of the detail panel.
        var tabs = new Row { Spacing = 8, Alignment = Anchor.Bottom }
            .Sized(440, 96)
            .Scaled(1.7f)
            .At(0, 395);
        var panel = new UpgradeHandler
        {
            TabTemplate = new("Tab", Tab),
            TabParent = tabs.Object,
            Detail = Detail(),
            OwnedAmount = 500,
        };
        // The host, not the panel, carries out the purchase here. The steps depend on their order:
        // the price is read before the level rises, and the button is judged by the money left. A
        // price of 120 paid from 500 leaves 380, while a free upgrade leaves 500.
        panel.OnUpgrade += (id, isFree) =>
        {
            var item = UpgradeManager.Instance.GetUpgradeWithId(id)!;
            double price = isFree ? 0 : item.GetCurrentPrice();
            item.IncreaseLevel();
            panel.OwnedAmount -= price;
            // An ad is offered only if the upgrade has levels left and the remaining money cannot
            // buy the next. A completed upgrade therefore never asks for an ad here.
            panel.ChangeUpgradeButton(
                watchAd: !item.IsCompleted && !item.CanBeBoughtWith(panel.OwnedAmount),
                item.Index
            );
        };
        scene.Add(
            "Panel",
            new Canvas()
                .Holding(new Image { Sprite = LoadingArt.Backdrop }.Stretched(), panel.Holding(tabs, panel.Detail))
                .Object
        );
    }

    private static TabItem Tab()
    {
        // Button and plate sit on the tab's own object, so its 130 by 86 units are both the
        // pressed area and the visible plate. The icon starts without a sprite, as the template
        // serves all upgrades.
        var tab = new TabItem
        {
            Button = new() { GreysOut = false },
            Plate = new() { Sprite = Skin.Rounded },
            Icon = Widgets.Icon(null, 68).At(0, 5),
            NotificationIcon = new Image { Sprite = Skin.RoundPlate(Hue.Red) }
                .Sized(30)
                .At(Anchor.TopRight, -10, -8)
                .Object,
        };
        tab.Button.Clicked += tab.OnTabTap;
        return tab.Sized(130, 86).With(tab.Button, tab.Plate).Holding(tab.Icon, tab.NotificationIcon.Box);
    }

    /// <summary>
    /// Returns the detail component rather than the panel image it is attached to; the caller
    /// places the panel through it.
    /// </summary>
    private static TabDetail Detail()
    {
        var detail = new TabDetail
        {
            Line = new Image { Sprite = Skin.Capsule }
                .Sized(720, 14)
                .At(0, 135),
            NameText = Widgets.Text("", 70).At(0, 215),
            LevelText = Widgets.Text("", 50).At(0, 65),
            DescriptionText = Widgets.Paragraph("", 720, 90).At(0, -20),
            FeeText = Widgets.Title("", 70).At(55, 7),
            CashButton = Offer("Buy", Icons.Money),
            AdButton = Offer("Free", Icons.Video),
        };
        // Holding hands back the button, so the fee is nested and the click connected in one
        // statement.
        detail.CashButton.Holding(detail.FeeText).Clicked += detail.OnUpgradeButtonTap;
        detail.AdButton.Holding(Widgets.Title("Free", 70).At(55, 7)).Clicked += detail.OnUpgradeWithAdButtonTap;
        Widgets
            .Panel(880, 660)
            .With(detail)
            .Holding(
                detail.Line,
                detail.NameText,
                detail.LevelText,
                detail.DescriptionText,
                detail.CashButton,
                detail.AdButton
            );
        return detail;

        // Both offers get the same size and place, so only one should show at a time. The icon
        // ends 60 units left of the centre, which leaves the rest for the text the caller adds.
        static Button Offer(string name, Sprite icon) =>
            new Button()
                .Sized(460, 150)
                .At(0, -185)
                .Named(name)
                .With(new Image { Sprite = Skin.Plate(Hue.White) })
                .Holding(Widgets.Icon(icon, 100).At(-110, 7));
    }
}
