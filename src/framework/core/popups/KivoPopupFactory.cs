namespace KivoGames.Framework;

public sealed class KivoPopupFactory(ServiceContainer container)
{
    /// <summary>Builds a popup that has its services and is in no scene yet.</summary>
    public KivoPopup Create(ITemplate<KivoPopup> template)
    {
        var popup = template.Build();
        container.Call(popup.Construct);
        return popup;
    }
}
