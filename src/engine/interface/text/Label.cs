using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Text in a box. It knows the tags b, u, br, size=120% or size=40, color=#RRGGBB or color=green, link=id and
/// sprite=0. Until it is given a size it has none: one line then simply lies round its place.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;
    private const float EdgeMargin = 0.04f;

    private readonly TextLayout layout = new();
    private Vector2? arrangedFor;
    private float shownSize;

    /// <summary>What it says.</summary>
    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 48;

    /// <summary>The point of its box that the text keeps to.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Whether all of it is bold.</summary>
    public bool IsBold
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether lines break at the box's width.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the text gets smaller until it fits the box.</summary>
    public bool ShrinksToFit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the box takes the size of the text instead, as a row or a column needs. Wrapped text keeps its width.</summary>
    public bool SizesBox { get; init; }

    /// <summary>Whether tags are read. Switch it off for text that comes from outside.</summary>
    public bool HasTags { get; init; } = true;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.22f;

    /// <summary>The pictures that sprite tags number.</summary>
    public IReadOnlyList<Sprite> Icons
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of the outline in ems, up to 0.16.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the shadow, which has the shape of the outline.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>Where the shadow falls, in ems.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -0.07f);

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Arrange();
            return shownSize;
        }
    }

    /// <summary>The room that the text takes, from the top of the capitals to the last baseline.</summary>
    public Vector2 TextSize => ShownFontSize * layout.Size;

    /// <summary>How many lines it has.</summary>
    public int LineCount
    {
        get
        {
            Arrange();
            return layout.LineCount;
        }
    }

    private Vector2 Origin =>
        this.Box.Rect.Min + this.Box.Size * Alignment + new Vector2(0, TextSize.Y * (1 - Alignment.Y));

    /// <summary>The id of the link under a screen pixel, or none.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        var point = (this.Box.ScreenToLocal(pixel) - Origin) / shownSize;
        foreach (var letter in layout.Letters)
        {
            var cell = new Rect(
                letter.Position.X,
                letter.Position.Y - 0.25f * letter.Scale,
                letter.Advance,
                LineHeight * letter.Scale
            );
            if (letter.Link is not null && cell.Contains(point))
                return letter.Link;
        }
        return null;
    }

    internal override void OnAttached()
    {
        if (Object.OwnBox is null)
            this.Box.Size = Vector2.Zero;
        FitBox();
    }

    internal override void Draw(DrawList list, in Pen pen)
    {
        var origin = Origin;
        if (layout.Letters.Count == 0)
            return;
        list.Use(GlyphSheet.Texture, isText: true, pen);

        // Layers show through each other while the text fades, so those behind fade sooner.
        float backAlpha = Alpha * Alpha * pen.Tint.A;
        if (ShadowColor.A > 0)
            DrawLayer(
                list,
                pen,
                origin + ShadowOffset * shownSize,
                OutlineWidth,
                ShadowColor with
                {
                    A = ShadowColor.A * backAlpha,
                }
            );
        if (OutlineWidth > 0)
            DrawLayer(list, pen, origin, OutlineWidth, OutlineColor with { A = OutlineColor.A * backAlpha });
        DrawLayer(list, pen, origin, 0, null);
        DrawOrnaments(list, pen, origin);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => FitBox();

    private Color InkOf(in Letter letter) => letter.Color is { } own ? own with { A = own.A * Alpha } : Color;

    private void DrawLayer(DrawList list, in Pen pen, Vector2 origin, float outline, Color? color)
    {
        foreach (ref var letter in CollectionsMarshal.AsSpan(layout.Letters))
        {
            if (
                letter.Icon is not null
                || char.IsWhiteSpace(letter.Character)
                || GlyphSheet.Of(letter.Character) is not { Quad.Width: > 0 } glyph
            )
                continue;
            float swell = outline + (letter.IsBold ? TextLayout.BoldSwell : TextLayout.PlainSwell);

            // A software rasteriser pays for every pixel, so the quad is trimmed to what this layer inks.
            var trim = new Vector2(Math.Max(GlyphSheet.Reach - swell - EdgeMargin, 0));
            var uvTrim = trim * glyph.Uv.Size / glyph.Quad.Size;
            var (start, size) = (origin + letter.Position * shownSize, letter.Scale * shownSize);
            list.AddQuad(
                pen,
                Rect.Between(start + (glyph.Quad.Min + trim) * size, start + (glyph.Quad.Max - trim) * size),
                Rect.Between(glyph.Uv.Min + uvTrim, glyph.Uv.Max - uvTrim),
                color ?? InkOf(letter),
                GlyphSheet.EdgeAt(swell)
            );
        }
    }

    private void DrawOrnaments(DrawList list, in Pen pen, Vector2 origin)
    {
        foreach (ref var letter in CollectionsMarshal.AsSpan(layout.Letters))
        {
            var (start, size) = (origin + letter.Position * shownSize, letter.Scale * shownSize);
            if (letter.Icon is { } icon)
            {
                float scale = TextLayout.IconHeight * size / icon.Size.Y;
                var corner = start + new Vector2(0, (Typeface.CapHeight - TextLayout.IconHeight) / 2 * size);
                var bleed = new Vector2(icon.Bleed * scale);
                list.Use(icon.Texture, isText: false, pen);
                list.AddQuad(
                    pen,
                    Rect.Between(corner - bleed, corner + icon.Size * scale + bleed),
                    new(0, 0, 1, 1),
                    Color.White with
                    {
                        A = Alpha,
                    }
                );
            }
            else if (letter.IsUnderlined)
            {
                list.Use(null, isText: false, pen);
                list.AddQuad(
                    pen,
                    new(start.X, start.Y - 0.19f * size, letter.Advance * shownSize, 0.08f * size),
                    default,
                    InkOf(letter)
                );
            }
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, arrangedFor) = (value, null);
        FitBox();
    }

    private void FitBox()
    {
        if (SizesBox && HasObject)
            this.Box.Size = Wraps ? TextSize with { X = this.Box.Width } : TextSize;
    }

    private void Arrange()
    {
        var room = this.Box.Size;
        if (arrangedFor == room)
            return;
        arrangedFor = room;
        RichText.Parse(this, layout.Letters);
        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            layout.Arrange(Wraps && room.X > 0 ? room.X / shownSize : float.MaxValue, Alignment.X, LineHeight);
            bool fits = !layout.SplitsAWord && Vector2.LessThanOrEqualAll(layout.Size * shownSize, room);
            if (fits || !ShrinksToFit || SizesBox || room.X <= 0 || shownSize <= FontSize * SmallestShare)
                return;
        }
    }
}
