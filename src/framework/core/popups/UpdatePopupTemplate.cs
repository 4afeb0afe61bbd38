/*
 * Builds the update popup in code: a dimmer, and a card with artwork, text and one button. The
 * card alone scales in, because it is given as the popup's content.
 */
using static Velmora.Art.Widgets;

namespace KivoGames.Framework;

internal static class UpdatePopupTemplate
{
    public static readonly Template<UpdatePopup> Template = new("UpdatePopup", Build);

    private static UpdatePopup Build()
    {
        var dimmer = Dimmer();
        // UpdatePopup.Init fills the places with the product's name, the latest version and the
        // store's name, in that order.
        var text = Paragraph(
            "<b>{0} {1}</b> is here, fresh from the spa! Get it from {2} to go on playing.",
            740,
            220,
            46
        );
        var button = MainButton("UPDATE", width: 600);
        var card = Card("NEW VERSION", 900, 1080)
            .Holding(
                Well(750, 420)
                    .At(0, 200)
                    .With(new Mask())
                    .Holding(Rays(900, Color.White), Icon(Icons.Gift, 330), Icon(Icons.Upgrade, 150).At(160, -100)),
                text.At(0, -140),
                button.At(Anchor.Bottom, 0, 160)
            );
        var popup = new UpdatePopup
        {
            background = dimmer,
            popupContent = card.Object,
            content = text,
            storeText = new("your app store", "the store"),
        };
        // Connected after construction, because the handler is a method of the popup itself.
        button.Clicked += popup.UpdateApp;
        return popup.Stretched().Holding(dimmer, card);
    }
}
