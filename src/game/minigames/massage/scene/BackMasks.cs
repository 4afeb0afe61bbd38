/*
 * Gives masks and a cream pattern as functions of a point on the skin, computed from its position
 * alone. Cream covers a rounded box between waist and shoulders, and each set of aches becomes a
 * sum of soft discs. Both take the width of the back from one function and are cut to the rear
 * side by another.
 */
namespace Minigame.Massage;

/// <summary>The regions of the back that are creamed and that ache, measured on the standing figure.</summary>
internal static class BackMasks
{
    private const float Waist = 1.065f;
    private const float Shoulders = 1.365f;

    /// <summary>Each is a set of sore spots: across from -1 to 1, up from the waist at 0 to the shoulders at 1.</summary>
    public static IReadOnlyList<IReadOnlyList<Vector2>> Aches { get; } =
    [
        [new(-0.55f, 0.8f), new(0.55f, 0.78f), new(0.05f, 0.2f)],
        [new(0.5f, 0.84f), new(-0.5f, 0.56f), new(0.35f, 0.2f), new(0.55f, 0.66f)],
        [new(-0.6f, 0.82f), new(0, 0.68f), new(0.6f, 0.82f), new(-0.45f, 0.2f), new(0.45f, 0.2f)],
        [new(-0.5f, 0.84f), new(-0.55f, 0.6f), new(0.55f, 0.56f), new(-0.1f, 0.16f)],
    ];

    public static SkinMask Cream(bool isMale) =>
        point =>
        {
            var p = point.Position;
            // Height as a share of the back: 1.215 gives 0.5. It goes outside 0 to 1 beyond the
            // back, where the width simply stops changing.
            float up = (p.Y - Waist) / (Shoulders - Waist);
            float outside = Distance.Box(
                new(p.X, p.Y, 0),
                center: new(0, (Waist + Shoulders) / 2, 0),
                halfSize: new(HalfWidth(isMale, up), (Shoulders - Waist) / 2, 1),
                rounding: 0.07f
            );
            // Shifts the edge by up to 0.006 either way, so that the cream doesn't end in a
            // straight line.
            float wobble = 0.003f * MathF.Sin(p.Y * 90 + p.X * 40) + 0.003f * MathF.Sin(p.X * 110);
            // The edges run downwards, so the mask is 1 from 0.012 inside the outline, 0.5 on it
            // and 0 from 0.012 outside.
            return IsBehind(point) * Maths.SmoothStep(0.012f, -0.012f, outside + wobble);
        };

    public static SkinMask[] Chops(bool isMale) => [.. Aches.Select(spots => Sore(spots, isMale))];

    /// <summary>A coat of cream with the sweeping marks of two hands in it.</summary>
    public static Color EvenCoat(SurfacePoint point)
    {
        var p = point.Position;
        float sweep = MathF.Abs(p.X) + 0.022f * MathF.Sin(p.Y * 24 + MathF.Sign(p.X) * 0.6f);
        // The alpha swings between 0.32 and 1, so even the thinnest streak stays above the
        // threshold of 0.2 at which cream is counted.
        return Color.White with
        {
            A = 0.66f + 0.27f * MathF.Sin(sweep * 150) + 0.07f * MathF.Sin(sweep * 410 + p.Y * 30),
        };
    }

    private static SkinMask Sore(IReadOnlyList<Vector2> spots, bool isMale)
    {
        const float Radius = 0.058f;
        // Worked out once per mask, as the function below runs for each point.
        Vector2[] centres =
        [
            .. spots.Select(spot => new Vector2(
                spot.X * HalfWidth(isMale, spot.Y),
                float.Lerp(Waist, Shoulders, spot.Y)
            )),
        ];
        return point =>
        {
            float sum = 0;
            foreach (var centre in centres)
                sum += Maths.SmoothStep(Radius, 0, Vector2.Distance(point.Position.XY, centre));
            // The factor makes a flat, fully sore middle: halfway out a lone spot gives 0.75. The
            // cap keeps overlapping spots at 1.
            return IsBehind(point) * MathF.Min(1.5f * sum, 1);
        };
    }

    private static float HalfWidth(bool isMale, float up) =>
        float.Lerp(0.088f, 0.128f, Maths.SmoothStep(0.1f, 0.9f, up)) + (isMale ? 0.022f : 0);

    /// <summary>
    /// The back faces negative Z: 0 down to -0.005, then rising to 1 at -0.02.
    /// </summary>
    private static float IsBehind(SurfacePoint point) => Maths.SmoothStep(-0.005f, -0.02f, point.Position.Z);
}
