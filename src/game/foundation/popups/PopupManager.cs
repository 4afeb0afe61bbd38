namespace KivoGames;

/// <summary>Opens popups by their exact class, under its own object.</summary>
public sealed class PopupManager : KGSingleton<PopupManager>
{
    private const float ShowSeconds = 0.25f;

    private readonly List<PopupBase> openPopups = [];

    public static bool HasActiveFullscreenPopup => Instance.openPopups.Exists(popup => popup.isFullScreen);

    public required IReadOnlyList<ITemplate<PopupBase>> popupTemplates { get; init; }

    /// <summary>The open popups, oldest first.</summary>
    public IReadOnlyList<PopupBase> activePopups => openPopups;

    /// <summary>Opens a popup. A class with no template is logged and gives none.</summary>
    public static T? Show<T>(float delay = 0, bool withoutAnimation = false)
        where T : PopupBase
    {
        const string Missing =
            "Popup can not be found on PopupManager List. Please add template to list on PopupManager";
        return Instance.popupTemplates.OfExactly<T>(Missing) is ITemplate<PopupBase> template
            ? (T)Instance.Show(template, delay, withoutAnimation)
            : null;
    }

    /// <summary>Closes the oldest open popup of a class, and says whether there was one.</summary>
    public static bool Hide<T>()
        where T : PopupBase
    {
        var popup = Instance.openPopups.Find(popup => popup.GetType() == typeof(T));
        popup?.Close();
        return popup is not null;
    }

    public PopupBase Show(ITemplate<PopupBase> popupTemplate, float delay = 0, bool withoutAnimation = false)
    {
        var popup = popupTemplate.Build();
        popup.Object.Active = false;
        Object.Add(popup.Object);
        openPopups.Add(popup);
        popup.OnClose += closed => openPopups.Remove(closed);
        if (delay > 0 && !withoutAnimation)
            popup.After(delay, Reveal);
        else
            Reveal();
        return popup;

        void Reveal()
        {
            popup.Object.Active = true;
            if (withoutAnimation)
                popup.ShowInstantly();
            else
                popup.Show(ShowSeconds);
        }
    }
}
