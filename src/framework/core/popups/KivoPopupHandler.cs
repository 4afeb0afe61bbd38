namespace KivoGames.Framework;

/// <summary>Shows the framework's own popups, which outlive every scene.</summary>
public sealed class KivoPopupHandler(
    SignalBus signalBus,
    KivoPopupHandler.Settings settings,
    KivoPopupFactory popupFactory
)
{
    private const float AppearSeconds = 0.25f;

    private readonly List<KivoPopup> activePopups = [];

    /// <summary>The popups that were shown and not yet closed, oldest first.</summary>
    public IReadOnlyList<KivoPopup> ActivePopups => activePopups;

    public void Show<T>(float delay)
        where T : KivoPopup
    {
        if (settings.popupTemplates.Find(template => template?.Class == typeof(T)) is { } found)
            Show(found, delay);
        else
            Log.Error("Popup can not be found on PopupManager List. Please add template to list on PopupManager");
    }

    public void Show(ITemplate<KivoPopup> popupTemplate, float delay)
    {
        var popup = popupFactory.Create(popupTemplate);
        popup.Object.Active = false;
        popup.Object.SetParent(settings.transform, keepWorldPlacement: false);
        activePopups.Add(popup);
        signalBus.Subscribe<KivoPopupOnCloseSignal>(OnPopupClosed);
        Appear(popup, delay).Forget();
    }

    public bool Hide<T>()
        where T : KivoPopup
    {
        var popup = activePopups.Find(popup => popup.GetType() == typeof(T));
        popup?.Close();
        return popup is not null;
    }

    public void CloseAllPopups()
    {
        for (int i = activePopups.Count - 1; i >= 0; i--)
            activePopups[i].Close();
    }

    private static async Task Appear(KivoPopup popup, float delay)
    {
        if (delay > 0)
            await Tasks.Delay(delay);
        if (!popup.Object.IsAlive())
            return;
        popup.Object.Active = true;
        popup.Object.LocalPosition = Vector3.Zero;
        popup.Show(AppearSeconds);
    }

    private void OnPopupClosed(KivoPopupOnCloseSignal signal)
    {
        // The handler is subscribed once for each popup, and so hears of one closing several times.
        if (activePopups.Remove(signal.KivoPopup))
            signalBus.Unsubscribe<KivoPopupOnCloseSignal>(OnPopupClosed);
    }

    /// <param name="transform">The parent of every popup.</param>
    /// <param name="popupTemplates">The popups that can be shown by their class.</param>
    public sealed record Settings(SceneObject transform, List<ITemplate<KivoPopup>?> popupTemplates);
}
