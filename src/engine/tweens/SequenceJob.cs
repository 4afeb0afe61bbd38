/*
 * Plays its parts by seeking each to its own time within the sequence. Show compares the new time
 * with the one last shown and plays the parts in between forwards or backwards. Before the first
 * showing that time is -1, so even a part without length at 0 still gets its turn.
 */
namespace Velmora.Engine;

/// <summary>Tweens on one timeline. With none it is a plain delay.</summary>
internal sealed class SequenceJob : TweenJob
{
    private readonly List<(float Start, TweenJob Job)> parts = [];
    private double shown = -1;

    public float LastStart { get; private set; }

    public void Add(float at, TweenJob part)
    {
        part.Settings.IsNested = true;
        int index = parts.Count;
        // Keeps parts sorted by start; those with equal starts stay in the order they were added.
        while (index > 0 && parts[index - 1].Start > at)
            index--;
        parts.Insert(index, (at, part));
        LastStart = at;
        Settings.Duration = MathF.Max(Settings.Duration, at + (float)part.Span);
    }

    public void AddInterval(float seconds)
    {
        LastStart = Settings.Duration;
        Settings.Duration += seconds;
    }

    public override void Clear(TweenRunner runner)
    {
        base.Clear(runner);
        foreach (var (_, job) in parts)
            runner.Recycle(job);
        parts.Clear();
        (shown, LastStart) = (-1, 0);
    }

    protected override void Show(double time, bool isSilent)
    {
        // Negative times skip the easing, so the -1 from Rewind stays before every part that
        // starts at 0.
        if (time >= 0 && (Settings.Ease != Ease.Linear || Settings.Curve is not null))
            time = Progress(time) * Settings.Duration;
        double before = shown;
        shown = time;
        if (time >= before)
            PlayForwards(before, time, isSilent);
        else
            PlayBackwards(before, time);
    }

    protected override void Rewind() => Show(-1, isSilent: true);

    protected override void EndParts()
    {
        foreach (var (_, job) in parts)
            job.End(isComplete: false);
    }

    private static bool IsPlayable(TweenJob job) => job is { IsAlive: true, Owner.IsDestroyed: false };

    private void PlayForwards(double from, double to, bool isSilent)
    {
        for (int i = 0; i < parts.Count && IsAlive; i++)
        {
            var (start, job) = parts[i];
            // Parts passed over in one step still play: from 0.5 to 3, a part from 1 to 2 is
            // sought at 2, past its end.
            if (IsPlayable(job) && to + Rounding >= start && from + Rounding < start + job.Span)
                job.Seek(Math.Max(to - start, 0), isSilent);
        }
    }

    // Last part first, so that where several move one thing the earliest has the last word.
    private void PlayBackwards(double from, double to)
    {
        for (int i = parts.Count - 1; i >= 0 && IsAlive; i--)
        {
            var (start, job) = parts[i];
            // Skips parts not yet reached or still behind the new time. Going from 3 to 1.5, a
            // part from 1 to 2 is sought at 0.5; going to 0.5, it is unplayed.
            if (!IsPlayable(job) || from + Rounding < start || to + Rounding >= start + job.Span)
                continue;
            if (to + Rounding < start)
                job.Unplay();
            else
                job.Seek(Math.Max(to - start, 0), isSilent: false);
        }
    }
}
