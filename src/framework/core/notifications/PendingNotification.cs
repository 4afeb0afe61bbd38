/*
 * Wraps a notification while the service tracks it; a null one throws at construction.
 */
namespace KivoGames.Framework;

public sealed class PendingNotification(IGameNotification notification)
{
    public bool Reschedule { get; set; }
    public IGameNotification Notification { get; } =
        notification ?? throw new ArgumentNullException(nameof(notification));
}
