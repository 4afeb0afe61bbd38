using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A colour texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private bool isFilled;

    public GpuTexture(GL gl, int width, int height, bool repeats = false, bool hasMipmaps = false)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        Set(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public uint Handle { get; }

    /// <summary>Binds it to the active unit.</summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Binds it to the active unit and sends the texels that have changed.</summary>
    public void Bind(PixelTexture source)
    {
        Bind();
        var whole = new Rect(0, 0, source.Width, source.Height);
        var changed = source.TakeChanges();
        if ((isFilled ? changed : whole) is not { } area)
            return;
        isFilled = true;

        var min = Vector2.Max(Vector2.Truncate(area.Min), whole.Min);
        var size = Vector2.Min(Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity), whole.Max) - min;
        if (size.X <= 0 || size.Y <= 0)
            return;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, source.Width);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            (int)min.X,
            (int)min.Y,
            (uint)size.X,
            (uint)size.Y,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            in source[(int)min.X, (int)min.Y]
        );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (source.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
