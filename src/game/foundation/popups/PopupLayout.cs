namespace KivoGames;

public static class PopupLayout
{
    /// <summary>Lays a popup out as a card over a dimmed screen. A tap beside the card closes it, if it may.</summary>
    public static T WithCard<T>(this T popup, Component card, bool closesOnBackground = true)
        where T : PopupBase
    {
        popup.background = Widgets.Dimmer();
        if (closesOnBackground)
            popup.background.With(popup.backgroundButton = new Button { PressedScale = 1, GreysOut = false });
        popup.Stretched().Holding(popup.background, card);
        popup.popupContent = card.Object;
        return popup;
    }
}
