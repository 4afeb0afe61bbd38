namespace Velmora.Art;

/// <summary>One figure's bones as scene objects, named as <see cref="Bone.Name"/> says.</summary>
public sealed class Skeleton
{
    /// <summary>The scale of a bust bone at which a top has the size it was modelled in.</summary>
    public const float UsualBustScale = 1.31f;

    private readonly SceneObject[] bones = new SceneObject[Bone.Count];

    /// <summary>Grows the bones under an object, which takes the figure's scale.</summary>
    public Skeleton(SceneObject figure, Anatomy anatomy)
    {
        foreach (var bone in Bone.All)
            bones[bone.Index] = (bone.Parent is { } parent ? this[parent] : figure).Add(bone.Name);
        Armature = new(figure, bones);
        Fit(anatomy);
    }

    /// <summary>What skinned renderers follow.</summary>
    public Armature Armature { get; }

    /// <summary>Whose bones they are.</summary>
    public Anatomy Anatomy { get; private set; } = Anatomy.Woman;

    /// <summary>A bone's object.</summary>
    public SceneObject this[Bone bone] => bones[bone.Index];

    /// <summary>Takes a pose at once.</summary>
    public void Strike(BodyPose pose)
    {
        for (int i = 0; i < bones.Length; i++)
            bones[i].LocalRotation = pose[new(i)];
        this[Bone.Pelvis].LocalPosition = Anatomy.Joint(Bone.Pelvis) + pose.PelvisOffset;
    }

    /// <summary>The axis, in a finger or toe bone's own space, about which a positive turn curls it.</summary>
    public Vector3 HingeOf(Side side, Digit digit) => side.Mirror(Anatomy[digit].Hinge) * (side == Side.Left ? -1 : 1);

    internal void Fit(Anatomy anatomy)
    {
        Anatomy = anatomy;
        var pose = Array.ConvertAll(bones, bone => bone.LocalRotation);
        foreach (var bone in Bone.All)
            (this[bone].LocalPosition, this[bone].LocalRotation, this[bone].LocalScale) = (
                anatomy.Offset(bone),
                Quaternion.Identity,
                Vector3.One
            );
        foreach (var side in Sides.Both)
            this[Bone.Bust(side)].LocalScale = new(UsualBustScale);
        Armature.Root.LocalScale = new(anatomy.Scale);
        Armature.Bind();
        for (int i = 0; i < bones.Length; i++)
            bones[i].LocalRotation = pose[i];
    }
}
