/*
 * Draws one fixed mesh with its own small program into a film, passes that through the edge pass
 * to the window, and times the whole. The constructor makes the GPU objects once, with the
 * window's GL context and quality, so that Show can be called again and again. Hills builds the
 * mesh directly in clip space, so no camera or matrix takes part.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Velmora.Playtest;

/// <summary>
/// What this machine's rasteriser charges before the game does anything: one surface of 60,000 triangles that fills
/// the window, with one diffuse light, the game's anti-aliasing and no shadows.
/// </summary>
internal sealed class Floor : IDisposable
{
    /// <summary>
    /// 130 columns by 231 rows, with two triangles to a cell, make 60,060 triangles.
    /// </summary>
    private const int Columns = 130;
    private const int Rows = 231;

    private const string VertexCode = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        out vec3 vNormal;
        void main() { vNormal = aNormal; gl_Position = vec4(aPosition, 1.); }
        """;

    private const string FragmentCode = """
        in vec3 vNormal;
        out vec4 oPixel;
        void main() { oPixel = vec4(vec3(.9, .7, .6) * (.4 + .6 * max(dot(normalize(vNormal), vec3(-.4, .6, -.7)), 0.)), 1.); }
        """;

    private readonly GameWindow window;
    private readonly Gpu gpu;
    private readonly GpuProgram program;
    private readonly Film film;
    private readonly EdgePass edgePass;
    private readonly Mesh surface = Hills();

    public Floor(GameWindow window)
    {
        this.window = window;
        gpu = new(window.GL, window.Quality);
        program = new(gpu.GL, VertexCode, FragmentCode);
        film = new(gpu.GL, window.ScreenArea.Width, window.ScreenArea.Height, gpu.Quality.Samples);
        edgePass = new(gpu);
    }

    /// <summary>Shows it once, and says how long that took.</summary>
    public TimeSpan Show()
    {
        long start = Stopwatch.GetTimestamp();
        film.Bind();
        // The state is set anew each time, because other drawing on the same context may have
        // changed it since the last showing.
        gpu.GL.Disable(EnableCap.Blend);
        gpu.GL.Enable(EnableCap.DepthTest);
        gpu.GL.Disable(EnableCap.CullFace);
        // This must come before the clear, which leaves the depth buffer untouched while the mask
        // is off.
        gpu.GL.DepthMask(true);
        gpu.GL.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        program.Use();
        gpu.Draw(surface);
        edgePass.Draw(film, framebuffer: 0, window.ScreenArea);
        window.Present();
        // Waits until the GPU is done; otherwise the time might cover little more than queuing the
        // commands.
        gpu.GL.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        // Released in the reverse order of their making, with gpu last. The window belongs to the
        // caller and stays open.
        edgePass.Dispose();
        film.Dispose();
        program.Dispose();
        gpu.Dispose();
    }

    private static Mesh Hills()
    {
        // Both axes run from -1 to 1, the edges of clip space. The extra row and column close the
        // last cells: 131 x 232 = 30,392 points.
        Vector3[] points =
        [
            .. from row in Enumerable.Range(0, Rows + 1)
            from column in Enumerable.Range(0, Columns + 1)
            select new Vector3(2f * column / Columns - 1, 2f * row / Rows - 1, 0),
        ];
        // Corners are offsets into rows of 131 points, so the first cell uses points 0, 131, 1 and
        // 1, 131, 132.
        int[] indices =
        [
            .. from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            from corner in new[] { 0, Columns + 1, 1, 1, Columns + 1, Columns + 2 }
            select row * (Columns + 1) + column + corner,
        ];
        // The surface itself is flat; only its normals ripple, which makes the light vary across
        // it.
        return new()
        {
            Positions = points,
            Indices = indices,
            Normals = [.. points.Select(point => new Vector3(Vector2.Sin(point.XY * 9), -2).Normalized())],
        };
    }
}
