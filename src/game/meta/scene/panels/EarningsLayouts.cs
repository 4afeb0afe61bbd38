/*
 * Builds the two controls through which an area's earnings are shown and collected: a label on its
 * own canvas in the world, and a row for the upgrade screen. Each method creates a handler, wires
 * a collect button to that handler's press method, and returns the handler with its controls
 * already nested. Nothing is kept between calls, so each call makes a new set.
 */
namespace KivoGames.Meta;

/// <summary>The two faces of an area's pool: its label in the salon, and its row in the upgrade panel.</summary>
internal static class EarningsLayouts
{
    /// <summary>
    /// At this scale the label's 290 by 136 units come to about 1.8 by 0.84 metres.
    /// </summary>
    private const float MetresPerUnit = 0.0062f;

    public static MetaAreaEarningsHandlerWorldUI Label()
    {
        var plate = new Image { Sprite = SalonIcons.PlainLabel };
        var label = new MetaAreaEarningsHandlerWorldUI
        {
            collectButton = new Button().Sized(290, 136).Named("Collect"),
            collectButtonBg = plate.Sized(290, 136),
            vipSprite = SalonIcons.GoldLabel,
            moneyIcon = Widgets.Icon(Icons.Money, 124).At(-112, 10),
            poolText = Widgets.Text("", 54).Sized(170, 70).At(36, 24),
            incomeText = Widgets.Title("", 40, Hue.Green.Outline).Sized(200, 50).At(30, -76),
            progressBar = new Image { Sprite = Skin.Capsule, FillMode = FillMode.GrowRight }.Stretched(),
            progressBarFillingColor = Color.Hex(0x5FD04A),
            progressBarFullColor = Color.Hex(0xFFA52E),
        };
        label.collectButton.Clicked += label.OnCollectButtonPressed;
        var track = new Image { Sprite = Skin.Capsule, Color = Color.Hex(0xE6DAF0) }
            .Sized(156, 20)
            .At(36, -22);
        // The canvas itself is not returned; the caller reaches it through the label attached to
        // it.
        new Canvas { Space = CanvasSpace.OverWorld }
            .Scaled(MetresPerUnit)
            .With(label)
            .Holding(
                label.collectButton.Holding(
                    plate.Holding(track.Holding(label.progressBar), label.poolText, label.incomeText, label.moneyIcon)
                )
            );
        return label;
    }

    /// <summary>A tab on the left edge. It is narrow enough to slide wholly out of sight.</summary>
    public static MetaAreaEarningsHandlerUI Row(Sprite areaIcon)
    {
        var row = new MetaAreaEarningsHandlerUI
        {
            poolText = Widgets.Title("", 46, Hue.Green.Outline).Sized(190, 60).At(0, -42),
        };
        var button = new Button { OnClick = row.OnCollectButtonPressed }
            .Sized(220, 200)
            .At(8, 0)
            .Named("Collect")
            .With(new Image { Sprite = Skin.Plate(Hue.Green) })
            .Holding(Widgets.Icon(areaIcon, 96).At(-38, 38), Widgets.Icon(Icons.Money, 92).At(42, 34), row.poolText);
        // Each row starts at this same spot, at HiddenX and 330 units up. The left pivot makes
        // that x the place of the row's left edge.
        return row.Sized(240, 200)
            .Pivoted(Anchor.Left)
            .At(Anchor.Left, MetaAreaEarningsHandlerUI.HiddenX, 330)
            .Holding(button);
    }
}
