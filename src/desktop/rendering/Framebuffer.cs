using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A texture that can be drawn into. It starts out clear.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;

    public Framebuffer(GL gl, int width, int height)
    {
        this.gl = gl;
        Area = new(0, 0, width, height);
        Texture = new GpuTexture(gl, width, height);
        Handle = gl.GenFramebuffer();

        // One may be made in the middle of a pass, when a material first shows it.
        uint inUse = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, inUse);
    }

    public uint Handle { get; }
    public GpuTexture Texture { get; }
    public PixelArea Area { get; }

    /// <summary>Copies the picture back into ordinary memory, which is slow.</summary>
    public PixelTexture Read()
    {
        var picture = new PixelTexture(Area.Width, Area.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.ReadPixels(
            0,
            0,
            (uint)Area.Width,
            (uint)Area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Texels.AsSpan()
        );
        return picture;
    }

    /// <summary>Whether a camera has drawn into it yet.</summary>
    public bool IsDrawn { get; set; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture.Dispose();
    }
}
