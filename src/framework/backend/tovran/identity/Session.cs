/*
 * Logs a player in, renews the tokens and carries the requests of the other clients. Register and
 * LogInAgain both end in LogIn, which sets the login and the times that the rest of the class
 * reads. Renewal starts from Restore, from a request refused with "bad_token", or from
 * RefreshWhenDue after a run of the event queue, and goes through Refresh, which allows one
 * attempt at a time. Until RegisterPlayer or Restore has succeeded, player requests fail with a
 * 401 BackendException. Release detaches the session from the queue and disposes its event log.
 */
using System.Text.Json;

namespace Tovran;

/// <summary>One player's login, on which the other clients make their requests. It keeps its token fresh.</summary>
public sealed class Session : AsyncService
{
    /// <summary>
    /// Serves both as the wait between scheduled attempts and as the shortest time from a login to
    /// its renewal.
    /// </summary>
    private static readonly TimeSpan RefreshRetryDelay = TimeSpan.FromMinutes(1);

    private readonly IdentitySessionParameters parameters;
    private readonly StoredLogin storedLogin;
    private readonly string encodedAppEnv;
    private Dictionary<string, JsonElement> profileFields = [];
    private Login? login;
    private DateTimeOffset expiresAt;
    /// <summary>
    /// MaxValue keeps RefreshWhenDue idle until a login sets a real time.
    /// </summary>
    private DateTimeOffset refreshAt = DateTimeOffset.MaxValue;
    /// <summary>
    /// The latest restore or refresh, kept so that callers can share it while it runs.
    /// </summary>
    private Task<Login>? refresh;
    private FailureDetails? failureDetails;

    public Session(IdentitySessionParameters parameters)
    {
        Application.Initialize();
        this.parameters = parameters;
        // Addresses are built by adding a slash and a path, so one at the end would be doubled.
        ServerUrl = parameters.ServerUrl.TrimEnd('/');
        encodedAppEnv = AppEnvironment.Encode(parameters);

        // Without a ServerName, addresses that differ only in case share one stored login. A
        // change to how this name is formed would leave existing logins unfound.
        string server = FileNames.For(parameters.ServerName ?? ServerUrl.ToLowerInvariant());
        string? folder = Application.Folder is { } root ? Path.Combine(root, "servers", server) : null;
        World.Local<Registry>().Login = storedLogin = new StoredLogin(folder);
        Events = new EventLog(this, folder);
        // Release must undo this, or the queue would go on calling a disposed session.
        Queue.Updated += RefreshWhenDue;
    }

    public enum ErrorCode
    {
        ErrorInvalidParameters,
        ErrorPlayerNotFound,
        ErrorPlayerDeleted,
        ErrorNotAvailable,
        ErrorNetworkFailure,
        ErrorSessionAlreadyInitialized,
        ErrorBanned,
        ErrorOtherReason,
    }

    internal string ServerUrl { get; }
    internal string ClientId => parameters.ClientId;
    internal string? PrivacyToken => login?.PrivacyToken;
    internal EventLog Events { get; }

    /// <summary>Whether this device keeps a login for the server of the newest session.</summary>
    public static bool HasRestorableSession() => World.Local<Registry>().Login?.Exists ?? false;

    public void Restore(Action onSuccess, Action<ErrorCode> onFailure) =>
        Run(Refresh, _ => onSuccess(), failure => Fail(failure, onFailure));

    public void RegisterPlayer(Action onSuccess, Action<ErrorCode> onFailure) =>
        Run(Register, _ => onSuccess(), failure => Fail(failure, onFailure));

    /// <summary>What the backend said of a failed login. Null outside the failure callback.</summary>
    public FailureDetails? GetFailureDetails() => failureDetails;

    public Player? GetCurrentPlayer() => login is null ? null : new Player(login);

    public string? GetAccountId() => login?.PlayerId;

    public AccessToken GetAccessToken() =>
        new(login?.AccessToken, login is null ? 0 : expiresAt.ToUnixTimeMilliseconds());

    public string? GetAccessTokenString() => login?.AccessToken;

    public string GetEncodedAppEnv() => encodedAppEnv;

    public void SetProfileField(string field, object? value)
    {
        ArgumentException.ThrowIfNullOrEmpty(field);
        profileFields[field] = Json.ToElement(value);
    }

    /// <summary>
    /// Replaces all the fields set so far, where SetProfileField changes one. A repeated key
    /// throws.
    /// </summary>
    public void SetProfileFields<T>(IEnumerable<KeyValuePair<string, T>> fields) =>
        profileFields = fields.ToDictionary(field => field.Key, field => Json.ToElement(field.Value));

    public string GetProfileFieldsAsJsonString() => JsonSerializer.Serialize(profileFields);

    /// <summary>The address of something that one of the backend's services keeps for this player.</summary>
    internal string PlayerUrl(string service, string resource) =>
        login is null
            ? throw new BackendException("Nobody is logged in.", 401)
            : $"{ServerUrl}/{service}/1/apps/{Uri.EscapeDataString(ClientId)}/players/{Uri.EscapeDataString(login.PlayerId)}/{resource}";

    internal Task<T> Get<T>(string service, string resource)
        where T : class => Send(HttpMethod.Get, service, resource, null, reply => reply.Read<T>());

    internal Task<T> Post<T>(string service, string resource, object body)
        where T : class => Send(HttpMethod.Post, service, resource, body, reply => reply.Read<T>());

