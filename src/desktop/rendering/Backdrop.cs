using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>
/// Still scenery kept as a picture, which a software rasteriser shows far faster than it draws the triangles. There are
/// two, one in the sun and one in shadow, so that the shadows of what moves can still fall on it. Under a sun that casts
/// no shadows only the one in the sun is drawn, and it is shown as it is.
/// </summary>
internal sealed unsafe class Backdrop : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly GpuProgram program;
    private readonly GpuProgram sunOnly;
    private readonly Framebuffer sunlit;
    private readonly Framebuffer shaded;
    private readonly uint depth;
    private readonly uint noVertices;

    public Backdrop(Gpu gpu, int width, int height)
    {
        (this.gpu, gl) = (gpu, gpu.GL);
        string shadowCode = GpuProgram.Code("shadow.glsl");
        program = new(
            gl,
            GpuProgram.Code("cover.vert"),
            shadowCode + GpuProgram.Code("backdrop.frag"),
            ShadowMap.Defines(gpu.Quality)
        );
        sunOnly = new(gl, GpuProgram.Code("cover.vert"), GpuProgram.Code("backdrop.frag"), "#define SUN_ONLY\n");
        (sunlit, shaded, depth, noVertices) = (
            new(gl, width, height),
            new(gl, width, height),
            gl.GenTexture(),
            gl.GenVertexArray()
        );

        // The film's depth format: a software rasteriser compiles a program for each format that it draws into.
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        foreach (var side in (ReadOnlySpan<Framebuffer>)[sunlit, shaded])
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, side.Handle);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                TextureTarget.Texture2D,
                depth,
                0
            );
        }
    }

    public bool Fits(Film film) => sunlit.Area.Width == film.Width && sunlit.Area.Height == film.Height;

    /// <summary>Whether its picture in shadow is drawn too, and shown where shadows fall.</summary>
    public bool HasShade { get; set; }

    /// <summary>Makes one of its two pictures the one that is drawn into.</summary>
    public void Bind(bool inShadow)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (inShadow ? shaded : sunlit).Handle);
        gl.Viewport(0, 0, (uint)sunlit.Area.Width, (uint)sunlit.Area.Height);
    }

    /// <summary>Lays it, with its depth, under what has been drawn.</summary>
    public void Show(in View view, ShadowMap shadows)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        sunlit.Texture.Bind();
        gl.ActiveTexture(TextureUnit.Texture1);
        shaded.Texture.Bind();
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        shadows.Bind(3);

        if (HasShade)
        {
            Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
            program.Use();
            program.Set("uShaded", 1);
            program.Set("uShadowMap", 3);
            program.Set("uClipToShadow", clipToWorld * shadows.Lookup.WorldToMap);
            program.Set("uShadowBlur", shadows.Lookup.Blur);
        }
        var shown = HasShade ? program : sunOnly;
        shown.Use();
        shown.Set("uSunlit", 0);
        shown.Set("uDepth", 2);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Count(triangles: 1);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        gl.DeleteTexture(depth);
        shaded.Dispose();
        sunlit.Dispose();
        sunOnly.Dispose();
        program.Dispose();
    }
}
