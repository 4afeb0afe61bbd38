namespace Velmora.Engine;

/// <summary>What an element inherits from those above it while it is drawn.</summary>
internal struct Pen()
{
    public Matrix4x4 LocalToWorld = Matrix4x4.Identity;

    /// <summary>Squeezes a pressed button, in the world.</summary>
    public Matrix4x4 Squeeze = Matrix4x4.Identity;
    public Color Tint = Color.White;
    public float Greyness;
    public MaskMode MaskMode;
    public Texture? MaskTexture;
    public Matrix4x4 WorldToMask;
}
