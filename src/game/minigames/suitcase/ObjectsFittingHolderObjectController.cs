namespace Minigame.ObjectsFitting;

/// <summary>A group of cells that takes any piece of its shape.</summary>
public sealed class ObjectsFittingHolderObjectController : ObjectsFittingBaseObject
{
    /// <summary>Lights it up while it is active.</summary>
    public required SceneObject highlight { get; init; }

    public bool isObjectInTheGrid { get; set; } = true;
}
