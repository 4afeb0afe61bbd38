// The private fields are written by name: from the settings file and from the remote configuration.
#pragma warning disable IDE0044, CS0649

namespace KivoGames.Framework;

/// <summary>
/// The settings of the framework and of the game. The values here are the built-in ones; the shipped asset, the
/// player's settings file and the remote configuration override them in that order.
/// </summary>
public sealed class KivoFrameworkSettings
{
    public const string AssetName = "KivoFrameworkSettings";

    /// <summary>
    /// The id is the key of the remote configuration, while the settings file goes by the field's
    /// name without regard to case. The two are independent: changing the id cuts off remote
    /// values, and renaming the field makes existing settings files fail as a whole.
    /// </summary>
    [KivoConfig("isVIPPopupSingle")]
    public bool isVIPPopupSingle;

    [KivoConfig("willShowNoThanksText")]
    public bool willShowNoThanksText;

    /// <summary>
    /// A remote value is converted to the field's own type, so "5" is taken over here, while "2.5"
    /// fails to parse as an int and the 3 stays.
    /// </summary>
    [KivoConfig("noThanksAppearDelay")]
    public int noThanksAppearDelay = 3;

    [KivoConfig("OfflineEarningsPopupInterval")]
    public int OfflineEarningsPopupInterval = 60;

    [KivoConfig("MaxOfflineSeconds")]
    public int MaxOfflineSeconds = 600;

    /// <summary>
    /// As a float this accepts a remote "180.5", which the int fields refuse.
    /// </summary>
    [KivoConfig("MaxOfflineSecondsNew")]
    public float MaxOfflineSecondsNew = 180;

    [KivoConfig("HasAdOnStepEnd")]
    public bool HasAdOnStepEnd;

    [KivoConfig("activeGameSetup")]
    public string activeGameSetup = "default";

    [KivoConfig("IsFastPlay")]
    public bool IsFastPlay;

    [KivoConfig("canPlayWithNoInternet")]
    public bool canPlayWithNoInternet;

    [KivoConfig("cleanMemoryOnLevelReload")]
    public bool cleanMemoryOnLevelReload = true;

    /// <summary>
    /// The mark comes from the Common namespace and the field is private, so the settings validator
    /// passes over it and an empty id does not make Validate fail.
    /// </summary>
    [Common.KivoRequiredString]
    private KivoPlatformSpecificString bidderAppId = new();
    private AdUnitDetails bidderAdUnits = new();

    [Common.KivoRequiredString]
    private string mediationSdkKey = "";
    private AdUnitDetails mediationAdUnits = new();

    /// <summary>
    /// Here the two names differ: the remote configuration says "autoShowBanner", but the settings
    /// file must say "mediationAutoShowBanner".
    /// </summary>
    [KivoConfig("autoShowBanner")]
    private bool mediationAutoShowBanner = true;

    [KivoConfig("timeBeforeFirstInterstitial")]
    private float timeBeforeFirstInterstitial = 10;

    [KivoConfig("interstitialFrequency")]
    private float interstitialFrequency = 20;

    [KivoConfig("maxGameCountForInterstitial")]
    private int maxGameCountForInterstitial = 2;

    [KivoConfig("delayBetweenRewardedVideoAndInterstitial")]
    private float delayBetweenRewardedVideoAndInterstitial = 5;

    [KivoConfig("levelsBeforeFirstInterstitial")]
    private int levelsBeforeFirstInterstitial;

    [KivoConfig("isAdsEnabled")]
    private bool isAdsEnabled = true;

    [KivoConfig("mediationType")]
    private int mediationType;

    /// <summary>
    /// A boxed struct is never null, so the mark itself cannot fail. It is there to lead the
    /// validator on to the marks of GameKey and SecretKey. This has to stay a field, because
    /// ParseAnalytics passes its members by reference.
    /// </summary>
    [KivoRequired]
    public ProgressionAnalyticsKeys ProgressionAnalyticsKeys = new();
    public List<UserPropertyData> DefaultUserProperties = [];

