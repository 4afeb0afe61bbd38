/*
 * Reports save trouble in dialogs, from two independent checks: the first frame tells how loading
 * the save went, and every update polls whether writing fails.
 */
namespace KivoGames;

/// <summary>Tells the player when the saved game was damaged, or cannot be written.</summary>
public sealed class SaveWatcher : Component
{
    private bool hasToldOfFailure;

    protected override void OnFirstFrame()
    {
        // A recovery state without a case here shows no dialog.
        switch (World.Saved.Recovery)
        {
            case SaveRecovery.RestoredBackup:
                Tell("Save restored", "Your saved game was damaged, so we went back to the last good copy.");
                break;
            case SaveRecovery.StartedAfresh:
                Tell(
                    "Save damaged",
                    "Your saved game was damaged and there was no good copy. We are sorry: the salon starts afresh."
                );
                break;
            case SaveRecovery.Unreadable:
                Tell(
                    "Save unavailable",
                    "Your saved game could not be opened. It has been left as it is. Close any program that is using it, then start the game again."
                );
                break;
        }
    }

    protected override void OnUpdate()
    {
        bool isFailing = World.Saved.IsFailingToWrite;
        if (isFailing && !hasToldOfFailure)
            Tell("Cannot save", "Your progress cannot be saved just now. Is the disk full? We will keep trying.");
        // Follows the current state instead of staying set, so each unbroken run of failures is
        // told once: failing, failing, fine, failing gives two dialogs. Setting it only inside the
        // condition would silence every later run.
        hasToldOfFailure = isFailing;
    }

    private static void Tell(string title, string message) =>
        Device.Current.Dialogs.Show(new Dialog(title, message, new DialogButton("OK")));
}
