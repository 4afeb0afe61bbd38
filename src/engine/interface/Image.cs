namespace Velmora.Engine;

/// <summary>How an image shows only a share of itself.</summary>
public enum FillMode
{
    /// <summary>Cut off, from the left.</summary>
    Horizontal,

    /// <summary>Cut off, from the bottom.</summary>
    Vertical,

    /// <summary>Swept clockwise from the top.</summary>
    Radial,

    /// <summary>Shortened from the left, so that a sprite with a border keeps its round end.</summary>
    GrowRight,

    /// <summary>Shortened from the bottom, likewise.</summary>
    GrowUp,
}

/// <summary>A sprite stretched over a box, or a plain colour when there is none. A new box takes the sprite's size.</summary>
public sealed class Image : Graphic
{
    /// <summary>What it shows.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions and fits inside the box.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How <see cref="FillAmount"/> is shown.</summary>
    public FillMode FillMode { get; set; }

    /// <summary>Whether it fills from the other end, or anticlockwise.</summary>
    public bool IsFillReversed { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Gives the box the size that the sprite was drawn for.</summary>
    public void TakeSpriteSize() => this.Box.Size = Sprite?.Size ?? this.Box.Size;

    internal override void OnAttached()
    {
        if (Object.OwnBox is null)
            TakeSpriteSize();
    }

    internal override void Draw(DrawList list, in Pen pen)
    {
        if (FillAmount <= 0)
            return;
        var rect = this.Box.Rect;
        if (KeepsAspect && Sprite is { Size: var natural })
        {
            var size = natural * Math.Min(rect.Width / natural.X, rect.Height / natural.Y);
            rect = Rect.Between(rect.Center - size / 2, rect.Center + size / 2);
        }
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        list.Use(Sprite?.Texture, isText: false, pen);
        if (FillAmount >= 1)
            DrawSlices(list, pen, rect, cut: null);
        else if (FillMode == FillMode.Radial)
            DrawSweep(list, pen, rect);
        else if (FillMode is FillMode.Horizontal or FillMode.Vertical)
            DrawSlices(list, pen, rect, cut: Filled(rect));
        else
            DrawSlices(list, pen, Filled(rect), cut: null);
    }

    private Rect Filled(Rect rect)
    {
        bool isAcross = FillMode is FillMode.Horizontal or FillMode.GrowRight;
        var size = rect.Size * (isAcross ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        return IsFillReversed ? Rect.Between(rect.Max - size, rect.Max) : Rect.Between(rect.Min, rect.Min + size);
    }

    private void DrawSlices(DrawList list, in Pen pen, Rect rect, Rect? cut)
    {
        var (natural, border) = (Sprite?.Size ?? rect.Size, Sprite?.Border ?? Vector2.Zero);

        // Corners shrink evenly in a box too small for them. Along a side with no border the whole picture scales.
        var scale = rect.Size / natural;
        var room = rect.Size / (2 * border);
        float cornerScale = Math.Min(
            border.X > 0 && border.Y > 0 ? 1
                : border.X > 0 ? scale.Y
                : scale.X,
            Math.Min(room.X, room.Y)
        );
        scale = new(border.X > 0 ? cornerScale : scale.X, border.Y > 0 ? cornerScale : scale.Y);

        var (bleed, inset) = (scale * (Sprite?.Bleed ?? 0), scale * border);
        var uvInset = Sprite?.UvAt(border / natural) ?? Vector2.Zero;
        ReadOnlySpan<Vector2> lines = [rect.Min - bleed, rect.Min + inset, rect.Max - inset, rect.Max + bleed];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvInset, Vector2.One - uvInset, Vector2.One];
        var (stepX, stepY) = (border.X > 0 ? 1 : 3, border.Y > 0 ? 1 : 3);
        for (int y = 0; y < 3; y += stepY)
        {
            for (int x = 0; x < 3; x += stepX)
            {
                var cell = Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + stepX].X, lines[y + stepY].Y));
                var uv = Rect.Between(new(uvs[x].X, uvs[y].Y), new(uvs[x + stepX].X, uvs[y + stepY].Y));
                var shown = cut is { } kept
                    ? Rect.Between(Vector2.Max(cell.Min, kept.Min), Vector2.Min(cell.Max, kept.Max))
                    : cell;
                if (shown.Width <= 0 || shown.Height <= 0)
                    continue;
                var uvPerUnit = uv.Size / cell.Size;
                list.AddQuad(
                    pen,
                    shown,
                    Rect.Between(
                        uv.Min + (shown.Min - cell.Min) * uvPerUnit,
                        uv.Min + (shown.Max - cell.Min) * uvPerUnit
                    ),
                    Color
                );
            }
        }
    }

    private void DrawSweep(DrawList list, in Pen pen, Rect rect)
    {
        var reach =
            rect.Size * (Vector2.One + (Sprite is null ? Vector2.Zero : new Vector2(2 * Sprite.Bleed) / Sprite.Size));
        int middle = list.AddVertex(pen, new(rect.Center, 0), Anchor.Center, Color);
        float end = FillAmount * 360;
        for (int step = 0; step * 45 < end + 45; step++)
        {
            float angle = Math.Min(step * 45, end) * (IsFillReversed ? -1 : 1);
            var toEdge = new Vector2(Maths.Sin(angle), Maths.Cos(angle));
            toEdge /= 2 * Math.Max(Math.Abs(toEdge.X), Math.Abs(toEdge.Y));
            int corner = list.AddVertex(pen, new(rect.Center + toEdge * reach, 0), Anchor.Center + toEdge, Color);
            if (step > 0)
                list.AddTriangle(middle, corner - 1, corner);
        }
    }
}
