using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>An armature's bone moves on the graphics card, where the vertex shaders bend its meshes by them.</summary>
internal sealed unsafe class GpuBones : IDisposable
{
    /// <summary>The most bones that an armature may have for the card to bend its meshes.</summary>
    public const int Most = 128;

    /// <summary>Where the shaders find the moves of the armature in use.</summary>
    public const uint Binding = 0;

    /// <summary>The name of the shaders' block of moves.</summary>
    public const string Block = "Bones";

    private readonly GL gl;
    private readonly uint buffer;
    private int version = -1;

    public GpuBones(GL gl)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);

        // As large as the shaders' block, whatever the armature, since a shorter one may not be read at all.
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(Most * sizeof(BoneMove)), null, BufferUsageARB.StreamDraw);
    }

    /// <summary>What a shader that bends meshes must be told.</summary>
    public static string Defines => $"#define MOST_BONES {Most}\n";

    /// <summary>
    /// What the card draws for a renderer: a skinned one's mesh unbent with its armature, if the card bends figures, and
    /// any other's as it is.
    /// </summary>
    public static (Mesh? Mesh, Armature? Bones) MeshOf(Renderer renderer, Camera camera, bool bendsFigures) =>
        Unbent(renderer, bendsFigures, shadow: false) ?? (renderer.MeshFor(camera), null);

    /// <summary>The same for the mesh that casts its shadow.</summary>
    public static (Mesh? Mesh, Armature? Bones) ShadowMeshOf(Renderer renderer, Camera camera, bool bendsFigures) =>
        Unbent(renderer, bendsFigures, shadow: true) ?? (renderer.ShadowMeshFor(camera), null);

    private static (Mesh?, Armature?)? Unbent(Renderer renderer, bool bendsFigures, bool shadow) =>
        bendsFigures
        && renderer is SkinnedRenderer skinned
        && (shadow ? skinned.UnbentShadow : skinned.Unbent) is var (mesh, armature)
        && armature.Bones.Count <= Most
            ? (mesh, armature)
            : null;

    /// <summary>Brings the moves up to date and puts them where the shaders read them.</summary>
    public void Bind(Armature armature)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, buffer);
        if (version == armature.Version)
            return;
        version = armature.Version;
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, armature.Moves);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