    [KivoConfig("shouldShowTracking")]
    private bool shouldShowTracking = true;
    /// <summary>
    /// This list has no remote key. A settings file replaces it whole rather than adding to it, and
    /// is refused if the list contains null.
    /// </summary>
    private List<string> alternateIconPaths = [];
    private List<string> alternateIconNames = [];

    [Common.KivoRequiredString]
    private string clientId = "";

    [Common.KivoRequiredString]
    private string clientSecret = "";

    [Common.KivoRequiredString]
    private string serverSecret = "";
    /// <summary>
    /// SettingsFile.NamesServer compares with this exact field name, so a rename here must be made
    /// there too.
    /// </summary>
    private string tovranServerUrl = "";
    private List<KivoPlatformSpecificString> portfolioAdUnits = [];

    [KivoConfig("hasTovranConfiguration")]
    private bool hasTovranConfiguration = true;

    [KivoConfig("hasTovranLiveOpsCalendar")]
    private bool hasTovranLiveOpsCalendar;

    /// <summary>
    /// KivoiOS makes the validator skip the rule for this member, so an empty id passes. Null would
    /// still be reported, because the value is visited afterwards.
    /// </summary>
    [KivoRequiredString, KivoiOS]
    public string AppleStoreId = "";
    private KivoPlatformSpecificString storeOrigin = new();

    [KivoRequiredString]
    public KivoPlatformSpecificString MobileAdsApplicationIdentifier = new();

    [KivoConfig("latestAppVersion")]
    private string latestAppVersion = "0.0.0";
    private string? gradleVersion = "";

    public KivoLogLevel LogLevel = KivoLogLevel.DEBUG;
    /// <summary>
    /// Null counts as an empty list when ParseAnalytics looks up the existing level numbers.
    /// </summary>
    public List<ReachLevelEvent>? ReachLevelEvents;
    public List<ReachDayEvent>? ReachDayEvents;

    /// <summary>
    /// A remote value may be the member's name in its exact case, such as "Manual", or its number.
    /// </summary>
    [KivoConfig("AuthorizationType")]
    private AuthorizationTypeEnum authorizationType = AuthorizationTypeEnum.AutoWithSession;

    [KivoConfig("SessionCountToAuthorize")]
    private int sessionCountToAuthorize = 2;
    private bool registerForRemoteNotifications;

    [KivoConfig("FirstRatingThreshold")]
    private int firstRatingThreshold = 1;

    [KivoConfig("AppRaterPostponeCooldownInSeconds")]
    private int appRaterPostponeCooldownInSeconds = 300;

    [KivoConfig("AppRaterMinimumNumberOfGamesPlayed")]
    private int appRaterMinimumNumberOfGamesPlayed = 5;

    [KivoConfig("IsAppRaterEnabled")]
    private bool isAppRaterEnabled = true;

    public List<ConfigDetails> DebugOverrideValues = [];

    [KivoConfig("IsAudioResetEnabled")]
    private bool isAudioResetEnabled;

    /// <summary>When the permission to post notifications is asked for.</summary>
    public enum AuthorizationTypeEnum
    {
        /// <summary>
        /// The order sets the numbers, 0 for Manual and 1 for AutoWithSession, so a new member
        /// belongs at the end to keep numeric remote values meaning the same.
        /// </summary>
        Manual,
        AutoWithSession,
    }

