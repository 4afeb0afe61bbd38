/*
 * Keeps two lists: pending notifications, and queued ones whose due time is counted from the
 * moment the player leaves. Initialize must run first, since scheduling returns null without a
 * platform, and ticks and focus changes are ignored until it ends. On leaving, OnBackgrounding
 * moves the queue into the pending list, drops what is due too soon, numbers badges and hands the
 * rest to the device. On return, OnForegrounding cancels the auto-clear ones. In between, Tick and
 * OnNotificationReceived remove entries that came due.
 */
namespace KivoGames.Framework;

/// <summary>
/// Holds notifications back while the game is in front, hands them to the device when the player leaves, and takes
/// back the auto-clear ones when the player returns.
/// </summary>
public sealed class NotificationService(KivoFrameworkSettings settings) : ITickable, IDisposable
{
    public const string DefaultChannelId = "defaultId";

    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private bool inForeground = true;
    private bool isInitialized;
    private int lastId;

    public event Action<PendingNotification>? LocalNotificationDelivered;
    public event Action<PendingNotification>? LocalNotificationExpired;

    [Flags]
    public enum OperatingMode
    {
        NoQueue = 0,
        Queue = 1,
        ClearOnForegrounding = 2,
        RescheduleAfterClearing = 4,
        QueueAndClear = Queue | ClearOnForegrounding,
        QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
    }

    public OperatingMode Mode => OperatingMode.QueueClearAndReschedule;
    public bool AutoBadging => true;
    public IGameNotificationsPlatform? Platform { get; private set; }
    public List<PendingNotification> PendingNotifications { get; } = [];

    /// <summary>The notifications that are due some time after the player next leaves.</summary>
    public List<PendingNotification> QueueNotifications { get; } = [];

    private static DateTime Now => Time.Calendar.GetLocalNow().DateTime;

    public async Task Initialize()
    {
        var channel = new GameNotificationChannel(DefaultChannelId, "Default Game Channel", "Generic notifications");
        Platform = new AndroidNotificationsPlatform { DefaultChannelId = channel.Id };
        Device.Current.Reminders.Register(channel.ToReminderChannel());
        Platform.NotificationReceived += OnNotificationReceived;
        OnForegrounding(Platform);

        bool asksWithSession =
            settings.AuthorizationType == KivoFrameworkSettings.AuthorizationTypeEnum.AutoWithSession;
        if (asksWithSession && KivoFrameworkData.SessionCount >= settings.SessionCountToAuthorize)
            await RequestAuthorization();
        isInitialized = true;
    }

    public void Dispose() => Platform?.Dispose();

    /// <summary>Android grants the permission without asking.</summary>
    public Task<bool> RequestAuthorization() => Task.FromResult(true);

    public IGameNotification? CreateNotification() => Platform?.CreateNotification();

    public PendingNotification? ScheduleNotification(IGameNotification? notification)
    {
        if (notification is null || Platform is null)
            return null;
        // The earlier notification with this tag leaves the list and, if it has an id, is also
        // cancelled on the device.
        if (
            !string.IsNullOrEmpty(notification.Tag)
            && Take(other => other.Tag == notification.Tag) is { Notification.Id: { } replaced }
        )
            Platform.CancelNotification(replaced);

        // Without a due time it goes to the device at once. Otherwise it only gets an id here and
        // waits in the pending list until OnBackgrounding hands it over.
        if (notification.DeliveryTime is null)
            Platform.ScheduleNotification(notification);
        else
            notification.Id ??= NewId();
        return RegisterPendingNotification(notification);
    }

    public PendingNotification? RegisterQueueNotification(IGameNotification? notification) =>
        notification?.AfterTime is null ? null : Append(QueueNotifications, notification);

    public PendingNotification? RegisterPendingNotification(IGameNotification? notification) =>
        notification is null ? null : Append(PendingNotifications, notification);

    public void CancelNotification(int id)
    {
        if (Platform is null)
            return;
        Platform.CancelNotification(id);
        Take(notification => notification.Id == id);
    }

