using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// A texture that is painted by touching a mesh where it stands in the world, across seams and in any pose.
/// A material shows it like any other texture.
/// </summary>
public sealed class PaintLayer
{
    // A surface turned further than this from a touch is the far side of a limb, and stays clean.
    private const float LeastFacing = -0.2f;

    private readonly SceneObject carrier;
    private readonly Mesh model;
    private readonly Func<Mesh> posed;
    private readonly SurfaceMap map;
    private readonly List<PaintCounter> counters = [];

    // Those that can take paint, and the most alpha that each texel takes once the layer is confined.
    private int[] triangles;
    private byte[]? ceilings;
    private bool mayHoldPaint;

    /// <summary>A clear layer. Making one may bake, so do it in a scene or template function where that can be done.</summary>
    /// <param name="carrier">The object in whose space the mesh is.</param>
    /// <param name="model">The mesh as it was modelled, with normals and texture coordinates.</param>
    /// <param name="size">The width and height of the texture.</param>
    /// <param name="posed">The same triangles as they stand now, if the mesh bends.</param>
    public PaintLayer(SceneObject carrier, Mesh model, int size, Func<Mesh>? posed = null)
    {
        (this.carrier, this.model, this.posed) = (carrier, model, posed ?? (() => model));
        map = SurfaceMap.Of(model, size);
        Texture = new PixelTexture(size, size);
        triangles = [.. Enumerable.Range(0, map.TriangleCount)];
    }

    /// <summary>The paint. Change it only through the layer, or the counters go wrong.</summary>
    public PixelTexture Texture { get; }

