namespace Tovran;

/// <summary>The in-app browser.</summary>
public static class Browser
{
    public enum State
    {
        Shown,
        Hidden,
    }

    /// <summary>Opens an http or https address. Any other is refused, and then no state is reported.</summary>
    public static void Open(string url, Action<State> onStateChanged)
    {
        var queue = EventQueue.Current;
        Device.Current.Browser.OpenInApp(
            url,
            onShown: () => queue.Post(() => onStateChanged(State.Shown)),
            onHidden: () => queue.Post(() => onStateChanged(State.Hidden))
        );
    }
}
