namespace Velmora.Engine;

/// <summary>
/// A shape that rays find and that notices touching others. Contacts are looked for once a tick along the whole way
/// that both have come, so a fast mover skips nothing. They need no rigid body, only a listener.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Raised in the first tick of a contact.</summary>
    public event Action<Contact>? ContactBegan;

    /// <summary>Raised in every later tick of a contact.</summary>
    public event Action<Contact>? ContactStayed;

    /// <summary>Raised when a contact is over, also because the other collider was switched off.</summary>
    public event Action<Contact>? ContactEnded;

    /// <summary>Whether rigid bodies pass through it. Rays and contacts find it all the same.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers whose contacts it reports.</summary>
    public LayerMask Notices { get; set; } = LayerMask.All;

    /// <summary>The box round it in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal bool HasListener => ContactBegan is not null || ContactStayed is not null || ContactEnded is not null;
    internal List<Contact> Contacts { get; } = [];
    internal Vector3? LastCenter { get; set; }

    /// <summary>Its point nearest to one of the world. A point inside a solid shape is its own nearest.</summary>
    public abstract Vector3 Nearest(Vector3 point);

    /// <summary>Where a ray enters it, if it does within a distance. A ray that starts inside meets nothing.</summary>
    public abstract Hit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity);

    /// <summary>Says that it jumped to where it is, so that it touches nothing on the way there.</summary>
    public void ForgetWay() => LastCenter = null;

    internal void Report(Contact contact, bool isNew) => Raise(isNew ? ContactBegan : ContactStayed, contact);

    internal void ReportEnd(Contact contact) => Raise(ContactEnded, contact);

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<Collider>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        Roster<Collider>.All.Remove(this);
        Contacts.Clear();
        ForgetWay();
    }

    private static void Raise(Action<Contact>? listeners, Contact contact)
    {
        if (listeners is not null)
            Guard.Run((listeners, contact), static call => call.listeners(call.contact));
    }
}