    /// <summary>
    /// An object initializer can set this once. Later changes reach the backing field by
    /// reflection.
    /// </summary>
    public KivoPlatformSpecificString BidderAppId
    {
        get => bidderAppId;
        init => bidderAppId = value;
    }
    public AdUnitDetails BidderAdUnits
    {
        get => bidderAdUnits;
        init => bidderAdUnits = value;
    }
    public string MediationSdkKey
    {
        get => mediationSdkKey;
        init => mediationSdkKey = value;
    }
    public AdUnitDetails MediationAdUnits
    {
        get => mediationAdUnits;
        init => mediationAdUnits = value;
    }
    /// <summary>
    /// Reads the same field as AutoShowBanner, so one remote value changes both.
    /// </summary>
    public bool MediationAutoShowBanner => mediationAutoShowBanner;
    public bool AutoShowBanner => mediationAutoShowBanner;
    public float TimeBeforeFirstInterstitial => timeBeforeFirstInterstitial;
    public float InterstitialFrequency => interstitialFrequency;
    public int MaxGameCountForInterstitial => maxGameCountForInterstitial;
    public float DelayBetweenRewardedVideoAndInterstitial => delayBetweenRewardedVideoAndInterstitial;
    public int LevelsBeforeFirstInterstitial => levelsBeforeFirstInterstitial;
    public bool IsAdsEnabled => isAdsEnabled;
    public int MediationType => mediationType;
    public bool ShouldShowTracking => shouldShowTracking;
    /// <summary>
    /// Hands out the list itself, not a copy, so a caller that edits it edits the settings.
    /// </summary>
    public List<string> AlternateIconPaths => alternateIconPaths;
    public List<string> AlternateIcons => alternateIconNames;
    public string ClientId
    {
        get => clientId;
        init => clientId = value;
    }
    public string ClientSecret
    {
        get => clientSecret;
        init => clientSecret = value;
    }
    public string ServerSecret => serverSecret;

    /// <summary>The backend's origin. Empty means the one that is built into the game.</summary>
    public string TovranServerUrl
    {
        get => tovranServerUrl;
        init => tovranServerUrl = value;
    }
    public List<KivoPlatformSpecificString> PortfolioAdUnits
    {
        get => portfolioAdUnits;
        init => portfolioAdUnits = value;
    }
    public bool HasTovranConfiguration
    {
        get => hasTovranConfiguration;
        init => hasTovranConfiguration = value;
    }
    public bool HasTovranLiveOpsCalendar
    {
        get => hasTovranLiveOpsCalendar;
        init => hasTovranLiveOpsCalendar = value;
    }

    /// <summary>The origin of each platform's store, to which the update popup and the rate prompt lead.</summary>
    public KivoPlatformSpecificString StoreOrigin
    {
        get => storeOrigin;
        init => storeOrigin = value;
    }
    public string LatestAppVersion
    {
        get => latestAppVersion;
        init => latestAppVersion = value;
    }
    public string? GradleVersion => gradleVersion?.Trim();
    public AuthorizationTypeEnum AuthorizationType => authorizationType;
    public int SessionCountToAuthorize => sessionCountToAuthorize;
    public bool RegisterForRemoteNotifications => registerForRemoteNotifications;
    public int FirstRatingThreshold => firstRatingThreshold;
    public int AppRaterPostponeCooldownInSeconds => appRaterPostponeCooldownInSeconds;
    public int AppRaterMinimumNumberOfGamesPlayed => appRaterMinimumNumberOfGamesPlayed;
    public bool IsAppRaterEnabled
    {
        get => isAppRaterEnabled;
        init => isAppRaterEnabled = value;
    }
    public bool IsAudioResetEnabled => isAudioResetEnabled;
    /// <summary>
    /// A computed property has no field behind it, so neither the settings file nor the remote
    /// configuration can change this colour.
    /// </summary>
    public Color LoadingScreenBackground => new(0.14f, 0.13f, 0.13f, 1);

    /// <summary>Logs whether the required values are present. For those who prepare the asset.</summary>
    public bool Validate()
    {
        // The result groups messages by type name. An empty MobileAdsApplicationIdentifier, for
        // example, gives "--KivoFrameworkSettings" followed by "----The
        // MobileAdsApplicationIdentifier is empty or null."
        var result = SettingsValidator.Validate(this);
        if (result.IsValid)
            Log.Info($"{AssetName} is valid for use.");
        else
            Log.Error($"{AssetName} is invalid! Please check\n{result}");
        return result.IsValid;
    }

