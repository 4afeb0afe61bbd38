namespace Velmora.Platform;

/// <summary>Loads and shows ads. Its whole stock is the game's own rewarded ad, so nothing leaves the machine.</summary>
public sealed class AdMediator
{
    /// <summary>The short name under which analytics know it.</summary>
    public const string Name = "House";

    /// <summary>Who makes it.</summary>
    public const string Maker = "KivoGames";

    /// <summary>The real time that starting, or loading an ad, takes.</summary>
    public const float LoadSeconds = 0.5f;

    private readonly HashSet<string> loading = [];
    private readonly Dictionary<string, HouseAd> ready = [];
    private readonly Dictionary<(string Unit, string Key), object> extras = [];
    private int showCount;

    /// <summary>Raised a moment after every call of <see cref="Initialize"/>.</summary>
    public event Action? Initialized;

    /// <summary>The mediator of the running world.</summary>
    public static AdMediator Current => World.Local<AdMediator>();

    /// <summary>What happens to rewarded ads.</summary>
    public AdCallbacks Rewarded { get; } = new();

    /// <summary>What happens to interstitials, of which none is in stock.</summary>
    public AdCallbacks Interstitial { get; } = new();

    /// <summary>What happens to banners, of which none is in stock.</summary>
    public AdCallbacks Banner { get; } = new();

    /// <summary>What happens to medium rectangles, of which none is in stock.</summary>
    public AdCallbacks MediumRectangle { get; } = new();

    /// <summary>The game's key. The house asks for none.</summary>
    public string SdkKey { private get; set; } = "";

    /// <summary>Whether the player agrees to personal ads.</summary>
    public bool HasUserConsent { get; set; }

    /// <summary>Whether the player's data must not be sold.</summary>
    public bool DoNotSell { get; set; }

    /// <summary>Makes every load fail, for tests.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes every showing fail, for tests.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>The ad on the screen, or none.</summary>
    public HouseAd? Showing { get; private set; }

    /// <summary>Starts the mediator.</summary>
    public void Initialize() => Later(LoadSeconds, () => Initialized?.Invoke());

    /// <summary>Keeps a value, such as a bid, for a unit's later ads.</summary>
    public void SetRewardedExtra(string unit, string key, object value) => extras[(unit, key)] = value;

    /// <summary>Whether a rewarded ad can be shown for a unit.</summary>
    public bool IsRewardedReady(string unit) => ready.ContainsKey(unit);

    /// <summary>Whether an interstitial can be shown for a unit.</summary>
    public bool IsInterstitialReady(string unit) => false;

    /// <summary>Loads a rewarded ad, unless one is on its way for the unit.</summary>
    public void LoadRewarded(string unit)
    {
        if (loading.Add(unit))
            Load(unit, showCount).Forget();
    }

    /// <summary>Shows the unit's rewarded ad, which uses it up.</summary>
    public void ShowRewarded(string unit, string? placement)
    {
        if (!ready.Remove(unit, out var ad) || FailsToDisplay || Showing is not null)
        {
            Later(0, () => Rewarded.RaiseDisplayFailed(unit, "The ad cannot be displayed."));
            return;
        }
        Showing = ad;
        showCount++;
        Scenes.Lasting.Add(ad.Object);
        ad.Clicked += () => Rewarded.RaiseClicked(unit);
        ad.Watched += () => Rewarded.RaiseRewardReceived(unit);
        ad.Closed += () =>
        {
            Showing = null;
            Rewarded.RaiseHidden(unit);
        };
        Rewarded.RaiseDisplayed(unit);
        double revenue = extras.GetValueOrDefault((unit, Bidder.ResponseKey)) is Bid bid ? bid.Price : 0;
        Rewarded.RaiseRevenuePaid(unit, new("REWARDED", placement, Name, unit, revenue));
    }

    /// <summary>Tells a developer how the mediator stands.</summary>
    public void ShowDebugger()
    {
        string[] lines =
        [
            $"Key: {(SdkKey == "" ? "none" : "set")}",
            $"Consent: {HasUserConsent}",
            $"Do not sell: {DoNotSell}",
            $"Ready: {ready.Count}, loading: {loading.Count}, shown: {showCount}",
        ];
        Device.Current.Dialogs.Show(new("Ad mediation", string.Join('\n', lines), new DialogButton("Close")));
    }

    private static void Later(float seconds, Action action)
    {
        Run().Forget();

        async Task Run()
        {
            await Tasks.When(Wait.RealSeconds(seconds));
            action();
        }
    }

    private async Task Load(string unit, int turn)
    {
        var building = Outside.Compute(() => new HouseAd(Campaign.All[turn % Campaign.All.Length]));
        await Tasks.When(Wait.RealSeconds(LoadSeconds));
        var ad = await building;
        loading.Remove(unit);
        if (FailsToLoad)
        {
            Rewarded.RaiseLoadFailed(unit, "No fill.");
            return;
        }
        ready[unit] = ad;
        Rewarded.RaiseLoaded(unit);
    }
}
