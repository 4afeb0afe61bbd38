using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Arrays of plain values in a bake, byte for byte.</summary>
public static class BinaryArrays
{
    /// <summary>Writes an array, or that there is none.</summary>
    public static void WriteArray<T>(this BinaryWriter writer, T[]? items)
        where T : unmanaged
    {
        writer.Write(items?.Length ?? -1);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    /// <summary>Reads an array that may be absent.</summary>
    public static T[]? ReadOptionalArray<T>(this BinaryReader reader)
        where T : unmanaged
    {
        int length = reader.ReadInt32();
        if (length < 0)
            return null;
        var items = new T[length];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    /// <summary>Reads an array into one of its length, made beforehand.</summary>
    public static void ReadArray<T>(this BinaryReader reader, T[] into)
        where T : unmanaged
    {
        int length = reader.ReadInt32();
        if (length != into.Length)
            throw new InvalidDataException($"A bake holds {length} items where {into.Length} were expected.");
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(into.AsSpan()));
    }

    /// <summary>Reads an array.</summary>
    public static T[] ReadArray<T>(this BinaryReader reader)
        where T : unmanaged => reader.ReadOptionalArray<T>() ?? [];
}
