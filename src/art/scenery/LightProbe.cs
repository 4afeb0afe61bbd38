using System.Runtime.CompilerServices;

namespace Velmora.Art;

/// <summary>
/// Measures how open a point is to the sky and to the sun. All points cast the same rays, so there is no grain, and
/// the rays start all over a small disc, so there is no detail finer than the triangles that must carry it.
/// </summary>
internal sealed class LightProbe(Occluders solids, Occluders casters, Vector3 toSun, Shading shading)
{
    private const float Darkest = 0.3f;
    private const float SunRadius = 0.1f;
    private const float ShadowLength = 12;

    private static readonly (Vector3 Start, Vector3 Way)[] SkyRays = Fan(
        24,
        p => new(p, MathF.Sqrt(1 - p.LengthSquared()))
    );

    private readonly (Vector3 Start, Vector3 Way)[] sunRays = Fan(
        13,
        p => Rotations.Between(Vector3.Forward, toSun).Rotate(new Vector3(p * SunRadius, 1).Normalized())
    );

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 ShadeAt(Vector3 point, Vector3 normal)
    {
        var turn = Rotations.Between(Vector3.Forward, normal);
        float blur = shading.Finest;

        float open = 0;
        foreach (var (start, way) in SkyRays)
            open += solids.Cast(point + turn.Rotate(start with { Z = 0.6f }) * blur, turn.Rotate(way), shading.Reach);

        bool isTurnedAway = Vector3.Dot(normal, toSun) < 0.3f;
        float lit = 0;
        foreach (var (start, way) in sunRays)
        {
            var origin = point + turn.Rotate(start with { Z = 0.5f }) * blur * 0.7f;
            lit += casters.Blocks(origin, way, ShadowLength, leavesSolids: isTurnedAway) ? 0 : 1;
        }
        return new(Maths.Lerp(Darkest, 1, open / shading.Reach / SkyRays.Length), lit / sunRays.Length);
    }

    // Starts are dealt out of order, so that where a ray starts says nothing about its way.
    private static (Vector3, Vector3)[] Fan(int count, Func<Vector2, Vector3> wayThrough) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => (new Vector3(InDisc(i * 7 % count, count), 0), wayThrough(InDisc(i, count)))),
        ];

    private static Vector2 InDisc(int index, int count) =>
        new Vector2(Maths.Cos(137.5f * index), Maths.Sin(137.5f * index)) * MathF.Sqrt((index + 0.5f) / count);
}
