using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Velmora.Engine.Texture;

namespace Velmora.Desktop;

/// <summary>What every pass shares: the context, and the card's copies of the game's meshes and textures.</summary>
internal sealed class Gpu : IDisposable
{
    private const int PicturesPerSweep = 60;
    private const int IdleSweeps = 10;

    // Letting go of this much at once means that a scene has gone, and its memory is worth giving back.
    private const long BytesWorthGivingBack = 32 << 20;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<PixelTexture, GpuTexture> textures;
    private readonly GpuCache<RenderTexture, Framebuffer> renderTextures;
    private readonly GpuCache<Armature, GpuBones> bones;
    private long pictures;
    private Scene? newestScene;

    public Gpu(GL gl, Quality quality)
    {
        (GL, Quality) = (gl, quality);
        meshes = new(_ => new(gl), IdleSweeps);
        bones = new(_ => new(gl), IdleSweeps);
        textures = new(
            source => new(gl, source.Width, source.Height, source.Repeats, source.HasMipmaps),
            IdleSweeps,
            isHeldAlone: source => !source.HasTexels,
            handBack: (source, copy) => source.TakeBackTexels(copy.Read(source.Width, source.Height))
        );

        // What a camera drew exists nowhere else, so it stays for as long as the game holds the texture.
        renderTextures = new(source => new(gl, source.Width, source.Height), idleSweeps: int.MaxValue);
    }

    public GL GL { get; }
    public Quality Quality { get; }
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    /// <summary>The surface programs that the picture drew with for the first time.</summary>
    public int FirstDraws { get; set; }

    public TimeSpan MeshTime { get; private set; }
    public TimeSpan MeshCpuTime { get; private set; }
    public int Copies => meshes.Count + textures.Count + renderTextures.Count;

    /// <summary>How often the copies have been swept, so that what else lies unused can go at the same pace.</summary>
    public long Sweeps { get; private set; }

    /// <summary>What the copies take of the card's memory; with a software rasteriser, of ordinary memory.</summary>
    public long CopyBytes =>
        meshes.Copies.Sum(mesh => mesh.Bytes)
        + textures.Copies.Sum(texture => texture.Bytes)
        + renderTextures.Copies.Sum(framebuffer => framebuffer.Texture.Bytes);

    /// <summary>
    /// Times what a picture asks of the game's own meshes before it draws them: the posing and bending of figures and
    /// their boxes. It is added to the picture's <see cref="MeshTime"/> and <see cref="MeshCpuTime"/> when disposed.
    /// </summary>
    public MeshWork TimeMeshWork() => new(this);

    internal void AddMeshWork(TimeSpan time, TimeSpan cpuTime) =>
        (MeshTime, MeshCpuTime) = (MeshTime + time, MeshCpuTime + cpuTime);

    public void BeginPicture()
    {
        (Triangles, DrawCalls, FirstDraws, MeshTime, MeshCpuTime) = (0, 0, 0, TimeSpan.Zero, TimeSpan.Zero);
        GiveBackWhatABuildFreed();
        if (++pictures % PicturesPerSweep != 0)
            return;
        Sweeps++;
        long held = CopyBytes;
        meshes.Sweep();
        bones.Sweep();
        textures.Sweep();
        renderTextures.Sweep();
        if (held - CopyBytes >= BytesWorthGivingBack)
            NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>
    /// A scene is built on a worker, whose heap keeps what the building freed, tens of MB; a new scene in the list
    /// means that a build has ended.
    /// </summary>
    private void GiveBackWhatABuildFreed()
    {
        var newest = Scenes.Loaded.Count > 0 ? Scenes.Loaded[^1] : null;
        if (newest == newestScene)
            return;
        newestScene = newest;
        if (newest is not null)
            NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>Draws a mesh with the program in use.</summary>
    public void Draw(Mesh mesh)
    {
        long start = DrawCosts.Start();
        meshes[mesh].Draw(mesh);
        DrawCosts.DrawCalled(start);
        Count(mesh.TriangleCount);
    }

    /// <summary>Gives the shaders an armature's moves to bend the meshes drawn next by.</summary>
    public void Bind(Armature armature) => bones[armature].Bind(armature);

    /// <summary>Draws a mesh with fewer triangles, for its shadow.</summary>
    public void DrawSilhouette(Mesh mesh, float cellShare) => Count(meshes[mesh].DrawSilhouette(mesh, cellShare));

    /// <summary>Counts a draw call that a pass made by itself.</summary>
    public void Count(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }

    /// <summary>Binds a texture to a unit, up to date.</summary>
    public void Bind(int unit, Texture texture)
    {
        GL.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is PixelTexture pixels)
        {
            long start = DrawCosts.Start();
            textures[pixels].Bind(pixels);
            DrawCosts.TexelsSent(start);
            // The card's copy is the only one needed from now on.
            if (pixels.IsFixed && pixels.HasTexels)
                pixels.LetGoOfTexels();
        }
        else
            FramebufferOf((RenderTexture)texture).Texture.Bind();
    }

    /// <summary>The texels of a texture, read back from the card if it holds them alone.</summary>
    public Texel[] TexelsOf(PixelTexture texture) =>
        texture.HasTexels || !textures.TryGet(texture, out var copy)
            ? texture.Texels
            : copy.Read(texture.Width, texture.Height);

    public Framebuffer FramebufferOf(RenderTexture texture) => renderTextures[texture];

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            GL.Enable(feature);
        else
            GL.Disable(feature);
    }

    public void Dispose()
    {
        meshes.Dispose();
        bones.Dispose();
        textures.Dispose();
        renderTextures.Dispose();
    }
}

internal readonly ref struct MeshWork(Gpu gpu)
{
    private readonly long start = Stopwatch.GetTimestamp();
    private readonly TimeSpan cpuStart = ThreadClock.Now;

    public void Dispose() => gpu.AddMeshWork(Stopwatch.GetElapsedTime(start), ThreadClock.Now - cpuStart);
}
