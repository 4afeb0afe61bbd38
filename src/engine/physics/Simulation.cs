/*
 * Carries loose rigid bodies through a physics solver and back on each Step. A component that
 * belongs in the solver has its own body in mirrors: a moving one for a loose RigidBody, a static
 * one for another solid collider. Step matches the mirrors to the scene, pushes poses and speeds
 * in, advances the solver and pulls the results out. Lengths are multiplied by Magnified going in
 * and divided coming out, while angles and spins pass unchanged. Filter finds the components
 * behind a pair through the Tag on their mirrors.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Velmora.Engine;

/// <summary>
/// Moves the rigid bodies that have been let go. The solver is made as soon as there is a rigid body, and kept, empty,
/// while none is loose: making it costs a few hundred kilobytes, which letting a body go should not. It goes with the
/// last rigid body.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    // The solver's tolerances suit crates; our props are crumbs and fingers, so it is shown them larger.
    private const float Magnified = 10;
    /// <summary>
    /// In world units, so 0.02 becomes a ball of radius 0.2 in the solver.
    /// </summary>
    private const float ShapelessRadius = 0.02f;

    /// <summary>
    /// The order matters: Step writes poses back in it, and moving a parent carries its children
    /// along.
    /// </summary>
    private readonly OrderedDictionary<Component, Body> mirrors = [];
    private Jitter2.World? solver;

    public void Step()
    {
        if (Roster<RigidBody>.All.Count == 0)
        {
            Dispose();
            return;
        }
        solver ??= new()
        {
            Gravity = Physics.Gravity * Magnified,
            SubstepCount = 4,
            BroadPhaseFilter = this,
            AllowDeactivation = false,
        };
        if (!Roster<RigidBody>.All.Exists(static body => !body.IsKinematic))
        {
            Empty(solver);
            return;
        }
        // This comes before the check on time, so that a body let go while time stands still is
        // mirrored and jointed in the pose it has then.
        MatchTheScene(solver);
        if (Time.Delta <= 0)
            return;
        foreach (var (component, mirror) in mirrors)
            Push(component, mirror);
        solver.Step(Time.Delta, multiThread: false);
        foreach (var (component, mirror) in mirrors)
        {
            if (component is RigidBody body)
                Pull(body, mirror);
        }
    }

    /// <summary>
    /// Both sides must agree: if a's layers leave out b, the two pass through each other even when
    /// b's include a.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape { RigidBody.Tag: Component a }
        && proxyB is RigidBodyShape { RigidBody.Tag: Component b }
        && MayBump(a, b)
        && MayBump(b, a);

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
        mirrors.Clear();
    }

    private void Empty(Jitter2.World world)
    {
        foreach (var mirror in mirrors.Values)
            world.Remove(mirror);
        mirrors.Clear();
    }

    /// <summary>
    /// Asks one side. A plain collider has no say; a body refuses layers outside BumpsInto and
    /// whatever lies above or below it in its hierarchy, such as the limb it hangs from.
    /// </summary>
    private static bool MayBump(Component one, Component other) =>
        one is not RigidBody body
        || (
            body.BumpsInto.Contains(other.Object.Layer)
            && !one.Object.IsWithin(other.Object)
            && !other.Object.IsWithin(one.Object)
        );

    /// <summary>
    /// A collider on a loose body's object gets no static mirror, because the body's own mirror
    /// stands for that object. Beside a kinematic body it stays as a static obstacle.
    /// </summary>
    private static bool BelongsInSolver(Component component) =>
        component.IsRunning
        && component switch
        {
            RigidBody body => !body.IsKinematic,
            Collider collider => IsSolid(collider) && collider.Object.Find<RigidBody>() is not { IsKinematic: false },
            _ => false,
        };

    private static bool IsSolid(Collider collider) => collider is BoxCollider or RoundCollider && !collider.IsTrigger;

    private static Collider? ShapeOf(Component component) =>
        component as Collider ?? (component.Object.Find<Collider>() is { } own && IsSolid(own) ? own : null);

    // The solver turns a body about its middle, which need not be its object's origin.
    private static Vector3 MiddleOf(Component component) =>
        ShapeOf(component)?.Bounds.Center ?? component.Object.Position;

    private static RigidBodyShape BuildShape(Collider? collider)
    {
        const float smallest = 1e-3f;
        if (collider is BoxCollider box)
            return new BoxShape(Vector3.Max(box.WorldSize * Magnified, new Vector3(smallest)));
        if (collider is not RoundCollider round)
            return new SphereShape(ShapelessRadius * Magnified);

        float radius = MathF.Max(round.WorldRadius * Magnified, smallest);
        // The mirror's orientation will turn the shape, so the world line is first turned back by
        // the object's rotation; otherwise it would be turned twice.
        var line = Quaternion.Conjugate(round.Object.Rotation).Rotate(round.WorldEnd - round.WorldStart) * Magnified;
        if (line.Length() < smallest)
            return new SphereShape(radius);
        // The solver's capsule stands along Y, and its length leaves out the round ends.
        var turn = JMatrix.CreateFromQuaternion(Rotations.Between(Vector3.Up, line));
        return new TransformedShape(new CapsuleShape(radius, line.Length()), turn);
    }

    private static void Push(Component component, Body mirror)
    {
        mirror.Position = MiddleOf(component) * Magnified;
        mirror.Orientation = component.Object.Rotation;
        if (component is not RigidBody body)
            return;
        mirror.Velocity = body.Velocity * Magnified;
        mirror.AngularVelocity = body.AngularVelocity;
        mirror.AffectedByGravity = body.UsesGravity;
    }

    /// <summary>
    /// The rotation goes first, because it swings the middle about the origin. The gap then left
    /// between the two middles is the shift: a mirror at height 50 means 5, so with MiddleOf at 4.9
    /// the object rises by 0.1.
    /// </summary>
    private static void Pull(RigidBody body, Body mirror)
    {
        body.Object.Rotation = mirror.Orientation;
        body.Object.Position += (Vector3)mirror.Position / Magnified - MiddleOf(body);
        body.Velocity = (Vector3)mirror.Velocity / Magnified;
        body.AngularVelocity = mirror.AngularVelocity;
    }

    private void MatchTheScene(Jitter2.World world)
    {
        // Backwards, so that RemoveAt does not shift entries yet to be checked.
        for (int i = mirrors.Count - 1; i >= 0; i--)
        {
            var (component, mirror) = mirrors.GetAt(i);
            if (BelongsInSolver(component))
                continue;
            world.Remove(mirror);
            mirrors.RemoveAt(i);
        }
        foreach (var collider in Roster<Collider>.All)
            Mirror(world, collider);
        foreach (var body in Roster<RigidBody>.All)
            Mirror(world, body);
    }

    /// <summary>
    /// Finds or makes a component's mirror, or gives null if it has no place in the solver. Shape,
    /// mass and joint are set once, here, and last until the mirror is dropped.
    /// </summary>
    private Body? Mirror(Jitter2.World world, Component? component)
    {
        if (component is null || !BelongsInSolver(component))
            return null;
        if (mirrors.TryGetValue(component, out var known))
            return known;

        // A body comes after the one above it, so that a limb is posed from the shoulder down.
        var above = component is RigidBody ? Mirror(world, component.Object.Parent?.FindAbove<RigidBody>()) : null;
        var mirror = mirrors[component] = world.CreateRigidBody();
        mirror.Tag = component;
        mirror.AddShape(BuildShape(ShapeOf(component)));
        Push(component, mirror);
        if (component is not RigidBody body)
        {
            (mirror.MotionType, mirror.Friction) = (MotionType.Static, 0);
            return mirror;
        }

        // Zero inverse inertia means that no blow can turn it. The mass is then given inverted
        // too: 80 becomes 0.0125.
        if (body.StaysUpright)
            mirror.SetMassInertia(JSymmetricMatrix.Zero, 1 / body.Mass, setAsInverse: true);
        else
            mirror.SetMassInertia(body.Mass);
        (mirror.Friction, mirror.Damping, mirror.EnableCcd) = (body.Friction, (body.Damping, body.Damping), true);
        if (body.JointSwing is { } swing)
            Hang(world, body, mirror, above ?? world.NullBody, swing);
        return mirror;
    }

    /// <summary>
    /// Pins the body by its origin, then limits it: a swing of 40 lets the limb lean up to 40
    /// degrees and twist 20 either way.
    /// </summary>
    private static void Hang(Jitter2.World world, RigidBody body, Body mirror, Body from, float swing)
    {
        var limb = (MiddleOf(body) - body.Object.Position).Normalized();
        var axis = limb == Vector3.Zero ? body.Object.Up : limb;
        world.CreateConstraint<BallSocket>(from, mirror).Initialize(body.Object.Position * Magnified);
        world.CreateConstraint<ConeLimit>(from, mirror).Initialize(axis, AngularLimit.FromDegree(0, swing));
        world
            .CreateConstraint<TwistAngle>(from, mirror)
            .Initialize(axis, axis, AngularLimit.FromDegree(-swing / 2, swing / 2));
    }
}
