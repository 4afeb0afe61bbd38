namespace Velmora.Engine;

/// <summary>A handle to a running tween or sequence. Once that has ended, and for the default, every call does nothing.</summary>
public readonly struct Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private readonly TweenJob? job;
    private readonly int generation;

    // Where an inert handle's settings go. Nothing reads it.
    private static TweenSettings discarded;

    internal Tween(TweenJob job) => (this.job, generation) = (job, job.Generation);

    /// <summary>Whether it has neither completed nor been killed.</summary>
    public bool IsActive => Job is not null;

    /// <summary>Whether it is active and not paused.</summary>
    public bool IsPlaying => Job is { Settings.IsPaused: false };

    /// <summary>The seconds that it takes in all, with its delay and its loops.</summary>
    public float Duration => (float)(Job?.Span ?? 0);

    internal TweenJob? Job => job?.Generation == generation ? job : null;

    private ref TweenSettings Settings
    {
        get
        {
            if (Job is { } live)
                return ref live.Settings;
            discarded = default;
            return ref discarded;
        }
    }

    /// <summary>Shapes the progress. The default is out-quad, and linear for a sequence.</summary>
    public Tween Eased(Ease ease, float overshoot = Eases.DefaultOvershoot)
    {
        (Settings.Ease, Settings.Overshoot, Settings.Curve) = (ease, overshoot, null);
        return this;
    }

    /// <summary>Shapes the progress by a curve over 0..1.</summary>
    public Tween Eased(Curve curve) => With(ref Settings.Curve, curve);

    /// <summary>Waits before it starts, and so before it takes its start value.</summary>
    public Tween Delayed(float seconds) => With(ref Settings.Delay, seconds);

    /// <summary>Plays several rounds, or without end.</summary>
    public Tween Looped(int rounds = Forever, LoopMode mode = LoopMode.Restart)
    {
        (Settings.Loops, Settings.LoopMode) = (rounds, mode);
        return this;
    }

    /// <summary>Names it for <see cref="Tweens.Kill"/>. The id of a tween inside a sequence is not looked at.</summary>
    public Tween WithId(object id) => With(ref Settings.Id, id);

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative() => With(ref Settings.IsRelative, true);

    /// <summary>Takes the seconds as units a second. Inside a sequence they stay seconds.</summary>
    public Tween SpeedBased() => With(ref Settings.IsSpeedBased, true);

    /// <summary>Plays after animation, just before the late updates.</summary>
    public Tween Late(bool isLate = true) => With(ref Settings.IsLate, isLate);

    /// <summary>Plays on real time from now on.</summary>
    public Tween Unscaled(bool isUnscaled = true) => With(ref Settings.IsUnscaled, isUnscaled);

    /// <summary>Holds it where it is, or lets it go on.</summary>
    public Tween Paused(bool isPaused = true) => With(ref Settings.IsPaused, isPaused);

    /// <summary>Calls back once, when the delay is over.</summary>
    public Tween OnStart(Action? callback) => With(ref Settings.Started, callback);

    /// <summary>Calls back after every step.</summary>
    public Tween OnUpdate(Action? callback) => With(ref Settings.Updated, callback);

    /// <summary>Calls back when it has played to its end.</summary>
    public Tween OnComplete(Action? callback) => With(ref Settings.Completed, callback);

    /// <summary>Calls back when it has completed or been killed, unless its owner is gone.</summary>
    public Tween OnEnd(Action? callback) => With(ref Settings.Ended, callback);

    /// <summary>Ends it where it stands, with no completion.</summary>
    public void Kill() => Job?.End(isComplete: false);

    /// <summary>Jumps to the end and completes. An endless loop is killed instead.</summary>
    public void Complete()
    {
        if (Job is { Settings.Loops: >= 0, Owner.IsDestroyed: false } live)
            TweenRunner.Play(live, double.MaxValue);
        else
            Kill();
    }

    /// <summary>Adds a tween after all that this sequence holds.</summary>
    public Tween Append(Tween part) => Insert(Settings.Duration, part);

    /// <summary>Adds a tween to this sequence that starts together with the one added last.</summary>
    public Tween Join(Tween part) => Insert(Sequence?.LastStart ?? 0, part);

    /// <summary>Adds a tween to this sequence at a time. Set its delay and loops first.</summary>
    public Tween Insert(float at, Tween part)
    {
        if (part.Job is { } live)
            Sequence?.Add(at, live);
        return this;
    }

    /// <summary>Adds a pause after all that this sequence holds.</summary>
    public Tween AppendInterval(float seconds)
    {
        Sequence?.AddInterval(seconds);
        return this;
    }

    /// <summary>Adds a call after all that this sequence holds. It is made in every forward round.</summary>
    public Tween AppendCallback(Action callback) => InsertCallback(Settings.Duration, callback);

    /// <summary>Adds a call to this sequence at a time.</summary>
    public Tween InsertCallback(float at, Action callback) =>
        Job is { } live ? Insert(at, Tweens.Delay(live.Owner, 0, callback)) : this;

    private SequenceJob? Sequence =>
        Job is null or SequenceJob ? (SequenceJob?)Job : throw new InvalidOperationException("Not a sequence.");

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
