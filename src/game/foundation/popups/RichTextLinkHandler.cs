/*
 * Remembers where a press began and, once it counts as a click, opens the link found at that spot
 * inside the app.
 */
namespace KivoGames;

/// <summary>Opens the links in the label on its object.</summary>
public sealed class RichTextLinkHandler : Control
{
    private Vector2 pressedAt;

    private Label richText => field ??= Object.Get<Label>();

    public void OnPointerClick(Vector2 pressPosition)
    {
        if (richText.LinkAt(pressPosition) is { Length: > 0 } address)
            Device.Current.Browser.OpenInApp(address, Device.Current.App.ProductName);
    }

    protected override void OnPressed(Touch touch) => pressedAt = touch.Position;

    /// <summary>
    /// Takes the press position, so a finger that drifts before lifting still opens the link it
    /// first touched.
    /// </summary>
    protected override void OnClicked(Touch touch) => OnPointerClick(pressedAt);
}
