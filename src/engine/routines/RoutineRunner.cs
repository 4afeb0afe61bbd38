/*
 * Keeps the running routines and, on each Run, resumes those whose wait belongs to that phase of
 * the tick and is over.
 */
namespace Velmora.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    /// <summary>Starts a routine. One with no owner lasts as long as the world.</summary>
    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is { IsDying: true } or { Object.IsActiveInScene: false })
        {
            Log.Warning($"A routine was not started: {owner} is inactive.");
            // The constructor has already entered it with its owner, and Stop takes it out again.
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.ResumeIfDue(World.Current.Clock, atEndOfFrame: false);
        return routine;
    }

    public Routine Delay(Component owner, float seconds, Action action)
    {
        var routine = new Routine(owner, Wait.Seconds(seconds), action);
        routines.Add(routine);
        return routine;
    }

    public void Run(bool atEndOfFrame)
    {
        var clock = World.Current.Clock;
        // The count is fixed first, so routines added meanwhile wait for the next Run. Ended ones
        // are removed after the loop, which keeps the indexes valid.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(clock, atEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
