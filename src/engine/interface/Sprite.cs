namespace Velmora.Engine;

/// <summary>A picture for the interface, with its size in canvas units.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>The size that it was drawn for, without the bleed.</summary>
    public Vector2 Size { get; init; } = new(Texture.Width, Texture.Height);

    /// <summary>How far in from the sides (x) and from the top and bottom (y) it keeps its shape when it is stretched.</summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the texture reaches beyond the box on every side, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>The point that it is held by, such as a fingertip, as a share of its size.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Center;

    /// <summary>The texture coordinates of a point given as a share of the size.</summary>
    internal Vector2 UvAt(Vector2 share) => (share * Size + new Vector2(Bleed)) / (Size + new Vector2(2 * Bleed));
}
