/*
 * Draws a film's finished texture into an area of the given framebuffer as a single triangle
 * without vertex buffers. The sample count picks the program once, at construction, and Draw
 * leaves blending, depth testing and culling off for whatever follows.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Puts a film's picture in its place with smooth edges: by its samples if it has them, else by a filter.</summary>
internal sealed class EdgePass(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.GL;
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even one with no inputs
    /// enabled.
    /// </summary>
    private readonly uint noVertices = gpu.GL.GenVertexArray();
    private readonly GpuProgram program = new(
        gpu.GL,
        GpuProgram.Code("cover.vert"),
        GpuProgram.Code("cover.frag"),
        gpu.Quality.Samples > 1 ? "" : "#define SMOOTH_EDGES\n"
    );

    public void Draw(Film film, uint framebuffer, PixelArea area)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        // Develop may bind framebuffers of its own, so the target is bound only after it.
        film.Develop().Bind();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("uTexel", Vector2.One / new Vector2(film.Width, film.Height));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Count(triangles: 1);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }
}
