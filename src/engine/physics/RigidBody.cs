namespace Velmora.Engine;

/// <summary>
/// Lets its object fall, tumble and bump into solid boxes, balls and capsules. Its own shape is the first such collider
/// on its object. While it is kinematic it only goes where it is put.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Whether it ignores forces and only goes where it is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    } = true;

    /// <summary>Whether it falls.</summary>
    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether bumps leave its rotation alone, as for a figure that walks.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>Its mass in kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed and spin that it loses in a tick.</summary>
    public float Damping { get; init; } = 0.002f;

    /// <summary>How well it grips, from 0.</summary>
    public float Friction { get; init; } = 0.5f;

    /// <summary>The layers that it bumps into.</summary>
    public LayerMask BumpsInto { get; init; } = LayerMask.All;

    /// <summary>
    /// Hangs it by its origin from the nearest rigid body above it (or from where it is, if that one is kinematic or
    /// there is none), free to swing this many degrees from the pose in which it was let go. None leaves it loose.
    /// </summary>
    public float? JointSwing { get; init; }

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Kicks it through its middle.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes it for one tick away from a point, which is first lowered so that it is thrown upwards.</summary>
    public void AddBlast(float force, Vector3 origin, float radius, float lowering)
    {
        float strength = 1 - Maths.Clamp01(Vector3.Distance(Object.Position, origin) / radius);
        AddImpulse((Object.Position - origin + Vector3.Up * lowering).Normalized() * force * strength * Time.RealDelta);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<RigidBody>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<RigidBody>.All.Remove(this);
}
