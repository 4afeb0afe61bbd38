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
    }

    /// <summary>The paint. Change it only through the layer, or the counters go wrong.</summary>
    public PixelTexture Texture { get; }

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
        for (int triangle = 0; triangle < map.TriangleCount; triangle++)
        {
            var (a, b, c) = mesh.Corners(triangle);
            if (!reach.Overlaps(new Bounds(a, a).Including(b).Including(c)))
                continue;
            var face = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(face, facing) >= LeastFacing * face.Length())
                Paint(map.TexelsOf(triangle), a / radii, (b - a) / radii, (c - a) / radii, touch);
        }
    }

    private void Paint(
        ReadOnlySpan<SurfaceMap.Entry> entries,
        Vector3 corner,
        Vector3 edgeB,
        Vector3 edgeC,
        in Touching touch
    )
    {
        var changed = Bounds.Empty;
        foreach (ref readonly var entry in entries)
        {
            var point = corner + edgeB * entry.Weights.X + edgeC * entry.Weights.Y;
            var offset = point - Intersections.NearestOnSegment(point, touch.Start, touch.End);
            if (offset.LengthSquared() >= 1)
                continue;
            var (color, strength) = touch.Brush.TouchAt(
                offset.Length(),
                new(Vector3.Dot(offset, touch.Side), Vector3.Dot(offset, touch.Along))
            );

            ref var texel = ref Texture.Texels[entry.Texel];
            var before = texel;
            texel = Towards(before, color, touch.Mask * strength);
            foreach (var counter in counters)
                counter.Replace(entry.Texel, before, texel);
            changed = changed.Including(new Vector3(entry.Texel % map.Size, entry.Texel / map.Size, 0));
        }
        if (!changed.IsEmpty)
            Texture.MarkChanged(Rect.Between(changed.Min.XY, changed.Max.XY + Vector2.One));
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
        Texture.MarkChanged();
        foreach (var counter in counters)
            counter.Recount(Texture.Texels);
    }

    /// <summary>One stroke, in a space where the brush is a ball of radius 1.</summary>
    private readonly struct Touching
    {
        public Touching(Brush brush, Vector3 start, Vector3 end, Vector3 facing)
        {
            (Brush, Start, End) = (brush, start, end);
            var frame = Rotations.Facing(
                facing == Vector3.Zero ? Vector3.Back : facing,
                start == end ? null : (end - start).Normalized()
            );
            (Side, Along) = (frame.Rotate(Vector3.Left), frame.Rotate(Vector3.Up));
            Mask = new(Has(Channels.Red), Has(Channels.Green), Has(Channels.Blue), Has(Channels.Alpha));

            float Has(Channels channel) => (brush.Channels & channel) != 0 ? 1 : 0;
        }

        public Brush Brush { get; }
        public Vector3 Start { get; }
        public Vector3 End { get; }
        public Vector3 Side { get; }
        public Vector3 Along { get; }
        public Vector4 Mask { get; }
    }
}
