/*
 * Step first records how far each collider has come and the box round that whole way, then runs
 * Update for each running one with a listener. Update sweeps it against the others whose boxes
 * overlap, stores the new contacts and raises events by comparing them with the old. The lists are
 * scratch space shared by the calls and emptied after use, so Step must not be entered again from
 * a listener.
 */
namespace Velmora.Engine;

/// <summary>Finds, once a tick, what each collider with a listener touches, and tells it what has changed.</summary>
internal sealed class ContactFinder
{
    private const float Touching = 5e-4f;
    private const int MostSweepSteps = 64;
    private const int Refinements = 8;

    private readonly List<(Collider Collider, Vector3 Way, Bounds Swept)> movers = [];
    private readonly List<Contact> found = [];
    private readonly List<Contact> before = [];

    public void Step()
    {
        bool isAnyoneListening = false;
        foreach (var collider in Roster<Collider>.All)
        {
            var bounds = collider.Bounds;
            if (bounds.IsEmpty)
                continue;
            // With no last centre, as after ForgetWay, the way is zero and only the present place
            // is tested.
            var way = bounds.Center - (collider.LastCenter ?? bounds.Center);
            collider.LastCenter = bounds.Center;
            movers.Add(
                (collider, way, bounds.Including(new Bounds(bounds.Min - way, bounds.Max - way)).Padded(Touching))
            );
            isAnyoneListening |= collider.HasListener;
        }
        // Ways are recorded above even when nobody listens, so a listener added later does not
        // sweep a stale, long way.
        for (int i = 0; isAnyoneListening && i < movers.Count; i++)
        {
            if (movers[i].Collider is { HasListener: true, IsRunning: true })
                Update(movers[i].Collider, movers[i].Way, movers[i].Swept);
        }
        movers.Clear();
    }

    /// <summary>Looks along the way that one collider came, as the other saw it, in steps smaller than either.</summary>
    private static Vector3? Sweep(Collider mover, Collider other, Vector3 way, bool onlyAtEnd)
    {
        // Two boxes 1 thick give a stride of 0.5, so a way of 1.2 takes 3 steps. The lower limit
        // keeps flat bounds from dividing by zero.
        float stride = MathF.Max(Thinnest(mover.Bounds) + Thinnest(other.Bounds), Touching) / 4;
        if (mover is MeshCollider || other is MeshCollider)
            stride = MathF.Max(MathF.Min(Thinnest(mover.Bounds), Thinnest(other.Bounds)), Touching) / 2;
        // A contact already held is tested only at the present place, so it ends once the two are
        // apart.
        int steps = onlyAtEnd ? 1 : Math.Clamp((int)MathF.Ceiling(way.Length() / stride), 1, MostSweepSteps);
        // Runs from the earliest place to the present one, where the shift is zero, so the first
        // meeting wins.
        for (int step = steps - 1; step >= 0; step--)
        {
            if (Meet(mover, -way * step / steps, other) is { } point)
                return point;
        }
        return null;
    }

    // Going to and fro between the nearest points of two shapes closes in on where they meet.
    private static Vector3? Meet(Collider mover, Vector3 shift, Collider other)
    {
        var onOther = mover is MeshCollider ? other.Bounds.Center : other.Nearest(mover.Bounds.Center + shift);
        for (int i = 0; i < Refinements; i++)
        {
            // The mover itself stays put: the question is shifted back to it and its answer
            // shifted forth.
            var onMover = mover.Nearest(onOther - shift) + shift;
            onOther = other.Nearest(onMover);
            if (Vector3.Distance(onMover, onOther) <= Touching)
                return onOther;
        }
        return null;
    }

    private static float Thinnest(Bounds bounds) => MathF.Min(bounds.Size.X, MathF.Min(bounds.Size.Y, bounds.Size.Z));

    private static bool Holds(List<Contact> contacts, Collider other)
    {
        foreach (var contact in contacts)
        {
            if (contact.Other == other)
                return true;
        }
        return false;
    }

    private void Update(Collider listener, Vector3 way, Bounds swept)
    {
        before.AddRange(listener.Contacts);
        foreach (var (other, otherWay, otherSwept) in movers)
        {
            if (!other.IsRunning || other.Object == listener.Object || !swept.Overlaps(otherSwept))
                continue;
            if (
                listener.Notices.Contains(other.Object.Layer)
                && Sweep(listener, other, way - otherWay, Holds(before, other)) is { } point
            )
                found.Add(new(other, point));
        }
        // Stored before any event is raised, so that a listener switching this collider off leaves
        // its list cleared.
        listener.Contacts.Clear();
        listener.Contacts.AddRange(found);

        // A listener may switch off either side, and then hears no more.
        foreach (var contact in before)
        {
            if (listener.IsRunning && !Holds(found, contact.Other))
                listener.ReportEnd(contact);
        }
        foreach (var contact in found)
        {
            if (listener.IsRunning && contact.Other.IsRunning)
                listener.Report(contact, isNew: !Holds(before, contact.Other));
        }
        before.Clear();
        found.Clear();
    }
}
