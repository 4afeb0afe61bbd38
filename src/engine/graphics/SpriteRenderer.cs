using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>A sprite that stands in the scene, centred on its object and unlit.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Mesh Quad = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>A renderer with a material of its own.</summary>
    [SetsRequiredMembers]
    public SpriteRenderer(Sprite? sprite = null)
    {
        Material = new()
        {
            Finish = Finish.Unlit,
            Blend = Blend.Alpha,
            IsTwoSided = true,
        };
        (Sprite, CastsShadows, ReceivesShadows) = (sprite, false, false);
    }

    /// <summary>What it shows, or nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set => (field, Material.Texture) = (value, value?.Texture);
    }

    /// <summary>Its tint.</summary>
    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>How wide it is in its object's space. The height follows from the sprite.</summary>
    public float Width { get; set; } = 1;

    /// <summary>Whether it keeps turning to the main camera.</summary>
    public bool FacesCamera { get; set; }

    /// <inheritdoc />
    public override Bounds Bounds => Quad.Bounds.Transformed(MeshToWorld);

    /// <inheritdoc />
    public override Matrix4x4 MeshToWorld =>
        Matrix4x4.CreateScale(
            new Vector3(
                Sprite is null ? Vector2.One : (Sprite.Size + new Vector2(2 * Sprite.Bleed)) * Width / Sprite.Size.X,
                1
            )
        ) * Object.LocalToWorld;

    /// <inheritdoc />
    public override Mesh? MeshFor(Camera camera) => Sprite is null ? null : Quad;

    /// <inheritdoc />
    protected internal override void OnEffects()
    {
        if (FacesCamera && Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }
}
