using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Draws what a camera sees onto a film.</summary>
internal sealed class ScenePass(Gpu gpu, InterfacePass interfacePass) : IDisposable
{
    /// <summary>
    /// The most programs that a picture drawn under a cover puts to their first use. A software rasteriser compiles a
    /// program when it first draws with it, in milliseconds, and a scene that has just opened may need a dozen: spread
    /// over the pictures that the cover hides, they hold up none of them for long. What waits for its program is left
    /// out of the picture, which nobody sees.
    /// </summary>
    private const int NewProgramsWhileCovered = 3;

    private readonly GL gl = gpu.GL;
    private readonly SurfacePrograms programs = new(gpu);
    private readonly ShadowMap shadows = new(gpu);
    private readonly DrawOrder drawOrder = new();
    private readonly PixelTexture grain = Grain();
    private readonly StillScenery still = new();
    private Backdrop? backdrop;
    private bool isCovered;
    private int newProgramsLeft;

    // Whether the screen's picture, and the last one, left nothing out for want of its program.
    private bool isWhole = true;
    private bool wasWhole = true;
    private bool showsBackdrop;

    private enum Layer
    {
        Backdrop,
        Solid,
        Blended,
    }

    public void Draw(Camera camera, Film film)
    {
        var view = new View(camera, (float)film.Width / film.Height);
        // What a camera draws into a texture may be kept, and has to be whole.
        isCovered = Screen.IsCovered && camera.Target is null;
        newProgramsLeft = isCovered ? NewProgramsWhileCovered : int.MaxValue;
        showsBackdrop = false;
        if (camera.Target is null)
            (wasWhole, isWhole) = (isWhole, true);
        using (gpu.TimeMeshWork())
            drawOrder.Fill(view, gpu.Quality.BendsFigures);
        shadows.Update(view);
        var behind = KeepsBackdrop(view) ? UpdateBackdrop(view, film) : null;

        film.Bind();
        Clear(camera.Background);
        if (isCovered && KeepsBackdrop(view) && !showsBackdrop)
            DrawBackdropProgramsAhead(view);
        behind?.Show(view, shadows);
        DrawItems(view, Layer.Solid, shadows.Lookup);

        // Signs lie on solid things, and under steam and sparkles.
        interfacePass.DrawWorld(CanvasSpace.World, camera);
        DrawItems(view, Layer.Blended, shadows.Lookup);
        drawOrder.Clear();
    }

    public void Dispose()
    {
        backdrop?.Dispose();
        programs.Dispose();
        shadows.Dispose();
    }

    private static PixelTexture Grain()
    {
        var noise = new PixelTexture(256, 256) { Repeats = true, HasMipmaps = true };
        new Random(1).NextBytes(MemoryMarshal.AsBytes(noise.Texels.AsSpan()));
        return noise;
    }

    private bool KeepsBackdrop(in View view) => gpu.Quality.Samples == 1 && view.Camera.Target is null;

    private Backdrop? UpdateBackdrop(in View view, Film film)
    {
        still.Begin(view, film);
        foreach (var item in drawOrder)
        {
            if (CanStandInBackdrop(item, view))
                still.Consider(item);
        }
        // Drawing the backdrop draws all that is in it twice, so under a cover it waits for a picture that takes up no
        // new programs, when its members' programs are all in use. Until then its members are drawn one by one.
        if (isCovered && (!wasWhole || newProgramsLeft < NewProgramsWhileCovered))
            return null;
        showsBackdrop = true;
        if (still.Choose())
            RedrawBackdrop(view, film);
        return still.Exists ? backdrop : null;
    }

    // A picture has no normals to lift a lookup by, so whatever is in the shadow map itself would come out speckled.
    private bool CanStandInBackdrop(in DrawOrder.Item item, in View view) =>
        item
            is {
                Renderer: MeshRenderer { Overlays.Count: 0 },
                Rank.Stage: DrawOrder.Stage.Opaque,
                Material: { Texture: null, Textures.Count: 0 }
            }
        && !(item.Renderer.CastsShadows && view.Sun.ShadowBox?.Overlaps(item.Bounds) == true)
        && ProgramFor(item, view, Layer.Backdrop) is { IsAnimated: false };

