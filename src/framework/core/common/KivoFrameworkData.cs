namespace KivoGames.Framework;

/// <summary>The framework's own saved state.</summary>
public static class KivoFrameworkData
{
    private const string SessionCountKey = "KivoFramework.SessionCountKey";
    private const string IsNewUserKey = "KivoFramework.IsNewUser";

    /// <summary>How many start-ups have reached the ads step.</summary>
    public static int SessionCount
    {
        get => World.Saved.GetInt(SessionCountKey);
        set => World.Saved.Set(SessionCountKey, value);
    }

    /// <summary>Whether no start-up has completed yet. It is stored inverted, so that an absent key means new.</summary>
    public static bool IsNewUser
    {
        get => World.Saved.GetInt(IsNewUserKey) == 0;
        private set => World.Saved.Set(IsNewUserKey, value ? 0 : 1);
    }

    public static void Save() => IsNewUser = false;
}
