/*
 * Steers one fish in each frame, to a foot while the feet are deeper than AttackDepth, and
 * otherwise from waypoint to waypoint. Attack picks a target once, swims there and switches to
 * nibbling on arrival; Patrol ends the nibbling and resets the turn. isRandomizedTarget marks a
 * chosen target. It survives a return to patrol and is cleared only when the fish comes near its
 * waypoint, so a fish called back sooner heads for the same spot.
 */
namespace Minigame.FishTherapy;

/// <summary>One fish. It patrols the tank, and darts to the nearer foot while the feet are right in.</summary>
public sealed class FishTherapyFishMovement : FishTherapyBase
{
    private const float AttackDepth = 0.9f;
    private const float WaypointReach = 0.1f;
    private const float BiteReach = 0.01f;
    private const float StandOff = 0.2f;
    private const float MostBelow = 0.25f;
    private const float MostAbove = 0.1f;
    private const float PatrolTurnRate = 3;
    private const float AttackTurnRate = 4;
    private const float AimFixedAt = 0.6f;

    // A fish that looked straight at its foot would show the player only its tail.
    private static readonly Vector3 SideOn = new(1, 0.3f, 0.25f);

    private Vector3 latestClosestPoint;
    private Vector3 bitten;
    private Quaternion latestRotation = Quaternion.Identity;
    private float randomSpeed;
    private float rotTime;
    private bool isRandomizedTarget;

    public required ParticleEmitter bubble { get; init; }
    public Vector3 waypointPos { get; private set; }

    /// <summary>Whether it has reached a foot and is nibbling.</summary>
    public bool bubblePlaying { get; private set; }

    /// <summary>
    /// IsHurting needs the feet to have been deep for more than 1.5 seconds, so earlier nibbling
    /// does not count as biting.
    /// </summary>
    public bool IsBiting => bubblePlaying && fishTherapyAnimationManager.IsHurting && !fishTherapyStep.isStepDone;

    public void Move(bool isAttacking)
    {
        if (isAttacking)
            Attack();
        else
            Patrol();

        if (Vector3.Distance(Object.Position, waypointPos) < WaypointReach)
        {
            isRandomizedTarget = false;
            waypointPos = FishWaters.WaypointAfter(waypointPos);
        }
    }

    protected override void OnFirstFrame()
    {
        randomSpeed = World.Random.Range(fishTherapyStep.settings.swimSpeedMin, fishTherapyStep.settings.swimSpeedMax);
        waypointPos = FishWaters.FirstWaypoint();
    }

    protected override void OnUpdate() => Move(isAttacking: fishTherapyAnimationManager.blendValue > AttackDepth);

    private void Attack()
    {
        if (!isRandomizedTarget)
            ChooseBite();

        rotTime += Time.Delta * AttackTurnRate;
        if (bubblePlaying)
        {
            Turn(Towards(bitten), Time.Delta * AttackTurnRate);
            return;
        }

        // rotTime grows by 4 a second, so the aim is updated for about 0.15 seconds and then held,
        // and the turn is complete after 0.25 seconds.
        if (rotTime < AimFixedAt)
            latestRotation = Towards(latestClosestPoint);
        Turn(latestRotation, rotTime);
        Swim(latestClosestPoint, fishTherapyStep.settings.attackSpeed);
        bubblePlaying = Vector3.Distance(Object.Position, latestClosestPoint) < BiteReach;
        if (bubblePlaying)
            bubble.Play();
    }

    private void ChooseBite()
    {
        var foot = Object.Position.X < 0 ? fishTherapyVariant.rightCollider : fishTherapyVariant.leftColliders;
        var part = foot[World.Random.Range(0, 2)];
        var point =
            part.Nearest(Object.Position) + new Vector3(0, World.Random.Range(-MostBelow, MostAbove), -StandOff);
        // The random height can carry the target out of the water, so it is brought back between
        // bottom and top.
        latestClosestPoint = point with { Y = Math.Clamp(point.Y, FishWaters.Bottom, FishWaters.Top) };
        // Shrinks the way to the foot on each axis: (0.2, 0.1, 0.4) becomes (0.2, 0.03, 0.1), so
        // the fish turns mostly sideways while it nibbles.
        bitten = latestClosestPoint + (part.Object.Position - latestClosestPoint) * SideOn;
        isRandomizedTarget = true;
    }

    private void Patrol()
    {
        // Tested before the flag is cleared below, so the bubbles are stopped once, on leaving a
        // foot.
        if (bubblePlaying)
            bubble.Stop();
        (bubblePlaying, rotTime) = (false, 0);
        Turn(Towards(waypointPos), Time.Delta * PatrolTurnRate);
        Swim(waypointPos, randomSpeed);
    }

    /// <summary>
    /// On the very point there is no direction to face, so the fish keeps its rotation.
    /// </summary>
    private Quaternion Towards(Vector3 point) =>
        point == Object.Position ? Object.Rotation : Rotations.Facing(point - Object.Position);

    /// <summary>
    /// The share is clamped because rotTime keeps growing past 1 during an attack.
    /// </summary>
    private void Turn(Quaternion to, float share) =>
        Object.Rotation = Quaternion.Slerp(Object.Rotation, to, Maths.Clamp01(share));

    private void Swim(Vector3 to, float speed) =>
        Object.Position = Object.Position.MovedTowards(to, speed * Time.Delta);
}