    // The picture that draws the backdrop would put all its members' programs to their first use at once. Under a
    // cover each is put to use in the picture that takes it up, in one pixel of the film, which the picture draws over.
    private void DrawBackdropProgramsAhead(in View view)
    {
        gl.Scissor(0, 0, 1, 1);
        gl.Enable(EnableCap.ScissorTest);
        GpuMesh.SetDefaults(gl);
        gpu.Bind(SurfaceProgram.GrainUnit, grain);
        shadows.Bind(SurfaceProgram.ShadowUnit);
        foreach (var item in drawOrder)
        {
            if (
                !CanStandInBackdrop(item, view)
                || ProgramFor(item, view, Layer.Backdrop) is not { HasDrawn: false } program
            )
                continue;
            program.Use(view, shadows.Lookup);
            Draw(item, program);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void RedrawBackdrop(in View view, Film film)
    {
        if (backdrop?.Fits(film) != true)
        {
            backdrop?.Dispose();
            backdrop = new(gpu, film.Width, film.Height);
        }
        // With no shadow box nothing is ever in shadow, and the picture in shadow would never be shown.
        backdrop.HasShade = view.Sun.ShadowBox.HasValue;
        foreach (bool inShadow in backdrop.HasShade ? (ReadOnlySpan<bool>)[true, false] : [false])
        {
            backdrop.Bind(inShadow);
            Clear(view.Camera.Background);
            DrawItems(view, Layer.Backdrop, inShadow ? ShadowLookup.AllShadow : ShadowLookup.AllSun);
        }
    }

    private Layer LayerOf(in DrawOrder.Item item) =>
        item.Rank.Stage == DrawOrder.Stage.Blended ? Layer.Blended
        : showsBackdrop && still.Holds(item.Renderer) ? Layer.Backdrop
        : Layer.Solid;

    private void Clear(Color background)
    {
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        var premultiplied = background.Shaded(background.A);
        gl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void DrawItems(in View view, Layer layer, in ShadowLookup lookup)
    {
        GpuMesh.SetDefaults(gl);
        gpu.Bind(SurfaceProgram.GrainUnit, grain);
        shadows.Bind(SurfaceProgram.ShadowUnit);
        SurfaceProgram? inUse = null;
        foreach (var item in drawOrder)
        {
            if (LayerOf(item) != layer)
                continue;
            if (ProgramFor(item, view, layer) is not { } program)
                continue;
            if (program != inUse)
                program.Use(view, lookup);
            inUse = program;
            Draw(item, program);
        }
    }

    /// <summary>The program that draws an item, or none if it is new and this picture may take up no more.</summary>
    private SurfaceProgram? ProgramFor(in DrawOrder.Item item, in View view, Layer layer)
    {
        var (shader, features) = (item.Material.Shader, FeaturesOf(item, view, layer));
        if (!programs.Has(shader, features))
        {
            if (newProgramsLeft == 0)
            {
                isWhole = false;
                return null;
            }
            newProgramsLeft--;
        }
        return programs.For(shader, features);
    }

    private SurfaceFeatures FeaturesOf(in DrawOrder.Item item, in View view, Layer layer)
    {
        var features = item.Material.Texture switch
        {
            null => SurfaceFeatures.None,
            { IsPremultiplied: true } => SurfaceFeatures.Textured | SurfaceFeatures.Premultiplied,
            _ => SurfaceFeatures.Textured,
        };
        if (view.Fog is not null)
            features |= SurfaceFeatures.Fogged;
        if (item.Bones is not null)
            features |= SurfaceFeatures.Bent;
        if (item.Material.Finish is { Flatness: >= 1, Specular: 0, Rim: 0 })
            return item.Material.Shader is null ? features | SurfaceFeatures.Unlit : features;
        // A backdrop outlasts the places where shadows fall now.
        return item.Renderer.ReceivesShadows && (layer == Layer.Backdrop || shadows.Reaches(item.Bounds))
            ? features | SurfaceFeatures.Shadowed
            : features;
    }

    private void Draw(in DrawOrder.Item item, SurfaceProgram program)
    {
        if (!program.HasDrawn)
        {
            program.HasDrawn = true;
            gpu.FirstDraws++;
        }
        var material = item.Material;
        var meshToWorld = item.Renderer.MeshToWorld;
        gpu.Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gpu.Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        gl.DepthMask(material.Blend == Blend.Opaque);

        // A mirrored object turns its triangles inside out.
        gl.FrontFace(meshToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set(material);
        if (item.Bones is { } bones)
            gpu.Bind(bones);
        program.Place(meshToWorld);
        gpu.Draw(item.Mesh);
    }
}
