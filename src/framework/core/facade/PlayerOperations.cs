/*
 * Forwards static calls to the backend services of the current root, from an extension block, so
 * that callers write them as if they were members of KivoFramework itself. The private properties
 * look the service up anew on each call, so nothing here holds on to one from an earlier root.
 * They do not check the root for null: a call made before it is set, or after the shutdown reset,
 * throws. Results, nulls and tasks are handed back as the services give them.
 */
using System.Diagnostics.CodeAnalysis;
using Tovran;
using static Tovran.PlayerComm;

namespace KivoGames.Framework;

/// <summary>The operations of <see cref="KivoFramework"/> on the backend: account, storage, assets, messages, calendar.</summary>
public static class PlayerOperations
{
    private static TovranSessionService Account => KivoFramework.frameworkHandler.TovranSessionService;
    private static TovranStorageService Cloud => KivoFramework.frameworkHandler.TovranStorageService;
    private static TovranAssetsService Catalogue => KivoFramework.frameworkHandler.TovranAssetsService;
    private static TovranPlayerCommService Messages => KivoFramework.frameworkHandler.TovranPlayerCommService;
    private static TovranLiveOpsCalendar Calendar => KivoFramework.frameworkHandler.TovranLiveOpsCalendar;

    extension(KivoFramework)
    {
        public static Session? GetCurrentSession() => Account.Session;

        // Gives null while there is no session, since the ?. then skips the player lookup.
        public static Player? GetCurrentPlayer() => Account.Session?.GetCurrentPlayer();

        public static string? GetTovranAccountId() => Account.GetTovranAccountId();

        /// <summary>Opens the privacy page at its erasure section, and restarts the game.</summary>
        public static void EraseUser() => Account.EraseUser();

        public static bool IsPlayerBanned() => Account.IsPlayerBanned;

        public static DateTimeOffset GetBannedUntil() => Account.GetBannedUntil();

        public static Task<StoragePayload<T>> Get<T>(string key) => Cloud.Get<T>(key);

        // Reads one key for several accounts. The payload carries a dictionary instead of a single
        // value, and its values are declared T?, so check each before use.
        public static Task<StoragePayload<Dictionary<string, T?>>> Get<T>(IEnumerable<string> accountIds, string key) =>
            Cloud.Get<T>(accountIds, key);

        // Neither the conflict callback nor the upload mode has a default, so each caller must
        // decide what happens when stored data clashes.
        public static Task<StoragePayload<T>> Set<T>(
            string key,
            T value,
            Storage.ConflictCallback onConflict,
            Storage.UploadMode uploadMode
        ) => Cloud.Set(key, value, onConflict, uploadMode);

        public static bool IsAssetsReady() => Catalogue.IsReady;

        public static bool IsAssetsMetaDataFetched() => Catalogue.IsMetaDataFetched;

        // The outcome can be followed through the returned task, the optional callbacks or both.
        // With the default token the call cannot be cancelled; pass a real one if the caller may
        // go away first. The loads below work alike.
        public static Task<bool> LoadAssetMetaDatas(
            Assets.MetadataCallback? onSuccess = null,
            Assets.ErrorCallback? onError = null,
            CancellationToken cancellation = default
        ) => Catalogue.LoadMetaData(onSuccess, onError, cancellation);

        // The names are passed on without being enumerated or copied here, so do not change the
        // collection while the load is running.
        public static Task<bool> LoadAssets(
            IEnumerable<string> names,
            Assets.SuccessCallback? onSuccess = null,
            Assets.ErrorCallback? onError = null,
            Assets.ProgressCallback? onProgress = null,
            CancellationToken cancellation = default
        ) => Catalogue.Load(names, onSuccess, onError, onProgress, cancellation);

        public static Task<bool> LoadAllAssets(
            Assets.SuccessCallback? onSuccess = null,
            Assets.ErrorCallback? onError = null,
            Assets.ProgressCallback? onProgress = null,
            CancellationToken cancellation = default
        ) => Catalogue.LoadAll(onSuccess, onError, onProgress, cancellation);

        // No copy is made here, so treat the dictionary as shared with the asset service and do
        // not edit it.
        public static Dictionary<string, AssetInfo> GetAssetMetaDatas() => Catalogue.GetMetaData();

        public static List<string> GetAssetNames() => Catalogue.GetNames();

        // Null is a declared answer, so check the path before opening anything with it.
        public static string? GetAssetPath(string assetName) => Catalogue.GetPath(assetName);

        public static bool IsPlayerCommReady() => Messages.IsReady;

        public static Task FetchFeeds() => Messages.FetchFeeds();

        public static Task SyncFeeds() => Messages.SyncFeeds();

        public static Task SyncPlayerComm() => Messages.Sync();

        // A null list is a possible answer besides an empty one; the message getters below declare
        // the same.
        public static List<string>? GetFeedNames() => Messages.GetFeedNames();

        public static Feed? GetFeed(string feedName) => Messages.GetFeed(feedName);

        public static IReadOnlyList<FeedMessage>? GetFeedMessages(string feedName) =>
            Messages.GetFeedMessages(feedName);

        public static IReadOnlyList<DirectMessage>? GetDirectMessages() => Messages.GetDirectMessages();

        public static bool HasNewMessage() => Messages.HasNewMessage();

        public static Task<bool> MarkMessageAsRead(Message message) => Messages.MarkMessageAsRead(message);

        public static Task<bool> ClaimMessageReward(Message message) => Messages.ClaimMessageReward(message);

        public static Task<bool> ReportMessageViewEvent(Message message) => Messages.ReportViewEvent(message);

        // The three callbacks have no defaults but may be null, so a caller states outright which
        // ones it does without.
        public static void ShowSurvey(Message message, Action? onOpen, Action? onClose, Action? onComplete) =>
            Messages.ShowSurvey(message, onOpen, onClose, onComplete);

        public static bool HasContainsSurvey(Message message) => Messages.HasContainsSurvey(message);

        // A missing id is passed on as null, and the calendar service decides what that selects.
        public static Task<bool> FetchCalendar(string? calendarId = null, CancellationToken cancellation = default) =>
            Calendar.FetchCalendar(calendarId, cancellation);

        public static Dictionary<string, CalendarData> GetCalendars() => Calendar.Calendars;

        // NotNullWhen lets callers use data without a null check once the call has returned true;
        // after false it may be null.
        public static bool TryGetCalendarById(string calendarId, [NotNullWhen(true)] out CalendarData? data) =>
            Calendar.TryGetCalendarById(calendarId, out data);
    }
}
