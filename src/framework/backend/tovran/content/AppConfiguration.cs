/*
 * Requests the configuration through the session, checks its body against the SHA-256 given in a
 * header, and answers through one of two callbacks. FetchDetailed hands Read to the session as the
 * parser. A hash mismatch is not an exception: Read returns null, and the branch for completed
 * requests turns that into an error. Thrown failures go through CodeOf instead.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Tovran;

/// <summary>Fetches the remote configuration.</summary>
public sealed class AppConfiguration(Session session) : AsyncService
{
    public enum ErrorCode
    {
        ErrorSignatureMismatch,
        ErrorOther,
        ErrorInvalidParameters,
        ErrorNetwork,
    }

    public void FetchDetailed(Action<ConfigurationDetails> onSuccess, Action<ErrorCode, string> onError) =>
        Run(
            () => session.Send(HttpMethod.Get, "configuration", "config", null, Read),
            details =>
            {
                if (details is null)
                    onError(ErrorCode.ErrorSignatureMismatch, "The configuration does not match its signature.");
                else
                    onSuccess(details);
            },
            failure => onError(CodeOf(failure), failure.Message)
        );

    private static ConfigurationDetails? Read(Reply reply)
    {
        // The hash is written in lower-case hex and compared exactly, so a header in upper case
        // counts as a mismatch.
        string signature = Convert.ToHexStringLower(SHA256.HashData(reply.ThrowIfFailed().Body));
        if (reply.Header("Quarn-Signature") != signature)
            return null;
        var rules = reply.Header("Quarn-Rules") is { } encoded
            ? JsonSerializer.Deserialize<ManageRule[]>(Convert.FromBase64String(encoded), Json.Options)
            : null;
        // OfType drops null entries, and a missing header gives an empty list, so ManageRules is
        // never null here.
        return new ConfigurationDetails(reply.Text, signature, [.. rules?.OfType<ManageRule>() ?? []]);
    }

    /// <summary>
    /// The first matching arm wins, so a network failure is reported as such whatever its status.
    /// </summary>
    private static ErrorCode CodeOf(BackendException failure) =>
        failure switch
        {
            { IsNetworkFailure: true } => ErrorCode.ErrorNetwork,
            { Status: 400 } => ErrorCode.ErrorInvalidParameters,
            _ => ErrorCode.ErrorOther,
        };

    public sealed record ConfigurationDetails(
        string Configuration,
        string Signature,
        IReadOnlyList<ManageRule> ManageRules
    );

    /// <summary>A rule of the backend that matched this player.</summary>
    public sealed record ManageRule
    {
        public string Type { get; init; } = "";
        public required string Id { get; init; }
        public long EventFinishTime { get; init; }
        public string RecommendationId { get; init; } = "";
        public IReadOnlyList<string> RuleLabels { get; init; } = [];
        public Schedule? Schedule { get; init; }
    }
}
