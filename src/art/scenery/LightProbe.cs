namespace Velmora.Art;

/// <summary>Measures how open a point is to the sky and to the sun. All points cast the same rays, so there is no grain.</summary>
internal sealed class LightProbe(Occluders solids, Occluders casters, Vector3 toSun, float reach)
{
    private const float Darkest = 0.3f;
    private const float SunRadius = 0.11f;
    private const float ShadowLength = 12;

    private static readonly Vector3[] SkyRays =
    [
        .. Spiral(28).Select(p => new Vector3(p, MathF.Sqrt(1 - p.LengthSquared()))),
    ];

    private readonly Vector3[] sunRays =
    [
        .. Spiral(12)
            .Select(p => Rotations.Between(Vector3.Forward, toSun).Rotate(new Vector3(p * SunRadius, 1).Normalized())),
    ];

    public Vector2 ShadeAt(Vector3 point, Vector3 normal)
    {
        var origin = point + normal * reach / 60;
        return new(Openness(origin, normal), Sunlight(origin, normal));
    }

    private static IEnumerable<Vector2> Spiral(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => new Vector2(Maths.Cos(137.5f * i), Maths.Sin(137.5f * i)) * MathF.Sqrt((i + 0.5f) / count));

    private float Openness(Vector3 origin, Vector3 normal)
    {
        var turn = Rotations.Between(Vector3.Forward, normal);
        float open = 0;
        foreach (var ray in SkyRays)
            open += solids.Cast(origin, turn.Rotate(ray), reach) / reach;
        return Maths.Lerp(Darkest, 1, open / SkyRays.Length);
    }

    private float Sunlight(Vector3 origin, Vector3 normal)
    {
        bool isTurnedAway = Vector3.Dot(normal, toSun) < 0.3f;
        float lit = 0;
        foreach (var ray in sunRays)
            lit += casters.Cast(origin, ray, ShadowLength, leavesSolids: isTurnedAway) < ShadowLength ? 0 : 1;
        return lit / sunRays.Length;
    }
}
