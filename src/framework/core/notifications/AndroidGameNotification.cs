/*
 * Presents a device reminder as a game notification. Texts, icons, badge, auto-cancel and due time
 * pass straight through to the wrapped record, while the id, tag, channel and clearing options are
 * kept beside it. The platform hands the record to the scheduler, then writes back the id and the
 * scheduled flag.
 */
namespace KivoGames.Framework;

public sealed class AndroidGameNotification : IGameNotification
{
    private const int NoBadge = -1;

    private Reminder record;

    public AndroidGameNotification() { }

    /// <summary>
    /// Wraps a reminder the device reports back; Tag, AutoClear, AfterTime and Scheduled keep their
    /// defaults.
    /// </summary>
    internal AndroidGameNotification(ScheduledReminder delivered) =>
        (Id, DeliveredChannel, record) = (delivered.Id, delivered.Channel, delivered.Reminder);

    public int? Id { get; set; }
    public string? Title
    {
        get => record.Title;
        set => record.Title = value;
    }
    public string? Body
    {
        get => record.Text;
        set => record.Text = value;
    }

    /// <summary>Android has no subtitles.</summary>
    public string? Subtitle
    {
        get => null;
        set { }
    }
    public string? Data
    {
        get => record.Data;
        set => record.Data = value;
    }
    /// <summary>
    /// Another name for DeliveredChannel, so setting either changes both.
    /// </summary>
    public string? Group
    {
        get => DeliveredChannel;
        set => DeliveredChannel = value;
    }
    public int? BadgeNumber
    {
        // Null is stored as -1 and read back as null, while 0 stays a real number.
        get => record.Number == NoBadge ? null : record.Number;
        set => record.Number = value ?? NoBadge;
    }
    public bool ShouldAutoCancel
    {
        get => record.ShouldAutoCancel;
        set => record.ShouldAutoCancel = value;
    }
    public DateTime? DeliveryTime
    {
        get => record.FireTime;
        // A due time can be replaced but not removed: null throws.
        set => record.FireTime = value ?? throw new ArgumentNullException(nameof(value));
    }
    public TimeSpan? AfterTime { get; set; }
    public bool AutoClear { get; set; }
    public string? Tag { get; set; }
    public string? DeliveredChannel { get; set; }
    public bool Scheduled { get; internal set; }
    public string? SmallIcon
    {
        get => record.SmallIcon;
        set => record.SmallIcon = value;
    }
    public string? LargeIcon
    {
        get => record.LargeIcon;
        set => record.LargeIcon = value;
    }

    internal Reminder Record => record;
}
