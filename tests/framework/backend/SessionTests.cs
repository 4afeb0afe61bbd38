/*
 * Tests how a player is registered, restored, banned or replaced, and how tokens and the saved
 * login are handled. LogIn runs one attempt to its end whether or not it succeeds, and
 * Sessions.IsReady tells which. After a failure the tests keep the game running until a later
 * attempt succeeds. Restart begins a new run with what the last one saved, so the next LogIn is
 * normally a restore. The players table then shows whether the account was kept or another was
 * registered.
 */
using System.Text;
using System.Text.Json;
using Tovran;

namespace KivoGames.Framework.Tests.Backend;

public sealed class SessionTests : BackendTest
{
    /// <summary>
    /// Holds one row for each registered player, so an unwanted second registration shows up as an
    /// extra id.
    /// </summary>
    private List<string> Players => Query("SELECT id FROM players");

    /// <summary>
    /// Single throws unless exactly one file named "login" lies below the data folder.
    /// </summary>
    private string LoginFile => Directory.GetFiles(DataFolder, "login", SearchOption.AllDirectories).Single();

    [Fact]
    public void TheFirstRunRegistersAndLaterRunsRestoreOnAnyPort()
    {
        // Sets up a player who has so far played under a local id. After the login the saved id
        // must be the account's, and a user folder of that name must exist.
        World.Saved.Set("LastUserId", "Local-1");
        Directory.CreateDirectory(Path.Combine(DataFolder, "users", "Local-1"));
        Assert.Null(Sessions.GetTovranAccountId());
        LogIn();
        string account = Account;
        Assert.True(Sessions.IsReady);
        Assert.Equal(account, World.Saved.GetString("LastUserId"));
        Assert.True(Directory.Exists(Path.Combine(DataFolder, "users", account)));

        RestartServer();
        Restart();
        // This run has not logged in yet, so the id must come from what the earlier run saved.
        Assert.Equal(account, Sessions.GetTovranAccountId());
        LogIn();
        Assert.Equal([Session.GetAccountId()!], Players);
        Assert.Equal(2, World.Saved.GetInt("TovranSessionCount"));
        // This value is saved when a new player replaces an old one, as in the fallback test, so a
        // plain restore must not leave it behind.
        Assert.False(World.Saved.Has("PreviousCustomerId"));
    }

    [Fact]
    public void ASecondLoginWhileOneRunsDoesNothing()
    {
        var attempt = Sessions.Init();
        Sessions.StartLogin();
        Sessions.StartLogin();
        Game.Await(attempt);
        // Gives a stray second attempt time to register another player before they are counted.
        Game.RunFor(3);
        Assert.Single(Players);
        Assert.Contains("Trying to DoLogin multiple times! Abort!", Logged);
    }

    [Fact]
    public void AnAttemptCutOffByDisposalLocksNobodyOut()
    {
        var attempt = Sessions.Init();
        Sessions.StartLogin();
        Sessions.Dispose();
        Game.Tick(2);
        // Whoever awaits the attempt must see it cancelled rather than wait for ever. The flag has
        // to be cleared too, because a login that finds another in progress gives up.
        Assert.True(attempt.IsCanceled);
        Assert.False(Get<TovranHandler>().isLoginInProgress);
    }

    /// <summary>
    /// A page of HTML or a redirect does not come from the game's server, so both count as network
    /// failures like a dropped or hanging connection. A status of 500 means that the service is not
    /// available.
    /// </summary>
    [Theory]
    [InlineData(Fault.Down, "ErrorNetworkFailure")]
    [InlineData(Fault.Slow, "ErrorNetworkFailure")]
    [InlineData(Fault.Rubbish, "ErrorNetworkFailure")]
    [InlineData(Fault.Hotspot, "ErrorNetworkFailure")]
    [InlineData(Fault.Error500, "ErrorNotAvailable")]
    public void ABlipDuringARestoreKeepsTheAccount(Fault fault, string code)
    {
        LogIn();
        Restart();
        Network.Break(fault);
        LogIn();
        Assert.False(Sessions.IsReady);
        Assert.Contains("Failed to initialize Session, restore failed: " + code, Logged);

        Network.Mend();
        // Breaking with Fault.Slow switched this off and Mend does not switch it back on.
        Outside.IsAwaited = true;
        Game.RunUntil(() => Sessions.IsReady);
        // One id, equal to the current account, proves that the failed restore did not lead to a
        // second registration.
        Assert.Equal([Account], Players);
    }

