/*
 * Moves a visitor through a cycle: StartMoving takes a spot and sends the agent there, WalkTo
 * settles the visitor on arrival, StayAt waits, and StartMoving begins again. StartAt enters the
 * cycle at the stay, or holds the visitor there for good if the spot is stationary.
 * GiveUpWhenStuck runs beside each walk and picks a new spot when progress stops. Spots and
 * visitors point at each other, and Take keeps both sides in step.
 */
namespace KivoGames.Meta;

/// <summary>A visitor, who walks from spot to spot of their group.</summary>
public sealed class NpcController : Component
{
    /// <summary>The animator's number that holds an <see cref="NpcTargetType"/>.</summary>
    public const string AnimType = nameof(AnimType);

    private const float ArrivalDistance = 0.5f;
    private const float LeastStridePerSecond = 0.1f;

    public required Animator animator { get; init; }
    public required NavigationAgent Agent { get; init; }
    public required NpcVisualsController VisualsController { get; init; }

    /// <summary>
    /// Looked up once and kept; a visitor has to be placed below a spawner before this is first
    /// read.
    /// </summary>
    public NpcSpawner NpcSpawner =>
        field ??= Object.FindAbove<NpcSpawner>() ?? throw new InvalidOperationException($"{this} is in no group.");

    public NpcControllerType NpcType => NpcSpawner.npcControllerType;
    public NpcTarget? currentNpcTarget { get; private set; }
    public bool IsStationary { get; private set; }
    public bool IsWalking { get; private set; }

    /// <summary>Sets off for a free spot, or for any spot when none is free.</summary>
    public void StartMoving()
    {
        if (IsStationary)
            return;
        // The fallback may return an occupied spot or the current one. With no spots at all the
        // visitor carries on as before.
        var spots = NpcSpawner.NpcTargets;
        if (
            (spots.GetRandom(spot => !spot.IsOccupied && spot != currentNpcTarget) ?? spots.GetRandom()) is not { } next
        )
            return;
        // Ends the previous walk, stay and settling, which would otherwise run alongside the new
        // walk.
        StopRoutines();
        Tweens.Kill(this);
        Take(next);
        // Settling into a spot turned the agent off, so it has to be on again before it is given a
        // path.
        Agent.Enabled = true;
        Agent.WalkTo(next.Object.Position);
        Show(NpcTargetType.IsWalking);
        StartRoutine(GiveUpWhenStuck());
        StartRoutine(WalkTo(next));
    }

    /// <summary>Begins the visit at a spot, already doing what is done there.</summary>
    public void StartAt(NpcTarget spot)
    {
        IsStationary = spot.isStationary;
        Take(spot);
        // Not waited for, unlike in WalkTo: the pose starts while the visitor is still turning
        // into place.
        spot.ActivateCustomAction(this);
        Show(spot.npcTargetType);
        if (!IsStationary)
            StartRoutine(StayAt(spot));
    }

    private void Take(NpcTarget spot)
    {
        // Spots can be shared when none is free. If another visitor has taken this one since, it
        // stays occupied for them.
        if (currentNpcTarget?.CurrentNpcController == this)
            currentNpcTarget.IsOccupied = false;
        currentNpcTarget = spot;
        (spot.IsOccupied, spot.CurrentNpcController) = (true, this);
    }

    private void Show(NpcTargetType action)
    {
        animator.Set(AnimType, (int)action);
        IsWalking = action == NpcTargetType.IsWalking;
    }

    private IEnumerator<Wait> WalkTo(NpcTarget spot)
    {
        yield return Wait.Seconds(0.5f);
        while (Vector3.Distance(Object.Position, spot.Object.Position) > ArrivalDistance)
            yield return Wait.Frame;
        // Cleared before settling, so that GiveUpWhenStuck does not take the halt for being stuck.
        // The animator keeps walking until Show.
        IsWalking = false;
        yield return Wait.For(spot.ActivateCustomAction(this));
        Show(spot.npcTargetType);
        yield return Wait.For(StayAt(spot));
    }

    private IEnumerator<Wait> StayAt(NpcTarget spot)
    {
        yield return spot.Stay();
        // StartMoving stops the visitor's routines, this one included, so it is left to a delayed
        // call.
        After(0, StartMoving);
    }

    private IEnumerator<Wait> GiveUpWhenStuck()
    {
        Vector3 before;
        do
        {
            before = Object.Position;
            // Progress is measured over one second: a move of 0.05 ends the walk, one of 0.1 lets
            // it go on.
            yield return Wait.Seconds(1);
        } while (IsWalking && Vector3.Distance(before, Object.Position) >= LeastStridePerSecond);
        if (IsWalking)
            After(0, StartMoving);
    }
}
