using System.Runtime.InteropServices;

namespace Velmora.Playtest;

/// <summary>
/// Takes down all that the game's mixer sends out into a sound file, as a sound card would get it if it were fed one
/// tick's worth after every tick, and beside it a list of when each clip started. Give <see cref="Output"/> to the
/// sessions, and let the recording follow each.
/// </summary>
public sealed class Recording(string file) : IDisposable
{
    private const int FramesPerTick = SoundClip.SampleRate / Time.TicksPerSecond;

    private readonly float[] piece = new float[FramesPerTick * SoundOutput.Channels];
    private readonly BinaryWriter writer = WaveFile.Begin(file, SoundOutput.Channels);
    private readonly StreamWriter cues = new(Path.ChangeExtension(file, ".cues.txt"));
    private long ticks;

    /// <summary>What the game plays into.</summary>
    public SoundOutput Output { get; } = new();

    /// <summary>Takes down a session's sound from its next tick on.</summary>
    public void Follow(Session session)
    {
        session.Ticked += TakeTick;
        Mixer.Current.Started += (source, clip) =>
            cues.WriteLine(
                $"{(ticks + 1) / (double)Time.TicksPerSecond:0.000}\t{clip.Name}\t{source.Object}\tvolume {source.Volume * (source.Group?.Volume ?? 1):0.00}"
            );
    }

    public void Dispose()
    {
        WaveFile.Finish(writer, SoundOutput.Channels);
        cues.Dispose();
        Verb.Report(
            new
            {
                recording = file,
                seconds = Math.Round(ticks / (double)Time.TicksPerSecond, 1),
                limitedMs = Math.Round(Output.LimitedFrames * 1000.0 / SoundClip.SampleRate, 1),
            }
        );
    }

    private void TakeTick()
    {
        Output.Read(piece);
        writer.Write(MemoryMarshal.AsBytes(piece.AsSpan()));
        ticks++;
    }
}
