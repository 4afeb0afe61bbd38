/*
 * Lists the feeds, hands out the newest messages of those asked for, and records what a player
 * does to a message. Sync and Act each build a Mailbox for the player in the address, and it finds
 * the letters, takes marks on them and describes them for the reply. Act describes its letter only
 * after marking it, so the order of those steps matters.
 */
namespace Velmora.Server;

/// <summary>Feeds and direct messages. A feed's name is also its id.</summary>
internal static class Messages
{
    private const int MaxFeedsPerSync = 100;

    public static object Feeds(Call call) =>
        call
            .Content.FeedNames.Select(name => new
            {
                name,
                Id = name,
                call.Content.Feed(name)?.Properties,
            })
            .ToList();

    public static object Sync(Call call)
    {
        var (names, maxMessages) = call.Body<SyncRequest>();
        // The limit counts names before duplicates are dropped, so 101 copies of one name are
        // refused.
        if (names.Length > MaxFeedsPerSync)
            throw Refusal.Malformed($"At most {MaxFeedsPerSync} feeds can be fetched at once.");

        var mailbox = new Mailbox(call, call.Player);
        List<object> feeds = [];
        // An unknown feed is left out of the reply, but an empty or overlong name refuses the
        // whole request.
        foreach (string name in names.Distinct())
        {
            if (call.Content.Feed(Call.Name(name, "feed name")) is { } feed)
                feeds.Add(
                    new
                    {
                        name,
                        Id = name,
                        feed.Properties,
                        Messages = Newest(name),
                    }
                );
        }
        return new { feeds, DirectMessages = Newest(null) };

        // Takes from the end, so it relies on Letters giving the oldest first. The count is
        // unsigned while TakeLast wants an int: 3000000000 becomes 2147483647 instead of
        // overflowing, and 0 gives no messages. A null feed id stands for direct messages.
        List<object> Newest(string? feedId) =>
            [.. mailbox.Letters(feedId).TakeLast(int.CreateSaturating(maxMessages)).Select(mailbox.Describe)];
    }

    /// <summary>Does something to one message and answers with the message as it then is.</summary>
    public static object Act(Call call)
    {
        var reference = call.Body<MessageReference>();
        var mailbox = new Mailbox(call, call.Player);
        var letter = mailbox.Find(reference.FeedId, reference.MessageId);
        switch (call.Route("action"))
        {
            case "refresh":
                break;
            // The chosen letter is marked along with the earlier ones, as its own position passes
            // the comparison. A direct message fails the guard and falls to the next case, which
            // marks that one letter.
            case "read-up-to" when letter.FeedId is not null:
                foreach (
                    var earlier in mailbox.Letters(letter.FeedId).Where(other => other.Position <= letter.Position)
                )
                {
                    mailbox.Mark(earlier, Mailbox.Read);
                    mailbox.Mark(earlier, Mailbox.IndexRead);
                }
                break;
            case "read" or "read-up-to":
                mailbox.Mark(letter, Mailbox.Read);
                break;
            case "view":
                mailbox.Mark(letter, Mailbox.Viewed);
                break;
            case "open-survey":
                mailbox.Mark(letter, Mailbox.Opened(letter.Content.Survey(reference.Element)));
                break;
            // The guarded case must stay above the plain one, which then catches just the letters
            // that cannot be claimed.
            case "claim" when mailbox.IsClaimable(letter):
                mailbox.Mark(letter, Mailbox.Claimed);
                break;
            case "claim":
                throw new Refusal(409, "not_claimable", "This message has no reward to claim.");
            default:
                throw Refusal.NotFound("action");
        }
        return mailbox.Describe(letter);
    }

    private sealed record SyncRequest(string[] Feeds, uint MaxMessages);
}
