namespace Velmora.Engine;

/// <summary>Shows what hangs below it only inside a shape: its object's image, stretched whole, or else its box. Masks do not nest.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the shape is a hole instead.</summary>
    public bool IsInverted { get; set; }

    /// <summary>Whether the image that gives the shape is drawn too.</summary>
    public bool ShowsImage { get; set; } = true;
}
