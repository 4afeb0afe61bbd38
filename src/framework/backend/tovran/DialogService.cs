namespace Tovran;

/// <summary>A client that puts a dialog on the screen, and takes it away again when it is disposed.</summary>
public abstract class DialogService : AsyncService
{
    private readonly Dialogs dialogs = Device.Current.Dialogs;
    private readonly List<Dialog> open = [];

    private protected DialogService() { }

    /// <summary>Shows a dialog whose buttons act from the event queue.</summary>
    private protected void Ask(string title, string message, params (string Label, Action Pressed)[] buttons)
    {
        Dialog? dialog = null;
        dialog = new Dialog(
            title,
            message,
            [.. buttons.Select(button => new DialogButton(button.Label, () => Answer(button.Pressed)))]
        );
        open.Add(dialogs.Show(dialog));

        void Answer(Action pressed)
        {
            open.Remove(dialog!);
            Post(pressed);
        }
    }

    private protected override void Release() => open.ForEach(dialogs.Dismiss);
}
