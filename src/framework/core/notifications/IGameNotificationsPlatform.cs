/*
 * Separates the notification service from the device behind it. The plain interface lets the
 * service work with any notification, while the generic one adds typed versions for a device's own
 * class.
 */
namespace KivoGames.Framework;

/// <summary>A device's notification service.</summary>
public interface IGameNotificationsPlatform : IDisposable
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();
    void ScheduleNotification(IGameNotification gameNotification);
    void CancelNotification(int notificationId);
    void DismissNotification(int notificationId);
    void CancelAllScheduledNotifications();
    void DismissAllDisplayedNotifications();

    /// <summary>The notification with which the game was last opened, or none.</summary>
    IGameNotification? GetLastNotification();
    void OnForeground();
    void OnBackground();
}

/// <inheritdoc />
public interface IGameNotificationsPlatform<T> : IGameNotificationsPlatform
    where T : IGameNotification
{
    /// <summary>
    /// Hides the untyped method of the same name, so an implementation must supply both.
    /// </summary>
    new T CreateNotification();
    void ScheduleNotification(T gameNotification);
    new T? GetLastNotification();
}
