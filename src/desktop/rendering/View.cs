namespace Velmora.Desktop;

/// <summary>A camera's outlook for one picture. Here the game's left-handed space meets OpenGL's clip space.</summary>
internal readonly struct View
{
    private static readonly Sun DefaultSun = new();

    /// <summary>Stretches depth from 0..1, as the projections give it, to OpenGL's -1..1.</summary>
    private static readonly Matrix4x4 DepthRange =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public View(Camera camera, float aspect)
    {
        var lens = camera.Lens;
        Camera = camera;
        Position = camera.Object.Position;
        Forward = camera.Object.Forward;
        Sun = camera.OwnSun ?? Sun.Current ?? DefaultSun;
        Fog = camera.Target is null ? Fog.Current : null;

        float height = 2 * lens.OrthographicSize;
        var projection = lens.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, lens.Near, lens.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                lens.FieldOfView * Maths.ToRadians,
                aspect,
                lens.Near,
                lens.Far
            );
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Position, Forward, camera.Object.Up) * projection * DepthRange;
        var m = Matrix4x4.Transpose(WorldToClip);
        sides = new(m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.W + m.Z, m.W - m.Z);
    }

    // The planes that bound what it sees, each facing inwards, as (normal, offset).
    private readonly (Vector4 Left, Vector4 Right, Vector4 Bottom, Vector4 Top, Vector4 Near, Vector4 Far) sides;

    public Camera Camera { get; }
    public Vector3 Position { get; }
    public Vector3 Forward { get; }
    public Sun Sun { get; }
    public Fog? Fog { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>Where highlights are seen from. An orthographic camera sees them all from far behind itself.</summary>
    public Vector3 Eye => Camera.Lens.IsOrthographic ? Position - Forward * 1000 : Position;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Whether a renderer is this camera's business, wherever it stands.</summary>
    public bool Includes(Renderer renderer) => Camera.Layers.Contains(renderer.Object.Layer) && !renderer.IsInInterface;

    /// <summary>Whether any of a box may be in the picture.</summary>
    public bool Sees(Bounds box)
    {
        if (box.IsEmpty)
            return false;
        foreach (
            var plane in (ReadOnlySpan<Vector4>)
                [sides.Left, sides.Right, sides.Bottom, sides.Top, sides.Near, sides.Far]
        )
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W < 0)
                return false;
        }
        return true;
    }
}
