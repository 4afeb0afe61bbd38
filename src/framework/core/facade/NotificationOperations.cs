/*
 * Creates local notifications and hands them to the notification service by one of two routes: a
 * delivery time is scheduled straight away, while a delay is registered in a queue. The send calls
 * all end in Logged, which writes a log line and turns the notification into its id, or null when
 * none could be created. The service is read from the root unchecked, so a root must exist.
 */
namespace KivoGames.Framework;

/// <summary>The operations of <see cref="KivoFramework"/> on local notifications.</summary>
public static class NotificationOperations
{
    private static NotificationService Service => KivoFramework.frameworkHandler.NotificationService;

    extension(KivoFramework)
    {
        /// <summary>Asks for a notification at a local time. It comes only if the player is away by then.</summary>
        public static int? SendNotification(string title, string body, DateTime? deliveryTime)
        {
            var notification = KivoFramework.CreateGameNotification(title, body, deliveryTime);
            Service.ScheduleNotification(notification);
            return Logged(notification);
        }

        /// <summary>Asks for a notification some time after the player next leaves.</summary>
        public static int? SendNotification(string title, string body, TimeSpan? afterTime)
        {
            var notification = KivoFramework.CreateGameNotification(title, body, afterTime: afterTime);
            Service.RegisterQueueNotification(notification);
            return Logged(notification);
        }

        public static int? SendNotification(IGameNotification? notification)
        {
            // The delay is tested first, so a notification that carries both times goes to the
            // queue only. One with neither is handed to neither route.
            if (notification?.AfterTime is not null)
                Service.RegisterQueueNotification(notification);
            else if (notification?.DeliveryTime is not null)
                Service.ScheduleNotification(notification);
            return Logged(notification);
        }

        // Only fills the notification in; it reaches the service's schedule or queue when it is
        // passed to SendNotification.
        public static IGameNotification? CreateGameNotification(
            string title,
            string body,
            DateTime? deliveryTime = null,
            TimeSpan? afterTime = null,
            string? subTitle = null,
            int? badgeNumber = null,
            string? smallIcon = null,
            string? largeIcon = null,
            bool autoClear = true,
            string? tag = null
        )
        {
            // The service may have no notification to give; the null goes on to the caller, who
            // has to check for it.
            if (Service.CreateNotification() is not { } notification)
                return null;
            (notification.Title, notification.Subtitle, notification.Body) = (title, subTitle, body);
            (notification.SmallIcon, notification.LargeIcon) = (smallIcon, largeIcon);
            notification.Group = NotificationService.DefaultChannelId;
            notification.AfterTime = afterTime;
            notification.AutoClear = autoClear;
            notification.Tag = tag;
            // Assigned only when given, so that a null argument does not overwrite what the
            // service created the notification with. The badge number below is treated alike.
            if (deliveryTime is not null)
                notification.DeliveryTime = deliveryTime;
            if (badgeNumber is not null)
                notification.BadgeNumber = badgeNumber;
            return notification;
        }

        public static void CancelNotification(int notificationId) => Service.CancelNotification(notificationId);

        public static void CancelAllNotifications() => Service.CancelAllNotifications();

        public static Task<bool> RequestAuthorization() => Service.RequestAuthorization();
    }

    /// <summary>
    /// The JSON is built on each call with a notification, whatever the log level, because KivoLog
    /// checks the level only after it has the text.
    /// </summary>
    private static int? Logged(IGameNotification? notification)
    {
        KivoLog.Log(
            KivoFramework.TAG,
            notification is null
                ? "There is no notification to schedule."
                : "Notification scheduled: " + LogText.Json(notification)
        );
        return notification?.Id;
    }
}
