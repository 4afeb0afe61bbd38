/*
 * Keeps a weighted sum of squared distances as ten coefficients, so that asking for the error
 * costs the same however many planes were added. A default value is an empty sum, with error 0
 * everywhere. The adding methods change the struct in place, so call them on the stored value and
 * not on a copy.
 */
namespace Velmora.Art;

/// <summary>A sum of squared distances to planes and points, which can be asked of any position.</summary>
internal struct Quadric
{
    private double xx,
        yy,
        zz,
        xy,
        xz,
        yz,
        x,
        y,
        z,
        constant;

    public void AddPlane(Vector3 point, Vector3 normal, double weight)
    {
        double a = normal.X,
            b = normal.Y,
            c = normal.Z;
        // A point p is then normal · p + d from the plane, a true distance only if the normal has
        // length 1.
        double d = -(a * point.X + b * point.Y + c * point.Z);
        (xx, yy, zz) = (xx + weight * a * a, yy + weight * b * b, zz + weight * c * c);
        (xy, xz, yz) = (xy + weight * a * b, xz + weight * a * c, yz + weight * b * c);
        (x, y, z) = (x + weight * a * d, y + weight * b * d, z + weight * c * d);
        constant += weight * d * d;
    }

    public void AddPoint(Vector3 point, double weight)
    {
        // Squared distances to three perpendicular planes through the point add up to the squared
        // distance to it.
        AddPlane(point, Vector3.UnitX, weight);
        AddPlane(point, Vector3.UnitY, weight);
        AddPlane(point, Vector3.UnitZ, weight);
    }

    public void Add(in Quadric other)
    {
        (xx, yy, zz) = (xx + other.xx, yy + other.yy, zz + other.zz);
        (xy, xz, yz) = (xy + other.xy, xz + other.xz, yz + other.yz);
        (x, y, z) = (x + other.x, y + other.y, z + other.z);
        constant += other.constant;
    }

    /// <summary>
    /// Mixed terms are stored once and so count double. A plane z = 2 of weight 3 gives zz 3, z -6
    /// and constant 12; at z = 5 that is 5 * (15 - 12) + 12 = 27, or 3 * 3².
    /// </summary>
    public readonly double ErrorAt(Vector3 p) =>
        p.X * (xx * p.X + 2 * (xy * p.Y + xz * p.Z + x))
        + p.Y * (yy * p.Y + 2 * (yz * p.Z + y))
        + p.Z * (zz * p.Z + 2 * z)
        + constant;
}
