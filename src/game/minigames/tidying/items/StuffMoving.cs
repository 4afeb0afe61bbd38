/*
 * A tap plays one sequence of two half-second flights, the first to a lifted point while turning
 * upright, the second to the position of correctTransform. Finish runs at the end, so the object
 * counts on arrival and not on the tap.
 */
namespace Minigame.StuffOrganizing;

/// <summary>Something in the wrong part of the room. It swings up towards the camera and on to its place.</summary>
public sealed class StuffMoving : BaseStuff
{
    private const float Lift = 2;
    private const float LegSeconds = 0.5f;
    private const float TurnHomeSeconds = 0.35f;

    public required SceneObject correctTransform { get; init; }

    protected override StuffOrganizingSounds? OpeningSound => StuffOrganizingSounds.Swoosh;

    protected override void Fix()
    {
        float passingZ = CameraManager.GetMainCamera()!.Object.Position.Z - minigamesSettings.cameraOffset;
        var liftPoint = new Vector3(Object.Position.X, Object.Position.Y + Lift, passingZ);
        var ease = minigamesSettings.EaseType;
        // The second flight starts at 0.35 seconds, before the first would end at 0.5, so the
        // whole takes 0.85.
        Tweens
            .Sequence(this)
            .Append(Object.TweenPosition(liftPoint, LegSeconds).Eased(ease))
            .Join(Object.TweenRotation(Quaternion.Identity, LegSeconds).Eased(ease))
            .Insert(TurnHomeSeconds, Object.TweenPosition(correctTransform.Position, LegSeconds).Eased(ease))
            .OnComplete(Finish);
    }
}
