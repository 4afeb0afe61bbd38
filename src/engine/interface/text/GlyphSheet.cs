using System.Collections.Concurrent;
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
    private static readonly ConcurrentDictionary<char, Lazy<Drawing>> Drawings = [];

    // What stands for a drawing once it is in the sheet, so that drawing ahead does not draw it again.
    private static readonly Lazy<Drawing> Placed = new(new Drawing());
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

    /// <summary>
    /// Works out the distances of characters on the thread pool, so that the first text shown need not wait for them.
    /// Where they go in the sheet is still settled by the order in which they are first shown.
    /// </summary>
    public static void DrawAhead(string characters) =>
        Task.Run(() =>
        {
            foreach (char character in characters)
                _ = DrawingOf(character);
        });

    private static Drawing DrawingOf(char character) =>
        Drawings.GetOrAdd(character, static character => new(() => Draw(character))).Value;

    private static Glyph Add(char character)
    {
        var (bounds, distances) = DrawingOf(character);
        Drawings[character] = Placed;
        if (shelfX + bounds.Width > Texture.Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (distances is null || shelfY + bounds.Height > Texture.Height)
            return default;

        for (int y = 0; y < bounds.Height; y++)
        {
            for (int x = 0; x < bounds.Width; x++)
            {
                float distance = distances[y * bounds.Width + x];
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

    /// <summary>A character's cell round the start of its baseline, in texels, and its distances, none if it shows no ink.</summary>
    private static Drawing Draw(char character)
    {
        using var outline = Typeface.Outline(character, TexelsPerEm);
        var bounds = SKRectI.Ceiling(
            SKRect.Inflate(outline.Bounds, Reach * TexelsPerEm, Reach * TexelsPerEm),
            outwards: true
        );
        return new(bounds, outline.IsEmpty ? null : Distances(Flatten(outline), bounds));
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

    /// <summary>
    /// How far the middle of each texel of a cell is from the outline, in texels, less than nothing inside it. Beyond the
    /// reach every texel shows as wholly in or out, so an edge is only measured against the texels within reach of it,
    /// and whether a texel is inside is counted once a row from where the edges cross it.
    /// </summary>
    // The first text is drawn long before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Distances((Vector2 From, Vector2 To)[] edges, SKRectI bounds)
    {
        var (width, height) = (bounds.Width, bounds.Height);
        float reach = Reach * TexelsPerEm + 1;
        var nearest = new float[width * height];
        Array.Fill(nearest, reach * reach);
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            float lengthSquared = along.LengthSquared() + 1e-9f;
            int left = Math.Max(0, (int)MathF.Floor(MathF.Min(from.X, to.X) - reach) - bounds.Left);
            int right = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(from.X, to.X) + reach) - bounds.Left);
            int top = Math.Max(0, bounds.Bottom - (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) + reach));
            int bottom = Math.Min(height - 1, bounds.Bottom - (int)MathF.Floor(MathF.Min(from.Y, to.Y) - reach));
            for (int y = top; y <= bottom; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    var offset = new Vector2(bounds.Left + x + 0.5f, bounds.Bottom - y - 0.5f) - from;
                    float t = Maths.Clamp01(Vector2.Dot(offset, along) / lengthSquared);
                    ref float squared = ref nearest[y * width + x];
                    squared = Math.Min(squared, (offset - along * t).LengthSquared());
                }
            }
        }

        var crossings = new List<(float FromX, float AtX)>();
        for (int y = 0; y < height; y++)
        {
            float rowY = bounds.Bottom - y - 0.5f;
            crossings.Clear();
            foreach (var (from, to) in edges)
            {
                if (from.Y > rowY != to.Y > rowY)
                    crossings.Add((from.X, (to.X - from.X) * (rowY - from.Y) / (to.Y - from.Y)));
            }
            for (int x = 0; x < width; x++)
            {
                float texelX = bounds.Left + x + 0.5f;
                bool isInside = false;
                foreach (var (fromX, atX) in crossings)
                    isInside ^= texelX - fromX < atX;
                ref float distance = ref nearest[y * width + x];
                distance = MathF.Sqrt(distance) * (isInside ? -1 : 1);
            }
        }
        return nearest;
    }

    private readonly record struct Drawing(SKRectI Bounds, float[]? Distances);
}
