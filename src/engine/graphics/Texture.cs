namespace Velmora.Engine;

/// <summary>One pixel of a texture, with straight alpha unless the texture says otherwise.</summary>
public record struct Texel(byte R, byte G, byte B, byte A)
{
    /// <summary>The nearest texel to a colour.</summary>
    public static Texel From(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>The texel as a colour.</summary>
    public readonly Color ToColor() => Color.From(new Vector4(R, G, B, A) / 255);

    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}

/// <summary>A picture that materials and the interface can show.</summary>
public abstract class Texture(int width, int height)
{
    /// <summary>The width in texels.</summary>
    public int Width => width;

    /// <summary>The height in texels.</summary>
    public int Height => height;

    /// <summary>Whether its colours are multiplied by their alpha, which keeps soft edges clean when it is scaled.</summary>
    public bool IsPremultiplied
    {
        get => field || this is RenderTexture;
        init;
    }
}

/// <summary>A picture that a camera draws. It lives on the graphics card, with premultiplied alpha.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Whether it is a photo, which its camera draws once rather than for every picture.</summary>
    public bool IsStill { get; init; }
}

/// <summary>A picture in ordinary memory, row by row from the bottom.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height), IBaked<PixelTexture>
{
    private Rect? changed;
    private Texel[]? texels = new Texel[width * height];

    /// <summary>The texels. Call <see cref="MarkChanged(Rect)"/> after writing to a texture that has been shown.</summary>
    /// <exception cref="InvalidOperationException">A renderer holds them alone; see <see cref="LetGoOfTexels"/>.</exception>
    public Texel[] Texels =>
        texels
        ?? throw new InvalidOperationException(
            $"The texels of a {Width}x{Height} texture are held by the graphics card alone."
        );

    /// <summary>
    /// Whether it will never change again, so that a renderer may keep its texels on the graphics card alone.
    /// Large drawings are fixed; a texture that anything reads or paints must not be.
    /// </summary>
    public bool IsFixed { get; private set; }

    /// <summary>Whether its texels are in ordinary memory, rather than with a renderer alone.</summary>
    public bool HasTexels => texels is not null;

    /// <summary>Whether it tiles; otherwise its edge goes on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept for showing it far away.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>The texel in a column and a row.</summary>
    public ref Texel this[int x, int y] => ref Texels[y * Width + x];

    /// <inheritdoc />
    public static PixelTexture Read(BinaryReader reader)
    {
        var texture = new PixelTexture(reader.ReadInt32(), reader.ReadInt32())
        {
            Repeats = reader.ReadBoolean(),
            HasMipmaps = reader.ReadBoolean(),
            IsPremultiplied = reader.ReadBoolean(),
        };
        reader.ReadArray(texture.Texels);
        return texture;
    }

    /// <summary>Says that it will never change again. It returns the texture itself.</summary>
    public PixelTexture Fix()
    {
        IsFixed = true;
        return this;
    }

    /// <summary>
    /// Lets go of the texels of a fixed texture, for the renderer that has them on the graphics card and hands them
    /// back with <see cref="TakeBackTexels"/> before it lets go of its copy.
    /// </summary>
    public void LetGoOfTexels()
    {
        if (!IsFixed)
            throw new InvalidOperationException("Only a fixed texture can let go of its texels.");
        texels = null;
    }

    /// <summary>Takes back the texels that it let go of, as read from the graphics card.</summary>
    public void TakeBackTexels(Texel[] copy)
    {
        if (copy.Length != Width * Height)
            throw new ArgumentException(
                $"A {Width}x{Height} texture takes {Width * Height} texels, not {copy.Length}."
            );
        texels = copy;
    }

    /// <inheritdoc />
    public void Write(BinaryWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(Repeats);
        writer.Write(HasMipmaps);
        writer.Write(IsPremultiplied);
        writer.WriteArray(Texels);
    }

    /// <summary>Says that a rectangle of texels was rewritten.</summary>
    public void MarkChanged(Rect area) =>
        changed = changed is { } old
            ? Rect.Between(Vector2.Min(old.Min, area.Min), Vector2.Max(old.Max, area.Max))
            : area;

    /// <summary>Says that every texel may have been rewritten.</summary>
    public void MarkChanged() => MarkChanged(new Rect(0, 0, Width, Height));

    /// <summary>Hands the renderer what has changed since it last asked.</summary>
    public Rect? TakeChanges()
    {
        var area = changed;
        changed = null;
        return area;
    }
}
