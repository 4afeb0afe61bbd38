namespace Minigame.PoolCleaning;

/// <summary>Walks the cleaner's body, which slides along whatever is in its way.</summary>
public sealed class PoolCleaningPlayerMovementController : Component
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 2.5f;

    private RigidBody playerRigidbody => field ??= Object.Get<RigidBody>();

    /// <summary>Faces a direction of the joystick at once. In its dead zone the facing stays.</summary>
    public void Rotate(float amountX, float amountY)
    {
        playerRigidbody.IsKinematic = false;
        Object.LookAt(Object.Position + new Vector3(amountX, 0, amountY).Normalized());
    }

    public void Move()
    {
        Object.Position = Object.Position with { Y = 0 };
        playerRigidbody.Velocity = Object.Forward * Speed;
    }

    public void ResetMovement() => playerRigidbody.IsKinematic = true;
}
