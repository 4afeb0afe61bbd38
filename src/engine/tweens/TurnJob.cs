/*
 * Slerps an object's rotation from the one it has when the delay ends to a goal that Begin settles
 * once. A point that moves later is not followed.
 */
namespace Velmora.Engine;

/// <summary>Turns an object along the shortest arc, to a rotation or to face a point.</summary>
internal sealed class TurnJob : TweenJob
{
    private Quaternion from;

    public Quaternion To { get; set; }
    public Vector3? PointToFace { get; set; }
    public bool IsLocal { get; set; }

    private SceneObject Subject => (SceneObject)Target!;

    protected override void Begin()
    {
        from = IsLocal ? Subject.LocalRotation : Subject.Rotation;
        if (PointToFace is { } point)
            To = Rotations.Facing(point - Subject.Position);
        else if (Settings.IsRelative)
            To = from * To;
        // Comes after To is final, since a speed is turned into seconds by the angle still to
        // cover.
        CoverAtSpeed(from.AngleTo(To));
    }

    protected override void Show(double time, bool isSilent)
    {
        var rotation = Quaternion.Normalize(Quaternion.Slerp(from, To, Progress(time)));
        if (IsLocal)
            Subject.LocalRotation = rotation;
        else
            Subject.Rotation = rotation;
    }
}
