namespace Velmora.Platform;

/// <summary>How the device reaches the network. The names are sent to analytics.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
