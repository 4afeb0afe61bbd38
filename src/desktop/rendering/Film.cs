/*
 * Holds the surfaces that a camera draws on and turns them into one ordinary texture. With more
 * than one sample, drawing goes to a multisampled framebuffer, and Develop resolves its colour
 * into the plain one; otherwise drawing goes straight to the plain one. Bind comes before drawing,
 * and Develop after it.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>What a camera draws on before its edges are smoothed: colour and depth, multisampled or not.</summary>
internal sealed class Film : IDisposable
{
    private readonly GL gl;
    private readonly Framebuffer plain;
    private readonly uint? multisampled;
    /// <summary>
    /// Kept only so that Dispose can delete them: a depth buffer, and before it a colour buffer if
    /// the film is multisampled.
    /// </summary>
    private readonly List<uint> renderbuffers = [];

    public Film(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        plain = new Framebuffer(gl, width, height);
        multisampled = samples > 1 ? gl.GenFramebuffer() : null;
        // Attach works on whichever framebuffer is bound, so this one must be bound first. It
        // stays bound when the constructor ends.
        Bind();
        if (multisampled is not null)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        // Zero samples give ordinary storage, to match the single-sampled texture of the plain
        // framebuffer. Attachments whose sample counts differ would leave the framebuffer
        // incomplete.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples > 1 ? samples : 0);
    }

    public int Width => plain.Area.Width;
    public int Height => plain.Area.Height;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled ?? plain.Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>The finished picture, with one sample to a pixel.</summary>
    public GpuTexture Develop()
    {
        // A multisampled film leaves its two framebuffers bound for reading and drawing, so the
        // caller must bind its own target afterwards. Without samples nothing is copied or bound.
        if (multisampled is { } source)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, plain.Handle);
            gl.BlitFramebuffer(
                0,
                0,
                Width,
                Height,
                0,
                0,
                Width,
                Height,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
        }
        return plain.Texture;
    }

    public void Dispose()
    {
        if (multisampled is { } framebuffer)
            gl.DeleteFramebuffer(framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        plain.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
