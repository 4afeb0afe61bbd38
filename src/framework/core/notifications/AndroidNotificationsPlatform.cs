/*
 * Connects the notification service to Android's reminder scheduler. Outgoing notifications are
 * passed on as records and marked as scheduled, and reminders coming back are wrapped in new
 * notification objects. The subscription made at construction lasts until Dispose.
 */
namespace KivoGames.Framework;

public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>
{
    private readonly ReminderScheduler reminders = Device.Current.Reminders;

    public AndroidNotificationsPlatform() => reminders.Received += OnReceived;

    public event Action<IGameNotification>? NotificationReceived;

    public string? DefaultChannelId { get; set; }

    public void Dispose() => reminders.Received -= OnReceived;

    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // The scheduler's id is written back because later cancelling and matching go by id.
        // Scheduled is set after the call returns, so an exception leaves it unchanged.
        gameNotification.Id = reminders.Schedule(gameNotification.Record, DefaultChannelId, gameNotification.Id);
        gameNotification.Scheduled = true;
    }

    /// <summary>
    /// Only notifications of the Android class are accepted; another kind fails the cast.
    /// </summary>
    public void ScheduleNotification(IGameNotification gameNotification) =>
        ScheduleNotification((AndroidGameNotification)gameNotification);

    public void CancelNotification(int notificationId) => reminders.Cancel(notificationId);

    public void DismissNotification(int notificationId) => reminders.Dismiss(notificationId);

    public void CancelAllScheduledNotifications() => reminders.CancelAll();

    public void DismissAllDisplayedNotifications() => reminders.DismissAll();

    public AndroidGameNotification? GetLastNotification() => reminders.OpenedBy is { } opener ? new(opener) : null;

    public void OnForeground() { }

    public void OnBackground() { }

    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    /// <summary>
    /// The wrapper is a new object, so a listener must match it to its own by id, not by reference.
    /// </summary>
    private void OnReceived(ScheduledReminder delivered) =>
        NotificationReceived?.Invoke(new AndroidGameNotification(delivered));
}
