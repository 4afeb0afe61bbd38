/*
 * Lays out the colour buttons on a card and stretches a transparent veil over the same canvas.
 * Regular and Premium both start from Plate and add their own button component. The card begins
 * hidden and the pictures empty: the painting step shows the card, and raises the veil's alpha
 * when the hands are swapped.
 */
namespace Minigame.Manicure;

/// <summary>The panel of colours, and the veil that hides the cut to the finished hand.</summary>
internal static class ManicureScreen
{
    private const int RegularColors = 3;
    private const float ButtonSide = 196;
    private const float ButtonPitch = 228;

    public static (ColorSelectorPanel Panel, Image Fade) AddTo(Scene scene)
    {
        // The panel and the layout below use the same array, so the premium button is last in
        // both.
        ManicureColorButtonBase[] buttons = [.. Enumerable.Range(0, RegularColors).Select(_ => Regular()), Premium()];
        var panel = new ColorSelectorPanel { manicureColorButtons = buttons };
        var card = Widgets.Panel(990, 290).At(Anchor.Bottom, 0, 385).With(panel).Hidden();
        // Half of the regular count is the middle index of all four buttons, so they sit at -342,
        // -114, 114 and 342. With a second premium button the row would no longer be centred.
        foreach (var (index, button) in buttons.Index())
            card.Holding(button.At((index - RegularColors / 2f) * ButtonPitch, 6));

        var fade = new Image { Color = Palette.Ivory with { A = 0 } }.Stretched();
        scene.Add(new Canvas().Holding(card, fade).Object);
        return (panel, fade);
    }

    private static ManicureColorButton Regular()
    {
        var (button, _, picture) = Plate(Hue.White);
        return button.Named("Colour").Object.Add(new ManicureColorButton { brushImage = picture });
    }

    private static ManicureVIPButton Premium()
    {
        var (button, frame, picture) = Plate(Hue.Gold);
        var badge = new VipImage();
        var loading = Widgets.Icon(Icons.Retry, 96).Hidden();
        button
            .Named("Premium colour")
            .Holding(Widgets.Icon(Icons.Video, 96).At(Anchor.TopRight, -24, -14).With(badge), loading);
        return button.Object.Add(
            new ManicureVIPButton
            {
                brushImage = picture,
                brushFrame = frame,
                loadingBarImage = loading,
                vipImage = badge,
            }
        );
    }

    private static (Button Button, Image Frame, Image Picture) Plate(Hue hue)
    {
        var frame = new Image { Sprite = Skin.Plate(hue) }.Stretched();
        var picture = Widgets.Icon(null, ButtonSide * 0.78f).At(0, 10);
        return (
            new Button { GreysOut = false }
                .Sized(ButtonSide)
                .Holding(frame, picture)
                .WithFeedback(),
            frame,
            picture
        );
    }
}
