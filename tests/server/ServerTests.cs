/*
 * Tests the built-in server over real HTTP, against files in a temporary folder. xUnit makes a new
 * instance for each test, so each has its own server, folder, clock and warnings. Most tests call
 * Register for a player's tokens and then Send, which returns the status and body and does not
 * throw on an error status. Tests that search the database file stop the server first.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Velmora.Server.Tests;

public sealed class ServerTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Time stands still for the server until a test advances it, so expiry can be tested without
    /// waiting.
    /// </summary>
    private readonly FakeTimeProvider clock = new();
    /// <summary>
    /// Without this, a proxy set on the machine could come between the client and the local server.
    /// </summary>
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<string> warnings = [];
    private readonly BuiltInServer server;

    public ServerTests() => server = BuiltInServer.TryStart(folder.Path, clock, warnings.Add)!;

    /// <summary>
    /// The folder goes last, since the server keeps its database there. Some tests have already
    /// stopped the server, so its Dispose has to bear a second call.
    /// </summary>
    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task OnlyTheRightClientGetsIn()
    {
        Assert.Equal(
            401,
            (
                await Send("/identity/1/players", $$"""{"clientId":"other","clientSecret":"{{server.ClientSecret}}"}""")
            ).Status
        );
        Assert.Equal(401, (await Send("/identity/1/players", """{"clientId":"velmora","clientSecret":""}""")).Status);
        var player = await Register();
        // A refresh token that was just issued does not make up for a wrong client secret.
        Assert.Equal(
            401,
            (
                await Send(
                    "/identity/1/sessions",
                    $$"""{"clientId":"velmora","clientSecret":"x","refreshToken":"{{player.RefreshToken}}"}"""
                )
            ).Status
        );
    }

    [Fact]
    public async Task ATokenOpensOnlyItsOwnDoorAndOnlyForAWhile()
    {
        var (me, other) = (await Register(), await Register());
        string config = me.Url("configuration", "config");
        const string Page = "/privacyweb/index.html?appId=velmora&token=";

        // A valid access token used for another player or app gives 403. A token that is missing,
        // made up or of another kind gives 401.
        Assert.Equal(200, (await Send(config, token: me.AccessToken)).Status);
        Assert.Equal(403, (await Send(config, token: other.AccessToken)).Status);
        Assert.Equal(403, (await Send(config.Replace("velmora", "other"), token: me.AccessToken)).Status);
        foreach (string? wrong in (string?[])[null, "guess", me.RefreshToken, me.PrivacyToken])
            Assert.Equal(401, (await Send(config, token: wrong)).Status);
        Assert.Equal(200, (await Send(Page + me.PrivacyToken)).Status);
        Assert.Equal(401, (await Send(Page + me.AccessToken, "erasure=schedule")).Status);
        Assert.Equal(401, (await Send("/survey/index.html?token=" + me.PrivacyToken)).Status);

        // Exactly one hour is already too late, for the access token and the privacy token alike.
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(401, (await Send(config, token: me.AccessToken)).Status);
        Assert.Equal(401, (await Send(Page + me.PrivacyToken)).Status);
    }

    [Fact]
    public async Task NoTokenIsKeptInClearAndTheSecretIsPrivate()
    {
        var player = await Register();
        server.Dispose();
        // Latin1 turns each byte into one character, so a binary file can be searched for ASCII
        // text. Finding the player's id first proves that the search works, without which the
        // missing tokens would prove nothing.
        string database = File.ReadAllText(folder["server.db"], Encoding.Latin1);
        Assert.Contains(player.PlayerId, database);
        Assert.All(
            [player.AccessToken, player.RefreshToken, player.PrivacyToken],
            token => Assert.DoesNotContain(token, database)
        );
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["client-secret"]));
    }

    [Fact]
    public async Task ContentIsReadAtEachRequestAndTheConfigurationGoesOutByteForByte()
    {
        var player = await Register();
        Assert.Equal("{}", (await Send(player.Url("configuration", "config"), token: player.AccessToken)).Body.Trim());
        // The text is deliberately unclosed JSON with odd spacing, a CRLF and 1.50, so parsing it
        // and writing it out again would fail or change it.
        File.WriteAllText(folder["config.json"], " {\r\n \"é\" : 1.50 ");
        Assert.Equal(
            " {\r\n \"é\" : 1.50 ",
            (await Send(player.Url("configuration", "config"), token: player.AccessToken)).Body
        );

        // Unlike the configuration, the terms have to parse. Single also demands that nothing
        // earlier in the test gave a warning.
        File.WriteAllText(folder["terms.json"], "{oops");
        Assert.Equal(500, (await Send("/terms/index.html")).Status);
        Assert.Contains("terms.json", Assert.Single(warnings));
    }

    [Fact]
    public async Task ABanStopsATokenUntilItsEnd()
    {
        var player = await Register();
        // Three dollar signs make three braces the mark of an inserted value, so the two that
        // close the JSON stay plain text.
        File.WriteAllText(
            folder["bans.json"],
            $$$"""{"{{{player.PlayerId}}}":{"until":"{{{clock.GetUtcNow().AddMinutes(5):O}}}"}}"""
        );
        Assert.Equal(460, (await Send(player.Url("messages", "feeds"), token: player.AccessToken)).Status);
        // The clock now stands exactly at the ban's end, which no longer counts as banned.
        clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(200, (await Send(player.Url("messages", "feeds"), token: player.AccessToken)).Status);
    }

    [Fact]
    public async Task AMalformedRequestIsRefusedAndChangesNothing()
    {
        // The word "undone" marks data that must not be stored. This event is well formed, but the
        // batch below pairs it with a null, so storing it would mean that half a batch was kept.
        const string GoodEvent = """{"id":"1","name":"undone","time":"2026-01-01T00:00:00Z","parameters":{}}""";
        var player = await Register();
        string[] addresses =
        [
            "/identity/1/players",
            "/identity/1/sessions",
            player.Url("privacy", "consents"),
            player.Url("eventcalendar", "events"),
            player.Url("storage", "read"),
            player.Url("storage", "write"),
            player.Url("analytics", "events"),
            player.Url("messages", "sync"),
            player.Url("messages", "claim"),
            "/privacyweb/index.html?appId=velmora&token=" + player.PrivacyToken,
        ];
        string[] bodies =
        [
            "",
            "null",
            "[]",
            "{}",
            "{\"key\":",
            new string('[', 1000),
            """{"scope":9,"key":"undone","value":"v","accountIds":[],"feeds":[],"maxMessages":-1}""",
            """{"scope":1,"key":"\ud800","value":"undone","type":null,"version":1,"messageId":null}""",
            """{"scope":1,"key":"k","value":null,"accountIds":[null],"feeds":[null],"maxMessages":1,"variables":3}""",
            $$"""{"events":[{{GoodEvent}},null]}""",
            """{"scope":1,"key":"undone","value":"dW5kb25l","isCompressed":true,"force":true}""",
        ];
        // Pairs each of the 10 addresses with each of the 11 bodies, 110 requests in all. They
        // carry a valid access token, so a refusal is down to the body.
        foreach (var (address, body) in addresses.SelectMany(_ => bodies, ValueTuple.Create))
            Assert.True((await Send(address, body, player.AccessToken)).Status == 400, $"{address} took {body}");

        // The value alone is 2,097,152 characters, which is refused for its size with 413 and not
        // as malformed with 400.
        string huge = $$"""{"scope":1,"key":"undone","value":"{{new string('x', 2 << 20)}}"}""";
        Assert.Equal(413, (await Send(player.Url("storage", "write"), huge, player.AccessToken)).Status);
        server.Dispose();
        Assert.DoesNotContain("undone", File.ReadAllText(folder["server.db"], Encoding.Latin1));
    }

    [Fact]
    public async Task ANameInARequestNeverReachesAnotherFile()
    {
        var player = await Register();
        // The file would do as a calendar and as a feed, so the 404s below come from the name and
        // not from the content. In the first address the slash is escaped, because the client
        // would otherwise resolve the ".." before sending.
        File.WriteAllText(folder["outside.json"], """{"events":[],"messages":[{"id":"a"}]}""");
        Assert.Equal(404, (await Send("/cdn/assets/..%2Fclient-secret")).Status);
        Assert.Equal(
            404,
            (
                await Send(
                    player.Url("eventcalendar", "events?defaultCalendarId=../outside"),
                    """{"variables":{}}""",
                    player.AccessToken
                )
            ).Status
        );
        Assert.Equal(
            404,
            (
                await Send(
                    player.Url("messages", "read"),
                    """{"feedId":"../outside","messageId":"a"}""",
                    player.AccessToken
                )
            ).Status
        );
    }

    [Fact]
    public async Task AServerThatCannotStartSaysSoAndRefusesRequests()
    {
        using var spoilt = new TempFolder();
        File.WriteAllText(spoilt["server.db"], "This is no database, and it is left as it is.");
        // Here the data folder's path is that of a file, and the result is null. Below, the folder
        // is fine but its database is not, and a server object comes back whose port refuses
        // connections. Each case adds one warning.
        Assert.Null(BuiltInServer.TryStart(spoilt["server.db"], clock, warnings.Add));

        using var late = BuiltInServer.TryStart(spoilt.Path, clock, warnings.Add)!;
        // A connection that the port queued before it closed is cut off, which the client reports either way.
        var refused = await Record.ExceptionAsync(() => client.GetAsync(late.Url + "/terms/index.html"));
        Assert.True(refused is HttpRequestException or SocketException, $"Not refused: {refused}");
        Assert.Equal(2, warnings.Count(warning => warning.Contains("cannot start")));
        Assert.StartsWith("This is no database", File.ReadAllText(spoilt["server.db"]));
    }

    private async Task<Login> Register()
    {
        var reply = await Send(
            "/identity/1/players",
            $$"""{"clientId":"{{server.ClientId}}","clientSecret":"{{server.ClientSecret}}"}"""
        );
        return JsonSerializer.Deserialize<Login>(reply.Body, JsonSerializerOptions.Web)!;
    }

    /// <summary>
    /// A null body makes a GET, while an empty one still makes a POST, which the malformed bodies
    /// rely on.
    /// </summary>
    private async Task<(int Status, string Body)> Send(string path, string? body = null, string? token = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, server.Url + path);
        // Above 1,048,576 characters the client asks before it sends the body, so a refusal can
        // arrive as a reply and not as a connection broken halfway through.
        if (body is not null)
            (request.Content, request.Headers.ExpectContinue) = (new StringContent(body), body.Length > 1 << 20);
        if (token is not null)
            request.Headers.Add("Quarn-Access-Token", token);
        using var reply = await client.SendAsync(request);
        return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    private sealed record Login(string PlayerId, string AccessToken, string RefreshToken, string PrivacyToken)
    {
        /// <summary>
        /// The app's name is fixed in the path, and a test swaps it to ask for another app.
        /// </summary>
        public string Url(string service, string resource) =>
            $"/{service}/1/apps/velmora/players/{PlayerId}/{resource}";
    }
}
