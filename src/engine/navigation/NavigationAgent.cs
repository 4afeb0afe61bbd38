namespace Velmora.Engine;

/// <summary>Walks its object over the running grid, round obstacles and past other agents. Disabling it ends the walk.</summary>
public sealed class NavigationAgent : Component
{
    private const float CornerReached = 0.15f;

    private readonly List<Vector3> corners = [];
    private Vector3 destination;
    private int plannedVersion;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1.2f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>How near another agent may come before it steps aside.</summary>
    public float PersonalSpace { get; set; } = 0.7f;

    /// <summary>Whether it still has some way to go.</summary>
    public bool IsWalking => corners.Count > 0;

    private static NavigationGrid? Grid => Roster<NavigationGrid>.All is [.., var newest] ? newest : null;

    /// <summary>Sets off for a point, or for as near to it as it can get.</summary>
    public void WalkTo(Vector3 point)
    {
        destination = point;
        plannedVersion = Grid?.Version ?? 0;
        Grid?.FindWay(Object.Position, point, corners);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<NavigationAgent>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        Roster<NavigationAgent>.All.Remove(this);
        corners.Clear();
    }

    /// <inheritdoc />
    protected internal override void OnUpdate()
    {
        if (!IsWalking || Grid is not { } grid)
            return;
        if (plannedVersion != grid.Version)
            WalkTo(destination);

        var here = Object.Position;
        float stride = Speed * Time.Delta;
        var step = (corners[0] - here).Limited(stride);
        var dodge = (step + Sidestep(step.Normalized()) * stride).Limited(stride);
        if (grid.IsFree(here + dodge * 8) && Vector3.Distance(here, corners[^1]) > PersonalSpace)
            step = dodge;
        Object.Position = here + step;
        if (step != Vector3.Zero)
            Object.Rotation = Object.Rotation.TurnedTowards(Rotations.Facing(step / stride), TurnSpeed * Time.Delta);
        if (Vector3.Distance(Object.Position, corners[0]) <= (corners.Count > 1 ? CornerReached : 1e-3f))
            corners.RemoveAt(0);
    }

    // Only ever sideways, so that two agents can never hold each other up.
    private Vector3 Sidestep(Vector3 heading)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        float push = 0;
        foreach (var other in Roster<NavigationAgent>.All)
        {
            var offset = other.Object.Position - Object.Position;
            float nearness = 1 - offset.Length() / (2 * PersonalSpace);
            if (other != this && nearness > 0 && Vector3.Dot(offset, heading) > 0)
                push += Vector3.Dot(offset, right) > 0.05f ? -nearness : nearness;
        }
        return right * Math.Clamp(push * 1.5f, -1, 1);
    }
}