    public void CancelAllNotifications()
    {
        if (Platform is null)
            return;
        // The queue is left alone, so its notifications are still scheduled when the player next
        // leaves.
        Platform.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    /// <summary>A notification that comes due while the game is in front is dropped, not shown.</summary>
    public void Tick()
    {
        if (!isInitialized)
            return;
        // Counts down so that a removal does not shift entries still to be visited. A handler may
        // shorten the list too, hence the fresh bounds check. An entry without a due time never
        // compares as past and stays.
        for (int i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            if (
                i < PendingNotifications.Count
                && PendingNotifications[i] is var pending
                && pending.Notification.DeliveryTime < Now
            )
            {
                PendingNotifications.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (Platform is null || !isInitialized)
            return;
        inForeground = hasFocus;
        if (hasFocus)
            OnForegrounding(Platform);
        else
            OnBackgrounding(Platform);
    }

    private static PendingNotification Append(List<PendingNotification> list, IGameNotification notification)
    {
        list.Add(new(notification));
        return list[^1];
    }

    private void OnBackgrounding(IGameNotificationsPlatform platform)
    {
        platform.OnBackground();
        // ScheduleNotification adds to the pending list, so the queue itself does not change while
        // it is enumerated.
        foreach (
            var queued in QueueNotifications
                .Select(entry => entry.Notification)
                .Where(queued => queued.AfterTime is not null)
        )
        {
            // A delay of one hour on leaving at 14:00 becomes a due time of 15:00, which makes
            // ScheduleNotification keep it for the loop below.
            queued.DeliveryTime = Now + queued.AfterTime;
            ScheduleNotification(queued);
        }
        QueueNotifications.Clear();

        // Waiting entries due in under two seconds, or already past, are dropped; one with no due
        // time gives a null difference, compares false and stays.
        PendingNotifications.RemoveAll(entry =>
            !entry.Notification.Scheduled && entry.Notification.DeliveryTime - Now < MinimumNotificationTime
        );

        // One badge number set by the game turns automatic numbering off for the whole list.
        bool numbersBadges = PendingNotifications.TrueForAll(entry => entry.Notification.BadgeNumber is null);
        if (numbersBadges)
            NumberBadges();
        for (int i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            var notification = PendingNotifications[i].Notification;
            if (!notification.Scheduled)
                platform.ScheduleNotification(notification);
            // Automatic numbers are taken off again, or the next departure would mistake them for
            // the game's own.
            if (numbersBadges)
                notification.BadgeNumber = null;
        }
    }

    private void NumberBadges()
    {
        // Entries without a due time sort last. With waiting ones due at 10:00, 12:00 and 18:00
        // the badges become 1, 2 and 3; entries already handed over use up no number.
        PendingNotifications.Sort((a, b) => DueTime(a).CompareTo(DueTime(b)));
        int badge = 1;
        foreach (var entry in PendingNotifications)
        {
            if (entry.Notification is { DeliveryTime: not null, Scheduled: false })
                entry.Notification.BadgeNumber = badge++;
        }

        static DateTime DueTime(PendingNotification entry) => entry.Notification.DeliveryTime ?? DateTime.MaxValue;
    }

    private void OnForegrounding(IGameNotificationsPlatform platform)
    {
        // Entries without AutoClear stay listed, and their Scheduled flag keeps them from being
        // handed over twice.
        var cleared = PendingNotifications.FindAll(entry => entry.Notification.AutoClear);
        PendingNotifications.RemoveAll(cleared.Contains);
        platform.OnForeground();
        foreach (var entry in cleared)
            platform.CancelNotification(entry.Notification.Id ?? 0);
    }

    private void OnNotificationReceived(IGameNotification delivered)
    {
        // The foreground test comes first, so a delivery in the background leaves its entry
        // listed; Tick can then remove it as expired.
        if (inForeground && Take(notification => notification.Id == delivered.Id) is { } pending)
            LocalNotificationDelivered?.Invoke(pending);
    }

    private PendingNotification? Take(Predicate<IGameNotification> matches)
    {
        var found = PendingNotifications.Find(entry => matches(entry.Notification));
        if (found is not null)
            PendingNotifications.Remove(found);
        return found;
    }

    private int NewId()
    {
        // Counting restarts at 1 with each service, so ids held by pending entries or by reminders
        // already on the device are skipped.
        do lastId++;
        while (
            PendingNotifications.Exists(entry => entry.Notification.Id == lastId)
            || Device.Current.Reminders.Scheduled.Any(other => other.Id == lastId)
        );
        return lastId;
    }
}
