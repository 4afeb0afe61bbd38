using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Draws the running world: cameras with textures first, then the screen's camera, then the interface.</summary>
public sealed class PictureRenderer : IDisposable
{
    private const int KeptFilms = 4;

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly ScenePass scenePass;
    private readonly EdgePass edgePass;
    private readonly InterfacePass interfacePass;
    private readonly List<Film> films = [];

    internal PictureRenderer(GL gl, Quality quality)
    {
        this.gl = gl;
        gpu = new(gl, quality);
        interfacePass = new(gpu);
        scenePass = new(gpu, interfacePass);
        edgePass = new(gpu);
    }

    /// <summary>The triangles of the last picture, shadows included.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>The draw calls of the last picture.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>
    /// The surface programs that the last picture drew with for the first time, which is where a software rasteriser
    /// compiles them.
    /// </summary>
    public int FirstDraws => gpu.FirstDraws;

    /// <summary>
    /// How long the last picture spent gathering what its cameras and the sun's shadow see, which is when figures are
    /// posed, and bent unless the card bends them.
    /// </summary>
    public TimeSpan MeshTime => gpu.MeshTime;

    /// <summary>The same, in processor time of the thread that draws.</summary>
    public TimeSpan MeshCpuTime => gpu.MeshCpuTime;

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int GpuCopies => gpu.Copies;

    /// <summary>What those copies take of the card's memory.</summary>
    public long GpuCopyBytes => gpu.CopyBytes;

    /// <summary>How often the card's copies have been swept, letting go of those whose originals have gone.</summary>
    public long Sweeps => gpu.Sweeps;

    /// <summary>How many shader programs are linked, each with the code compiled for it.</summary>
    public static int Programs => GpuProgram.Linked;

    /// <summary>The texels of a texture, even one that the card holds alone.</summary>
    public Texel[] TexelsOf(PixelTexture texture) => gpu.TexelsOf(texture);

    /// <summary>Draws a picture of any size into ordinary memory.</summary>
    public PixelTexture Capture(int width, int height)
    {
        using var framebuffer = new Framebuffer(gl, width, height);
        Draw(framebuffer.Handle, framebuffer.Area);
        return framebuffer.Read();
    }

    public void Dispose()
    {
        films.ForEach(film => film.Dispose());
        interfacePass.Dispose();
        edgePass.Dispose();
        scenePass.Dispose();
        gpu.Dispose();
    }

    /// <summary>Draws the game's screen into an area of a framebuffer, and black around it.</summary>
    internal void Draw(uint framebuffer, PixelArea screen)
    {
        gpu.BeginPicture();
        long gathering = DrawCosts.Start();
        interfacePass.Prepare();
        DrawCosts.InterfaceGathered(gathering);
        foreach (var camera in Roster<Camera>.All)
        {
            if (camera.Target is not { } texture)
                continue;
            var target = gpu.FramebufferOf(texture);
            if (!texture.IsStill || !target.IsDrawn)
            {
                long start = DrawCosts.Start();
                Draw(camera, target.Handle, target.Area);
                DrawCosts.TargetDrawn(start);
            }
            target.IsDrawn = true;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (Camera.Main is { } main)
            Draw(main, framebuffer, screen);

        // The interface goes on last, so that smoothing the edges never softens its text.
        gl.Viewport(screen.X, screen.Y, (uint)screen.Width, (uint)screen.Height);
        interfacePass.DrawScreen();
    }

    private void Draw(Camera camera, uint framebuffer, PixelArea whole)
    {
        var area = whole.Share(camera.Viewport);
        var film = FilmOfSize(area.Width, area.Height);
        scenePass.Draw(camera, film);
        edgePass.Draw(film, framebuffer, area);
        interfacePass.DrawWorld(CanvasSpace.OverWorld, camera);
    }

    private Film FilmOfSize(int width, int height)
    {
        foreach (var film in films)
        {
            if (film.Width == width && film.Height == height)
                return film;
        }
        if (films.Count == KeptFilms)
        {
            films[0].Dispose();
            films.RemoveAt(0);
        }
        films.Add(new(gl, width, height, gpu.Quality.Samples));
        return films[^1];
    }
}
