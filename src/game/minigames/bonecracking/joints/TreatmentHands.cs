namespace Minigame.BoneCracking;

/// <summary>
/// A pair of the therapist's hands. They glide onto a joint one after the other, ride on it, and leave the way they came.
/// </summary>
public sealed class TreatmentHands : Component
{
    private const float handComeTime = 0.3f;
    private const float handMaterialFadeTime = 0.15f;
    private const float TimelineSeconds = 2 * handComeTime;

    private float seconds;
    private float direction;

    public required SceneObject Bone { get; init; }
    public required Grip Right { get; init; }
    public required Grip Left { get; init; }

    /// <summary>Where the therapist's right elbow is, in the camera's space.</summary>
    public required Vector3 Elbow { get; init; }

    // After the bones have been steered.
    public override int ExecutionOrder => 1;

    public void Come() => direction = 1;

    public void Go() => direction = -1;

    public void Remove() => (seconds, direction) = (0, -1);

    protected override void OnLateUpdate()
    {
        if (direction == 0)
            return;

        seconds = Math.Clamp(seconds + direction * Time.Delta, 0, TimelineSeconds);
        float opacity = Ease.OutQuad.At((seconds - handComeTime) / handMaterialFadeTime);
        Show(Right, seconds / handComeTime, opacity);
        Show(Left, seconds / handComeTime - 1, opacity);
        if (seconds == 0 && direction < 0)
            direction = 0;
    }

    private void Show(Grip grip, float progress, float opacity)
    {
        var hand = grip.Hand.Object;
        hand.Active = opacity > 0;
        hand.Position = Bone.ToWorld(Vector3.Lerp(grip.StartPoint, grip.EndPoint, Maths.Clamp01(progress)));
        hand.Rotation = Bone.Rotation * grip.Turn;
        foreach (var material in grip.Materials)
            (material.Color, material.Blend) = (
                material.Color with
                {
                    A = opacity,
                },
                opacity < 1 ? Blend.Alpha : Blend.Opaque
            );

        if (Camera.Main is { Object: var eye })
            grip.Hand.ArmDirection = hand.ToLocal(eye.ToWorld(grip.Hand.Side.Mirror(Elbow))).Normalized();
    }

    /// <summary>One hand and its way, in the space of the bone.</summary>
    public sealed record Grip(
        TherapistHand Hand,
        Vector3 StartPoint,
        Vector3 EndPoint,
        Quaternion Turn,
        Material[] Materials
    );
}