    [Fact]
    public void StatusesBecomeCodesAndOnlyTheServersOwnWordDropsTheLogin()
    {
        LogIn();
        (int Status, Session.ErrorCode Code)[] cases =
        [
            (400, Session.ErrorCode.ErrorInvalidParameters),
            (401, Session.ErrorCode.ErrorNotAvailable),
            (402, Session.ErrorCode.ErrorOtherReason),
            (403, Session.ErrorCode.ErrorNotAvailable),
            (404, Session.ErrorCode.ErrorPlayerNotFound),
            (408, Session.ErrorCode.ErrorNotAvailable),
            (410, Session.ErrorCode.ErrorPlayerDeleted),
            (429, Session.ErrorCode.ErrorNotAvailable),
            (460, Session.ErrorCode.ErrorBanned),
            (503, Session.ErrorCode.ErrorNotAvailable),
        ];
        foreach (var (status, code) in cases)
        {
            Network.Answer("/sessions", status, """{"reasonCode":"why","message":"No."}""");
            var details = Answer<Session.FailureDetails?>(done =>
                Session.Restore(() => done(null), _ => done(Session.GetFailureDetails()))
            );
            // The message and reason code come from the reply's body. No ban end was sent, so the
            // date stays at MinValue.
            Assert.Equal(new(code, "No.", "why", DateTimeOffset.MinValue), details);
            // The details were read inside the failure callback. Once that is over they are gone.
            Assert.Null(Session.GetFailureDetails());
            // With the reason code "why" no status in the table drops the saved login, not even
            // 404 or 410.
            Assert.True(Session.HasRestorableSession());
        }
    }

    [Fact]
    public void TheFallbackRegistrationIsPartOfTheAttempt()
    {
        LogIn();
        string oldCustomer = Session.GetCurrentPlayer()!.GetCustomerId();
        Restart();
        // A status of 402 becomes ErrorOtherReason, and the login then registers a new player
        // within the same attempt. That is why the game is ready straight after LogIn, without
        // running on.
        Network.Answer("/sessions", 402, """{"reasonCode":"other"}""");
        LogIn();
        Assert.True(Sessions.IsReady);
        Assert.Equal(Account, World.Saved.GetString("LastUserId"));
        Assert.Equal(oldCustomer, World.Saved.GetString("PreviousCustomerId"));
        // Time passes so that a further registration would show. The two players are the old one
        // and its replacement.
        Game.RunFor(10);
        Assert.Equal(2, Players.Count);
    }

    [Fact]
    public void APlayerWhomTheServerDoesNotKnowStartsAfresh()
    {
        LogIn();
        // The wiped server no longer knows the saved login, so the only player left must be the
        // newly registered one.
        RestartServer(wipe: true);
        Restart();
        LogIn();
        Game.RunUntil(() => Sessions.IsReady);
        Assert.Equal([Account], Players);
    }

    [Fact]
    public void EachServerHasItsOwnLogin()
    {
        LogIn();
        string builtInAccount = Account;
        // A run with these settings must not pick up the login saved for the built-in ones. The
        // plain restart further down returns to the first account, so the second login did not
        // overwrite it.
        Restart(
            new()
            {
                TovranServerUrl = Server.Url,
                ClientId = Server.ClientId,
                ClientSecret = Server.ClientSecret,
            }
        );
        LogIn();
        Assert.NotEqual(builtInAccount, Account);
        Restart();
        LogIn();
        Assert.Equal(builtInAccount, Session.GetAccountId());
    }

    /// <summary>
    /// A ban without an end is reported as the latest date that DateTimeOffset can hold.
    /// </summary>
    [Theory]
    [InlineData("""{"until":"2026-04-01T00:00:00Z"}""", "2026-04-01T00:00:00Z")]
    [InlineData("{}", "9999-12-31T23:59:59.9999999Z")]
    public void ABanIsRecordedUntilItIsLifted(string ban, DateTimeOffset end)
    {
        LogIn();
        Publish("bans.json", $$"""{"{{Account}}":{{ban}}}""");
        Restart();
        LogIn();
        Assert.True(Sessions.IsPlayerBanned);
        Assert.Equal(end, Sessions.GetBannedUntil());

        Publish("bans.json", "{}");
        // The ban is lifted while the game runs, and the game has to notice without a restart. The
        // single player shows that a ban does not cause a new registration.
        Game.RunUntil(() => Sessions.IsReady);
        Assert.False(Sessions.IsPlayerBanned);
        Assert.Single(Players);
    }

