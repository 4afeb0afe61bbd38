namespace KivoGames.Framework;

internal static class UpdatePopupTemplate
{
    public static readonly Template<UpdatePopup> Template = new("UpdatePopup", Build);

    private static UpdatePopup Build()
    {
        var text = new Label { Text = "{0} {1} is ready for you in {2}." }.Sized(800, 300);
        var button = new Button().Sized(500, 160).At(0, -250);
        var popup = new UpdatePopup { content = text, storeText = new("the app store", "the store") };
        button.Clicked += popup.UpdateApp;
        return popup.Stretched().Holding(text, button);
    }
}
