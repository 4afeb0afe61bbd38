namespace Velmora.Engine;

/// <summary>
/// Keeps the time of all that is playing, in ticks, so that rules see the same with and without a sound card. It
/// touches no samples: it only tells the <see cref="SoundOutput"/>, if there is one, what should be heard.
/// </summary>
public sealed class Mixer
{
    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];
    private readonly SoundOutput? output;
    private long lastId;
    private int hushCount;

    internal Mixer(SoundOutput? output)
    {
        this.output = output;
        // A world ends paused, and the same output may serve the next one.
        SetPaused(false);
    }

    /// <summary>Raised whenever a source starts a clip or a one-shot.</summary>
    public event Action<SoundSource, SoundClip>? Started;

    /// <summary>The running world's mixer.</summary>
    public static Mixer Current => World.Current.Mixer;

    /// <summary>Whether something holds a <see cref="Hush"/>.</summary>
    public bool IsHushed => hushCount > 0;

    /// <summary>The clips under way, paused ones too, with their sources.</summary>
    public IEnumerable<(SoundSource Source, SoundClip Clip)> Playing => playing.Select(one => (one.Source, one.Clip));

    /// <summary>Silences the game until the result is disposed, as behind a full-screen ad. Clips run on unheard.</summary>
    public IDisposable Hush()
    {
        hushCount++;
        return new Hold(this);
    }

    /// <summary>Starts the output afresh: all that is playing is picked up again where the game's clock has it.</summary>
    public void Reset()
    {
        output?.ReleaseAll();
        foreach (var playback in playing)
            playback.IsSentOut = false;
    }

    internal Playback Start(SoundSource source, SoundClip clip, float volume)
    {
        var playback = spare.TryPop(out var used) ? used : new Playback();
        (playback.Id, playback.Source, playback.Clip) = (++lastId, source, clip);
        (playback.Volume, playback.Frame, playback.IsSentOut) = (volume, 0, false);
        playing.Add(playback);
        source.PlaybackCount++;
        Started?.Invoke(source, clip);
        return playback;
    }

    internal void Stop(Playback playback)
    {
        output?.Release(playback.Id);
        Forget(playback);
    }

    internal void StopAllOf(SoundSource source)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Source == source)
                Stop(playing[i]);
        }
    }

    internal void SetPaused(bool isPaused) => output?.SetPaused(isPaused);

    internal void Advance()
    {
        output?.Follow(playing, IsHushed ? 0 : 1);
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            // Ticks come in bursts and may run ahead of the device, so the output plays a clip's end by itself.
            if (!playing[i].Advance())
                Forget(playing[i]);
        }
    }

    private void Forget(Playback playback)
    {
        playback.Source.PlaybackCount--;
        if (playback.Source.Main == playback)
            playback.Source.Main = null;
        (playback.Source, playback.Clip) = (null!, null!);
        playing.Remove(playback);
        spare.Push(playback);
    }

    private sealed class Hold(Mixer mixer) : IDisposable
    {
        private bool isReleased;

        public void Dispose()
        {
            if (!isReleased)
                mixer.hushCount--;
            isReleased = true;
        }
    }
}