    [Fact]
    public void TokensAreRenewedWhenRefusedAndBeforeTheyRunOut()
    {
        LogIn();
        var storage = new Storage(Session, Storage.Scope.ScopeRawKeys);
        // Only the server's clock moves, so the client still takes its token for valid and learns
        // otherwise from the refusal. ErrorNoSuchKey is the storage's real answer, which shows
        // that the request got through after a renewal.
        ServerClock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(Storage.ErrorCode.ErrorNoSuchKey, Game.Await(storage.GetAsync("key")).ErrorCode);

        ServerClock.Advance(TimeSpan.FromHours(2));
        // Now the game's clock moves as well, so the client can see for itself that the token is
        // running out.
        Game.Clock.Advance(TimeSpan.FromHours(2));
        Game.Tick(3);
        Assert.True(Game.Await(Get<TovranLiveOpsCalendar>().FetchCalendar()));
        Sessions.EraseUser();
        // The page names the account, so the token in its address must have been renewed too.
        Assert.Contains(Account, Browse(Host.OpenedPages.Single()));
    }

    [Fact]
    public void SecretsStayPrivate()
    {
        LogIn();
        Restart();
        LogIn();
        Sessions.EraseUser();
        string[] secrets = [File.ReadAllText(LoginFile), Session.GetAccessTokenString()!, Server.ClientSecret];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, string.Concat(Logged) + Host.OpenedPages.Single()));
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read and write
        // the file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LoginFile));
    }

    [Fact]
    public void PlainHttpNeverLeavesTheMachine()
    {
        LogIn();
        Network.Answer(
            "/catalogue",
            200,
            """[{"name":"a","hash":"","cdnUrl":"http://cdn.example/a","size":1,"modified":0}]"""
        );
        // The error callback's message is the answer wanted here. A load that succeeded would not
        // give it, and the assertion would fail.
        string error = Answer<string>(done =>
            new Assets(Session, true).Load([], _ => done(""), (_, _, _, message) => done(message), null)
        );
        Assert.Contains("must be https", error);
    }

    [Fact]
    public void AnAccountIdSteersNeitherAPathNorAnAddress()
    {
        World.Saved.Set("LastUserId", "Local-1");
        Directory.CreateDirectory(Path.Combine(DataFolder, "users", "Local-1"));
        // The id holds characters that mean something in a path and in an address. The user folder
        // must stay where it is instead of following such an id.
        Network.Answer(
            "/identity",
            200,
            """{"playerId":"../out?x","customerId":"c","accessToken":"a","privacyToken":"p","expiresInSec":3600}"""
        );
        LogIn();
        Assert.True(Directory.Exists(Path.Combine(DataFolder, "users", "Local-1")));
        Game.Await(Get<TovranLiveOpsCalendar>().FetchCalendar());
        // The relay notes the raw target, so the escapes are visible: the slash has become %2F and
        // the question mark %3F.
        Assert.EndsWith("/players/..%2Fout%3Fx/events", Network.Seen.Last().Target);
    }

    [Fact]
    public void CallbacksWaitOutAPauseAndSurviveEachOthersErrors()
    {
        LogIn();
        var client = new AppConfiguration(Session);
        bool isCalled = false;
        // The first callback throws on purpose. The second must still run, and the exception must
        // be logged as a single error.
        client.FetchDetailed(_ => throw new InvalidOperationException("Boom"), (_, _) => { });
        client.FetchDetailed(_ => isCalled = true, (_, _) => { });
        Get<TovranHandler>().OnApplicationPaused(true);
        // Ten ticks pass in the pause without a callback. After resuming, one tick has to be
        // enough.
        Game.Tick(10);
        Assert.False(isCalled);

        Get<TovranHandler>().OnApplicationPaused(false);
        Game.Tick();
        Assert.True(isCalled);
        Assert.Contains("Boom", Assert.Single(Game.TakeErrors()));

        client.Dispose();
        Assert.Equal(
            "AppConfiguration was disposed!",
            Assert.Throws<ObjectDisposedException>(() => client.FetchDetailed(_ => { }, (_, _) => { })).Message
        );
    }

    [Fact]
    public void TheAppEnvironmentListsItsMembersInOrder()
    {
        LogIn();
        var environment = JsonElement.Parse(
            Encoding.UTF8.GetString(Convert.FromBase64String(Session.GetEncodedAppEnv()))
        );
        // EnumerateObject keeps the order of the text, so comparing the joined names checks both
        // the order and that no member is missing or added.
        Assert.Equal(
            "deviceType clientVersion os osVersion distChannel locale utcOffsetInSeconds installationId buildId",
            string.Join(' ', environment.EnumerateObject().Select(member => member.Name))
        );
    }
}
