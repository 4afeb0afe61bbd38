/*
 * Checks which reminders reach the player, using the test clock in place of real waiting.
 * Notifications sent through KivoFramework stay pending while the game is in front; pausing the
 * world hands them to the device, and resuming withdraws what is left.
 */
namespace KivoGames.Framework.Tests;

public sealed class NotificationTests
{
    private static DateTime Now => Time.Calendar.GetLocalNow().DateTime;

    /// <summary>
    /// The pause begins 1.5 seconds in, when the 1-second notice has already lapsed and the
    /// 3-second one is only 1.5 seconds off, too near to be scheduled. Four hours away bring those
    /// due after 1, 2 and 3 hours; the 5-hour one falls after the return and stays silent.
    /// </summary>
    [Fact]
    public void Reminders_come_only_while_the_player_is_away()
    {
        using var run = new FrameworkRun().Started();
        KivoFramework.SendNotification("due in front", "", Now.AddSeconds(1));
        KivoFramework.SendNotification("too soon", "", Now.AddSeconds(3));
        int? first = KivoFramework.SendNotification("first", "", Now.AddHours(1));
        int? second = KivoFramework.SendNotification("second", "", Now.AddHours(2));
        KivoFramework.CancelNotification(KivoFramework.SendNotification("cancelled", "", Now.AddHours(1))!.Value);
        KivoFramework.SendNotification("no after-time", "", afterTime: null);
        KivoFramework.SendNotification("queued", "", TimeSpan.FromHours(3));
        KivoFramework.SendNotification("after the return", "", Now.AddHours(5));
        run.World.RunFor(1.5f);

        run.World.World.SetPaused(true);
        run.World.Clock.Advance(TimeSpan.FromHours(4));
        run.World.World.SetPaused(false);
        run.World.Tick();
        run.World.Clock.Advance(TimeSpan.FromHours(4));

        Assert.NotEqual(first, second);
        Assert.Equal(["first", "second", "queued"], run.Host.Notices.Select(notice => notice.Title));
        Assert.Empty(FrameworkRun.Root.NotificationService.PendingNotifications);
    }

    [Fact]
    public void A_tag_replaces_and_notifications_without_badges_are_numbered_by_time()
    {
        using var run = new FrameworkRun().Started();
        foreach (var (title, hours, tag) in new[] { ("replaced", 1, "a"), ("late", 3, "a"), ("early", 2, "") })
        {
            var notification = KivoFramework.CreateGameNotification(title, "", Now.AddHours(hours), tag: tag)!;
            notification.BadgeNumber = null;
            KivoFramework.SendNotification(notification);
        }

        run.World.World.SetPaused(true);

        // Order sorts the pairs by title, so it is the numbers 1 and 2 that show the ranking by
        // due time.
        Assert.Equal(
            [("early", 1), ("late", 2)],
            Device.Current.Reminders.Scheduled.Select(entry => (entry.Reminder.Title, entry.Reminder.Number)).Order()
        );
    }
}
