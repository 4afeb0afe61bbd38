/*
 * Composes the widgets into three sample screens, so that their looks can be checked together and
 * not one at a time. Shoot stages each page in a world of its own and captures it without running
 * further. Playing is a game screen, Popup lays a dialog over a second copy of it, and Lettering
 * gathers text, ribbons, fill modes and round buttons. The pages share no state; each call builds
 * its widgets afresh.
 */
using static Velmora.Art.Widgets;

namespace Velmora.Playtest;

/// <summary>The widgets, as they come together on screens.</summary>
internal sealed class WidgetsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        // The page methods are held as delegates and called inside the staging callback, so the
        // widgets are made after the fresh world has begun. The method's name becomes the label,
        // and so part of the file name: renaming a page renames its picture.
        foreach (var page in (Func<Canvas>[])[Playing, Popup, Lettering])
        {
            studio.Stage(scene => scene.Add(page().Object));
            studio.Capture(page.Method.Name);
        }
    }

    private static Canvas Playing()
    {
        var money = MoneyPill(out var amount, out _);
        amount.Text = "1,250";
        // These three are made ahead of the canvas because their state is set after construction:
        // the bars are filled to 0.7 and 0.55, and the button is disabled to show its locked look.
        var (bar, upright, locked) = (
            Bar(prize: Icons.Star),
            Bar(64, 520, Hue.Pink, Icons.Lotus),
            MainButton("<sprite=0>9,000", height: 130, width: 400)
        );
        (bar.Value, upright.Value, locked.IsInteractable) = (0.7f, 0.55f, false);
        // Offsets count from the anchor with y pointing up, so widgets at the top take a negative
        // y and those at the bottom a positive one: the bar hangs 216 below the top edge, and the
        // last row sits 140 above the bottom.
        return new Canvas().Holding(
            SquareButton(Icons.Gear).At(Anchor.TopLeft, 86, -90),
            Title("DAY 3").At(Anchor.Top, -30, -86),
            money.At(Anchor.TopRight, -176, -90),
            bar.At(Anchor.Top, 0, -216),
            upright.At(Anchor.Left, 90, 100),
            new Image { Sprite = Icons.Logo }
                .At(0, 400)
                .Scaled(0.8f),
            Bubble(640, 130).At(40, 60).Holding(Text("My back is killing me!")),
            new Row { Spacing = 40 }
                .At(0, -330)
                .Holding(MainButton("<sprite=0>120", Hue.Blue, 340, 130), locked, TickBox(true)),
            Title("Rub in the cream!", 72).At(Anchor.Bottom, 0, 400),
            new Row { Spacing = 70 }
                .At(Anchor.Bottom, 0, 140)
                .Holding(
                    SquareButton(Icons.ArrowUp, Hue.Orange, 150),
                    MainButton("PLAY"),
                    SquareButton(Icons.Star, Hue.Violet, 150)
                )
        );
    }

    /// <summary>
    /// Adds to the canvas that Playing returns, which puts the dimmer between the game screen and
    /// the card. The rays are larger than the well that holds them, 700 against a height of 440,
    /// and rely on its mask to be cut off.
    /// </summary>
    private static Canvas Popup() =>
        Playing()
            .Holding(
                Dimmer(),
                Card("PIGGY BANK", 880, 1080)
                    .Holding(
                        CloseButton(),
                        Well(740, 440)
                            .At(0, 190)
                            .With(new Mask())
                            .Holding(Rays(700, Color.White), Icon(Icons.Piggy, 360)),
                        Paragraph(
                                "Your piggy bank is full! Break it now and take home <b><color=#F7679B>everything</color></b> inside.",
                                720,
                                200
                            )
                            .At(0, -150),
                        AdButton("CLAIM x3").At(Anchor.Bottom, 0, 160)
                    ),
                TextButton("No, thanks").At(0, -650)
            );

    /// <summary>
    /// Tries the awkward cases of text: a line too long for its 900 units, nested markup, a link,
    /// accents and curly quotes. The row of plates takes its modes from the FillMode enum, so a new
    /// mode shows up by itself, filled to 0.65 like the others.
    /// </summary>
    private static Canvas Lettering() =>
        new Canvas().Holding(
            new Image { Sprite = Skin.Spotlight }
                .At(0, -640)
                .Scaled(3)
                .With(new Mask { IsInverted = true, ShowsImage = false })
                .Holding(new Image { Color = Palette.Lavender }.Sized(1000)),
            new Column { Spacing = 60, Alignment = Anchor.Top }
                .Stretched(90)
                .Holding(
                    Title("Wavy", 260).Sized(900, 240),
                    Title("<size=120%><color=green>Level 12</color></size> Complete", 72).Sized(900, 80),
                    Title("This line is much too long and has to shrink").Sized(900, 80),
                    Paragraph(
                        "Small print with a <link=terms><u><color=blue>link to the terms</color></u></link>, 0123456789, déjà vu & “quotes”.",
                        900,
                        100,
                        32
                    ),
                    Ribbon("DAY COMPLETE", 900, Hue.Violet),
                    new Row { Spacing = 30 }.Holding([
                        .. Enum.GetValues<FillMode>()
                            .Select(mode => new Image
                            {
                                Sprite = Skin.Plate(Hue.Teal),
                                FillMode = mode,
                                FillAmount = 0.65f,
                            }),
                    ]),
                    new Row { Spacing = 30 }.Holding([
                        .. new[] { Hue.Pink, Hue.Red, Hue.Gold, Hue.White, Hue.Green }.Select(hue =>
                            RoundButton(Icons.Retry, hue, 150)
                        ),
                    ])
                )
        );
}
