namespace Minigame.Massage;

/// <summary>Keeps a therapist's arm reaching in from below the picture, and a flat hand lying on the skin.</summary>
internal sealed class HandPlacement : Component
{
    private const float Clearance = 0.004f;
    private const float SettlingPerSecond = 30;

    // Where a flat hand touches, from the middle of its palm.
    private static readonly Vector3 Heel = new(0, 0, -0.045f);
    private static readonly Vector3 Fingertips = new(0, 0, 0.095f);
    private static readonly Vector3 Edge = new(0.03f, 0, 0.02f);

    private Vector3 offset;

    public required TherapistHand Hand { get; init; }

    /// <summary>From the wrist to the elbow, in the world.</summary>
    public required Vector3 Arm { get; init; }

    public required bool LiesFlat { get; init; }

    protected override void OnCreated() => offset = Object.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (LiesFlat && Object.Scale.Y > 0.5f)
            Settle();
        Hand.ArmDirection = Quaternion.Conjugate(Object.Rotation).Rotate(Arm);
    }

    private void Settle()
    {
        var (palm, heel, tips) = (Under(Vector3.Zero), Under(Heel), Under(Fingertips));
        var along = (tips - heel).Normalized();
        var across = Under(Edge) - Under(Edge with { X = -Edge.X });
        var lying = Rotations.Facing(along, Vector3.Cross(along, across).Normalized());
        Object.Rotation = Quaternion.Slerp(Object.Rotation, lying, MathF.Min(SettlingPerSecond * Time.Delta, 1));

        // It bridges a hollow and rides over a rise.
        float bridge = float.Lerp(heel.Y, tips.Y, Heel.Z / (Heel.Z - Fingertips.Z));
        Object.Position = palm with { Y = MathF.Max(palm.Y, bridge) + Clearance };
    }

    private Vector3 Under(Vector3 spot)
    {
        const float SteepestDrop = 0.45f;
        var palm = OnSkin(Object.Parent!.ToWorld(offset));
        var point = OnSkin(Object.Parent.ToWorld(offset + spot));
        return point with { Y = MathF.Max(point.Y, palm.Y - SteepestDrop * spot.Length()) };
    }

    private static Vector3 OnSkin(Vector3 point) =>
        Picking.Below(point + Vector3.Up, MassageCharacter.characterLayer)?.Point ?? point with { Y = 0 };
}
