namespace Tovran;

/// <summary>Adds events to the session's event log. Only one may exist at a time.</summary>
public sealed class Analytics : AsyncService
{
    private readonly Seat seat = World.Local<Seat>();
    private readonly Session session;

    /// <param name="session">The session whose player the events belong to.</param>
    /// <param name="deferredLinkHandler">Would hear of the link that led to the installation. A desktop has none.</param>
    public Analytics(Session session, Action<string>? deferredLinkHandler = null)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (seat.IsTaken)
            throw new InvalidOperationException("Only one analytics client may exist at a time.");
        seat.IsTaken = true;
        this.session = session;
    }

    public void Log<T>(string eventName, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        ThrowIfDisposed();
        session.Events.Add(
            eventName,
            parameters as IEnumerable<KeyValuePair<string, object?>>
                ?? parameters.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value))
        );
    }

    public void LogPostInstallEvent(string eventName)
    {
        ThrowIfDisposed();
        session.Events.Add(eventName, isPostInstall: true);
    }

    private protected override void Release() => seat.IsTaken = false;

    private sealed class Seat
    {
        public bool IsTaken { get; set; }
    }
}
