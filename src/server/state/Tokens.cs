using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Server;

/// <summary>What a token opens. It opens nothing else. The numbers are stored.</summary>
internal enum TokenKind
{
    Refresh = 0,
    Access = 1,
    PrivacyPage = 2,
    SurveyPage = 3,
}

/// <summary>Whose a token is and, for a survey, which one it opens.</summary>
internal sealed record Grant(string Player, string Subject);

/// <summary>Issues and checks tokens. Only their hashes are kept.</summary>
internal sealed class Tokens(Database database, TimeProvider clock)
{
    public static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static bool AreEqual(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Hash(one), Hash(other));

    /// <summary>Makes a token. With no lifetime it is good for ever.</summary>
    public string Issue(TokenKind kind, string player, TimeSpan? lifetime, string subject = "")
    {
        string token = NewSecret();
        var now = clock.GetUtcNow();
        database.Execute($"DELETE FROM tokens WHERE expires_at <= {now}");
        database.Execute(
            $"INSERT INTO tokens VALUES ({Hash(token)}, {(int)kind}, {player}, {subject}, {now + lifetime})"
        );
        return token;
    }

    /// <summary>Null for a token that is unknown, has run out or is of another kind.</summary>
    public Grant? Find(TokenKind kind, string token) =>
        database
            .Query(
                $"""
                SELECT player, subject FROM tokens
                WHERE hash = {Hash(
                    token
                )} AND kind = {(int)kind} AND (expires_at IS NULL OR expires_at > {clock.GetUtcNow()})
                """,
                row => new Grant(row.GetString(0), row.GetString(1))
            )
            .SingleOrDefault();

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
