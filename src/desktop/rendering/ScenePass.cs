using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Draws what a camera sees onto a film.</summary>
internal sealed class ScenePass(Gpu gpu, InterfacePass interfacePass) : IDisposable
{
    private readonly GL gl = gpu.GL;
    private readonly SurfacePrograms programs = new(gpu);
    private readonly ShadowMap shadows = new(gpu);
    private readonly DrawOrder drawOrder = new();
    private readonly PixelTexture grain = Grain();

    public void Draw(Camera camera, Film film)
    {
        var view = new View(camera, (float)film.Width / film.Height);
        long start = Stopwatch.GetTimestamp();
        drawOrder.Fill(view);
        gpu.MeshTime += Stopwatch.GetElapsedTime(start);
        shadows.Update(view);
        Begin(film, camera.Background);

        DrawItems(view, isBlended: false);

        // Signs lie on solid things, and under steam and sparkles.
        interfacePass.DrawWorld(CanvasSpace.World, camera);
        DrawItems(view, isBlended: true);
        drawOrder.Clear();
    }

    public void Dispose()
    {
        programs.Dispose();
        shadows.Dispose();
    }

    private static PixelTexture Grain()
    {
        var noise = new PixelTexture(256, 256) { Repeats = true, HasMipmaps = true };
        new Random(1).NextBytes(MemoryMarshal.AsBytes(noise.Texels.AsSpan()));
        return noise;
    }

    private void Begin(Film film, Color background)
    {
        film.Bind();
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        var premultiplied = background.Shaded(background.A);
        gl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void DrawItems(in View view, bool isBlended)
    {
        GpuMesh.SetDefaults(gl);
        gpu.Bind(SurfaceProgram.GrainUnit, grain);
        shadows.Bind(SurfaceProgram.ShadowUnit);
        SurfaceProgram? inUse = null;
        foreach (var item in drawOrder)
        {
            if (item.Rank.Stage is DrawOrder.Stage.Blended != isBlended)
                continue;
            var program = programs.For(item.Material.Shader, FeaturesOf(item, view));
            if (program != inUse)
                program.Use(view, shadows);
            inUse = program;
            Draw(item, program);
        }
    }

    private SurfaceFeatures FeaturesOf(in DrawOrder.Item item, in View view)
    {
        var features = item.Material.Texture switch
        {
            null => SurfaceFeatures.None,
            { IsPremultiplied: true } => SurfaceFeatures.Textured | SurfaceFeatures.Premultiplied,
            _ => SurfaceFeatures.Textured,
        };
        if (view.Fog is not null)
            features |= SurfaceFeatures.Fogged;
        if (item.Material.Finish is { Flatness: >= 1, Specular: 0, Rim: 0 })
            return item.Material.Shader is null ? features | SurfaceFeatures.Unlit : features;
        return item.Renderer.ReceivesShadows && shadows.Reaches(item.Bounds)
            ? features | SurfaceFeatures.Shadowed
            : features;
    }

    private void Draw(in DrawOrder.Item item, SurfaceProgram program)
    {
        var material = item.Material;
        var meshToWorld = item.Renderer.MeshToWorld;
        gpu.Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gpu.Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        gl.DepthMask(material.Blend == Blend.Opaque);

        // A mirrored object turns its triangles inside out.
        gl.FrontFace(meshToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set(material);
        program.Place(meshToWorld);
        gpu.Draw(item.Mesh);
    }
}
