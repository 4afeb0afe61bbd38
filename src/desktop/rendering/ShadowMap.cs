using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>The depth of the shadow box as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far the map reaches behind the box, in box depths, for the shadows that fall out of it.</summary>
    private const float DepthReach = 4;
    private const int SizeStep = 32;

    /// <summary>The finest detail, in metres, that a dense mesh keeps in a cheap shadow.</summary>
    private const float SilhouetteCell = 0.028f;
    private const int DenseTriangles = 1000;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly GpuProgram program;
    private GpuProgram? bentProgram;
    private readonly uint texture;
    private readonly uint framebuffer;
    private readonly List<Caster> casters = [];
    private readonly List<Caster> drawn = [];
    private readonly ConditionalWeakTable<Mesh, StrongBox<float>> firstCellShares = [];
    private Matrix4x4 worldToClip;
    private Bounds shaded;
    private ShadowLookup fitted;
    private int size;

    private static string VertexCode => GpuProgram.Code("bend.glsl") + GpuProgram.Code("depth.vert");

    // Only a graphics card bends figures itself, so a software rasteriser never links this one.
    private GpuProgram BentProgram
    {
        get
        {
            if (bentProgram is null)
            {
                bentProgram = new(gl, VertexCode, GpuProgram.Code("depth.frag"), "#define BENT\n" + GpuBones.Defines);
                bentProgram.Bind(GpuBones.Block, GpuBones.Binding);
            }
            return bentProgram;
        }
    }

    public ShadowMap(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.GL);
        program = new(gl, VertexCode, GpuProgram.Code("depth.frag"));
        texture = gl.GenTexture();
        Resize(SizeStep);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    /// <summary>How to read it in this picture.</summary>
    public ShadowLookup Lookup => shaded.IsEmpty ? ShadowLookup.AllSun : fitted;

    /// <summary>What a shader that reads it must be told.</summary>
    public static string Defines(Quality quality) => $"#define SHADOW_TAPS {quality.ShadowTaps}\n";

    /// <summary>Whether a shadow may fall on anything in a box.</summary>
    public bool Reaches(Bounds box) => !shaded.IsEmpty && shaded.Overlaps(box.Transformed(worldToClip));

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes the map right for a view, drawing it only if something in it has moved.</summary>
    public void Update(in View view)
    {
        shaded = Bounds.Empty;
        if (view.Sun.ShadowBox is not { IsEmpty: false } box)
            return;
        Fit(view.Sun, box);
        // Gathering poses the figures that only the shadow sees, and bends the meshes that they cast with.
        using (gpu.TimeMeshWork())
            Gather(view, box);
        if (casters.Count > 0 && !CollectionsMarshal.AsSpan(casters).SequenceEqual(CollectionsMarshal.AsSpan(drawn)))
            Draw();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        program.Dispose();
        bentProgram?.Dispose();
    }

    private void Fit(Sun sun, Bounds box)
    {
        var toSun = sun.Towards.Normalized();
        var worldToSun = Matrix4x4.CreateLookToLeftHanded(
            box.Center,
            -toSun,
            MathF.Abs(toSun.Y) > 0.99f ? Vector3.Forward : Vector3.Up
        );
        var seen = box.Transformed(worldToSun).Padded(sun.ShadowSoftness);
        float width = MathF.Max(seen.Size.X, seen.Size.Y);
        float depth = seen.Size.Z * DepthReach;
        worldToClip =
            worldToSun
            * Matrix4x4.CreateTranslation(0, 0, -seen.Min.Z - depth / 2)
            * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / depth);

        // A few taps show as bands unless they lie close together in texels, so soft shadows get a small map.
        float texel = sun.ShadowSoftness / MathF.Sqrt(2 * gpu.Quality.ShadowTaps);
        Resize((int)MathF.Min(MathF.Ceiling(width / texel / SizeStep) * SizeStep, gpu.Quality.ShadowMapSize));
        float blur = MathF.Max(sun.ShadowSoftness, width / size);
        var worldToMap =
            Matrix4x4.CreateTranslation(toSun * blur)
            * worldToClip
            * Matrix4x4.CreateScale(0.5f)
            * Matrix4x4.CreateTranslation(new(0.5f));
        fitted = new(worldToMap, blur / width, Lift: blur);
    }

    private void Resize(int texels)
    {
        if (size == texels)
            return;
        size = texels;
        drawn.Clear();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
    }

    private void Gather(in View view, Bounds box)
    {
        casters.Clear();
        foreach (var animator in Roster<Animator>.All)
        {
            if (animator.DueReach is { } reach && reach.Overlaps(box))
                animator.PoseIfDue();
        }
        foreach (var renderer in Roster<Renderer>.All)
        {
            if (
                renderer is not { CastsShadows: true, Material.Blend: Blend.Opaque }
                || renderer is SkinnedRenderer { Armature.IsPoseDue: true }
                || !view.Includes(renderer)
            )
                continue;
            var bounds = renderer.Bounds;
            if (
                !bounds.Overlaps(box)
                || GpuBones.ShadowMeshOf(renderer, view.Camera, gpu.Quality.BendsFigures)
                    is not
                    ({ IndexCount: > 0 } mesh, var bones)
            )
                continue;
            casters.Add(
                new(
                    mesh,
                    mesh.ShapeVersion,
                    bones,
                    bones?.Version ?? 0,
                    renderer.MeshToWorld * worldToClip,
                    CellShareFor(mesh, bones is null ? null : renderer, view.Camera)
                )
            );
            shaded = shaded.Including(bounds.Transformed(worldToClip).Padded(2 * fitted.Blur));
        }
        shaded = shaded with { Max = shaded.Max with { Z = 1 } };
    }

    // By the mesh's own size, since its object may just be growing from nothing. A mesh that the card bends is measured
    // as the processor bends it, in the pose that it is first cast in, which is when its silhouette is cut.
    private float? CellShareFor(Mesh mesh, Renderer? bent, Camera camera)
    {
        if (gpu.Quality.Samples != 1 || mesh.TriangleCount <= DenseTriangles)
            return null;
        if (bent is null)
            return SilhouetteCell / mesh.Bounds.Size.Length();
        if (!firstCellShares.TryGetValue(mesh, out var share))
            firstCellShares.Add(mesh, share = new(SilhouetteCell / bent.ShadowMeshFor(camera)!.Bounds.Size.Length()));
        return share.Value;
    }

    private void Draw()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Scissor(1, 1, (uint)size - 2, (uint)size - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.CullFace);
        GpuProgram? inUse = null;
        foreach (var caster in casters)
        {
            var casting = caster.Bones is null ? program : BentProgram;
            if (casting != inUse)
                casting.Use();
            inUse = casting;
            casting.Set("uMeshToClip", caster.MeshToClip);
            if (caster.Bones is { } bones)
                gpu.Bind(bones);
            if (caster.CellShare is { } cellShare)
                gpu.DrawSilhouette(caster.Mesh, cellShare);
            else
                gpu.Draw(caster.Mesh);
        }
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.ScissorTest);
        drawn.Clear();
        drawn.AddRange(casters);
    }

    private readonly record struct Caster(
        Mesh Mesh,
        int ShapeVersion,
        Armature? Bones,
        int Pose,
        Matrix4x4 MeshToClip,
        float? CellShare
    );
}
