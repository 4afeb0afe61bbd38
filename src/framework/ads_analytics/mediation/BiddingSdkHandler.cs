/*
 * Runs the bidder beside the mediator in two steps: Init sets it up with the app id, and
 * RequestAds asks for a video bid once the mediator is ready. The bid or the error comes back
 * through HandOver, which attaches it to the mediator's rewarded ad unit.
 */
namespace KivoGames.Framework;

/// <summary>Asks the bidder once a run for a bid on the rewarded slot, and hands its answer to the mediator.</summary>
public sealed class BiddingSdkHandler(KivoFrameworkSettings settings)
{
    private const int VideoWidth = 320;
    private const int VideoHeight = 480;

    private readonly Bidder bidder = Bidder.Current;
    private bool isFirstRewardedVideoRequest = true;

    public void Init()
    {
        bidder.Initialize(
            new(
                settings.BidderAppId.Value,
                IsTestMode: false,
                IsLogging: false,
                UsesLocation: true,
                AdMediator.Name,
                ["1.0", "2.0", "3.0"]
            )
        );
        Note("Bidder initialised.");
        Note($"Bidder init status: {bidder.Options is not null}");
        Note($"Bidder test mode: {bidder.Options?.IsTestMode}");
    }

    public void RequestAds()
    {
        Note("Requesting bidder ads.");
        // The pattern needs at least one character, so a null or empty slot ends here and leaves
        // the first-request flag true.
        if (settings.BidderAdUnits.RewardedVideoAdUnit.Value is not [_, ..] slot)
            return;
        if (isFirstRewardedVideoRequest)
        {
            // Cleared before the request goes out, so one that fails is not repeated in this run
            // either.
            isFirstRewardedVideoRequest = false;
            bidder
                .RequestVideo(
                    VideoWidth,
                    VideoHeight,
                    slot,
                    bid => HandOver(Bidder.ResponseKey, bid),
                    error => HandOver(Bidder.ErrorKey, error)
                )
                .Forget();
        }
        Note("The bidder's rewarded ad was requested.");
    }

    private static void Note(string message) => Log.Info("[KivoFramework] " + message);

    private void HandOver(string key, object answer)
    {
        // Filed under the mediator's own ad unit, not the bidder's slot; the key tells a bid from
        // an error.
        AdMediator.Current.SetRewardedExtra(settings.MediationAdUnits.RewardedVideoAdUnit.Value ?? "", key, answer);
        Note($"Bidder answered: {LogText.Json(answer)}");
    }
}
