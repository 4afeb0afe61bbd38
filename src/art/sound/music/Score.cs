using System.Globalization;

namespace Velmora.Art;

/// <summary>
/// A piece in four-four time that loops, with one chord a bar. Bars are divided by "|"; a note is a name with an
/// optional length in beats, as in "F#5:1.5", and "-" is a rest.
/// </summary>
internal sealed class Score(float beatsPerMinute, string chords)
{
    private const int BeatsPerBar = 4;
    private const float StrumSeconds = 0.012f;
    private const float RingOutSeconds = 3;
    private const float RoomAmount = 0.42f;
    private const float RoomSeconds = 2.2f;

    private readonly Chord[] harmony = [.. Words(chords).Select(symbol => new Chord(symbol))];
    private readonly List<Part> parts = [];

    private float BeatSeconds => 60 / beatsPerMinute;
    private float Seconds => harmony.Length * BeatsPerBar * BeatSeconds;

    /// <summary>Adds a tune, from a bar on, counted from 0. The pan runs from -1, left, to 1.</summary>
    public Score Melody(Instrument instrument, float gain, float pan, string bars, int fromBar = 0) =>
        Add(
            instrument,
            gain,
            pan,
            bars.Split('|').SelectMany((bar, index) => Read(bar, fromBar + index, name => [Notes.Number(name)]))
        );

    /// <summary>Adds bars of figures (see <see cref="Chord.Keys"/>) that repeat to the end and follow the chords.</summary>
    public Score Backing(Instrument instrument, float gain, float pan, string pattern, int fromBar = 0)
    {
        string[] bars = pattern.Split('|');
        var range = Enumerable.Range(fromBar, harmony.Length - fromBar);
        return Add(
            instrument,
            gain,
            pan,
            range.SelectMany(bar => Read(bars[bar % bars.Length], bar, harmony[bar].Keys))
        );
    }

    /// <summary>Plays the piece into a stereo clip. What rings past its end is laid over its start, so it has no seam.</summary>
    public SoundClip Perform(string name)
    {
        var strokes = parts.SelectMany((part, index) => Strokes(part, seed: index)).ToArray();
        var notes = strokes.Select(stroke => stroke.Sound).Distinct().ToArray();
        var played = new Signal[notes.Length];
        Parallel.For(0, notes.Length, Cores.Shared, i => played[i] = notes[i].Play());
        var sounds = notes.Zip(played).ToDictionary();

        var sides = new Signal[2];
        Parallel.For(0, 2, Cores.Shared, side => sides[side] = MixDown(strokes, sounds, side));

        var left = sides[0].Samples;
        var right = sides[1].Samples;
        var samples = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = (left[i], right[i]);
        float peak = MathF.Max(sides[0].Peak, sides[1].Peak);
        float gain = Loudness.GainTo(Loudness.Music, Loudness.OfLasting(samples, channels: 2), peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return new SoundClip(name, samples, channels: 2);
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static List<Note> Read(string bar, int barNumber, Func<string, int[]> keysOf)
    {
        List<Note> notes = [];
        float beat = 0;
        foreach (string word in Words(bar))
        {
            string[] fields = word.Split(':');
            float beats = fields is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
                notes.Add(new(keysOf(fields[0]), barNumber * BeatsPerBar + beat, beats));
            beat += beats;
        }
        return beat == BeatsPerBar ? notes : throw new FormatException($"The bar '{bar}' has {beat} beats.");
    }

    private Score Add(Instrument instrument, float gain, float pan, IEnumerable<Note> notes)
    {
        parts.Add(new(instrument, gain, pan, [.. notes]));
        return this;
    }

    private IEnumerable<Stroke> Strokes(Part part, int seed)
    {
        var random = new RandomGenerator(seed);
        foreach (var note in part.Notes)
        {
            // A player leans on the beat, and is never quite even or quite on time.
            float gain = part.Gain * (note.Beat % 1 == 0 ? 1 : 0.8f) * random.Range(0.82f, 1f);
            float start = note.Beat * BeatSeconds + random.Range(0f, 0.01f);
            foreach (var (index, key) in note.Keys.Index())
                yield return new(
                    new(part.Instrument, key, note.Beats * BeatSeconds),
                    start + index * StrumSeconds,
                    gain,
                    part.Pan
                );
        }
    }

    private Signal MixDown(Stroke[] strokes, Dictionary<NoteSound, Signal> sounds, int side)
    {
        var dry = new Signal(Seconds + RingOutSeconds);
        foreach (var stroke in strokes)
            dry.Add(sounds[stroke.Sound], stroke.At, stroke.Gain * MathF.Sqrt(0.5f + stroke.Pan * (side - 0.5f)));
        var mix = Reverberation.Of(dry, RoomSeconds, spread: side * 46).Gain(RoomAmount).Add(dry);
        var samples = mix.Samples;
        int frames = Signal.Frames(Seconds);
        for (int i = frames; i < samples.Length; i++)
            samples[i % frames] += samples[i];
        return mix.Resize(Seconds);
    }

    private sealed record Note(int[] Keys, float Beat, float Beats);

    private sealed record Part(Instrument Instrument, float Gain, float Pan, Note[] Notes);

    private sealed record Stroke(NoteSound Sound, float At, float Gain, float Pan);

    private sealed record NoteSound(Instrument Instrument, int Key, float Seconds)
    {
        public Signal Play() => Instrument(Seconds, Notes.Hertz(Key));
    }
}
