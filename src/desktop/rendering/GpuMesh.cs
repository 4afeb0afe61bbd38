/*
 * Keeps a mesh's vertex channels and indices in buffers tied together by one vertex array. Draw
 * and DrawSilhouette both go through Update, which compares the mesh's version numbers with those
 * last sent and uploads only what changed. The silhouette has its own index buffer over the same
 * vertices, built when it is first drawn.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A mesh on the graphics card, one buffer to a channel, so that skinning sends only what moved.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint indices;
    private readonly uint silhouetteIndices;
    private readonly uint[] buffers = new uint[Enum.GetValues<Channel>().Length];
    /// <summary>
    /// Sizes last sent for each channel, summed by Bytes; a channel never sent stays at zero.
    /// </summary>
    private readonly long[] bufferBytes = new long[Enum.GetValues<Channel>().Length];
    private long indexBytes;
    /// <summary>
    /// Versions last sent. They start at -1 so that a mesh at version 0 still counts as changed and
    /// is sent in full the first time.
    /// </summary>
    private int shapeVersion = -1;
    private int detailVersion = -1;
    private int silhouetteVersion = -1;
    private int silhouetteCount;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        (indices, silhouetteIndices) = (gl.GenBuffer(), gl.GenBuffer());
        gl.GenBuffers(buffers);
    }

    /// <summary>In the order of the vertex shader's inputs.</summary>
    private enum Channel : uint
    {
        Position,
        Normal,
        Color,
        Shade,
        Rest,
        Uv,

        // Its bones, and the two inputs after it, their weights and the roundness, from one buffer.
        Influences,
    }

    /// <summary>Sets what the shader reads for the channels that a mesh lacks.</summary>
    public static void SetDefaults(GL gl)
    {
        // These values belong to the context and not to a vertex array, and are read wherever a
        // channel's array is not enabled. Rest has none here because Update feeds it from the
        // positions when a mesh lacks it.
        gl.VertexAttrib3((uint)Channel.Normal, 0f, 1f, 0f);
        gl.VertexAttrib4((uint)Channel.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib2((uint)Channel.Shade, 1f, 1f);
        gl.VertexAttrib2((uint)Channel.Uv, 0f, 0f);
    }

    /// <summary>What it takes of the card's memory.</summary>
    public long Bytes => bufferBytes.Sum() + indexBytes;

    /// <summary>Brings the copy up to date and draws it.</summary>
    public void Draw(Mesh mesh)
    {
        Update(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws its <see cref="Silhouette"/>, and says how many triangles that has.</summary>
    public int DrawSilhouette(Mesh mesh, float cellShare)
    {
        Update(mesh);
        // The index buffer binding is part of the vertex array, so this replaces the full indices
        // until they are bound again below.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, silhouetteIndices);
        // Built again only when the detail version changes, so bending a figure, which changes its
        // shape alone, keeps the same triangles.
        if (silhouetteVersion != mesh.DetailVersion)
        {
            int[] fewer = Silhouette.Of(mesh, cellShare);
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, fewer, BufferUsageARB.StaticDraw);
            (silhouetteVersion, silhouetteCount) = (mesh.DetailVersion, fewer.Length);
            indexBytes = (long)(mesh.IndexCount + silhouetteCount) * sizeof(int);
        }
        gl.DrawElements(PrimitiveType.Triangles, (uint)silhouetteCount, DrawElementsType.UnsignedInt, null);
        // Update binds the full indices only when the detail changed, so without this the next
        // Draw would read the silhouette's indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // Three indices make a triangle, so 36 of them count as 12.
        return silhouetteCount / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(silhouetteIndices);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffers(buffers);
    }

    /// <summary>
    /// Leaves the vertex array bound, which the draw calls after it rely on. A change of shape
    /// alone sends positions and normals; colours, shade, texture coordinates, rest positions,
    /// influences and indices wait for a new detail version.
    /// </summary>
    private void Update(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        // A mesh still at shape version 0 is hinted as unchanging; one that has moved on is
        // expected to be sent again often.
        var usage = mesh.ShapeVersion == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        if (shapeVersion != mesh.ShapeVersion)
        {
            Send(Channel.Position, mesh.Positions, mesh.VertexCount, usage);
            Send(Channel.Normal, mesh.Normals, mesh.VertexCount, usage);
        }
        if (detailVersion != mesh.DetailVersion)
        {
            Send(Channel.Color, mesh.Colors, mesh.VertexCount, usage);
            Send(Channel.Shade, mesh.Shade, mesh.VertexCount, usage);
            Send(Channel.Uv, mesh.Uvs, mesh.VertexCount, usage);
            Send(Channel.Rest, mesh.Rest, mesh.VertexCount, usage);
            // Points the rest input at the position buffer instead of sending a second copy, so it
            // also follows positions sent later.
            if (mesh.Rest is null)
                Feed<Vector3>(Channel.Rest, from: Channel.Position);
            Send(mesh.Influences, mesh.VertexCount, usage);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
            indexBytes = (long)(mesh.IndexCount + silhouetteCount) * sizeof(int);
        }
        (shapeVersion, detailVersion) = (mesh.ShapeVersion, mesh.DetailVersion);
    }

    private void Send<T>(Channel channel, T[]? values, int count, BufferUsageARB usage)
        where T : unmanaged
    {
        // A missing channel leaves its input as it was; if it was never enabled, the shader reads
        // the default.
        if (values is null)
            return;
        // Feed also binds the channel's buffer, which the upload on the next line then fills.
        Feed<T>(channel, from: channel);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values.AsSpan(0, count), usage);
        bufferBytes[(int)channel] = (long)count * sizeof(T);
    }

    private void Send(Influences[]? influences, int count, BufferUsageARB usage)
    {
        if (influences is null)
            return;
        var (at, size) = ((uint)Channel.Influences, (uint)sizeof(Influences));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[(int)Channel.Influences]);
        gl.BufferData<Influences>(BufferTargetARB.ArrayBuffer, influences.AsSpan(0, count), usage);
        bufferBytes[(int)Channel.Influences] = count * size;
        // One buffer serves three inputs in a row, so each must be enabled by itself.
        for (uint input = at; input < at + 3; input++)
            gl.EnableVertexAttribArray(input);
        // The integer form keeps bone numbers whole instead of turning them into floats. Within
        // each record the four bone bytes come first, the four weights start at byte 4, and the
        // roundness is the last float.
        gl.VertexAttribIPointer(at, 4, VertexAttribIType.UnsignedByte, size, (void*)0);
        gl.VertexAttribPointer(at + 1, 4, VertexAttribPointerType.Float, false, size, (void*)sizeof(uint));
        gl.VertexAttribPointer(at + 2, 1, VertexAttribPointerType.Float, false, size, (void*)(size - sizeof(float)));
    }

    private void Feed<T>(Channel channel, Channel from)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[(int)from]);
        gl.EnableVertexAttribArray((uint)channel);
        // The number of components comes from the element's size: a Vector3 has 12 bytes, which
        // makes 3 floats. Element types must therefore consist of floats alone. A stride of 0
        // means that the values lie tightly packed.
        gl.VertexAttribPointer((uint)channel, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }
}
