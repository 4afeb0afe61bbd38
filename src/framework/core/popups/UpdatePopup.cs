using System.Globalization;

namespace KivoGames.Framework;

/// <summary>Names the latest version and leads to the store. It cannot be closed.</summary>
public sealed class UpdatePopup : KivoPopup
{
    private KivoPlatformSpecificString storeUrl = new();

    /// <summary>Its text is a format for the product's name, the latest version and the store's name.</summary>
    public required Label content { get; init; }
    public required KivoPlatformSpecificString storeText { get; init; }

    public void UpdateApp() => Device.Current.Browser.Open(storeUrl.Value);

    protected override void Init()
    {
        var (settings, app) = (KivoFramework.Settings, Device.Current.App);
        storeUrl = StoreLinks.GetStoreUrl(settings, settings.AppleStoreId, app.Identifier);
        content.Text = string.Format(
            CultureInfo.InvariantCulture,
            content.Text,
            app.ProductName,
            settings.LatestAppVersion,
            storeText.Value
        );
    }
}
