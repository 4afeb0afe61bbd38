using Tovran;

namespace KivoGames.Framework;

/// <summary>Who plays on this device: a made-up id until the first login, the backend's account from then on.</summary>
internal static class LocalUser
{
    private const string TAG = TovranSessionService.TAG;
    private const string LocalPrefix = "Local-";
    private const string UserIdKey = "LastUserId";
    private const string CustomerIdKey = "LastCustomerId";
    private const string PreviousCustomerIdKey = "PreviousCustomerId";
    private const string LoginCountKey = "TovranSessionCount";

    public static void OnTovranLogin(string? accountId, string customerId)
    {
        var saved = World.Saved;
        string localId = CurrentId();
        KivoLog.Log(TAG, $"Tovran login to account {accountId}, local current user is {localId}");
        if (string.IsNullOrEmpty(accountId))
        {
            KivoLog.LogW(TAG, "Invalid state: Tovran logged in but account Id is empty!");
            return;
        }

        if (localId.StartsWith(LocalPrefix, StringComparison.Ordinal))
            MoveFolder(localId, accountId);
        if (saved.GetString(CustomerIdKey) is [_, ..] previous && previous != customerId)
        {
            KivoLog.Log(TAG, $"Account switched from {previous} to {customerId}");
            saved.Set(PreviousCustomerIdKey, previous);
        }
        saved.Set(UserIdKey, accountId);
        saved.Set(CustomerIdKey, customerId);
        saved.Set(LoginCountKey, saved.GetInt(LoginCountKey) + 1);
    }

    private static string CurrentId()
    {
        if (World.Saved.GetString(UserIdKey).Length == 0)
            World.Saved.Set(UserIdKey, LocalPrefix + Guid.NewGuid());
        return World.Saved.GetString(UserIdKey);
    }

    private static void MoveFolder(string fromId, string toId)
    {
        if (Device.Current.DataDirectory is not { } data || !FileNames.IsPlain(fromId) || !FileNames.IsPlain(toId))
            return;
        var (from, to) = (Path.Combine(data, "users", fromId), Path.Combine(data, "users", toId));
        try
        {
            if (Directory.Exists(from) && !Directory.Exists(to))
                Directory.Move(from, to);
        }
        catch (Exception exception) when (PrivateFile.IsDiskFailure(exception))
        {
            // The login counts all the same.
        }
    }
}
