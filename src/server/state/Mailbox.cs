/*
 * Joins the content's messages with the marks that one player has left on them in message_marks.
 * Letters gives those meant for the player now, and Find picks from these alone. Mark and MarksOf
 * write and read the rows, with an empty feed for a direct message, and IsClaimable and Describe
 * work out their answers from them. Positions are numbered before the filter, so a hidden message
 * leaves a gap in them.
 */
using System.Globalization;

namespace Velmora.Server;

/// <summary>A message as one player has it. A direct message has no feed.</summary>
internal sealed record Letter(string? FeedId, int Position, MessageContent Content);

/// <summary>The messages that one player can see now, and what they have done with each.</summary>
internal sealed class Mailbox(Call call, string player)
{
    /// <summary>
    /// These words are stored in the database, so changing one cuts off the marks already made with
    /// it.
    /// </summary>
    public const string Read = "read";
    public const string IndexRead = "index-read";
    public const string Viewed = "viewed";
    public const string Claimed = "claimed";

    private static readonly TimeSpan SurveyLinkLifetime = TimeSpan.FromDays(7);

    /// <summary>
    /// The name keeps the surveys of one message apart: "taste" gives "opened:taste".
    /// </summary>
    public static string Opened(ElementContent survey) => "opened:" + survey.Name;

    public static string Answered(ElementContent survey) => "answered:" + survey.Name;

    /// <summary>The letters of a feed, or the direct ones, oldest first.</summary>
    public IEnumerable<Letter> Letters(string? feedId) =>
        (feedId is null ? call.Content.DirectMessages : call.Content.Feed(feedId)?.Messages ?? [])
            .Select((message, position) => new Letter(feedId, position, message))
            .Where(letter => letter.Content.IsFor(player, call.Now));

    /// <summary>
    /// An unknown feed has no letters, so it ends in the same refusal as an unknown message or one
    /// that this player can't see now.
    /// </summary>
    public Letter Find(string? feedId, string messageId) =>
        Letters(feedId).FirstOrDefault(letter => letter.Content.Id == messageId) ?? throw Refusal.NotFound("message");

    /// <summary>Notes something that the player did. Only the first time counts.</summary>
    public void Mark(Letter letter, string mark, string detail = "") =>
        call.Database.Execute(
            $"INSERT OR IGNORE INTO message_marks VALUES ({player}, {letter.FeedId ?? ""}, {letter.Content.Id}, {mark}, {call.Now}, {detail})"
        );

    /// <summary>
    /// The table's primary key ends in the mark, so no mark comes twice and ToDictionary meets no
    /// duplicate key.
    /// </summary>
    public Dictionary<string, DateTimeOffset> MarksOf(Letter letter) =>
        call
            .Database.Query(
                $"SELECT mark, at FROM message_marks WHERE player = {player} AND feed = {letter.FeedId ?? ""} AND message = {letter.Content.Id}",
                row => (row.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1)))
            )
            .ToDictionary();

    /// <summary>A reward is given once, and only when the message's surveys have been answered.</summary>
    public bool IsClaimable(Letter letter)
    {
        var marks = MarksOf(letter);
        // All is true of an empty list, so a reward without surveys can be claimed at once. With
        // two surveys and one answer it can't.
        return letter.Content.ElementsOf(ElementType.Reward).Any()
            && !marks.ContainsKey(Claimed)
            && letter.Content.ElementsOf(ElementType.Survey).All(survey => marks.ContainsKey(Answered(survey)));
    }

    /// <summary>The letter as it goes to the game.</summary>
    public object Describe(Letter letter)
    {
        var (message, marks) = (letter.Content, MarksOf(letter));
        return new
        {
            message.Id,
            message.Name,
            message.Schedule,
            message.CreationTime,
            message.Properties,
            letter.FeedId,
            FeedPosition = letter.Position,
            IsFeedIndexRead = marks.ContainsKey(IndexRead),
            ReadTime = marks.TryGetValue(Read, out var readTime) ? readTime : (DateTimeOffset?)null,
            ContentElements = message.ContentElements.Select(element => Describe(letter, element, marks)).ToList(),
        };
    }

    private object Describe(Letter letter, ElementContent element, Dictionary<string, DateTimeOffset> marks)
    {
        // A new dictionary, so what is added below stays out of the content that other players
        // share.
        var properties = element.Properties.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        if (element.Type == ElementType.Reward)
        {
            properties["isClaimable"] = IsClaimable(letter) ? "true" : "false";
            AddTime("claimTime", Claimed);
        }
        else if (element.Type == ElementType.Survey)
        {
            // An id set in the content wins over the name.
            properties.TryAdd("id", element.Name);
            // Looks before making the link, because SurveyLink issues a token and so writes to the
            // database.
            if (!properties.ContainsKey("url"))
                properties["url"] = SurveyLink(letter, element);
            AddTime("completionTime", Answered(element));
        }
        return new
        {
            element.Name,
            element.Type,
            element.TypeDefinitionName,
            properties,
        };

        void AddTime(string property, string mark)
        {
            // Without the mark the property is left out, which tells the game that it hasn't
            // happened yet.
            if (marks.TryGetValue(mark, out var time))
                properties[property] = time.ToString("O", CultureInfo.InvariantCulture);
        }
    }

    private string SurveyLink(Letter letter, ElementContent survey)
    {
        string subject = new MessageReference(letter.Content.Id, letter.FeedId, survey.Name).ToSubject();
        // The token is Base64Url text and needs no escaping in a query. Describing a letter again
        // issues another one.
        return $"{SurveyPage.Address}?token={call.Backend.Tokens.Issue(TokenKind.SurveyPage, player, SurveyLinkLifetime, subject)}";
    }
}
