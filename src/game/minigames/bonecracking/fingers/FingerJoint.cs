namespace Minigame.BoneCracking;

/// <summary>
/// One joint of the finger or toe being cracked. Its bend is the component of its rotation along its hinge: the sine
/// of half its angle.
/// </summary>
public sealed class FingerJoint(SceneObject bone, Vector3 hinge)
{
    private readonly Quaternion rest = bone.LocalRotation;
    private Quaternion rotation = bone.LocalRotation;

    public SceneObject Bone => bone;

    /// <summary>How far it is bent from where it rested. A bend that is set is approached over a few ticks.</summary>
    public float Bend
    {
        get => AlongHinge(rotation) - AlongHinge(rest);
        set => rotation = BentBy(value - Bend);
    }

    public void Show() => bone.LocalRotation = rotation;

    public Tween BendFurther(float by, float seconds) => TurnTo(BentBy(by), seconds);

    public Tween Straighten(float seconds) => TurnTo(rest, seconds);

    private float AlongHinge(Quaternion turn) => Vector3.Dot(new(turn.X, turn.Y, turn.Z), hinge);

    private Quaternion BentBy(float amount) => Quaternion.Normalize(rotation + new Quaternion(hinge * amount, 0));

    private Tween TurnTo(Quaternion to, float seconds)
    {
        Quaternion? from = null;
        return Tweens.Between(bone, 0, 1, seconds, share => rotation = Quaternion.Slerp(from ??= rotation, to, share));
    }
}
