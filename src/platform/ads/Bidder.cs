namespace Velmora.Platform;

/// <summary>What the bidder would pay for one showing in a slot.</summary>
public sealed record Bid(string Slot, int Width, int Height, double Price);

/// <summary>Why the bidder made no bid.</summary>
public sealed record BidError(string Message);

/// <summary>How the bidder is to work.</summary>
public sealed record BidderOptions(
    string? AppId,
    bool IsTestMode,
    bool IsLogging,
    bool UsesLocation,
    string AdNetwork,
    string[] RichMediaVersions
);

/// <summary>Bids for an ad slot before the mediator fills it. It answers locally, and the house pays itself nothing.</summary>
public sealed class Bidder
{
    /// <summary>The key under which the mediator looks for a bid.</summary>
    public const string ResponseKey = "house_bid_response";

    /// <summary>The key under which the mediator looks for a bid's failure.</summary>
    public const string ErrorKey = "house_bid_error";

    /// <summary>The bidder of the running world.</summary>
    public static Bidder Current => World.Local<Bidder>();

    /// <summary>What it was started with; none before that.</summary>
    public BidderOptions? Options { get; private set; }

    /// <summary>Starts the bidder.</summary>
    public void Initialize(BidderOptions options) => Options = options;

    /// <summary>Asks for a bid on a video. The answer comes in the next tick.</summary>
    public async Task RequestVideo(
        int width,
        int height,
        string slot,
        Action<Bid> onSuccess,
        Action<BidError> onFailure
    )
    {
        await Tasks.NextFrame();
        if (string.IsNullOrEmpty(Options?.AppId))
            onFailure(new("The bidder has no application id."));
        else
            onSuccess(new(slot, width, height, Price: 0));
    }
}
