namespace Velmora.Engine;

/// <summary>The pooled state behind a <see cref="Tween"/> handle: its timing, its loops and its callbacks.</summary>
internal abstract class TweenJob
{
    // A second summed from sixtieths must not take a sixty-first tick.
    protected const double Rounding = 1e-5;

    private bool hasBegun;
    private bool isAtEnd;
    private int round;

    /// <summary>Counts the job's lives. A handle of an earlier life is inert.</summary>
    public int Generation { get; private set; }

    public bool IsAlive { get; private set; }
    public ISceneMember Owner { get; private set; } = null!;
    public object? Target { get; private set; }
    public TweenSettings Settings;

    /// <summary>Seconds played, the delay included.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The seconds that it takes up in a sequence, where an endless loop plays once.</summary>
    public double Span => Settings.Delay + (double)Settings.Duration * Math.Max(Settings.Loops, 1);

    public void Start(ISceneMember owner, object? target, float seconds)
    {
        (Owner, Target, IsAlive, Elapsed, hasBegun, isAtEnd, round) = (owner, target, true, 0, false, false, 0);
        Settings = new TweenSettings { Duration = MathF.Max(seconds, 0) };
    }

    /// <summary>Plays to a time, forwards or backwards, and says whether that is the end.</summary>
    public bool Seek(double time, bool isSilent)
    {
        Elapsed = time;
        time -= Settings.Delay;
        if (!hasBegun && time + Rounding < 0)
            return false;
        if (!hasBegun)
        {
            hasBegun = true;
            Guard.Run(Settings.Started);
            if (!IsAlive)
                return false;
            Begin();
        }

        double duration = Settings.Duration;
        int lastRound = Settings.Loops < 0 && !Settings.IsNested ? int.MaxValue : Math.Max(Settings.Loops, 1) - 1;
        bool wasAtEnd = isAtEnd;
        isAtEnd = lastRound != int.MaxValue && time + Rounding >= duration * (lastRound + 1.0);
        int targetRound =
            isAtEnd ? lastRound
            : duration > 0 ? (int)(Math.Max(time, 0) / duration)
            : 0;
        for (; round < targetRound && IsAlive; round++)
        {
            ShowRound(duration, isSilent);
            if (Settings.LoopMode == LoopMode.Restart && IsAlive)
                Rewind();
        }
        round = targetRound;
        if (IsAlive)
            ShowRound(isAtEnd ? duration : time - round * duration, isSilent);
        if (IsAlive && !isSilent)
            Guard.Run(Settings.Updated);
        if (IsAlive && !isSilent && isAtEnd && !wasAtEnd && Settings.IsNested)
            Guard.Run(Settings.Completed);
        return isAtEnd;
    }

    /// <summary>Puts a nested job that has been reached back before its start.</summary>
    public void Unplay()
    {
        if (hasBegun && Elapsed >= 0)
            Seek(-1, isSilent: true);
    }

    /// <summary>The handle is inert before any callback runs, so that one may start the same id again.</summary>
    public void End(bool isComplete)
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Generation++;
        EndParts();
        if (Owner.IsDestroyed)
            return;
        if (isComplete)
            Guard.Run(Settings.Completed);
        Guard.Run(Settings.Ended);
    }

    /// <summary>Lets go of everything, so that a job in the pool keeps no scene alive.</summary>
    public virtual void Clear(TweenRunner runner) => (Owner, Target, Settings) = (null!, null, default);

    /// <summary>Takes the start value. Runs once, when the delay is over.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows a moment of one round; a time below 0 lies before it.</summary>
    protected abstract void Show(double time, bool isSilent);

    protected virtual void Rewind() { }

    protected virtual void EndParts() { }

    protected float Progress(double time)
    {
        float t =
            Settings.Duration > 0 ? Maths.Clamp01((float)(time / Settings.Duration))
            : time < 0 ? 0
            : 1;
        return Settings.Curve?.At(t) ?? Settings.Ease.At(t, Settings.Overshoot);
    }

    /// <summary>For a tween given a speed, turns that into the seconds that a distance takes.</summary>
    protected void CoverAtSpeed(float distance)
    {
        if (Settings is { IsSpeedBased: true, IsNested: false })
            Settings.Duration = Settings.Duration > 0 ? distance / Settings.Duration : 0;
    }

    private void ShowRound(double time, bool isSilent)
    {
        bool isBackwards = Settings.LoopMode == LoopMode.Yoyo && round % 2 == 1;
        Show(isBackwards ? Settings.Duration - time : time, isSilent);
    }
}
