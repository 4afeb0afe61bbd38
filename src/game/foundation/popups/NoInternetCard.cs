/*
 * Builds the popup that asks for a connection as a fixed card with a close button, then has
 * WithCard stretch it over the screen and put a dimmer behind the card.
 */
namespace KivoGames;

/// <summary>What <see cref="PopupNoInternet"/> looks like.</summary>
public static class NoInternetCard
{
    public static Template<PopupNoInternet> Template { get; } = new("No internet", Build);

    private static PopupNoInternet Build()
    {
        var popup = new PopupNoInternet();
        var close = Widgets.CloseButton();
        close.Clicked += popup.OnCloseButtonClicked;
        var card = Widgets
            .Card("No internet", 820, 720, Hue.Blue)
            .Holding(
                new Image { Sprite = Skin.RoundPlate(Hue.Blue) }
                    .Sized(260)
                    .At(0, 80)
                    .Holding(Widgets.Icon(Icons.Wifi, 160).At(0, 10)),
                Widgets
                    .Paragraph("Please check your connection. We will carry on as soon as it is back.", 660, 200)
                    .At(0, -190),
                close
            );
        // Without a background button, a tap beside the card cannot get around
        // OnCloseButtonClicked, which refuses to close in fast play.
        return popup.WithCard(card, closesOnBackground: false);
    }
}
