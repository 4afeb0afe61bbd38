namespace KivoGames.Framework;

/// <summary>Opens the links of the label on its object, if they are http or https addresses.</summary>
public sealed class CustomLinkHandler : Component
{
    private Label text = null!;

    protected override void OnCreated()
    {
        text = Object.Get<Label>();
        text.BlocksPointer = true;
        Object.Add(new PointerHandler()).Clicked += OnPointerClick;
    }

    private void OnPointerClick(Touch touch)
    {
        if (text.LinkAt(touch.Position) is [_, ..] link)
            Device.Current.Browser.OpenInApp(link, Device.Current.App.ProductName);
    }
}
