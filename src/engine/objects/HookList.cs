/*
 * Keeps a lazily sorted list that Lifecycle adds to when a component starts, and that Run itself
 * prunes once a component has stopped.
 */
namespace Velmora.Engine;

/// <summary>The components that get one per-tick hook, in execution order. Newcomers join at the next run.</summary>
internal sealed class HookList(Hook hook, Action<Component> call)
{
    private readonly List<Component> members = [];
    private readonly int bit = 1 << (int)hook;
    private bool isSorted = true;

    public void Add(Component component)
    {
        // A component that stopped and restarted between two runs still has its bit set, so it is
        // not listed twice.
        if ((component.ListedHooks & bit) != 0)
            return;
        component.ListedHooks |= bit;
        members.Add(component);
        isSorted = false;
    }

    public void Run()
    {
        if (!isSorted)
            members.Sort(Lifecycle.InExecutionOrder);
        isSorted = true;

        int kept = 0;
        // Members added during the loop land beyond count, so RemoveRange leaves them for the next
        // run.
        int count = members.Count;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~bit;
                continue;
            }
            members[kept++] = component;
            Guard.Run(component, call);
        }
        members.RemoveRange(kept, count - kept);
    }
}