    /// <summary>
    /// Keeps the paint to a zone, by the most alpha that each point may take: 0 outside it, and between 0 and 1 for a
    /// soft edge. Brushes then look at the zone alone, which makes them much quicker.
    /// </summary>
    public void Confine(Func<SurfacePoint, float> mostAlphaAt)
    {
        var limits = ceilings = new byte[Texture.Texels.Length];
        ForEachTexel((entry, point) => limits[entry.Texel] = (byte)(255 * Math.Clamp(mostAlphaAt(point), 0, 1)));
        triangles = Array.FindAll(triangles, TakesPaint);
        Recount();

        bool TakesPaint(int triangle)
        {
            foreach (var entry in map.TexelsOf(triangle))
            {
                if (limits[entry.Texel] > 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Takes a share of the alpha off all the paint, and at least one step of it: a dent heals, water dries.</summary>
    public void Fade(float share)
    {
        if (!mayHoldPaint || share <= 0)
            return;
        mayHoldPaint = false;
        foreach (int triangle in triangles)
        {
            var changed = new Changes();
            foreach (ref readonly var entry in map.TexelsOf(triangle))
            {
                var texel = Texture.Texels[entry.Texel];
                if (texel.A > 0)
                    Put(entry.Texel, texel with { A = (byte)(texel.A * (1 - MathF.Min(share, 1))) }, ref changed);
            }
            Report(changed);
        }
    }

    /// <summary>Gives every texel one colour.</summary>
    public void Fill(Color color)
    {
        Array.Fill(Texture.Texels, Texel.From(color));
        Recount();
    }

    /// <summary>Copies a tinted picture over the whole layer.</summary>
    public void Fill(PixelTexture picture, Color tint)
    {
        for (int y = 0; y < map.Size; y++)
        {
            for (int x = 0; x < map.Size; x++)
                Texture[x, y] = Texel.From(
                    picture[x * picture.Width / map.Size, y * picture.Height / map.Size].ToColor() * tint
                );
        }
        Recount();
    }

    /// <summary>Colours the surface by where each point was modelled. The function is called on all cores.</summary>
    public void Fill(Func<SurfacePoint, Color> colorAt)
    {
        ForEachTexel((entry, point) => Texture.Texels[entry.Texel] = Texel.From(colorAt(point)));
        Recount();
    }

    /// <summary>Starts counting the texels of the surface, or of a zone of it, whose channels exceed a threshold.</summary>
    public PaintCounter Count(float threshold = 0.5f, Func<SurfacePoint, bool>? zone = null)
    {
        var isCounted = new bool[Texture.Texels.Length];
        ForEachTexel((entry, point) => isCounted[entry.Texel] = !entry.IsMargin && (zone?.Invoke(point) ?? true));
        var counter = new PaintCounter(isCounted, threshold);
        counter.Recount(Texture.Texels);
        counters.Add(counter);
        return counter;
    }

    /// <summary>Touches one point of the world. Given the normal there, it spares what faces away.</summary>
    public void Dab(Brush brush, Vector3 point, Vector3? normal = null) => Stroke(brush, point, point, normal);

    /// <summary>Touches the whole line between two points of the world, once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stroke(Brush brush, Vector3 from, Vector3 to, Vector3? normal = null)
    {
        var radii = brush.Stretch * brush.Radius / Vector3.Abs(carrier.Scale);
        if (brush.Radius <= 0 || brush.Opacity <= 0 || !float.IsFinite(radii.LengthSquared()))
            return;
        var facing = Quaternion.Conjugate(carrier.Rotation).Rotate(normal ?? Vector3.Zero);
        var (start, end) = (carrier.ToLocal(from), carrier.ToLocal(to));
        var reach = new Bounds(Vector3.Min(start, end) - radii, Vector3.Max(start, end) + radii);
        var touch = new Touching(brush, start / radii, end / radii, facing);

        var mesh = posed();
        foreach (int triangle in triangles)
        {
            var (a, b, c) = mesh.Corners(triangle);
            if (
                Vector3.LessThanAny(Vector3.MaxNative(a, Vector3.MaxNative(b, c)), reach.Min)
                || Vector3.GreaterThanAny(Vector3.MinNative(a, Vector3.MinNative(b, c)), reach.Max)
            )
                continue;
            var face = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(face, facing) >= LeastFacing * face.Length())
                Paint(map.TexelsOf(triangle), a / radii, (b - a) / radii, (c - a) / radii, touch);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(
        ReadOnlySpan<SurfaceMap.Entry> entries,
        Vector3 corner,
        Vector3 edgeB,
        Vector3 edgeC,
        in Touching touch
    )
    {
        var changed = new Changes();
        foreach (ref readonly var entry in entries)
        {
            if (touch.HasReached(Texture.Texels[entry.Texel]))
                continue;
            var point = corner + edgeB * entry.Weights.X + edgeC * entry.Weights.Y;
            var offset = point - Intersections.NearestOnSegment(point, touch.Start, touch.End);
            if (offset.LengthSquared() >= 1)
                continue;
            var (color, strength) = touch.Brush.TouchAt(
                offset.Length(),
                new(Vector3.Dot(offset, touch.Side), Vector3.Dot(offset, touch.Along))
            );

            var painted = Towards(Texture.Texels[entry.Texel], color, touch.Mask * strength);
            Put(entry.Texel, Confined(entry.Texel, painted), ref changed);
        }
        Report(changed);
    }

    private Texel Confined(int index, Texel texel) =>
        ceilings is null ? texel : texel with { A = Math.Min(texel.A, ceilings[index]) };

    private void Put(int index, Texel texel, ref Changes changed)
    {
        var before = Texture.Texels[index];
        if (before == texel)
            return;
        Texture.Texels[index] = texel;
        foreach (var counter in counters)
            counter.Replace(index, before, texel);
        var (y, x) = Math.DivRem(index, map.Size);
        changed.Min = Vector2.MinNative(changed.Min, new(x, y));
        changed.Max = Vector2.MaxNative(changed.Max, new(x + 1, y + 1));
    }

    private void Report(in Changes changed)
    {
        if (changed.Max == Vector2.Zero)
            return;
        mayHoldPaint = true;
        Texture.MarkChanged(Rect.Between(changed.Min, changed.Max));
    }

    // Steps are rounded away from zero, or a faint brush would stall short of its colour.
    private static Texel Towards(Texel texel, Vector4 color, Vector4 strength)
    {
        var now = new Vector4(texel.R, texel.G, texel.B, texel.A);
        var gap = Vector4.Round(Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255) - now;
        var next =
            now
            + Vector4.CopySign(
                Vector4.Truncate(Vector4.Abs(gap) * Vector4.Min(strength, Vector4.One) + new Vector4(0.9f)),
                gap
            );
        return new((byte)next.X, (byte)next.Y, (byte)next.Z, (byte)next.W);
    }

    private void ForEachTexel(Action<SurfaceMap.Entry, SurfacePoint> visit) =>
        Parallel.For(
            0,
            map.TriangleCount,
            triangle =>
            {
                foreach (var entry in map.TexelsOf(triangle))
                {
                    var position = model.Across(model.Rest ?? model.Positions, triangle, entry.Weights);
                    var normal = model.Normals is { } normals
                        ? model.Across(normals, triangle, entry.Weights).Normalized()
                        : default;
                    visit(entry, new(position, normal, entry.Texel % map.Size, entry.Texel / map.Size));
                }
            }
        );

    private void Recount()
    {
        for (int i = 0; i < ceilings?.Length; i++)
            Texture.Texels[i] = Confined(i, Texture.Texels[i]);
        mayHoldPaint = true;
        Texture.MarkChanged();
        foreach (var counter in counters)
            counter.Recount(Texture.Texels);
    }

    /// <summary>The corners of the rectangle of texels that have changed.</summary>
    private struct Changes()
    {
        public Vector2 Min = new(float.MaxValue);
        public Vector2 Max;
    }

    /// <summary>One stroke, in a space where the brush is a ball of radius 1.</summary>
    private readonly struct Touching
    {
        // The texel that a brush of one colour leaves, in the channels that it paints; none for a patterned one.
        private readonly Vector4? goal;

        public Touching(Brush brush, Vector3 start, Vector3 end, Vector3 facing)
        {
            (Brush, Start, End) = (brush, start, end);
            var frame = Rotations.Facing(
                facing == Vector3.Zero ? Vector3.Back : facing,
                start == end ? null : (end - start).Normalized()
            );
            (Side, Along) = (frame.Rotate(Vector3.Left), frame.Rotate(Vector3.Up));
            Mask = new(Has(Channels.Red), Has(Channels.Green), Has(Channels.Blue), Has(Channels.Alpha));
            if (brush is { Pattern: null, Decal: null })
                goal = Vector4.Round(Vector4.Clamp(brush.Color.ToVector(), Vector4.Zero, Vector4.One) * 255);

            float Has(Channels channel) => (brush.Channels & channel) != 0 ? 1 : 0;
        }

        public Brush Brush { get; }
        public Vector3 Start { get; }
        public Vector3 End { get; }
        public Vector3 Side { get; }
        public Vector3 Along { get; }
        public Vector4 Mask { get; }

        /// <summary>Whether a texel already has the colour that the brush would take it towards, so that it stays.</summary>
        public bool HasReached(Texel texel) =>
            goal is { } colour && (new Vector4(texel.R, texel.G, texel.B, texel.A) - colour) * Mask == Vector4.Zero;
    }
}
