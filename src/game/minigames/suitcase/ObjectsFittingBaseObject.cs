namespace Minigame.ObjectsFitting;

/// <summary>A piece, or a holder for one.</summary>
public abstract class ObjectsFittingBaseObject : Component
{
    /// <summary>Its footprint in cells along x and z, as in "2x4".</summary>
    public required string ID { get; init; }
}
