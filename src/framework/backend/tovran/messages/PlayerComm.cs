/*
 * Holds the feeds and direct messages of the last sync and tells the backend what the player does
 * with them. Sync replaces both collections through FetchInbox, and the getters read only that
 * copy, so they have nothing to give until a sync has succeeded. Calls that concern one message go
 * through Act, which posts an action and writes the returned state into the caller's message and
 * its synced copy. Reporting turns failures into an ErrorCode for the caller.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Tovran;

/// <summary>Message feeds, and the messages sent to this player alone.</summary>
public sealed class PlayerComm(Session session, IEnumerable<string>? feedNames = null, uint maxFetchMessageNum = 25)
    : AsyncService
{
    private const string Service = "messages";

    /// <summary>
    /// Each sync puts new collections here instead of changing the old ones, so a list handed out
    /// earlier keeps its messages but goes stale.
    /// </summary>
    private Dictionary<string, Feed> feeds = [];
    private IReadOnlyList<DirectMessage> directMessages = [];

    public enum ErrorCode
    {
        ErrorNetwork,
        ErrorInvalidParameters,
        ErrorOther,
    }

    public enum MessageStatusUpdateMode
    {
        ReadUpToFeedIndex,
        ReadSingleMessage,
    }

    /// <summary>
    /// The converter makes the JSON carry member names instead of numbers, so renaming a member
    /// changes which replies can be read.
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter<ContentElementType>))]
    public enum ContentElementType
    {
        Link,
        Text,
        Reward,
        Asset,
        Survey,
        Custom,
    }

    /// <summary>The feeds that a sync fetches.</summary>
    public List<string> FeedNames { get; set; } = [.. feedNames ?? []];

    /// <summary>
    /// The list goes to the caller only; it changes neither FeedNames nor the synced feeds.
    /// </summary>
    public void FetchAvailableFeeds(Action<IReadOnlyList<FeedInfo>> onSuccess, Action<ErrorCode, string> onError) =>
        Run(() => session.Get<IReadOnlyList<FeedInfo>>(Service, "feeds"), onSuccess, Reporting(onError));

    /// <summary>
    /// The result is ignored because FetchInbox has already stored it by the time onSuccess runs.
    /// </summary>
    public void Sync(Action onSuccess, Action<ErrorCode, string> onError) =>
        Run(FetchInbox, _ => onSuccess(), Reporting(onError));

    /// <summary>Refreshes one message in place.</summary>
    public void Sync(Message message, Action onSuccess, Action<ErrorCode, string> onError) =>
        Act("refresh", message, onSuccess, onError);

    public Feed? GetFeed(string name)
    {
        ThrowIfDisposed();
        return feeds.GetValueOrDefault(name);
    }

    /// <summary>
    /// Null means that the last sync brought no feed of this name; a feed without messages gives an
    /// empty list.
    /// </summary>
    public IReadOnlyList<FeedMessage>? GetFeedMessages(string name) => GetFeed(name)?.Messages;

    public IReadOnlyList<DirectMessage> GetDirectMessages()
    {
        ThrowIfDisposed();
        return directMessages;
    }

    /// <summary>
    /// Act compares the action with "read-up-to" to decide whether earlier messages change too, so
    /// the two strings must stay the same.
    /// </summary>
    public void MarkMessageAsRead(
        Message message,
        MessageStatusUpdateMode mode,
        Action onSuccess,
        Action<ErrorCode, string> onError
    ) => Act(mode == MessageStatusUpdateMode.ReadUpToFeedIndex ? "read-up-to" : "read", message, onSuccess, onError);

    public void ClaimMessageReward(Message message, Action onSuccess, Action<ErrorCode, string> onError) =>
        Act("claim", message, onSuccess, onError);

    public void ReportViewEvent(Message message, Action onSuccess, Action<ErrorCode, string> onError) =>
        Act("view", message, onSuccess, onError);

    /// <summary>
    /// The element name tells the backend which survey of the message was opened; the other actions
    /// send an empty one.
    /// </summary>
    public void ReportSurveyOpenedEvent(
        Message message,
        string elementName,
        Action onSuccess,
        Action<ErrorCode, string> onError
    ) => Act("open-survey", message, onSuccess, onError, elementName);

    /// <summary>
    /// The network test comes first, so it wins whatever the status is. Otherwise 404 gives
    /// ErrorInvalidParameters and 500 gives ErrorOther.
    /// </summary>
    private static Action<BackendException> Reporting(Action<ErrorCode, string> onError) =>
        failure =>
            onError(
                failure switch
                {
                    { IsNetworkFailure: true } => ErrorCode.ErrorNetwork,
                    { Status: 400 or 404 } => ErrorCode.ErrorInvalidParameters,
                    _ => ErrorCode.ErrorOther,
                },
                failure.Message
            );

    private async Task<Inbox> FetchInbox()
    {
        // FeedNames is read when the request is made, so a later change to it counts from the next
        // sync.
        var inbox = await session.Post<Inbox>(
            Service,
            "sync",
            new { Feeds = FeedNames.ToArray(), MaxMessages = maxFetchMessageNum }
        );
        // Addresses are completed before the fields are set, so the getters do not give out
        // partial ones. Should two feeds share a name, ToDictionary throws before either field is
        // assigned and the previous inbox stays.
        foreach (var message in inbox.Feeds.SelectMany(feed => feed.Messages).Concat<Message>(inbox.DirectMessages))
            message.ContentElements = WithFullAddresses(message.ContentElements);
        (feeds, directMessages) = (inbox.Feeds.ToDictionary(feed => feed.Name), inbox.DirectMessages);
        return inbox;
    }

    /// <summary>
    /// Posts one action on a message and applies the reply locally before onSuccess runs, so the
    /// caller can read the new state from its own message at once.
    /// </summary>
    private void Act(
        string action,
        Message message,
        Action onSuccess,
        Action<ErrorCode, string> onError,
        string element = ""
    )
    {
        // Null for a direct message, which also decides below whether the direct messages or one
        // feed is searched for copies.
        string? feedId = (message as FeedMessage)?.FeedId;
        Run(Send, _ => onSuccess(), Reporting(onError));

        async Task<MessageState> Send()
        {
            var state = await session.Post<MessageState>(
                Service,
                action,
                new
                {
                    feedId,
                    MessageId = message.Id,
                    element,
                }
            );

            // The caller may hold a copy from before the last sync.
            IReadOnlyList<Message> synced = feedId is null
                ? directMessages
                : feeds.Values.FirstOrDefault(feed => feed.Id == feedId)?.Messages ?? [];
            // The caller's message is appended so that it is updated even if the last sync no
            // longer holds it. If it is the synced object itself, it merely gets the same values
            // twice.
            foreach (var copy in synced.Where(other => other.Id == message.Id).Append(message))
                (copy.ContentElements, copy.ReadTime) = (WithFullAddresses(state.ContentElements), state.ReadTime);

            // Reading up to position 5 marks positions 3, 4 and 5 and leaves 6 alone. A message
            // that already has a read time keeps it; the others take the one from the reply.
            if (action == "read-up-to" && message is FeedMessage last)
            {
                foreach (
                    var earlier in synced
                        .OfType<FeedMessage>()
                        .Where(other => other.FeedPosition <= last.FeedPosition)
                        .Append(last)
                )
                    (earlier.IsFeedIndexRead, earlier.ReadTime) = (true, earlier.ReadTime ?? state.ReadTime);
            }
            return state;
        }
    }

    /// <summary>
    /// Builds new elements and dictionaries instead of changing the given ones. Only the property
    /// with the exact key "url" is resolved against the server address.
    /// </summary>
    private ContentElement[] WithFullAddresses(IEnumerable<ContentElement> elements) =>
        [
            .. elements.Select(element =>
                element with
                {
                    Properties = element.Properties.ToDictionary(
                        pair => pair.Key,
                        pair => pair.Key == "url" ? Addresses.Resolve(session.ServerUrl, pair.Value) : pair.Value
                    ),
                }
            ),
        ];

    public record ContentElement(
        string Name,
        ContentElementType Type,
        string TypeDefinitionName,
        IReadOnlyDictionary<string, string> Properties
    )
    {
        /// <summary>
        /// A missing property reads as an empty text, so the typed views below do not throw on
        /// incomplete elements.
        /// </summary>
        private protected string Text(string property) => Properties.GetValueOrDefault(property) ?? "";

        /// <summary>
        /// Gives null for a missing or unreadable time. The invariant culture keeps the result
        /// independent of the player's regional settings.
        /// </summary>
        private protected DateTimeOffset? Time(string property) =>
            DateTimeOffset.TryParse(Text(property), CultureInfo.InvariantCulture, out var time) ? time : null;
    }

    /// <summary>
    /// A typed view made with the record's copy constructor. An action or sync replaces a message's
    /// elements, so a view taken earlier keeps showing the old values and must be fetched again.
    /// </summary>
    public sealed record SurveyContentElement : ContentElement
    {
        internal SurveyContentElement(ContentElement element)
            : base(element) { }

        public string Id => Text("id");
        public string Url => Text("url");
        public DateTimeOffset? CompletionTime => Time("completionTime");
    }

    public sealed record RewardContentElement : ContentElement
    {
        internal RewardContentElement(ContentElement element)
            : base(element) { }

        public string ProductName => Text("productName");
        /// <summary>
        /// A missing or unreadable quantity counts as 0: "12" gives 12, but "1.5" gives 0.
        /// </summary>
        public long ProductQuantity =>
            long.TryParse(Text("productQuantity"), CultureInfo.InvariantCulture, out long count) ? count : 0;
        /// <summary>
        /// The comparison is exact, so "True" or a missing property means not claimable.
        /// </summary>
        public bool IsClaimable => Text("isClaimable") == "true";
        public DateTimeOffset? ClaimTime => Time("claimTime");
    }

    public abstract class Message
    {
        public required string Name { get; init; }
        public required string Id { get; init; }

        /// <summary>
        /// The serializer needs this attribute to use the internal setter; without it the elements
        /// of a reply would be left out.
        /// </summary>
        [JsonInclude]
        public IReadOnlyList<ContentElement> ContentElements { get; internal set; } = [];
        public Schedule? Schedule { get; init; }
        public required IReadOnlyDictionary<string, string> Properties { get; init; }

        [JsonInclude]
        public DateTimeOffset? ReadTime { get; internal set; }

        public List<SurveyContentElement> GetSurveyContentElements() =>
            [.. ElementsOf(ContentElementType.Survey).Select(element => new SurveyContentElement(element))];

        public List<RewardContentElement> GetRewardContentElements() =>
            [.. ElementsOf(ContentElementType.Reward).Select(element => new RewardContentElement(element))];

        private IEnumerable<ContentElement> ElementsOf(ContentElementType type) =>
            ContentElements.Where(element => element.Type == type);
    }

    public sealed class DirectMessage : Message
    {
        [JsonPropertyName("creationTime")]
        public DateTimeOffset MessageReceiveTime { get; init; }
        public bool MarkedAsRead => ReadTime is not null;
    }

    public sealed class FeedMessage : Message
    {
        public required string FeedId { get; init; }
        public int FeedPosition { get; init; }

        /// <summary>Whether the player has marked the feed as read up to this message or beyond.</summary>
        [JsonInclude]
        public bool IsFeedIndexRead { get; internal set; }
        /// <summary>
        /// Differs from IsFeedIndexRead, which only "read-up-to" sets locally: a message read
        /// singly has a read time but leaves that flag as it was.
        /// </summary>
        public bool IsMessageRead => ReadTime is not null;
        public DateTimeOffset CreationTime { get; init; }
    }

    public sealed record FeedInfo(string Name, string Id, IReadOnlyDictionary<string, string> Properties);

    public sealed record Feed(
        string Name,
        string Id,
        IReadOnlyDictionary<string, string> Properties,
        IReadOnlyList<FeedMessage> Messages
    )
    {
        /// <summary>
        /// Worked out at each access, so it includes messages that were marked as read after the
        /// sync.
        /// </summary>
        public IReadOnlyList<string> ReadIds =>
            [.. Messages.Where(message => message.IsMessageRead).Select(message => message.Id)];
    }

    private sealed record Inbox(Feed[] Feeds, DirectMessage[] DirectMessages);

    private sealed record MessageState(ContentElement[] ContentElements, DateTimeOffset? ReadTime = null);
}
