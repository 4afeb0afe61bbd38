using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A colour texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private bool isFilled;

    public GpuTexture(GL gl, int width, int height, bool repeats = false, bool hasMipmaps = false)
    {
        this.gl = gl;
        // Every mipmap together takes a third of the first level.
        Bytes = 4L * width * height * (hasMipmaps ? 4 : 3) / 3;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Set(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // Only now that the filter is set: given the first level while the filter still reads between mipmaps, as it
        // does at first, a driver makes room for every mipmap, a third more than a texture without them needs.
        Define(level: 0, width, height, texels: 0);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public uint Handle { get; }

    /// <summary>What it takes of the card's memory.</summary>
    public long Bytes { get; }

    /// <summary>Binds it to the active unit.</summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Binds it to the active unit and sends the texels that have changed.</summary>
    public void Bind(PixelTexture source)
    {
        Bind();
        var whole = new Rect(0, 0, source.Width, source.Height);
        var changed = source.TakeChanges();
        if ((isFilled ? changed : whole) is not { } area)
            return;
        isFilled = true;

        var min = Vector2.Max(Vector2.Truncate(area.Min), whole.Min);
        var size = Vector2.Min(Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity), whole.Max) - min;
        if (size.X <= 0 || size.Y <= 0)
            return;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, source.Width);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            (int)min.X,
            (int)min.Y,
            (uint)size.X,
            (uint)size.Y,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            in source[(int)min.X, (int)min.Y]
        );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (source.HasMipmaps)
            SendMipmaps(source);
    }

    /// <summary>Reads the first level back from the card, which takes a copy's worth of time.</summary>
    public Texel[] Read(int width, int height)
    {
        var texels = new Texel[width * height];
        uint bound = (uint)gl.GetInteger(GetPName.TextureBinding2D);
        Bind();
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels.AsSpan());
        gl.BindTexture(TextureTarget.Texture2D, bound);
        return texels;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>Averages squares of four texels into the next mipmap, which may lie over the start of the source.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(uint* source, int width, int height, uint* half, int halfWidth, int halfHeight)
    {
        const uint EverySecondByte = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        int across = width > 1 ? 1 : 0,
            up = height > 1 ? width : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            // An odd side leaves out its middle texel, so that the picture does not creep towards one corner.
            uint* row = source + (2 * y + (2 * y >= halfHeight ? height % 2 : 0)) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                uint* square = row + 2 * x + (2 * x >= halfWidth ? width % 2 : 0);
                var (a, b, c, d) = (square[0], square[across], square[up], square[up + across]);
                *half++ = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EverySecondByte) + (b & EverySecondByte) + (c & EverySecondByte) + (d & EverySecondByte) + Rounding)
                >> 2
            & EverySecondByte;
    }

    /// <summary>A software rasteriser takes a tenth of a second to make a large sprite's mipmaps itself.</summary>
    private void SendMipmaps(PixelTexture source)
    {
        var (width, height) = (source.Width, source.Height);
        uint[] scratch = ArrayPool<uint>.Shared.Rent((width / 2 + 1) * (height / 2 + 1));
        fixed (
            void* whole = source.Texels,
                smaller = scratch
        )
        {
            for (int level = 1; width > 1 || height > 1; level++)
            {
                var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                Halve((uint*)(level == 1 ? whole : smaller), width, height, (uint*)smaller, halfWidth, halfHeight);
                (width, height) = (halfWidth, halfHeight);
                Define(level, width, height, (nint)smaller);
            }
        }
        ArrayPool<uint>.Shared.Return(scratch);
    }

    private void Define(int level, int width, int height, nint texels) =>
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)texels
        );
}
