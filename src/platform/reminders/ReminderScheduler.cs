namespace Velmora.Platform;

/// <summary>
/// Keeps reminders until they are due and shows them through the desktop's notifier. It runs on the calendar clock,
/// since a minimised game does not tick. Reminders end with the process.
/// </summary>
public sealed class ReminderScheduler : IDisposable
{
    private static readonly TimeSpan LongestTimer = TimeSpan.FromDays(49);

    private readonly Dictionary<string, ReminderChannel> channels = [];
    private readonly Dictionary<int, (ScheduledReminder Entry, ITimer Timer)> scheduled = [];
    private readonly List<ScheduledReminder> delivered = [];

    /// <summary>Raised at the start of the first tick after a reminder came due.</summary>
    public event Action<ScheduledReminder>? Received;

    /// <summary>The channels registered so far.</summary>
    public IReadOnlyCollection<ReminderChannel> Channels => channels.Values;

    /// <summary>The reminders that are still to come.</summary>
    public IEnumerable<ScheduledReminder> Scheduled => scheduled.Values.Select(item => item.Entry);

    /// <summary>The reminders that were shown and not yet dismissed.</summary>
    public IReadOnlyList<ScheduledReminder> Delivered => delivered;

    /// <summary>The reminder that opened the game. A desktop's notices cannot, so there never is one.</summary>
    public ScheduledReminder? OpenedBy => null;

    /// <summary>Adds a channel or replaces the one with its id.</summary>
    public void Register(ReminderChannel channel) => channels[channel.Id] = channel;

    /// <summary>Schedules a reminder in place of any other with its id, or under a free id, which it returns.</summary>
    public int Schedule(Reminder reminder, string? channel, int? id = null)
    {
        var entry = new ScheduledReminder(id ?? FreeId(), channel, reminder);
        Cancel(entry.Id);

        var (host, mailbox, clock) = (Device.Current.Host, Outside.Mailbox, Time.Calendar);
        var wait = reminder.FireTime - clock.GetLocalNow().DateTime;
        wait = wait < TimeSpan.Zero ? TimeSpan.Zero : wait;
        var timer = clock.CreateTimer(
            _ =>
            {
                host.Notify(reminder.Title ?? "", reminder.Text ?? "");
                mailbox(() => Deliver(entry));
            },
            null,
            wait > LongestTimer ? Timeout.InfiniteTimeSpan : wait,
            Timeout.InfiniteTimeSpan
        );
        scheduled.Add(entry.Id, (entry, timer));
        return entry.Id;
    }

    /// <summary>Takes back a reminder that is still to come.</summary>
    public void Cancel(int id)
    {
        if (scheduled.Remove(id, out var item))
            item.Timer.Dispose();
    }

    /// <summary>Takes back every reminder that is still to come.</summary>
    public void CancelAll()
    {
        foreach (var (_, timer) in scheduled.Values)
            timer.Dispose();
        scheduled.Clear();
    }

    /// <summary>Forgets a reminder that was shown.</summary>
    public void Dismiss(int id) => delivered.RemoveAll(entry => entry.Id == id);

    /// <summary>Forgets every reminder that was shown.</summary>
    public void DismissAll() => delivered.Clear();

    /// <inheritdoc />
    public void Dispose() => CancelAll();

    private int FreeId() => Enumerable.Range(1, int.MaxValue).First(id => !scheduled.ContainsKey(id));

    private void Deliver(ScheduledReminder entry)
    {
        if (scheduled.TryGetValue(entry.Id, out var item) && ReferenceEquals(item.Entry, entry))
            Cancel(entry.Id);
        delivered.Add(entry);
        Received?.Invoke(entry);
    }
}
