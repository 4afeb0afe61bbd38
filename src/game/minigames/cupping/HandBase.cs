namespace Minigame.Cupping;

/// <summary>One of the therapist's hands. Its origin is between the fingertips that hold a cup.</summary>
public abstract class HandBase : Component
{
    public void HoldToCup(SceneObject target)
    {
        Tweens.KillOn(Object);
        Object.SetParent(target);
        ResetPosition();
    }

    public void ResetPosition() =>
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
}

/// <summary>The hand that brings the cups.</summary>
public sealed class Hand : HandBase
{
    private const float LeaveSeconds = 0.5f;

    public void ToLeave(Vector3 leavePos)
    {
        Object.SetParent(null);
        Object.TweenPosition(leavePos, LeaveSeconds);
    }
}

/// <summary>The hand that takes the cups away.</summary>
public sealed class CollectHand : HandBase
{
    public void Park(Vector3 position)
    {
        Object.SetParent(null);
        (Object.Position, Object.Active) = (position, false);
    }
}
