namespace Velmora.Platform;

/// <summary>Shows dialogs over everything else, one at a time, in the order of asking.</summary>
public sealed class Dialogs
{
    private readonly List<Dialog> waiting = [];
    private DialogCard? card;

    /// <summary>Raised when the player has answered a dialog, before the answer takes effect.</summary>
    public event Action? Answered;

    /// <summary>The dialog on the screen, or none.</summary>
    public Dialog? Showing => waiting.FirstOrDefault();

    /// <summary>The buttons on the screen, in the order of the dialog's answers.</summary>
    public IReadOnlyList<Button> Buttons => card?.Buttons ?? [];

    /// <summary>Shows a dialog as soon as those before it are answered.</summary>
    public Dialog Show(Dialog dialog)
    {
        waiting.Add(dialog);
        Refresh();
        return dialog;
    }

    /// <summary>Takes a dialog away unanswered.</summary>
    public void Dismiss(Dialog dialog)
    {
        waiting.Remove(dialog);
        Refresh();
    }

    /// <summary>Answers the dialog on the screen with one of its buttons, as a tap on it does.</summary>
    public void Press(string label)
    {
        var dialog = Showing ?? throw new InvalidOperationException("No dialog is showing.");
        Answer(dialog, dialog.Buttons.First(button => button.Label == label));
    }

    private void Answer(Dialog dialog, DialogButton button)
    {
        Dismiss(dialog);
        Answered?.Invoke();
        button.Pressed?.Invoke();
    }

    private void Refresh()
    {
        if (card?.Dialog == Showing || World.Current.IsQuitting)
            return;
        card?.Object.DestroyNow();
        card = Showing is { } dialog ? new DialogCard(dialog, button => Answer(dialog, button)) : null;
        if (card is not null)
            Scenes.Lasting.Add(card.Object);
    }
}
