using Tovran;

namespace KivoGames.Framework;

/// <summary>The run's one backend session. It restores or registers the player, and keeps trying until that works.</summary>
public sealed class TovranSessionService : IDisposable
{
    internal const string TAG = "TovranSessionService";

    private const string AccountIdKey = "KivoGames.Framework.Tovran.Session.AccountId";
    private const string BuiltInServerName = "built-in";

    private readonly ExpBackoff backoffCall;
    private readonly TovranHandler handler;
    private readonly KivoFrameworkSettings settings;
    private TaskCompletionSource<Session>? completionSource;
    private DateTimeOffset bannedUntil = DateTimeOffset.MinValue;

    public TovranSessionService(KivoFrameworkSettings settings, TovranHandler handler, ExpBackoff backoffCall)
    {
        (this.settings, this.handler, this.backoffCall) = (settings, handler, backoffCall);
        backoffCall.Init(HandleSession);
    }

    public bool IsReady { get; private set; }
    public Session? Session { get; private set; }
    public bool IsPlayerBanned { get; private set; }

    /// <summary>The session, for services that have waited for <see cref="IsReady"/>.</summary>
    internal Session ReadySession =>
        IsReady ? Session! : throw new InvalidOperationException("The session is not ready.");

    /// <summary>Creates the session. Completes with the first login attempt, however that ends.</summary>
    public Task Init()
    {
        completionSource = new();
        Session = CreateSession();
        return completionSource.Task;
    }

    public void StartLogin() => DoLogin().Forget();

    public string? GetTovranAccountId() => Session?.GetAccountId() ?? World.Saved.GetString(AccountIdKey, null);

    public DateTimeOffset GetBannedUntil()
    {
        if (!IsPlayerBanned)
            KivoLog.LogW(TAG, "Player is not banned!");
        return bannedUntil;
    }

    /// <summary>If the player's data is about to be erased, says so and completes when they have called it off.</summary>
    public async Task CheckErasure()
    {
        await Tasks.Until(() => IsReady);
        var session = ReadySession;
        bool isWaiting = true;
        Log.Info("GDPR Erasure dialog");
        using var dialog = new ErasureDialog(session);
        dialog.Initialize(
            () =>
            {
                Log.Info("GDPR Erasure dialog success");
                dialog.Show(() => isWaiting = false);
            },
            (_, _) =>
            {
                Log.Info("GDPR Erasure dialog failed");
                isWaiting = false;
            }
        );
        Log.Info("GDPR Erasure dialog wait until initialized");
        await session.Until(() => !isWaiting);
    }

    /// <summary>Opens the privacy page at its erasure section and restarts the game.</summary>
    public void EraseUser()
    {
        if (!IsReady)
        {
            KivoLog.LogE(TAG, "Erasing process is canceled. Tovran session is not ready!");
            return;
        }
        PrivacyWeb.Open(ReadySession, "en_EN", [new("scrollToErasure", "true")]);
        handler.RestartFromSplashScreen();
    }

    public void Dispose()
    {
        IsReady = false;
        Session?.Dispose();
        Session = null;
        completionSource?.TrySetCanceled();
        completionSource = null;
        backoffCall.Stop();
    }

    private Session CreateSession()
    {
        var device = Device.Current;
        var builtIn = settings.TovranServerUrl.Length == 0 ? device.BuiltInBackend : null;
        return new Session(
            new IdentitySessionParameters
            {
                ServerUrl = builtIn?.Url ?? settings.TovranServerUrl,
                ServerName = builtIn is null ? null : BuiltInServerName,
                ClientId = builtIn?.ClientId ?? settings.ClientId,
                ClientSecret = builtIn?.ClientSecret ?? settings.ClientSecret,
                ClientVersion = device.App.Version,
                BuildId = device.App.BuildId,
                DistributionChannel = Device.Platform switch
                {
                    DevicePlatform.Android => "GooglePlay",
                    DevicePlatform.Ios => "Apple",
                    _ => "Quarn",
                },
            }
        );
    }

    private void HandleSession() => StartLogin();

    private async Task DoLogin()
    {
        KivoLog.Log(TAG, "Starting Tovran DoLogin");
        if (handler.isLoginInProgress)
        {
            KivoLog.Log(TAG, "Trying to DoLogin multiple times! Abort!");
            return;
        }

        var session = Session ?? throw new InvalidOperationException("There is no session to log in.");
        handler.isLoginInProgress = true;
        try
        {
            bool isRestorable = Session.HasRestorableSession();
            KivoLog.Log(TAG, $"Has restorable session: {isRestorable}");
            if (await TryToRestoreSession(session, isRestorable) is null)
            {
                LocalUser.OnTovranLogin(GetTovranAccountId(), session.GetCurrentPlayer()!.GetCustomerId());
                KivoLog.Log(
                    TAG,
                    $"Session logged in. AccountId: {GetTovranAccountId()}\nSession hash: {session.GetHashCode()}"
                );
            }
            else
            {
                backoffCall.Restart().Forget();
            }
        }
        finally
        {
            handler.isLoginInProgress = false;
            completionSource?.TrySetResult(session);
        }
    }

    /// <summary>Gives the reason of the failure, or null for a login.</summary>
    private async Task<Session.ErrorCode?> TryToRestoreSession(Session session, bool isRestorable)
    {
        if (!isRestorable)
            return await RegisterPlayer(session);
        var failure = await RestoreSession(session);
        return failure == Session.ErrorCode.ErrorOtherReason ? await RegisterPlayer(session) : failure;
    }

    private Task<Session.ErrorCode?> RestoreSession(Session session) =>
        Attempt(session, session.Restore, "Player restored", "Failed to initialize Session, restore failed: ");

    private Task<Session.ErrorCode?> RegisterPlayer(Session session) =>
        Attempt(
            session,
            session.RegisterPlayer,
            "Player registered.",
            "Failed to init Session, unable to register player: "
        );

    private async Task<Session.ErrorCode?> Attempt(
        Session session,
        Action<Action, Action<Session.ErrorCode>> logIn,
        string successText,
        string failureText
    )
    {
        bool isAnswered = false;
        Session.ErrorCode? failure = null;
        logIn(
            () =>
            {
                isAnswered = true;
                OnLoggedIn(session, successText);
            },
            code =>
            {
                (isAnswered, failure) = (true, code);
                if (code == Session.ErrorCode.ErrorBanned)
                    BanPlayer(session);
                KivoLog.Log(TAG, failureText + code);
            }
        );
        await session.Until(() => isAnswered);
        return session.IsDisposed ? throw new OperationCanceledException() : failure;
    }

    private void OnLoggedIn(Session session, string successText)
    {
        backoffCall.Stop();
        KivoLog.Log(TAG, "Tovran.Session successfully initialized. " + successText);
        IsReady = true;
        if (IsPlayerBanned)
        {
            (IsPlayerBanned, bannedUntil) = (false, DateTimeOffset.MinValue);
            KivoLog.Log(TAG, "Player ban removed.");
        }
        World.Saved.Set(AccountIdKey, session.GetAccountId()!);
        handler.isLoggedIn = true;
    }

    private void BanPlayer(Session session)
    {
        if (session.GetFailureDetails() is { } details)
            bannedUntil = details.BannedUntil;
        IsPlayerBanned = true;
        KivoLog.LogW(TAG, "Player Banned!");
    }
}
