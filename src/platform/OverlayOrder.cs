namespace Velmora.Platform;

/// <summary>The sort orders of the canvases that lie over the whole game, from the lowest up.</summary>
public static class OverlayOrder
{
    public const int FrameworkPopups = 30000;
    public const int DebugPanel = 30100;
    public const int Ad = 30200;
    public const int Dialogs = 30300;
}
