namespace Velmora.Engine;

/// <summary>The channels of a texture.</summary>
[Flags]
public enum Channels
{
    Red = 1,
    Green = 2,
    Blue = 4,
    Alpha = 8,
    All = Red | Green | Blue | Alpha,
}

/// <summary>Moves texels towards a colour. To erase, paint <see cref="Color.Clear"/>.</summary>
public sealed class Brush
{
    /// <summary>How far it reaches, in the world.</summary>
    public float Radius { get; set; } = 0.05f;

    /// <summary>What it paints.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The channels that it changes.</summary>
    public Channels Channels { get; set; } = Channels.All;

    /// <summary>The share of the way to its colour that one touch goes.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The share of the radius that is painted at full strength; the rest fades out.</summary>
    public float Hardness { get; set; } = 0.6f;

    /// <summary>Stretches the ball along the axes of the painted mesh.</summary>
    public Vector3 Stretch { get; set; } = Vector3.One;

    /// <summary>
    /// A colour in place of <see cref="Color"/>, for bristle marks and raised rims. It is given how far a texel lies
    /// to the side of the stroke (-1 to 1) and how far from its middle line (0 to 1).
    /// </summary>
    public Func<float, float, Color>? Pattern { get; set; }

    /// <summary>A picture whose alpha shapes the brush and whose colour tints it, laid on the surface; or none.</summary>
    public PixelTexture? Decal { get; set; }

    /// <summary>Makes another brush like this one, and gives it back.</summary>
    internal Brush CopyTo(Brush other)
    {
        (other.Radius, other.Color, other.Channels, other.Opacity) = (Radius, Color, Channels, Opacity);
        (other.Hardness, other.Stretch, other.Pattern, other.Decal) = (Hardness, Stretch, Pattern, Decal);
        return other;
    }

    /// <summary>What one touch does to a texel at an offset from its middle line, in radii.</summary>
    internal (Vector4 Color, float Strength) TouchAt(float distance, Vector2 onSurface)
    {
        var color = (Pattern?.Invoke(onSurface.X, distance) ?? Color).ToVector();
        float strength = Opacity * (distance <= Hardness ? 1 : Maths.SmoothStep(1, Hardness, distance));
        if (Decal is null)
            return (color, strength);
        var place = (onSurface + Vector2.One) / 2;
        var texel = Decal[
            Math.Clamp((int)(place.X * Decal.Width), 0, Decal.Width - 1),
            Math.Clamp((int)(place.Y * Decal.Height), 0, Decal.Height - 1)
        ]
            .ToColor();
        return (color * (texel with { A = 1 }).ToVector(), strength * texel.A);
    }
}