    /// <summary>Takes over the keys of a key sheet, and says whether it had any. For those who prepare the asset.</summary>
    public bool ParseFromCsv(string? csvFile)
    {
        // The heading is not counted as a row, so null, empty text and a sheet with only a heading
        // all end here, before any setting is touched.
        if (KeySheet.Read(csvFile) is not { Rows.Count: > 0 } sheet)
        {
            Log.Error("[KivoFramework] Csv parse result is empty!");
            return false;
        }
        Log.Info("[KivoFramework] Csv parse is successful!");
        // A parser must be a non-public instance method that takes one KeySheet and returns void:
        // a public one is not found, and another signature makes CreateDelegate throw. Reflection
        // promises no order, which is harmless as long as each parser writes settings of its own,
        // as these do. The result is true even if no row suits any parser.
        foreach (var parser in KivoParserMethod.OfSettings)
            parser.CreateDelegate<Action<KeySheet>>(this)(sheet);
        return true;
    }

    /// <summary>
    /// The key comes from the first row whose type is "Mediation" and whose data contains "SDK
    /// Key", whatever its platform. Without such a row the old key stays, but a row with a blank
    /// value empties it. Fill replaces each ad unit pair as a whole, so a sheet with only an iOS
    /// banner row does not keep the old Android id.
    /// </summary>
    [KivoParserMethod]
    internal void ParseMediationSdkKeys(KeySheet sheet)
    {
        mediationSdkKey = sheet.Find(KeySheet.Mediation, "SDK Key").FirstOrDefault()?.Value.Trim() ?? mediationSdkKey;
        sheet.Fill(ref mediationAdUnits.BannerAdUnit, KeySheet.AdUnits, "Banner");
        sheet.Fill(ref mediationAdUnits.InterstitialAdUnit, KeySheet.AdUnits, "Interstitial");
        sheet.Fill(ref mediationAdUnits.RewardedVideoAdUnit, KeySheet.AdUnits, "Rewarded");
    }

    [KivoParserMethod]
    internal void ParseAnalytics(KeySheet sheet)
    {
        sheet.Fill(ref ProgressionAnalyticsKeys.GameKey, KeySheet.Progression, "Game Key");
        sheet.Fill(ref ProgressionAnalyticsKeys.SecretKey, KeySheet.Progression, "Secret Key");
        // The sheet holds ids but no days, so each id takes the DayIndex of the old event at the
        // same position, or 0 beyond the end. Old days 1 and 3 with three ids in the sheet give 1,
        // 3 and 0, so the order of the rows matters. Unlike Fill, a sheet without matching rows
        // leaves an empty list.
        ReachDayEvents =
        [
            .. sheet
                .EventIds("appopen_")
                .Select((id, i) => new ReachDayEvent(ReachDayEvents?.ElementAtOrDefault(i).DayIndex ?? 0, id)),
        ];
        // Level numbers carry over by position in the same way. The new list is complete before it
        // is assigned, so the lambda still reads the old one.
        ReachLevelEvents =
        [
            .. sheet
                .EventIds("kivoevent_")
                .Select((id, i) => new ReachLevelEvent(ReachLevelEvents?.ElementAtOrDefault(i).LevelIndex ?? 0, id)),
        ];
    }

    /// <summary>
    /// The empty filter fits every row of the "Mobile Ads" type, and the first row of each platform
    /// wins. The pair is assigned even when no row is found, so the old value does not survive as
    /// it would with Fill.
    /// </summary>
    [KivoParserMethod]
    internal void ParseMobileAdsId(KeySheet sheet) =>
        MobileAdsApplicationIdentifier = KeySheet.Pair(sheet.Find(KeySheet.MobileAds, ""));

    /// <summary>The name of a profile field that the backend's analytics always carries.</summary>
    public sealed class UserPropertyData
    {
        public string UserPropertyKey = "";
    }
}
