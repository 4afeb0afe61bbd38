namespace Velmora.Art;

/// <summary>Finds points and directions on the surface of a field.</summary>
public static class Fields
{
    /// <summary>The direction away from the solid, measured over a small step.</summary>
    public static Vector3 NormalAt(this Field field, Vector3 point, float step)
    {
        Vector3 a = new(1, -1, -1),
            b = new(-1, -1, 1),
            c = new(-1, 1, -1),
            d = Vector3.One;
        var slope =
            a * field(point + a * step)
            + b * field(point + b * step)
            + c * field(point + c * step)
            + d * field(point + d * step);
        return slope == Vector3.Zero ? Vector3.Up : Vector3.Normalize(slope);
    }

    /// <summary>The point of the surface nearest to one that is already close to it.</summary>
    public static Vector3 Project(this Field field, Vector3 point, float step)
    {
        for (int i = 0; i < 6; i++)
            point -= field.NormalAt(point, step) * field(point);
        return point;
    }

    /// <summary>Where a line from outside first meets the surface; the end of its reach if it never does.</summary>
    public static Vector3 March(this Field field, Vector3 from, Vector3 direction, float reach)
    {
        direction = direction.Normalized();
        float travelled = 0;
        for (int i = 0; i < 96 && travelled < reach; i++)
        {
            float distance = field(from + direction * travelled);
            if (MathF.Abs(distance) < reach * 1e-5f)
                break;
            travelled += distance * 0.8f;
        }
        return from + direction * MathF.Min(travelled, reach);
    }
}