    /// <summary>Sends a request as the player, and once more with a new token if the old one has run out.</summary>
    internal async Task<T> Send<T>(
        HttpMethod method,
        string service,
        string resource,
        object? body,
        Func<Reply, T> read
    )
    {
        // PlayerUrl throws when nobody is logged in, so login is not null when the token is read
        // below.
        var request = new Request(method, PlayerUrl(service, resource), body) { AppEnv = encodedAppEnv };
        try
        {
            return await Http.Send(request with { AccessToken = login!.AccessToken }, read);
        }
        catch (BackendException failure) when (failure.Is("bad_token"))
        {
            // Requests refused at about the same time share one refresh. This second try is
            // outside the try block, so another "bad_token" goes to the caller.
            return await Http.Send(request with { AccessToken = (await Refresh()).AccessToken }, read);
        }
    }

    private protected override void Release()
    {
        Queue.Updated -= RefreshWhenDue;
        Events.Dispose();
    }

    /// <summary>
    /// The first matching arm wins. The arm for a missing refusal stands after the status arms, so
    /// a 404 without one still means that the player was not found.
    /// </summary>
    private static ErrorCode CodeOf(BackendException failure) =>
        failure switch
        {
            { IsUnavailable: true } or { Status: 401 or 403 } => ErrorCode.ErrorNotAvailable,
            { Status: 400 } => ErrorCode.ErrorInvalidParameters,
            { Status: 404 } => ErrorCode.ErrorPlayerNotFound,
            { Status: 410 } => ErrorCode.ErrorPlayerDeleted,
            { Status: 460 } => ErrorCode.ErrorBanned,
            // Callers register anew on "other reason", so only the backend itself may give it.
            { Refusal: null } => ErrorCode.ErrorNetworkFailure,
            _ => ErrorCode.ErrorOtherReason,
        };

    /// <summary>
    /// Null and negative numbers give MinValue, while 0 and numbers beyond the range of
    /// DateTimeOffset give MaxValue. For example, 1000 is one second into 1970. The range check
    /// keeps the conversion from throwing.
    /// </summary>
    private static DateTimeOffset BanEnd(long? milliseconds) =>
        milliseconds switch
        {
            null or < 0 => DateTimeOffset.MinValue,
            > 0 when milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds() =>
                DateTimeOffset.FromUnixTimeMilliseconds(milliseconds.Value),
            _ => DateTimeOffset.MaxValue,
        };

    private void Fail(BackendException failure, Action<ErrorCode> onFailure)
    {
        var code = CodeOf(failure);
        LibraryLog.Info(nameof(Session), "Login failed: " + failure.Message);
        // After a network failure the details stay null, even inside the callback.
        if (!failure.IsNetworkFailure)
            failureDetails = new(
                code,
                failure.Message,
                failure.Refusal?.ReasonCode ?? "",
                BanEnd(failure.Refusal?.BannedUntil)
            );
        try
        {
            onFailure(code);
        }
        finally
        {
            // Cleared even if the callback throws, so the details do not outlast it.
            failureDetails = null;
        }
    }

    private Task<Login> Register() => LogIn("players", new { parameters.ClientId, parameters.ClientSecret });

    /// <summary>
    /// A finished attempt, failed or not, is replaced by a new one. Two at once would each send the
    /// stored refresh token and overwrite the login.
    /// </summary>
    private Task<Login> Refresh() => refresh is { IsCompleted: false } ? refresh : refresh = LogInAgain();

    private async Task<Login> LogInAgain()
    {
        try
        {
            return await LogIn(
                "sessions",
                new
                {
                    parameters.ClientId,
                    parameters.ClientSecret,
                    RefreshToken = storedLogin.Read(),
                }
            );
        }
        catch (BackendException failure) when (failure.Is("player_erased") || failure.Is("player_unknown"))
        {
            // The backend no longer has this player, so the stored token is dropped and
            // HasRestorableSession should not offer it again. Other failures keep it for a later
            // try.
            storedLogin.Drop();
            throw;
        }
    }

    private async Task<Login> LogIn(string resource, object credentials)
    {
        var request = new Request(HttpMethod.Post, $"{ServerUrl}/identity/1/{resource}", credentials)
        {
            AppEnv = encodedAppEnv,
        };
        // Assigned only when the request has succeeded, so a failed refresh leaves the earlier
        // login in use.
        login = await Http.Send(request, reply => reply.Read<Login>());
        // A restore brings no refresh token, and the stored one must then stay as it is.
        if (login.RefreshToken is { Length: > 0 } refreshToken)
            storedLogin.Keep(refreshToken);

        var now = Time.Calendar.GetUtcNow();
        expiresAt = now.AddSeconds(login.ExpiresInSec);
        // Half the lifetime, but at least a minute: 3600 seconds gives 1800, while 90 gives 60
        // rather than 45.
        refreshAt = now.AddSeconds(Math.Max(login.ExpiresInSec / 2, RefreshRetryDelay.TotalSeconds));
        return login;
    }

    // The calendar and the privacy page use the tokens as they stand, so these are renewed before they run out.
    private void RefreshWhenDue()
    {
        var now = Time.Calendar.GetUtcNow();
        if (now < refreshAt)
            return;
        // Set before the attempt, so that queue runs in the meantime do not start another and a
        // failure is retried a minute later. On success LogIn replaces it.
        refreshAt = now + RefreshRetryDelay;
        Run(Refresh, _ => { }, failure => LibraryLog.Info(nameof(Session), "Refresh failed: " + failure.Message));
    }

    public sealed record FailureDetails(
        ErrorCode ErrorCode,
        string Message,
        string ReasonCode,
        DateTimeOffset BannedUntil
    );

    /// <summary>
    /// Lets the static HasRestorableSession reach the stored login without a session at hand.
    /// </summary>
    private sealed class Registry
    {
        public StoredLogin? Login { get; set; }
    }
}
