using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>The spatial half of a scene object: where it stands in its parent and in the world.</summary>
public abstract class Placement
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;
    private int settles;

    private protected Placement() { }

    /// <summary>The position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    /// <summary>The scale along its own axes.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Sets the local position, rotation and scale at once; if none of them changes, nothing has moved.</summary>
    internal void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
    }

    /// <summary>The local rotation as Euler angles, read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(Above is null ? value : Quaternion.Conjugate(Above.Rotation) * value);
    }

    /// <summary>The world rotation as Euler angles, read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale in the world; exact unless a turned object stands under a stretched one.</summary>
    public Vector3 Scale => Above is null ? localScale : Above.Scale * localScale;

    /// <summary>Its own x axis in the world.</summary>
    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    /// <summary>Its own y axis in the world.</summary>
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>Its own z axis in the world.</summary>
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>The matrix that takes its points to the world.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return ref localToWorld;
        }
    }

    /// <summary>The matrix that takes world points to its own space; all zero while it is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>
    /// Counts the times that <see cref="LocalToWorld"/> has been worked out anew. While it stays the same, nothing at or
    /// above this placement has moved.
    /// </summary>
    internal int Settles
    {
        get
        {
            Settle();
            return settles;
        }
    }

    private protected abstract Placement? Above { get; }
    private protected abstract ReadOnlySpan<SceneObject> Below { get; }

    /// <summary>Takes a point of its own space to the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Takes a point of the world to its own space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Turns its forward to a point of the world.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized() != Vector3.Zero)
            Rotation = Rotations.Facing(point - Position, up);
    }

    /// <summary>Turns it about its own axes by Euler angles.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(angles));

    // Everything below a stale placement is stale too, so the walk may stop at the first one.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (Placement child in Below)
            child.MarkMoved();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Settle()
    {
        if (!isStale)
            return;
        isStale = false;
        settles++;
        // Scaling before turning stretches the rows of the turn, which is all that a product with the scale would do.
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        (localToWorld.M11, localToWorld.M12, localToWorld.M13) = (
            localToWorld.M11 * localScale.X,
            localToWorld.M12 * localScale.X,
            localToWorld.M13 * localScale.X
        );
        (localToWorld.M21, localToWorld.M22, localToWorld.M23) = (
            localToWorld.M21 * localScale.Y,
            localToWorld.M22 * localScale.Y,
            localToWorld.M23 * localScale.Y
        );
        (localToWorld.M31, localToWorld.M32, localToWorld.M33) = (
            localToWorld.M31 * localScale.Z,
            localToWorld.M32 * localScale.Z,
            localToWorld.M33 * localScale.Z
        );
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Above is { } above)
        {
            localToWorld *= above.LocalToWorld;
            worldRotation = above.worldRotation * localRotation;
        }
    }
}
