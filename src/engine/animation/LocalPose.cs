/*
 * Holds an object's local position, rotation and scale as one value, and mixes two such values
 * channel by channel, from the first at 0 to the second at 1.
 */
namespace Velmora.Engine;

internal record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(SceneObject subject) =>
        new(subject.LocalPosition, subject.LocalRotation, subject.LocalScale);

    public static LocalPose Blend(in LocalPose from, in LocalPose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}
