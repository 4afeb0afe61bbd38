namespace KivoGames.Framework;

public enum AppTrackingResult
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>Asks the player, where the platform wants it, whether they may be tracked for advertising.</summary>
public interface IAppTrackingService
{
    /// <summary>1 once the question has been put, else 0.</summary>
    int DidShowAppTracking { get; }

    AppTrackingResult trackingResult { get; }

    Task<AppTrackingResult> Init();
}
