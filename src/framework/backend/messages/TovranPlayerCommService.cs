using System.Text.Json;
using System.Text.RegularExpressions;
using Tovran;
using static Tovran.PlayerComm;

namespace KivoGames.Framework;

/// <summary>The player's messages and surveys. Until it is ready, every operation completes at once and does nothing.</summary>
public sealed class TovranPlayerCommService(TovranSessionService sessionService) : IDisposable
{
    private const string TAG = "TovranPlayerComm";
    private const uint MessagesPerFetch = 50;

    private PlayerComm? playerComm;

    private delegate void Operation(PlayerComm client, Action onSuccess, Action<ErrorCode, string> onError);

    public bool IsReady => playerComm is not null;

    public async Task Init()
    {
        await Tasks.Until(() => sessionService.IsReady);
        try
        {
            playerComm ??= new PlayerComm(sessionService.ReadySession, null, MessagesPerFetch);
        }
        catch (Exception exception)
        {
            Note("Failed to initialize Tovran PlayerComm: " + exception.Message);
            throw;
        }
    }

    public async Task FetchFeeds()
    {
        if (!IsReady)
            return;
        Note("Message feed list fetch from Tovran started");
        await Call(
            (client, onSuccess, onError) =>
                client.FetchAvailableFeeds(
                    feeds =>
                    {
                        client.FeedNames = [.. feeds.Select(feed => feed.Name)];
                        onSuccess();
                    },
                    onError
                ),
            "Message feed list fetch is successful",
            "Could not retrieve feed list"
        );
        Note("Message feed list fetch from Tovran ended");
    }

    public async Task Sync()
    {
        if (!IsReady)
            return;
        Note("Message sync from Tovran started");
        await Call(
            (client, onSuccess, onError) => client.Sync(onSuccess, onError),
            NoteMessages,
            (code, message) => KivoLog.LogW(TAG, $"Message issue {code} - {message}")
        );
        Note("Message sync from Tovran ended");
    }

    public Task SyncFeeds() => Sync();

    public List<string>? GetFeedNames() => playerComm?.FeedNames;

    public Feed? GetFeed(string name) => playerComm?.GetFeed(name);

    public IReadOnlyList<FeedMessage>? GetFeedMessages(string name) => playerComm?.GetFeedMessages(name);

    public IReadOnlyList<DirectMessage>? GetDirectMessages() => playerComm?.GetDirectMessages();

    public bool HasNewMessage() =>
        playerComm is { } client
        && (
            client.GetDirectMessages().Any(message => !message.MarkedAsRead)
            || client
                .FeedNames.SelectMany(name => client.GetFeedMessages(name) ?? [])
                .Any(message => !message.IsMessageRead)
        );

    public Task<bool> MarkMessageAsRead(Message message) =>
        Call(
            (client, onSuccess, onError) =>
                client.MarkMessageAsRead(message, MessageStatusUpdateMode.ReadSingleMessage, onSuccess, onError),
            "Message marked as read successfully",
            "Message read status marking failed"
        );

    public Task<bool> ClaimMessageReward(Message message) =>
        Call(
            (client, onSuccess, onError) => client.ClaimMessageReward(message, onSuccess, onError),
            "Message reward claimed successfully",
            "Message reward claim failed"
        );

    public Task<bool> ReportViewEvent(Message message) =>
        Call(
            (client, onSuccess, onError) => client.ReportViewEvent(message, onSuccess, onError),
            "Message view reported successfully",
            "Message view report failed"
        );

    public bool HasContainsSurvey(Message message) => message.GetSurveyContentElements().Count > 0;

    /// <summary>Opens a message's survey. It counts as completed when closing it leaves a reward to claim.</summary>
    public void ShowSurvey(Message message, Action? onOpenSurvey, Action? onCloseSurvey, Action? onCompleteSurvey)
    {
        if (playerComm is null)
            return;
        if (message.GetSurveyContentElements() is not [var survey, ..])
        {
            Note("This message doesn't contains any survey!");
            return;
        }
        if (survey.Url.Length == 0)
        {
            Note("Trying to open survey with empty URL");
            return;
        }

        playerComm.ReportSurveyOpenedEvent(
            message,
            survey.Name,
            () => Note("Report survey success"),
            (code, text) => Note($"Report survey failure: {code} - {text}")
        );
        Browser.Open(
            survey.Url,
            state =>
            {
                if (state == Browser.State.Shown)
                {
                    Note("Browser.Open: opened survey");
                    onOpenSurvey?.Invoke();
                    return;
                }
                Note($"Browser.Open: closed survey for message {message.Name}, sync to see if it was completed");
                onCloseSurvey?.Invoke();
                playerComm?.Sync(
                    message,
                    () => CheckSurvey(message, onCompleteSurvey),
                    (code, text) => Note($"e: {code}, msg: {text}")
                );
            }
        );
    }

    public void Dispose()
    {
        playerComm?.Dispose();
        playerComm = null;
    }

    private static void Note(string message) => KivoLog.Log(TAG, message);

    // A survey's address carries a token.
    private static string WithoutTokens<T>(T messages) =>
        Regex.Replace(JsonSerializer.Serialize(messages), "token=[^\"]*", "token=...");

    private static void CheckSurvey(Message message, Action? onCompleteSurvey)
    {
        if (message.GetRewardContentElements() is not [var reward, ..])
        {
            Note("There is no any reward so i can't know survey completed!");
            return;
        }
        Note($"Survey Reward.IsClaimable: {reward.IsClaimable}");
        if (reward.IsClaimable)
            onCompleteSurvey?.Invoke();
    }

    private void NoteMessages()
    {
        foreach (string name in GetFeedNames() ?? [])
        {
            Note("Syncing feed: " + name);
            Note(
                GetFeedMessages(name) switch
                {
                    null => $"Got null messages from {name}, incorrect feed name?",
                    [] => $"No feed messages available from {name}, incorrect feed name?",
                    var messages => "Feed messages: " + WithoutTokens(messages),
                }
            );
        }
        Note("Syncing Direct Messages");
        Note(
            GetDirectMessages() switch
            {
                null => "Direct messages: NULL",
                [] => "No direct messages available for the player",
                var messages => "Direct messages: " + WithoutTokens(messages),
            }
        );
    }

    private Task<bool> Call(Operation operation, string successText, string failureText) =>
        Call(operation, () => Note(successText), (_, _) => KivoLog.LogW(TAG, failureText));

    private async Task<bool> Call(Operation operation, Action onSuccess, Action<ErrorCode, string> onError)
    {
        if (playerComm is not { } client)
            return false;
        bool? isSuccess = null;
        operation(
            client,
            () =>
            {
                isSuccess = true;
                onSuccess();
            },
            (code, message) =>
            {
                isSuccess = false;
                onError(code, message);
            }
        );
        await client.Until(() => isSuccess is not null);
        return isSuccess == true;
    }
}
