using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>The objects that bend skinned meshes, and how far each has moved from its bind pose.</summary>
public sealed class Armature
{
    private readonly SceneObject[] bones;
    private readonly (Matrix4x4 Matrix, Quaternion Rotation, Vector3 Joint)[] unbind;
    private readonly BoneMove[] moves;

    // What each bone's placement, and the root's last, had been worked out as when the moves were last taken.
    private readonly int[] settled;
    private bool isCurrent;
    private Bounds joints;
    private bool areJointsCurrent;

    /// <summary>An armature whose bones now stand in their bind pose. Its meshes lie in the root's space.</summary>
    public Armature(SceneObject root, IEnumerable<SceneObject> bones)
    {
        Root = root;
        this.bones = [.. bones];
        unbind = new (Matrix4x4, Quaternion, Vector3)[this.bones.Length];
        moves = new BoneMove[this.bones.Length];
        settled = new int[this.bones.Length + 1];
        Bind();
    }

    /// <summary>The object in whose space the meshes lie.</summary>
    public SceneObject Root { get; }

    /// <summary>The bones, as influences number them.</summary>
    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>The box round the joints, in the world, as the bones stand.</summary>
    public Bounds JointBounds
    {
        get
        {
            // Every mesh that a figure wears asks for its bounds, and only the first after a move works them out.
            Resettle();
            if (areJointsCurrent)
                return joints;
            areJointsCurrent = true;
            joints = Bounds.Empty;
            foreach (var bone in bones)
                joints = joints.Including(bone.Position);
            return joints;
        }
    }

    /// <summary>The animator that may have left a pose for the bones to be shown when they are next bent.</summary>
    internal Animator? PosedBy { get; set; }

    /// <summary>Whether the bones stand as an earlier tick left them, their animator's latest pose unshown.</summary>
    public bool IsPoseDue => PosedBy is { IsPoseDue: true };

    /// <summary>Each bone's move from its bind pose, in the root's space, as of the last <see cref="Refresh"/>.</summary>
    public ReadOnlySpan<BoneMove> Moves => moves;

    /// <summary>Counts the changes to <see cref="Moves"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Takes the bones' present placement as the bind pose.</summary>
    public void Bind()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var (matrix, rotation) = WithinRoot(bones[i]);
            Matrix4x4.Invert(matrix, out var inverse);
            unbind[i] = (inverse, Quaternion.Conjugate(rotation), matrix.Translation);
        }
        isCurrent = false;
    }

    /// <summary>Takes the bones' moves anew if any has moved.</summary>
    // Every mesh that a figure wears asks, in every pass of every picture; only the first after a move does the work.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Refresh()
    {
        PosedBy?.PoseIfDue();
        Resettle();
        if (isCurrent)
            return;
        isCurrent = true;
        bool hasMoved = false;
        var toRoot = Root.WorldToLocal;
        var unturn = Quaternion.Conjugate(Root.Rotation);
        for (int i = 0; i < bones.Length; i++)
        {
            var matrix = unbind[i].Matrix * bones[i].LocalToWorld * toRoot;
            if (matrix == moves[i].Matrix)
                continue;
            hasMoved = true;
            var turn = unturn * bones[i].Rotation * unbind[i].Rotation;

            // Measured at the joint, where a bone's scale moves nothing.
            var shift = Vector3.Transform(unbind[i].Joint, matrix) - turn.Rotate(unbind[i].Joint);
            moves[i] = new(matrix, turn.AsVector4(), (new Quaternion(shift / 2, 0) * turn).AsVector4());
        }
        if (hasMoved)
            Version++;
    }

    // Forgets the moves and the joints' box once anything has moved.
    private void Resettle()
    {
        if (HasResettled())
            (isCurrent, areJointsCurrent) = (false, false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool HasResettled()
    {
        bool has = false;
        for (int i = 0; i < bones.Length; i++)
            has |= Changed(ref settled[i], bones[i].Settles);
        return Changed(ref settled[^1], Root.Settles) | has;

        static bool Changed(ref int seen, int now)
        {
            bool changed = seen != now;
            seen = now;
            return changed;
        }
    }

    // Walks the local placements, so that binding works even while the root is scaled to nothing.
    private (Matrix4x4, Quaternion) WithinRoot(SceneObject bone)
    {
        var (matrix, rotation) = (Matrix4x4.Identity, Quaternion.Identity);
        for (
            var link = bone;
            link != Root;
            link = link.Parent ?? throw new ArgumentException($"{bone} is not under {Root}.")
        )
        {
            matrix *=
                Matrix4x4.CreateScale(link.LocalScale)
                * Matrix4x4.CreateFromQuaternion(link.LocalRotation)
                * Matrix4x4.CreateTranslation(link.LocalPosition);
            rotation = link.LocalRotation * rotation;
        }
        return (matrix, rotation);
    }
}

/// <summary>One bone's move from its bind pose, as a matrix and as the two parts of a dual quaternion.</summary>
/// <remarks>Its layout is the one that a vertex shader reads the moves in, one after another.</remarks>
public readonly record struct BoneMove(Matrix4x4 Matrix, Vector4 Turn, Vector4 Shift);
