using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Art;

/// <summary>A sheet that sprites are painted on, back to front. Every stroke hands the sheet back, so that they chain.</summary>
public sealed class Drawing
{
    private const float IconUnits = 100;

    /// <summary>Keeps a texture's sides divisible, so that its first mipmaps line up with it.</summary>
    private const int SideMultiple = 8;

    private readonly SKCanvas canvas;

    private Drawing(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>The width of the dark line round a solid, outside its edge.</summary>
    public float LineWidth { get; set; } = 2;

    /// <summary>A sprite painted in canvas units and cached under a key. The painting may reach beyond its size by the bleed.</summary>
    public static Sprite Sprite(string key, int width, int height, Action<Drawing> paint, int bleed = 0) =>
        Cached(key, width, height, paint, bleed, recipe: paint);

    /// <summary>A square sprite painted in a space of 100 by 100, with a little bleed for lines and shadows.</summary>
    public static Sprite Icon(string key, Action<Drawing> paint, int side = 192) =>
        Cached(
            key,
            side,
            side,
            sheet => sheet.Group(0, 0, side / IconUnits, 0, paint),
            bleed: (side / 12 + SideMultiple - 1) / SideMultiple * SideMultiple,
            recipe: paint
        );

    /// <summary>Fills a shape.</summary>
    public Drawing Fill(Form form, Ink ink, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return Apply(form, ink, paint);
    }

    /// <summary>Draws along a shape's outline.</summary>
    public Drawing Trace(Form form, float width, Ink ink)
    {
        using var pen = Pen(width);
        return Apply(form, ink, pen);
    }

    /// <summary>Draws along SVG path data.</summary>
    public Drawing Trace(string data, float width, Ink ink) => Trace(Form.Path(data), width, ink);

    /// <summary>A plump, lit thing with a dark line round it. Depth is how far in its edge is rounded.</summary>
    public Drawing Solid(Form form, Ink ink, float? depth = null) =>
        Trace(form, 2 * LineWidth, ink.Deep(1)).Plump(form, ink, depth);

    /// <summary>A plump, lit thing with no line.</summary>
    public Drawing Plump(Form form, Ink ink, float? depth = null)
    {
        float reach = depth ?? Math.Min(form.Bounds.Width, form.Bounds.Height) * 0.11f;
        var around = SKRect.Inflate(form.Bounds, 5 * reach, 5 * reach);
        var outside = Form.Slab(around.Left, around.Top, around.Width, around.Height) - form;
        return Fill(form, ink)
            .Within(
                form,
                inner =>
                    inner
                        .Fill(outside.Moved(-0.45f * reach, -reach), ink.Deep(0.75f) with { A = 0.42f }, 0.55f * reach)
                        .Fill(outside.Moved(0.35f * reach, 0.7f * reach), Ink.Faint(0xFFFFFF, 0.5f), 0.4f * reach)
            );
    }

    /// <summary>A highlight along SVG path data.</summary>
    public Drawing Shine(string data, float width = 3.5f) => Trace(data, width, Ink.Faint(0xFFFFFF, 0.75f));

    /// <summary>The soft shadow that a shape casts.</summary>
    public Drawing Shadow(Form form, float drop, float blur, float alpha = 0.28f) =>
        Fill(form.Moved(0, drop), Ink.Faint(0x4A2545, alpha), blur);

    /// <summary>Paints only inside a shape.</summary>
    public Drawing Within(Form form, Action<Drawing> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(form.Outline, antialias: true);
        paint(this);
        return this;
    }

    /// <summary>Paints something scaled, turned clockwise and moved, with its origin at a point.</summary>
    public Drawing Group(float x, float y, float scale, float degrees, Action<Drawing> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint(this);
        return this;
    }

    /// <summary>Paints something that was made for the square of 100 with its middle at a point.</summary>
    public Drawing Stamp(float x, float y, float scale, float degrees, Action<Drawing> paint) =>
        Group(x, y, scale, degrees, sheet => sheet.Group(-Form.Middle, -Form.Middle, 1, 0, paint));

    /// <summary>Paints the left of something symmetrical, and its reflection.</summary>
    public Drawing BothSides(Action<Drawing> paint, float x = Form.Middle)
    {
        paint(this);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, x, 0);
        paint(this);
        return this;
    }

    /// <summary>Paints something with one white border and one shadow round all of it, so that it reads on any background.</summary>
    public Drawing Sticker(float border, Action<Drawing> paint)
    {
        const int stamps = 16;
        using var recorder = new SKPictureRecorder();
        paint(new(recorder.BeginRecording(canvas.LocalClipBounds)) { LineWidth = LineWidth });
        using var picture = recorder.EndRecording();
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var ring = SKImageFilter.CreateMerge([
            .. Enumerable
                .Range(0, stamps)
                .Select(i =>
                    SKImageFilter.CreateOffset(
                        Maths.Sin(360f * i / stamps) * border,
                        Maths.Cos(360f * i / stamps) * border
                    )
                ),
        ]);
        using var backing = new SKPaint();
        backing.ImageFilter = SKImageFilter.CreateDropShadow(
            0,
            border * 0.7f,
            border / 2,
            border / 2,
            new SKColor(0x504A2545),
            SKImageFilter.CreateColorFilter(white, ring)
        );
        canvas.DrawPicture(picture, backing);
        canvas.DrawPicture(picture);
        return this;
    }

    internal static SKPaint Pen(float width) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static Sprite Cached(
        string key,
        int width,
        int height,
        Action<Drawing> paint,
        int bleed,
        Delegate recipe
    ) =>
        // Held only while something uses it: most belong to one treatment or screen, and one asked for again is read
        // back from disk as it was.
        Bakery.KeepWhileUsed(
            key,
            () =>
                // Nothing reads or paints a drawing once it is made, so the renderer may keep it on the card alone.
                new Sprite(Bakery.Get($"sprite {key}", () => Render(width, height, bleed, paint), recipe).Fix())
                {
                    Size = new(width, height),
                    Bleed = bleed,
                }
        );

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static PixelTexture Render(int width, int height, int bleed, Action<Drawing> paint)
    {
        using var bitmap = new SKBitmap(
            width + 2 * bleed,
            height + 2 * bleed,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // A texture's rows run from the bottom.
        canvas.Translate(bleed, height + bleed);
        canvas.Scale(1, -1);
        paint(new(canvas));
        var texture = new PixelTexture(bitmap.Width, bitmap.Height) { HasMipmaps = true, IsPremultiplied = true };
        MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()).CopyTo(texture.Texels);
        return texture;
    }

    private Drawing Apply(Form form, Ink ink, SKPaint paint)
    {
        if (ink.Top == ink.Bottom)
            paint.ColorF = ToSkia(ink.Top);
        else
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, form.Bounds.Top),
                new(0, form.Bounds.Bottom),
                [(SKColor)ToSkia(ink.Top), (SKColor)ToSkia(ink.Bottom)],
                SKShaderTileMode.Clamp
            );
        canvas.DrawPath(form.Outline, paint);
        return this;
    }
}
