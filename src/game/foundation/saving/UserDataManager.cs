namespace KivoGames;

/// <summary>The player's saved progress. Every value is written the moment that it is set.</summary>
public sealed class UserDataManager : KGSingleton<UserDataManager>
{
    public const string SaveKeyPrefix = "Kivo.DataService";

    private const string HapticKey = SaveKeyPrefix + ".IsHapticEnabled";
    private const string NewUserKey = "IsNewUser";

    public event Action<bool>? OnHapticStatusChanged;

    /// <summary>What the high score reads before one was saved.</summary>
    public const double DefaultHighscore = 0;

    /// <summary>For a score label. The game keeps no score, so it gives no points.</summary>
    public const double PointPerLevel = 0;

    /// <summary>How many customers have been treated or skipped.</summary>
    public static int CurrentLevel
    {
        get => World.Saved.GetInt("CurrentLevel");
        set => World.Saved.Set("CurrentLevel", value);
    }

    /// <summary>How many steps have ever ended.</summary>
    public static int CurrentStep
    {
        get => World.Saved.GetInt("CurrentStep");
        set => World.Saved.Set("CurrentStep", value);
    }

    /// <summary>How many steps have ever succeeded.</summary>
    public static int CurrentStepCount
    {
        get => World.Saved.GetInt("CurrentStepCount");
        set => World.Saved.Set("CurrentStepCount", value);
    }

    /// <summary>Whether a day is over and its reward still to be shown.</summary>
    public static bool WillShowDayComplete
    {
        get => SavedValues.GetBool("WillShowDayCompleteKey");
        set => SavedValues.SetBool("WillShowDayCompleteKey", value);
    }

    public static bool HasSentInitialData
    {
        get => SavedValues.GetBool("HasSentInitialDataKey");
        set => SavedValues.SetBool("HasSentInitialDataKey", value);
    }

    public static DateTime FirstInstallDate
    {
        get => SavedValues.GetTimestamp("FirstInstallDateKey");
        set => SavedValues.SetTimestamp("FirstInstallDateKey", value);
    }

    public static double HighScore
    {
        get => SavedValues.GetDouble("HighScore", DefaultHighscore);
        set => SavedValues.SetDouble("HighScore", value);
    }

    public static double LastScore
    {
        get => SavedValues.GetDouble("LastScore");
        set => SavedValues.SetDouble("LastScore", value);
    }

    /// <summary>Set when the manager is set up, in every visit of the game scene.</summary>
    public bool IsInitialLoad { get; private set; }

    /// <summary>Whether this is the very first visit of the game scene on this device.</summary>
    public bool isNewUser { get; private set; }

    public bool IsHapticEnabled
    {
        get => SavedValues.GetBool(HapticKey, true);
        set
        {
            SavedValues.SetBool(HapticKey, value);
            Haptics.IsEnabled = value;
            OnHapticStatusChanged?.Invoke(value);
        }
    }

    protected override void Init()
    {
        IsInitialLoad = true;
        isNewUser = World.Saved.GetInt(NewUserKey) == 0;
        World.Saved.Set(NewUserKey, 1);
        if (isNewUser)
        {
            FirstInstallDate = Time.UtcNow;
            Log.Info($"First Install Date : {FirstInstallDate:u}");
        }
        Haptics.IsEnabled = IsHapticEnabled;
    }
}
