/*
 * Collects the pictures of one sheet, writing each to its own PNG at once and joining them into
 * one large PNG at the end. Add keeps the images in memory, and Save lays them out in rows, draws
 * them with their labels, then disposes and forgets them. Pictures already added therefore stay on
 * disk even if Save is never reached.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>Saves pictures one by one in a folder of its name, and all together with their labels beside it.</summary>
public sealed class ContactSheet(string folder, string name)
{
    private const int RowWidth = 2200;
    private const int Gap = 8;
    private const int LabelHeight = 24;
    private const float FontSize = 16;
    private static readonly SKColor Paper = new(0xFF3A3346);

    private readonly List<(string Label, SKImage Image)> cells = [];

    public void Add(string label, PixelTexture picture)
    {
        var image = TopDown(picture);
        cells.Add((label, image));
        // Characters other than ASCII letters and digits become dashes, so a label cannot break
        // the path. The count in front, already including this picture, keeps equal labels apart:
        // "close up" may give 03-close-up.png and 04-close-up.png.
        string plainLabel = string.Concat(label.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        Write(image, Path.Combine(folder, name, $"{cells.Count:00}-{plainLabel}.png"));
    }

    public void Save()
    {
        // With no pictures there is no largest edge, and Max below would throw.
        if (cells.Count == 0)
            return;
        var places = LayOut();
        using var surface = SKSurface.Create(
            new SKImageInfo(places.Max(place => place.Right) + Gap, places.Max(place => place.Bottom) + LabelHeight)
        );
        surface.Canvas.Clear(Paper);
        foreach (var ((label, image), place) in cells.Zip(places))
        {
            surface.Canvas.DrawImage(image, place, SKSamplingOptions.Default);
            WriteLabel(surface.Canvas, label, new(place.Left + 2, place.Bottom + FontSize + 2));
            image.Dispose();
        }
        cells.Clear();
        using var whole = surface.Snapshot();
        Write(whole, Path.Combine(folder, name + ".png"));
    }

    private static SKImage TopDown(PixelTexture picture)
    {
        // Reverses the rows but not the texels within them, as the texture starts with its bottom
        // row and Skia expects the top one first.
        Texel[] texels = [.. picture.Texels.Chunk(picture.Width).Reverse().SelectMany(row => row)];
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texels.AsSpan()));
    }

    /// <summary>
    /// The pen marks the baseline of the first letter. It is a copy, so moving it along leaves the
    /// caller's point alone.
    /// </summary>
    internal static void WriteLabel(SKCanvas canvas, string label, SKPoint pen)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (char letter in label)
        {
            using var outline = Typeface.Outline(letter, FontSize);
            outline.Offset(pen);
            canvas.DrawPath(outline, ink);
            pen.X += Typeface.Advance(letter) * FontSize;
        }
    }

    private List<SKRectI> LayOut()
    {
        List<SKRectI> places = [];
        var (x, y) = (Gap, Gap);
        foreach (var (_, image) in cells)
        {
            // A row takes four pictures 540 wide: the fourth ends at 2192, and a fifth would pass
            // 2200. The check on x lets a picture wider than the row stand alone, and keeps Max
            // from meeting an empty list.
            if (x > Gap && x + image.Width > RowWidth)
                (x, y) = (Gap, places.Max(place => place.Bottom) + LabelHeight + Gap);
            places.Add(SKRectI.Create(x, y, image.Width, image.Height));
            x += image.Width + Gap;
        }
        return places;
    }

    private void Write(SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
        Verb.Report(new { scene = name, file });
    }
}
