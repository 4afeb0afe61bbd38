namespace Velmora.Playtest;

/// <summary>Presses the cross of whatever has one: a popup, a panel.</summary>
public sealed class CloseGuide : Guide
{
    public override bool Interrupts => true;

    public override Act? Next(Pointer pointer) => pointer.TryTap(Buttons.Named("Close"));
}
