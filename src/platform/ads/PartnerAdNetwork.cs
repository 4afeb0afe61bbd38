namespace Velmora.Platform;

/// <summary>What an ad network behind the mediator has been told about the player's privacy.</summary>
public sealed class PartnerAdNetwork
{
    /// <summary>The network of the running world.</summary>
    public static PartnerAdNetwork Current => World.Local<PartnerAdNetwork>();

    /// <summary>Whether the player may be tracked for advertising.</summary>
    public bool IsTrackingEnabled { get; set; }

    /// <summary>Limits on what may be done with the player's data; none until the game has said.</summary>
    public IReadOnlyList<string>? DataProcessingOptions { get; set; }
}
