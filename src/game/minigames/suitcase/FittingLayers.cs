namespace Minigame.ObjectsFitting;

/// <summary>The layers that the touch tells apart.</summary>
public static class FittingLayers
{
    /// <summary>The surface over which pieces are dragged.</summary>
    public const int Raycastable = 8;

    /// <summary>Pieces that can be dragged.</summary>
    public const int Loose = 9;

    /// <summary>Holders, and the pieces in them.</summary>
    public const int Packed = 10;
}
