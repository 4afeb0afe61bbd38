using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The game's one font. Sizes are in ems, and any thread may ask.</summary>
public static class Typeface
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    private const string FileName = "/Assets/Inter-Bold.ttf";
    private const float UnitsPerEm = 1000;

    private static readonly SKFont Font = new(Load(), UnitsPerEm)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };
    private static readonly ConcurrentDictionary<char, float> Advances = [];

    // The font keeps its kerning in tables that only a shaper reads, so these are the pairs that show without it.
    private static readonly (string Left, string Right, float Shift)[] TightPairs =
    [
        ("A", "TVWYvwy", -0.085f),
        ("L", "TVWY", -0.1f),
        ("FPTVWY", "AJ.,", -0.085f),
        ("TY", "acdegmnopqrsuvwy", -0.075f),
        ("FVW", "acdegoqs", -0.05f),
        ("DO", "AVXY", -0.03f),
        ("AKVXY", "CGOQ", -0.03f),
        ("rvwy", ".,", -0.06f),
    ];

    /// <summary>How far a character moves the pen.</summary>
    public static float Advance(char character) =>
        Advances.GetOrAdd(
            character,
            static character =>
            {
                lock (Font)
                    return Font.MeasureText(character.ToString()) / UnitsPerEm;
            }
        );

    /// <summary>Draws the characters' pictures on the thread pool, ahead of the first text that shows them.</summary>
    public static void DrawAhead(string characters) => GlyphSheet.DrawAhead(characters);

    /// <summary>What to add to the advance between two characters.</summary>
    public static float Kerning(char left, char right)
    {
        foreach (var pair in TightPairs)
        {
            if (pair.Left.Contains(left) && pair.Right.Contains(right))
                return pair.Shift;
        }
        return 0;
    }

    /// <summary>A character's outline at a size, from the start of its baseline, with y running down.</summary>
    public static SKPath Outline(char character, float size)
    {
        lock (Font)
        {
            using var path = Font.GetGlyphPath(Font.GetGlyph(character)) ?? new SKPath();
            var outline = path.Simplify() ?? new SKPath(path);
            outline.Transform(SKMatrix.CreateScale(size / UnitsPerEm, size / UnitsPerEm));
            return outline;
        }
    }

    // The font comes in an assembly whose one resource is an index of named files, followed by the files.
    private static SKTypeface Load()
    {
        using var package = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("Fonts.dll")!);
        var resource = package
            .GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress)
            .GetReader();
        resource.Offset = sizeof(int);
        int filesStart = resource.ReadInt32() + resource.Offset;
        resource.Offset += sizeof(int);
        for (int files = resource.ReadInt32(); files > 0; files--)
        {
            string name = Encoding.UTF8.GetString(resource.ReadBytes(resource.ReadByte()));
            var (offset, length) = (resource.ReadInt32(), resource.ReadInt32());
            if (name != FileName)
                continue;
            resource.Offset = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(resource.ReadBytes(length)));
        }
        throw new InvalidDataException($"The font package has no {FileName}.");
    }
}
