/*
 * Runs a script from wait to wait, or one delayed action after a single wait. ResumeIfDue is the
 * way in: it checks the owner, the phase of the tick, the earliest tick and the wait, then has
 * Resume go on to the next wait. An exception from the script or action ends the routine and is
 * logged.
 */
using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>A running script or a delayed call.</summary>
public sealed class Routine
{
    private readonly Component? owner;
    private readonly Action? delayedCall;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? outerSteps;
    private Wait wait;
    /// <summary>
    /// Zero at first, so a new script can run its first stretch in the tick that starts it.
    /// </summary>
    private long earliestTick;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        if (owner is not null)
            (owner.Routines ??= []).Add(this);
    }

    internal Routine(Component owner, Wait wait, Action delayedCall) =>
        (this.owner, this.wait, this.delayedCall) = (owner, wait, delayedCall);

    /// <summary>Whether it has neither ended nor been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends it where it stands. Safe on one that has ended, and from inside itself.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner?.Routines?.Remove(this);
    }

    internal void ResumeIfDue(GameClock clock, bool atEndOfFrame)
    {
        if (owner is { IsDestroyed: true })
            Stop();
        if (!IsRunning || wait.IsEndOfFrame != atEndOfFrame || clock.Tick < earliestTick)
            return;
        try
        {
            if (wait.IsOver(clock))
                Resume(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Resume(GameClock clock)
    {
        var trace = TickTrace.Active;
        while (IsRunning && steps is not null)
        {
            long start = trace is null ? 0 : Stopwatch.GetTimestamp();
            bool isOn = steps.MoveNext();
            trace?.Ran(steps, start);
            if (!isOn)
            {
                // The outer script goes on at once, within this tick.
                steps = outerSteps is { Count: > 0 } ? outerSteps.Pop() : null;
            }
            else if (steps.Current.Steps is { } inner)
            {
                (outerSteps ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                // A wait met in tick 100 ends in 101 at the soonest, but an end of frame may still
                // be that of tick 100.
                earliestTick = wait.IsEndOfFrame ? clock.Tick : clock.Tick + 1;
                return;
            }
        }
        // Ended before the call, so the action finds its routine over. A delayed call has no steps
        // and comes straight here.
        Stop();
        delayedCall?.Invoke();
    }
}
