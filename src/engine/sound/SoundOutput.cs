using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Where a sound device gets its samples. Give one to <see cref="WorldOptions.SoundOutput"/> and call
/// <see cref="Read"/> from the device's thread. It mixes on demand, so a slow picture never starves it.
/// </summary>
public sealed class SoundOutput
{
    /// <summary>Left and right.</summary>
    public const int Channels = 2;

    private const int MaxVoices = 64;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.15f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<OutputVoice> voices = new(MaxVoices);
    private float recentPeak;
    private bool isPaused;

    private Span<OutputVoice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>How many frames the limiter has turned down so far. A mix that needs it is louder than it should be.</summary>
    public long LimitedFrames { get; private set; }

    /// <summary>Fills a buffer with the next samples at <see cref="SoundClip.SampleRate"/>, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(mix, isPaused))
                    voices.RemoveAt(i);
            }
            Limit(mix);
        }
    }

    internal void Follow(List<Playback> playing, float masterGain)
    {
        lock (gate)
        {
            foreach (var playback in playing)
                Follow(playback, playback.Source.Gain * playback.Volume * masterGain);
        }
    }

    internal void Release(long id)
    {
        lock (gate)
        {
            foreach (ref var voice in Voices)
                voice.IsReleased |= voice.Id == id;
        }
    }

    internal void ReleaseAll()
    {
        lock (gate)
        {
            foreach (ref var voice in Voices)
                voice.IsReleased = true;
        }
    }

    internal void SetPaused(bool paused)
    {
        lock (gate)
            isPaused = paused;
    }

    private void Follow(Playback playback, float gain)
    {
        if (!playback.IsSentOut && voices.Count < MaxVoices)
            voices.Add(new OutputVoice(playback, gain));
        playback.IsSentOut = true;
        foreach (ref var voice in Voices)
        {
            if (voice.Id != playback.Id || voice.IsReleased)
                continue;
            (voice.TargetGain, voice.Pitch) = (gain, playback.Source.Pitch);
            (voice.Loops, voice.IsPaused) = (playback.Loops, playback.Source.IsPaused);
        }
    }

    // Turns the whole mix down as fast as it rises above the ceiling and brings it back slowly: no hard clipping.
    private void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            recentPeak = MathF.Max(MathF.Max(peak, Ceiling), recentPeak * (1 - RecoveryPerFrame));
            frame *= Ceiling / recentPeak;
            LimitedFrames += recentPeak > Ceiling ? 1 : 0;
        }
    }
}
