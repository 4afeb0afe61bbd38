using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A ribbon through points of the world that always faces the camera and is lit as if it were round.</summary>
public class LineRenderer : Renderer
{
    private readonly QuadBuffer quads = new();

    /// <summary>A line that casts no shadow.</summary>
    public LineRenderer() => CastsShadows = false;

    /// <summary>The points, in order.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>The width.</summary>
    public float Width { get; set; } = 0.02f;

    /// <summary>A factor on the width from the first point (0) to the last (1), or none.</summary>
    public Curve? Taper { get; set; }

    /// <summary>The tint at the first point.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The tint at the last point.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <inheritdoc />
    public override Bounds Bounds =>
        Points.Count < 2 ? Bounds.Empty : Bounds.Of(CollectionsMarshal.AsSpan(Points)).Padded(Width);

    /// <inheritdoc />
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    /// <inheritdoc />
    public override Mesh? MeshFor(Camera camera)
    {
        quads.Begin(Math.Max(Points.Count - 1, 0));
        var toEye = -camera.Object.Forward;
        for (int i = 0; i < Points.Count - 1; i++)
        {
            AddCorner(i, -1, toEye);
            AddCorner(i, 1, toEye);
            AddCorner(i + 1, 1, toEye);
            AddCorner(i + 1, -1, toEye);
        }
        return quads.End();
    }

    private void AddCorner(int index, float side, Vector3 toEye)
    {
        float along = (float)index / (Points.Count - 1);
        var heading = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var outwards = Vector3.Cross(heading, toEye).Normalized() * side;
        quads.Add(
            Points[index] + outwards * Width / 2 * (Taper?.At(along) ?? 1),
            (outwards + toEye * 0.5f).Normalized(),
            new(along, (side + 1) / 2),
            Color.Lerp(StartColor, EndColor, along)
        );
    }
}
