namespace Minigame.BoneCracking;

/// <summary>Bones that share the turn of a proxy, on top of whatever the animator makes them do.</summary>
public sealed class SteeredBones(SceneObject proxy, params SceneObject[] bones)
{
    private readonly Quaternion[] animated = new Quaternion[bones.Length];

    /// <summary>Its local rotation is the turn.</summary>
    public SceneObject Proxy => proxy;

    /// <summary>The first of the bones.</summary>
    public SceneObject Root => bones[0];

    /// <summary>Whose axes the turn is about; with none, each bone's own.</summary>
    public SceneObject? Axes { get; init; }

    /// <summary>Turns the proxy to Euler angles, in step with the late update that shows it.</summary>
    public Tween TurnTo(Vector3 angles, float seconds) => proxy.TweenLocalEuler(angles, seconds).Late();

    /// <summary>Turns the bones' forward to a point of the world, as far as they face along <see cref="Axes"/> at rest.</summary>
    public Tween LookAt(Vector3 point, float seconds)
    {
        var way = Quaternion.Conjugate((Axes ?? Root.Parent!).Rotation).Rotate(point - bones[^1].Position);
        return proxy.TweenLocalRotation(Rotations.Facing(way), seconds).Late();
    }

    /// <summary>With the animator off, the turn is laid over the last pose that it wrote.</summary>
    public void Apply(Animator animator)
    {
        var share = Quaternion.Slerp(Quaternion.Identity, proxy.LocalRotation, 1f / bones.Length);
        for (int i = 0; i < bones.Length; i++)
        {
            if (animator.Enabled)
                animated[i] = bones[i].LocalRotation;

            bones[i].LocalRotation = animated[i];
            var axes = (Axes ?? bones[i]).Rotation;
            bones[i].Rotation = axes * share * Quaternion.Conjugate(axes) * bones[i].Rotation;
        }
    }
}
