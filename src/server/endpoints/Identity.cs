/*
 * Registration and login both check the client's credentials first and end in one reply that
 * carries freshly issued tokens. Register makes an account and gives it a refresh token without a
 * lifetime; Restore finds the account again through that token. Requests under a player's address
 * go through Authorize instead, which Router.ForPlayer runs ahead of the handler. Restore and
 * Authorize share the ban check, so a ban also stops a player whose access token still has time
 * left.
 */
namespace Velmora.Server;

/// <summary>Who is asking: registration, login, and the check before every request about a player.</summary>
internal static class Identity
{
    private static readonly TimeSpan LoginLifetime = TimeSpan.FromHours(1);

    public static object Register(Call call)
    {
        ReadCredentials(call);
        var account = call.Backend.Players.Create();
        return LogIn(call, account, call.Backend.Tokens.Issue(TokenKind.Refresh, account.Id, lifetime: null));
    }

    // The refresh token stays the same: were it replaced, one lost reply would lose the account.
    public static object Restore(Call call)
    {
        var grant =
            call.Backend.Tokens.Find(TokenKind.Refresh, Call.Name(ReadCredentials(call).RefreshToken, "refresh token"))
            ?? throw new Refusal(404, "player_unknown", "No player has this token.");
        return LogIn(call, Admit(call, grant.Player), refreshToken: null);
    }

    public static void Authorize(Call call)
    {
        var grant =
            call.Backend.Tokens.Find(TokenKind.Access, call.Header("Quarn-Access-Token"))
            ?? throw new Refusal(401, "bad_token", "The access token is unknown or has run out.");
        // A token of player A at the address of player B ends here with 403, so a handler that
        // runs afterwards can take call.Player as the token's owner.
        if (call.Route("app") != Backend.ClientId || call.Player != grant.Player)
            throw new Refusal(403, "forbidden", "The token belongs to another app or player.");
        Admit(call, grant.Player);
    }

    private static Credentials ReadCredentials(Call call) =>
        call.Body<Credentials>() is { ClientId: Backend.ClientId } given
        && Tokens.AreEqual(given.ClientSecret, call.Backend.ClientSecret)
            ? given
            : throw new Refusal(401, "bad_client", "The client id or secret is wrong.");

    private static Account Admit(Call call, string player)
    {
        var account = call.Backend.Players.Get(player);
        // A ban without an end holds while it is listed and is reported as 0. One with an end no
        // longer counts once call.Now reaches it.
        if (call.Content.Bans.GetValueOrDefault(player) is { } ban && (ban.Until is null || ban.Until > call.Now))
            throw new Refusal(460, ban.ReasonCode, ban.Message, ban.Until?.ToUnixTimeMilliseconds() ?? 0);
        return account;
    }

    /// <summary>
    /// A null refresh token is left out of the JSON, so a client that restores must keep the one it
    /// sent.
    /// </summary>
    private static object LogIn(Call call, Account account, string? refreshToken) =>
        new
        {
            PlayerId = account.Id,
            account.CustomerId,
            AccessToken = call.Backend.Tokens.Issue(TokenKind.Access, account.Id, LoginLifetime),
            PrivacyToken = call.Backend.Tokens.Issue(TokenKind.PrivacyPage, account.Id, LoginLifetime),
            ExpiresInSec = (int)LoginLifetime.TotalSeconds,
            refreshToken,
        };

    private sealed record Credentials(string ClientId, string ClientSecret, string? RefreshToken = null);
}
