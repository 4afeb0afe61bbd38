namespace Velmora.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    // A second summed from sixtieths must not take a sixty-first tick.
    private const double Rounding = 1e-5;

    private readonly Kind kind;
    private readonly double deadline;
    private readonly object? subject;
    private readonly Tween tween;

    private Wait(Kind kind, double deadline = 0, object? subject = null, Tween tween = default) =>
        (this.kind, this.deadline, this.subject, this.tween) = (kind, deadline, subject, tween);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Tween,
        Subject,
    }

    /// <summary>The next tick.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this tick, after the late updates and the cameras.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;
    internal IEnumerator<Wait>? Steps => subject as IEnumerator<Wait>;

    /// <summary>Some game time from now, and at least until the next tick.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, World.Current.Clock.Now + seconds);

    /// <summary>Some real time from now, and at least until the next tick.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, World.Current.Clock.RealNow + seconds);

    /// <summary>A condition, asked once a tick from the next tick on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    /// <summary>A tween's completion or death.</summary>
    public static Wait For(Tween tween) => new(Kind.Tween, tween: tween);

    /// <summary>The end of another routine.</summary>
    public static Wait For(Routine routine) => new(Kind.Subject, subject: routine);

    /// <summary>The end of a load or an unload.</summary>
    public static Wait For(SceneOperation operation) => new(Kind.Subject, subject: operation);

    /// <summary>The end of a task, however it ends.</summary>
    public static Wait For(Task task) => new(Kind.Subject, subject: task);

    /// <summary>Some steps run as a piece of this routine: they start at once and it goes on as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Subject, subject: steps);

    internal bool IsOver(GameClock clock) =>
        kind switch
        {
            Kind.GameTime => clock.Now + Rounding >= deadline,
            Kind.RealTime => clock.RealNow + Rounding >= deadline,
            Kind.Tween => !tween.IsActive,
            _ => subject switch
            {
                Func<bool> condition => condition(),
                Routine routine => !routine.IsRunning,
                SceneOperation operation => operation.IsDone,
                Task task => task.IsCompleted,
                _ => true,
            },
        };
}
