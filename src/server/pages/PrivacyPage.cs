/*
 * Tells a player what is kept about them, and schedules or cancels its erasure. The token in the
 * query says who the player is, so Show and Submit both start from AccountOf, and the form posts
 * back to the same address with the token still in it. Submit ends by calling Show, which fetches
 * the account after the change.
 */
using static System.FormattableString;

namespace Velmora.Server;

/// <summary>Says what the server keeps of a player, and lets them have it erased.</summary>
internal static class PrivacyPage
{
    public const string Address = "/privacyweb/index.html";

    private const string Field = "erasure";

    public static object Show(Call call)
    {
        var account = AccountOf(call);
        // A browser scrolls to whatever takes the focus.
        string focus = call.Query("scrollToErasure") == "true" ? " autofocus" : "";
        // The negative tabindex lets the section, which is no control, take the focus. The result
        // of Erasure is already HTML and must not be encoded again.
        return new HtmlPage(
            "Your privacy",
            Html.Paragraph(
                "This server keeps your answer to the terms, your cloud saves, what you did with our messages and surveys, and notes on how the game is played."
            )
                + Html.Paragraph($"It knows you only as player {account.Id}.")
                + $"""<section id="erasure" tabindex="-1"{focus}><h2>Erase my data</h2>{Erasure(account)}</section>"""
        );
    }

    public static object Submit(Call call)
    {
        // The token is checked before the form is read, so a dead link gets 401 whatever was
        // posted.
        string player = AccountOf(call).Id;
        switch (call.Form(Field))
        {
            case "schedule":
                call.Backend.Players.ScheduleErasure(player);
                break;
            case "cancel":
                call.Backend.Players.CancelErasure(player);
                break;
            default:
                throw Refusal.Malformed("The form could not be read.");
        }
        return Show(call);
    }

    /// <summary>
    /// A set time means that an erasure is pending, so the page offers the opposite button.
    /// Invariant keeps the month's name independent of the server's culture. The format converts
    /// nothing, so the time must already be in UTC.
    /// </summary>
    private static string Erasure(Account account) =>
        account.EraseAt is { } time
            ? Html.Paragraph(Invariant($"Your data will be erased on {time:d MMMM yyyy 'at' HH:mm} UTC."))
                + Html.Form(Html.Button(Field, "cancel", "Keep my data"))
            : Html.Paragraph(
                Invariant(
                    $"All of it is erased {Players.ErasureDelay.Days} days after you ask. Until then you can change your mind."
                )
            ) + Html.Form(Html.Button(Field, "schedule", "Erase my data"));

    /// <summary>
    /// Both conditions guard the lookup, so a wrong app id is refused just like a token that has
    /// run out.
    /// </summary>
    private static Account AccountOf(Call call) =>
        call.Backend.Tokens.Find(TokenKind.PrivacyPage, call.Query("token")) is { } grant
        && call.Query("appId") == Backend.ClientId
            ? call.Backend.Players.Get(grant.Player)
            : throw new Refusal(401, "bad_token", "This link has run out. Please open the page again from the game.");
}
