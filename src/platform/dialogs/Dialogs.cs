namespace Velmora.Platform;

/// <summary>Shows dialogs over everything else, one at a time, in the order of asking.</summary>
public sealed class Dialogs
{
    private readonly List<Dialog> waiting = [];

    /// <summary>The dialog on the screen, or none.</summary>
    public Dialog? Showing => waiting.FirstOrDefault();

    /// <summary>Shows a dialog as soon as those before it are answered.</summary>
    public Dialog Show(Dialog dialog)
    {
        waiting.Add(dialog);
        return dialog;
    }

    /// <summary>Takes a dialog away unanswered.</summary>
    public void Dismiss(Dialog dialog) => waiting.Remove(dialog);

    /// <summary>Answers the dialog on the screen with one of its buttons, as a tap on it does.</summary>
    public void Press(string label)
    {
        var dialog = Showing ?? throw new InvalidOperationException("No dialog is showing.");
        var button = dialog.Buttons.First(button => button.Label == label);
        Dismiss(dialog);
        button.Pressed?.Invoke();
    }
}
