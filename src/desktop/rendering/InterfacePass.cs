/*
 * Draws interface triangles with OpenGL in two stages. Prepare refills the draw list and uploads
 * its vertices and indices, and DrawWorld and DrawScreen then walk the same batches, each drawing
 * those of its own space. Prepare therefore has to come first in a picture, since the batches
 * index into the buffers it filled. Shader programs are built when a batch first needs them and
 * kept until Dispose.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Draws the canvases from one buffer, a call for each run of triangles that share a texture.</summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private const int PictureUnit = 0;
    private const int MaskUnit = 1;

    /// <summary>Leans towards the larger of two mipmaps, which keeps sprites crisp at sizes between them.</summary>
    private const float MipmapBias = -0.25f;

    /// <summary>
    /// Maps x from 0 to Screen.Width onto -1 to 1, and y likewise: half the width gives 2 / Width *
    /// Width / 2 - 1 = 0. Depth is flattened to 0.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly Dictionary<(string Source, bool IsMasked), GpuProgram> programs = [];
    /// <summary>
    /// Stands in for the mask of a style that has a mask mode but no mask texture.
    /// </summary>
    private readonly PixelTexture solid = new(1, 1) { [0, 0] = new(255, 255, 255, 255) };
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint oneMipmapSampler;

    public InterfacePass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.GL);
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Must match the field order of DrawVertex: the offsets come to 0, 12, 28 and 44 bytes.
        // The loop adds an attribute's size before it moves on to the next.
        ReadOnlySpan<int> floatsPerAttribute = [3, 4, 4, 2];
        for (int i = 0, offset = 0; i < floatsPerAttribute.Length; offset += floatsPerAttribute[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer(
                (uint)i,
                floatsPerAttribute[i],
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(DrawVertex),
                (void*)offset
            );
        }

        // Blending two mipmaps would blur sprites, and doubles what a software rasteriser reads.
        oneMipmapSampler = gl.GenSampler();
        gl.SamplerParameter(oneMipmapSampler, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.SamplerParameter(oneMipmapSampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(oneMipmapSampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        // A level of 1.6 becomes 1.35, so the nearest mipmap is 1 and not 2.
        gl.SamplerParameter(oneMipmapSampler, SamplerParameterF.LodBias, MipmapBias);
    }

    /// <summary>Gathers this picture's triangles.</summary>
    public void Prepare()
    {
        list.Refill();
        // The index buffer's binding belongs to the vertex array, so without this the indices
        // would go into whichever array was bound last.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the canvases that stand in the scene. Only the screen's camera sees them.</summary>
    public void DrawWorld(CanvasSpace space, Camera camera)
    {
        if (camera.Target is null)
            Draw(space, new View(camera, camera.Aspect).WorldToClip);
    }

    public void DrawScreen() => Draw(CanvasSpace.Screen, ScreenToClip);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        gl.DeleteSampler(oneMipmapSampler);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(vertexArray);
    }

    private void Draw(CanvasSpace space, in Matrix4x4 toClip)
    {
        gl.BindVertexArray(vertexArray);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha. With depth writes off, the order of
        // the batches decides what lies on top.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gpu.Switch(EnableCap.DepthTest, space == CanvasSpace.World);

        // Starts empty in each call, so a program kept from another space gets this call's matrix
        // before it draws.
        GpuProgram? inUse = null;
        foreach (var (style, firstIndex, indexCount) in list.Batches)
        {
            // Skipping empty runs here also saves building a program for them.
            if (style.Space != space || indexCount == 0)
                continue;
            var program = ProgramFor(style);
            if (program != inUse)
            {
                (inUse = program).Use();
                program.Set("uToClip", toClip);
            }
            Bind(style, program);
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)indexCount,
                DrawElementsType.UnsignedInt,
                (void*)(firstIndex * sizeof(int))
            );
            gpu.Count(indexCount / 3);
        }
        // A sampler overrides the settings of any texture on its unit, so one left bound would
        // change what is drawn next.
        gl.BindSampler(PictureUnit, 0);
    }

    private void Bind(in DrawStyle style, GpuProgram program)
    {
        if (style.Texture is { } picture)
        {
            gpu.Bind(PictureUnit, picture);
            // The sampler clamps at the edges, which would stop a repeating texture from
            // repeating. With 0 the texture's own settings hold.
            gl.BindSampler(
                PictureUnit,
                picture is PixelTexture { HasMipmaps: true, Repeats: false } ? oneMipmapSampler : 0
            );
        }
        if (style.MaskMode == MaskMode.None)
            return;
        gpu.Bind(MaskUnit, style.MaskTexture ?? solid);
        program.Set("uMask", MaskUnit);
        program.Set("uMaskInversion", style.MaskMode == MaskMode.Outside ? 1f : 0f);
    }

    private GpuProgram ProgramFor(in DrawStyle style)
    {
        // The order matters: text stays TEXT whether or not it has a texture.
        string source = style switch
        {
            { IsText: true } => "TEXT",
            { Texture: null } => "FLAT",
            { Texture.IsPremultiplied: true } => "PREMULTIPLIED",
            _ => "STRAIGHT",
        };
        bool isMasked = style.MaskMode != MaskMode.None;
        if (programs.TryGetValue((source, isMasked), out var program))
            return program;
        // The invariant culture keeps the decimal point that GLSL needs: 0.5 is written 0.500,
        // never 0,500.
        string defines = FormattableString.Invariant(
            $"#define {source}\n#define DEPTH_PER_UV {DrawList.TextSlope:F3}\n{(isMasked ? "#define MASKED\n" : "")}"
        );
        return programs[(source, isMasked)] = new(
            gl,
            GpuProgram.Code("interface.vert"),
            GpuProgram.Code("interface.frag"),
            defines
        );
    }
}
