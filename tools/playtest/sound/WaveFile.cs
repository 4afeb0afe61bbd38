namespace Velmora.Playtest;

/// <summary>Sound files of 32-bit float samples, which keep every level the mixer made, with nothing rounded or cut.</summary>
public static class WaveFile
{
    private const int HeaderBytes = 58;
    private const short FloatFormat = 3;

    /// <summary>Starts a file of samples at the game's rate. Write the samples after it, and <see cref="Finish"/>.</summary>
    public static BinaryWriter Begin(string file, int channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVEfmt "u8);
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * sizeof(float));
        writer.Write((short)(channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write((short)0);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(0);
        writer.Write("data"u8);
        writer.Write(0);
        return writer;
    }

    /// <summary>Fills in the lengths and closes the file.</summary>
    public static void Finish(BinaryWriter writer, int channels)
    {
        int dataBytes = (int)writer.BaseStream.Length - HeaderBytes;
        writer.Seek(4, SeekOrigin.Begin);
        writer.Write(dataBytes + HeaderBytes - 8);
        writer.Seek(46, SeekOrigin.Begin);
        writer.Write(dataBytes / (channels * sizeof(float)));
        writer.Seek(54, SeekOrigin.Begin);
        writer.Write(dataBytes);
        writer.Dispose();
    }

    /// <summary>Reads a file that <see cref="Begin"/> wrote: its samples, channels in turn, and its channels.</summary>
    public static (float[] Samples, int Channels) Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        reader.BaseStream.Seek(22, SeekOrigin.Begin);
        int channels = reader.ReadInt16();
        int rate = reader.ReadInt32();
        reader.BaseStream.Seek(20, SeekOrigin.Begin);
        if (reader.ReadInt16() != FloatFormat || rate != SoundClip.SampleRate)
            throw new InvalidDataException(
                $"{file} is not a recording of the game's: 32-bit float at {SoundClip.SampleRate} Hz."
            );
        reader.BaseStream.Seek(HeaderBytes, SeekOrigin.Begin);
        var samples = new float[(reader.BaseStream.Length - HeaderBytes) / sizeof(float)];
        reader.Read(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
        return (samples, channels);
    }
}
