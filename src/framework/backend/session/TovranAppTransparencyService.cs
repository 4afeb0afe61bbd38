using Tovran;

namespace KivoGames.Framework;

public sealed class TovranAppTransparencyService : IAppTrackingService, IDisposable
{
    private readonly TrackingAuthorization authorization = new();
    private TaskCompletionSource<AppTrackingResult>? pending;

    public int DidShowAppTracking { get; private set; }

    public AppTrackingResult trackingResult => (AppTrackingResult)TrackingAuthorization.GetStatus();

    public Task<AppTrackingResult> Init()
    {
        if (!TrackingAuthorization.IsAvailable())
            return Task.FromResult(AppTrackingResult.NotDetermined);
        DidShowAppTracking = 1;
        pending = new();
        authorization.RequestAuthorization(status => pending.TrySetResult((AppTrackingResult)status));
        return pending.Task;
    }

    public void Dispose()
    {
        authorization.Dispose();
        pending?.TrySetCanceled();
    }
}
