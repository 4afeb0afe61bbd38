using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Where a glyph's picture lies round the start of its baseline, in ems, and where it is in the sheet.</summary>
internal readonly record struct Glyph(Rect Quad, Rect Uv);

/// <summary>
/// One texture of the glyphs shown so far. It holds distances to their edges, not coverage, so that one copy serves
/// every size, weight and outline.
/// </summary>
internal static class GlyphSheet
{
    /// <summary>How far outside and inside an edge distances are kept, in ems.</summary>
    public const float Reach = 0.22f;
    public const float TexelsPerEm = 64;
    public const int Side = 1024;

    private const int StepsPerCurve = 4;

    private static readonly Dictionary<char, Glyph> Glyphs = [];
    private static int shelfX;
    private static int shelfY;
    private static int shelfHeight;

    public static PixelTexture Texture { get; } = new(Side, Side);

    /// <summary>The value in the sheet at a distance outside the edge.</summary>
    public static float EdgeAt(float ems) => 0.5f - ems / (2 * Reach);

    public static Glyph Of(char character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
            Glyphs[character] = glyph = Add(character);
        return glyph;
    }

    private static Glyph Add(char character)
    {
        using var outline = Typeface.Outline(character, TexelsPerEm);
        var bounds = SKRectI.Ceiling(
            SKRect.Inflate(outline.Bounds, Reach * TexelsPerEm, Reach * TexelsPerEm),
            outwards: true
        );
        if (shelfX + bounds.Width > Texture.Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (outline.IsEmpty || shelfY + bounds.Height > Texture.Height)
            return default;

        var edges = Flatten(outline);
        for (int y = 0; y < bounds.Height; y++)
        {
            for (int x = 0; x < bounds.Width; x++)
            {
                float distance = SignedDistance(edges, new(bounds.Left + x + 0.5f, bounds.Bottom - y - 0.5f));
                Texture[shelfX + x, shelfY + y] = Texel.From(Color.White with { A = EdgeAt(distance / TexelsPerEm) });
            }
        }
        var cell = new Rect(shelfX, shelfY, bounds.Width, bounds.Height);
        Texture.MarkChanged(cell);
        (shelfX, shelfHeight) = (shelfX + bounds.Width, Math.Max(shelfHeight, bounds.Height));
        var corner = new Vector2(bounds.Left, -bounds.Bottom);
        return new(
            Rect.Between(corner / TexelsPerEm, (corner + cell.Size) / TexelsPerEm),
            Rect.Between(cell.Min / Texture.Width, cell.Max / Texture.Width)
        );
    }

    private static (Vector2 From, Vector2 To)[] Flatten(SKPath outline)
    {
        List<(Vector2, Vector2)> edges = [];
        using var steps = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            Vector2 a = points[0],
                b = points[1],
                c = points[2];
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            for (float i = 0; verb == SKPathVerb.Quad && i < StepsPerCurve; i++)
                edges.Add((Along(i / StepsPerCurve), Along((i + 1) / StepsPerCurve)));

            Vector2 Along(float t) => Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
        }
        return [.. edges];
    }

    // The first text is drawn long before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float SignedDistance((Vector2 From, Vector2 To)[] edges, Vector2 point)
    {
        float nearest = float.MaxValue;
        bool isInside = false;
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            float t = Maths.Clamp01(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f));
            nearest = Math.Min(nearest, (offset - along * t).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                isInside = !isInside;
        }
        return MathF.Sqrt(nearest) * (isInside ? -1 : 1);
    }
}
