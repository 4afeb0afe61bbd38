/*
 * Each time the game is paused, turns the listed delays into local delivery times and sends the
 * reminders to the framework.
 */
using System.Globalization;

namespace KivoGames;

/// <summary>Hands the reminders to the framework whenever the player leaves the game.</summary>
public sealed class NotificationManager : Component
{
    public List<NotificationDetail> notifications { get; init; } = [];

    public void ScheduleNotifications()
    {
        // Reorders the list itself. Each reminder keeps its own delay, so only the order of
        // sending and the logged index change.
        notifications.Shuffle();
        var now = Time.Calendar.GetLocalNow().DateTime;
        foreach (var (index, reminder) in notifications.Index())
        {
            // At 18:00, a delay of 90 gives 19:30.
            var delivery = now.AddMinutes(reminder.DeliveryTimeInMinutes);
            KivoFramework.SendNotification(reminder.Title, reminder.Description, delivery);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Notification {index} scheduled for {delivery}"));
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            ScheduleNotifications();
    }

    public sealed record NotificationDetail(string Title, string Description, int DeliveryTimeInMinutes);
}
