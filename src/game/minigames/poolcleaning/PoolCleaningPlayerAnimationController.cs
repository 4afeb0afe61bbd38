/*
 * Passes the walking state and speed to the animator on the same object, found on first use; the
 * speed is set to 1 on creation.
 */
namespace Minigame.PoolCleaning;

/// <summary>Switches the cleaner between standing and walking.</summary>
public sealed class PoolCleaningPlayerAnimationController : Component
{
    private Animator playerAnimator => field ??= Object.Get<Animator>();

    public void SetWalkingAnim(bool isWalking) => playerAnimator.Set("isWalking", isWalking);

    public void AdjustWalkingSpeed(float speed) => playerAnimator.Set("walkingSpeed", speed);

    protected override void OnCreated() => AdjustWalkingSpeed(1);
}
