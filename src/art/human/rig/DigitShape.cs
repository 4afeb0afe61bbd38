namespace Velmora.Art;

/// <summary>A finger or toe of the right side in the bind pose: three tapering segments, a little curled.</summary>
public sealed class DigitShape
{
    private const float RestCurlDegrees = 9;

    private readonly Vector3[] joints = new Vector3[Digits.Segments + 1];
    private readonly Vector3[] directions = new Vector3[Digits.Segments];
    private readonly float[] radii;

    internal DigitShape(Vector3 root, Vector3 direction, Vector3 back, Vector3 lengths, float[] radii)
    {
        this.radii = radii;
        direction = direction.Normalized();
        Hinge = Vector3.Cross(back, direction).Normalized();
        joints[0] = root;
        for (int i = 0; i < Digits.Segments; i++)
        {
            directions[i] = Rotations.About(Hinge, RestCurlDegrees * i).Rotate(direction);
            joints[i + 1] = joints[i] + directions[i] * lengths[i];
        }
    }

    /// <summary>The axis about which a positive turn curls it.</summary>
    public Vector3 Hinge { get; }

    /// <summary>How far it is turned about its back, away from its neighbours, in degrees.</summary>
    public float Splay { get; init; }

    /// <summary>A joint, from 0 at the base to 3 at the centre of the tip.</summary>
    public Vector3 Joint(int index) => joints[index];

    /// <summary>The radius at a joint.</summary>
    public float Radius(int joint) => radii[joint];

    /// <summary>The way a segment points.</summary>
    public Vector3 Direction(int segment) => directions[segment];

    /// <summary>The way the back of a segment faces.</summary>
    public Vector3 Back(int segment) => Vector3.Cross(directions[segment], Hinge);

    /// <summary>The distance to its skin.</summary>
    public float DistanceTo(Vector3 p)
    {
        float nearest = Distance.Far;
        for (int i = 0; i < Digits.Segments; i++)
            nearest = float.MinNative(nearest, Distance.Capsule(p, joints[i], joints[i + 1], radii[i], radii[i + 1]));
        return nearest;
    }
}
