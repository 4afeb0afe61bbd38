/*
 * Shows one survey question and stores the answer as a mark on its message. The token leads to the
 * player and to a subject that names the message and the element, from which the constructor loads
 * the fields. Show and Submit each build their own instance, so a page holds nothing between
 * requests. Render looks for the answer's mark and gives thanks in place of the form once it is
 * there.
 */
using System.Text.Json;

namespace Velmora.Server;

/// <summary>One question of a message, answered by a choice or, where it offers none, in the player's own words.</summary>
internal sealed class SurveyPage
{
    public const string Address = "/survey/index.html";

    private const string Field = "answer";
    private const int MaxAnswerLength = 2000;

    private readonly Mailbox mailbox;
    private readonly Letter letter;
    private readonly ElementContent survey;

    private SurveyPage(Call call)
    {
        var grant =
            call.Backend.Tokens.Find(TokenKind.SurveyPage, call.Query("token"))
            ?? throw new Refusal(
                401,
                "bad_token",
                "This link has run out. Please open the survey again from the game."
            );
        var reference = MessageReference.FromSubject(grant.Subject);
        mailbox = new Mailbox(call, call.Backend.Players.Get(grant.Player).Id);
        letter = mailbox.Find(reference.FeedId, reference.MessageId);
        survey = letter.Content.Survey(reference.Element);
    }

    /// <summary>
    /// Missing choices, or ones that are not an array, give an empty list and so a free-text
    /// question. Each choice is turned into text, so the number 3 is offered and compared as "3".
    /// </summary>
    private string[] Choices =>
        survey.Properties.GetValueOrDefault("choices") is { ValueKind: JsonValueKind.Array } choices
            ? [.. choices.EnumerateArray().Select(choice => choice.ToString())]
            : [];

    public static object Show(Call call) => new SurveyPage(call).Render();

    public static object Submit(Call call) => new SurveyPage(call).Take(call.Form(Field));

    private HtmlPage Take(string answer)
    {
        // A choice must match exactly. Free text must have 1 to 2000 characters after trimming,
        // though it is stored untrimmed.
        if (Choices is [_, ..] choices ? !choices.Contains(answer) : answer.Trim().Length is 0 or > MaxAnswerLength)
            throw Refusal.Malformed("Please go back and answer the question.");
        // The mark must come before Render, which would otherwise show the question again.
        mailbox.Mark(letter, Mailbox.Answered(survey), answer);
        return Render();
    }

    private HtmlPage Render()
    {
        if (mailbox.MarksOf(letter).ContainsKey(Mailbox.Answered(survey)))
            return new HtmlPage("Thank you!", Html.Paragraph("You can close this page and go back to the game."));
        // Each choice is a button that submits its own value. Send has no name, so it adds nothing
        // to the posted text.
        string fields = Choices is [_, ..] choices
            ? string.Concat(choices.Select(choice => Html.Button(Field, choice, choice)))
            : $"""<textarea name="{Field}" rows="5" maxlength="{MaxAnswerLength}" required></textarea><button>Send</button>""";
        // A missing question reads as an undefined element, whose text is empty, so the page still
        // renders.
        return new HtmlPage(
            "A quick question",
            Html.Paragraph(survey.Properties.GetValueOrDefault("question").ToString()) + Html.Form(fields)
        );
    }
}
