namespace Velmora.Art;

/// <summary>
/// The face as a flat picture seen from the front. A face point is in head units, about 12 cm: x towards the person's
/// right and y up, from between the eyes. The face spans about -0.9 to 0.9 across and -1.05 to 0.75 up.
/// </summary>
public static class FaceLayout
{
    private const float Span = 2.2f;
    private const int MaskTexels = 256;
    private static readonly Vector2 Middle = new(0, -0.1f);

    /// <summary>Where a face mask belongs, in alpha: all of the face but the eyes, the brows and the lips.</summary>
    public static PixelTexture MaskArea => Bakery.Keep("face mask area", DrawMaskArea);

    /// <summary>Where a face point lies in a texture that is painted on the face.</summary>
    public static Vector2 ToUv(Vector2 facePoint) => (facePoint - Middle) / Span + new Vector2(0.5f);

    /// <summary>The face point of a place in such a texture.</summary>
    public static Vector2 FromUv(Vector2 uv) => (uv - new Vector2(0.5f)) * Span + Middle;

    /// <summary>The face point of a landmark.</summary>
    public static Vector2 PointOf(FaceLandmark landmark) =>
        landmark switch
        {
            FaceLandmark.Forehead => new(0, 0.52f),
            FaceLandmark.BetweenBrows => new(0, 0.25f),
            FaceLandmark.LeftBrow => AlongBrow(-1, 0.5f),
            FaceLandmark.RightBrow => AlongBrow(1, 0.5f),
            FaceLandmark.LeftTemple => new(-0.76f, 0.16f),
            FaceLandmark.RightTemple => new(0.76f, 0.16f),
            FaceLandmark.LeftEye => new(-0.4f, -0.04f),
            FaceLandmark.RightEye => new(0.4f, -0.04f),
            FaceLandmark.LeftCheek => new(-0.5f, -0.4f),
            FaceLandmark.RightCheek => new(0.5f, -0.4f),
            FaceLandmark.NoseTip => new(0, -0.32f),
            FaceLandmark.Mouth => new(0, -0.63f),
            _ => new(0, -0.88f),
        };

    /// <summary>A point on the middle line of the left (-1) or right (1) brow at rest, from 0 at the nose to 1.</summary>
    public static Vector2 AlongBrow(int side, float t) =>
        new(side * (0.19f + 0.49f * t), 0.285f + 0.06f * Maths.Sin(166 * t) - 0.055f * t);

    /// <summary>How far a face point lies outside the area of a face mask; negative within it.</summary>
    public static float DistanceToMask(Vector2 facePoint)
    {
        var p = facePoint with { X = MathF.Abs(facePoint.X) };
        float narrowing = 1 + 0.12f * Maths.SmoothStep(-0.3f, -1, p.Y);
        float outline = Distance.Box(new(p.X * narrowing, p.Y, 0), new(0, -0.14f, 0), new(0.86f, 0.84f, 1), 0.72f);
        float eye = Distance.Ellipse(p, new(0.42f, -0.03f), new(0.275f, 0.175f));
        float brow = Distance.Ellipse(p, new(0.42f, 0.305f), new(0.28f, 0.075f));
        float lips = Distance.Ellipse(p, new(0, -0.655f), new(0.32f, 0.135f));
        return Distance.Cut(outline, MathF.Min(MathF.Min(eye, brow), lips), 0.04f);
    }

    private static PixelTexture DrawMaskArea()
    {
        var area = new PixelTexture(MaskTexels, MaskTexels);
        for (int y = 0; y < MaskTexels; y++)
        {
            for (int x = 0; x < MaskTexels; x++)
            {
                float distance = DistanceToMask(FromUv(new Vector2(x + 0.5f, y + 0.5f) / MaskTexels));
                area[x, y] = Texel.From(Color.White with { A = Maths.SmoothStep(0.015f, -0.04f, distance) });
            }
        }
        return area;
    }
}
