namespace Velmora.Platform;

/// <summary>What is known about one ad.</summary>
public sealed record AdInfo(
    string? AdFormat,
    string? Placement,
    string? NetworkName,
    string? AdUnitIdentifier,
    double Revenue
);

/// <summary>What happens to the ads of one format. Every event carries the ad unit first.</summary>
public sealed class AdCallbacks
{
    /// <summary>An ad is ready.</summary>
    public event Action<string>? Loaded;

    /// <summary>No ad could be had, for the reason given.</summary>
    public event Action<string, string>? LoadFailed;

    /// <summary>The ad is on the screen.</summary>
    public event Action<string>? Displayed;

    /// <summary>The ad could not be shown, for the reason given.</summary>
    public event Action<string, string>? DisplayFailed;

    /// <summary>The player tapped the ad.</summary>
    public event Action<string>? Clicked;

    /// <summary>The player has watched to the end.</summary>
    public event Action<string>? RewardReceived;

    /// <summary>The showing has been paid for.</summary>
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>The ad has been closed.</summary>
    public event Action<string>? Hidden;

    internal void RaiseLoaded(string unit) => Loaded?.Invoke(unit);

    internal void RaiseLoadFailed(string unit, string error) => LoadFailed?.Invoke(unit, error);

    internal void RaiseDisplayed(string unit) => Displayed?.Invoke(unit);

    internal void RaiseDisplayFailed(string unit, string error) => DisplayFailed?.Invoke(unit, error);

    internal void RaiseClicked(string unit) => Clicked?.Invoke(unit);

    internal void RaiseRewardReceived(string unit) => RewardReceived?.Invoke(unit);

    internal void RaiseRevenuePaid(string unit, AdInfo ad) => RevenuePaid?.Invoke(unit, ad);

    internal void RaiseHidden(string unit) => Hidden?.Invoke(unit);
}
