using SkiaSharp;

namespace Velmora.Art;

/// <summary>A flat shape, with y running down as on paper. Shapes are joined with +, cut with - and overlapped with &amp;.</summary>
public sealed class Form
{
    /// <summary>The middle of the square of 100 that icons are drawn in.</summary>
    public const float Middle = 50;

    private Form(SKPath outline) => Outline = outline;

    internal SKPath Outline { get; }
    internal SKRect Bounds => Outline.TightBounds;

    /// <summary>A shape written as SVG path data.</summary>
    public static Form Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    /// <summary>A line with round ends along SVG path data.</summary>
    public static Form Line(string data, float width) => Path(data).Edge(width);

    /// <summary>A straight line with round ends.</summary>
    public static Form Line(float x1, float y1, float x2, float y2, float width) =>
        Line(FormattableString.Invariant($"M{x1} {y1}L{x2} {y2}"), width);

    /// <summary>A disc.</summary>
    public static Form Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>An ellipse.</summary>
    public static Form Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rectangle from its top-left corner, with round corners.</summary>
    public static Form Slab(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    /// <summary>A star with one point straight up.</summary>
    public static Form Star(float x, float y, float outer, float inner, int points = 5) =>
        Build(path =>
            path.AddPoly(
                Enumerable
                    .Range(0, 2 * points)
                    .Select(i =>
                    {
                        var (angle, radius) = (180f * i / points, i % 2 == 0 ? outer : inner);
                        return new SKPoint(x + Maths.Sin(angle) * radius, y - Maths.Cos(angle) * radius);
                    })
                    .ToArray()
            )
        );

    /// <summary>A heart that reaches about a radius from its middle.</summary>
    public static Form Heart(float x, float y, float radius) =>
        Path(
                "M0 -.5C.3 -1.15 1.05 -.9 1.05 -.25C1.05 .25 .45 .65 .1 .9Q0 .97 -.1 .9C-.45 .65 -1.05 .25 -1.05 -.25C-1.05 -.9 -.3 -1.15 0 -.5Z"
            )
            .Placed(x, y, radius);

    /// <summary>A drop of water round its belly, pointing up.</summary>
    public static Form Drop(float x, float y, float radius) =>
        Path("M0 -1.9C.35 -1.2 1 -.65 1 0C1 .55 .55 1 0 1C-.55 1 -1 .55 -1 0C-1 -.65 -.35 -1.2 0 -1.9Z")
            .Placed(x, y, radius);

    /// <summary>A glint with four points.</summary>
    public static Form Sparkle(float x, float y, float radius) =>
        Path("M0 -1Q.14 -.14 1 0Q.14 .14 0 1Q-.14 .14 -1 0Q-.14 -.14 0 -1Z").Placed(x, y, radius);

    /// <summary>A leaf or a petal from its stalk, turned clockwise from straight up.</summary>
    public static Form Petal(float x, float y, float length, float degrees, float plumpness = 1) =>
        Path("M0 0C-.42 -.2 -.4 -.68 0 -1C.4 -.68 .42 -.2 0 0Z")
            .Transformed(SKMatrix.CreateScale(plumpness, 1))
            .Placed(x, y, length, degrees);

    /// <summary>Lettering in the game's font, centred on a point.</summary>
    public static Form Text(string text, float x, float y, float size, float spacing = 0)
    {
        float pen = 0;
        var letters = Build(path =>
        {
            for (int i = 0; i < text.Length; i++)
            {
                pen += i > 0 ? size * (Typeface.Kerning(text[i - 1], text[i]) + spacing) : 0;
                path.AddPath(Typeface.Outline(text[i], size), pen, 0);
                pen += size * Typeface.Advance(text[i]);
            }
        });
        return letters.Moved(x - pen / 2, y + size * Typeface.CapHeight / 2);
    }

    /// <summary>Copies of a shape turned evenly round a point, joined.</summary>
    public static Form Around(float x, float y, int copies, Form form) =>
        Enumerable
            .Range(0, copies)
            .Select(i => form.Turned(360f * i / copies, x, y))
            .Aggregate((all, next) => all + next);

    /// <summary>Both shapes as one.</summary>
    public static Form operator +(Form a, Form b) => Combine(a, b, SKPathOp.Union);

    /// <summary>One shape without another.</summary>
    public static Form operator -(Form a, Form b) => Combine(a, b, SKPathOp.Difference);

    /// <summary>Where two shapes overlap.</summary>
    public static Form operator &(Form a, Form b) => Combine(a, b, SKPathOp.Intersect);

    /// <summary>A band along its outline.</summary>
    public Form Edge(float width)
    {
        using var pen = Drawing.Pen(width);
        return Build(path => pen.GetFillPath(Outline, path, resScale: 8));
    }

    /// <summary>Swollen all round, which rounds its corners.</summary>
    public Form Grown(float by) => this + Edge(2 * by);

    /// <summary>Shifted.</summary>
    public Form Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise round a point.</summary>
    public Form Turned(float degrees, float x = Middle, float y = Middle) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Its reflection in an upright line.</summary>
    public Form Mirrored(float x = Middle) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Scaled and turned round the origin, then moved to a point.</summary>
    public Form Placed(float x, float y, float scale, float degrees = 0) =>
        Transformed(SKMatrix.CreateScale(scale, scale)).Turned(degrees, 0, 0).Moved(x, y);

    private static Form Combine(Form a, Form b, SKPathOp operation) =>
        new(
            a.Outline.Op(b.Outline, operation) ?? throw new InvalidOperationException("The shapes cannot be combined.")
        );

    private static Form Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    private Form Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Outline);
        copy.Transform(matrix);
        return new(copy);
    }
}
