namespace Velmora.Engine;

/// <summary>Draws the world as seen along its object's forward, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>How it projects.</summary>
    public Lens Lens = new();

    /// <summary>The newest running camera that draws to the screen, or none. It is the only one shown there.</summary>
    public static Camera? Main => Roster<Camera>.All.FindLast(static camera => camera.Target is null);

    /// <summary>The texture that it draws into, or none for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The layers that it sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What shows where there is nothing.</summary>
    public Color Background { get; set; } = Color.Hex(0xBDECE8);

    /// <summary>A light for this camera alone, which belongs to no object; with none, the current sun.</summary>
    public Sun? OwnSun { get; set; }

    /// <summary>The share of the screen or texture that it fills.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The pixels that it fills.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    /// <summary>The width of its picture over the height.</summary>
    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>A point of the world in pixels, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Rotate(point - Object.Position);
        return new(PixelRect.Center + seen.XY / UnitsPerPixel(seen.Z), seen.Z);
    }

    /// <summary>The point of the world under a pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Object.Position + Object.Rotation.Rotate(new((pixel - PixelRect.Center) * UnitsPerPixel(depth), depth));

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var near = ScreenToWorld(pixel, Lens.Near);
        return new(near, ScreenToWorld(pixel, Lens.Near + 10) - near);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<Camera>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<Camera>.All.Remove(this);

    private float UnitsPerPixel(float depth)
    {
        float halfHeight = Lens.IsOrthographic
            ? Lens.OrthographicSize
            : depth * MathF.Tan(Lens.FieldOfView * Maths.ToRadians / 2);
        return 2 * halfHeight / PixelRect.Height;
    }
}
