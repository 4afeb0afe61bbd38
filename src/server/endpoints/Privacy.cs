/*
 * Reports and records a player's consent to the terms, and shows or cancels a pending erasure.
 * Consent is kept as a version number and compared with the version in the content, so terms under
 * a new version count as not accepted until the player answers again.
 */
namespace Velmora.Server;

/// <summary>The player's answer to the terms, and their pending erasure.</summary>
internal static class Privacy
{
    private const string TermsType = "tos";

    public static object GetConsents(Call call)
    {
        if (call.Content.Terms is not { } terms)
            return Array.Empty<object>();
        bool isAccepted = call.Backend.Players.Get(call.Player).AcceptedTerms == terms.Version;
        return new[]
        {
            new
            {
                Type = TermsType,
                terms.Version,
                terms.Title,
                terms.Text,
                Url = TermsPage.Address,
                isAccepted,
            },
        };
    }

    public static object Accept(Call call)
    {
        var consent = call.Body<Consent>();
        // Without terms the right side is null, which differs from any number, so there is nothing
        // to accept. An outdated version is refused too.
        if (consent.Type != TermsType || consent.Version != call.Content.Terms?.Version)
            throw Refusal.NotFound("consent");
        call.Backend.Players.AcceptTerms(call.Player, consent.Version);
        return Call.Done;
    }

    /// <summary>
    /// With no erasure pending the null is left out, and the reply is an empty object.
    /// </summary>
    public static object GetErasure(Call call) => new { ScheduledAt = call.Backend.Players.Get(call.Player).EraseAt };

    public static object CancelErasure(Call call)
    {
        call.Backend.Players.CancelErasure(call.Player);
        return Call.Done;
    }

    private sealed record Consent(string Type, int Version);
}
