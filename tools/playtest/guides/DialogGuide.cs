/*
 * Taps the first button of the dialog on show, looked up by its label among the reachable buttons.
 */
using Velmora.Platform;

namespace Velmora.Playtest;

/// <summary>Answers a dialog with its main button.</summary>
public sealed class DialogGuide : Guide
{
    public override bool Interrupts => true;

    public override Act? Next(Pointer pointer) =>
        Device.Current.Dialogs.Showing is { Buttons: [var main, ..] }
            ? pointer.TryTap(Buttons.Named(main.Label))
            : null;
}
