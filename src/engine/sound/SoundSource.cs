namespace Velmora.Engine;

/// <summary>Plays a clip, and any one-shots on top of it, in real time. It falls silent when it stops running.</summary>
public sealed class SoundSource : Component
{
    private const float MaxPitch = 4;

    private static readonly TweenProperty<SoundSource> VolumeProperty = TweenProperty<SoundSource>.Of(
        source => source.Volume,
        (source, volume) => source.Volume = volume
    );

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip, but not the one-shots.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing, from 0 to 4: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, MaxPitch);
    } = 1;

    /// <summary>Whether the clip starts over at its end. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences it while it plays on.</summary>
    public bool Mute { get; set; }

    /// <summary>The group whose volume it follows too.</summary>
    public SoundGroup? Group { get; set; }

    /// <summary>Whether it plays whenever it starts running.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => PlaybackCount > 0 && !IsPaused;

    /// <summary>Whether it waits for <see cref="Resume"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>How many seconds into its clip it is; 0 when stopped.</summary>
    public float Position => (float)((Main?.Frame ?? 0) / SoundClip.SampleRate);

    internal Playback? Main { get; set; }
    internal int PlaybackCount { get; set; }
    internal float Gain => Mute ? 0 : Volume * (Group?.Volume ?? 1);

    private bool CanPlay => Enabled && !IsDestroyed && Object.IsActiveInScene;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !CanPlay)
            return;
        IsPaused = false;
        Main = Mixer.Current.Start(this, Clip, volume: 1);
    }

    /// <summary>Plays a clip once, on top of whatever is playing, with this source's volume and pitch.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is null || !CanPlay)
            return;
        if (IsPaused)
            Stop();
        Mixer.Current.Start(this, clip, Maths.Clamp01(volume));
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (PlaybackCount > 0)
            Mixer.Current.StopAllOf(this);
    }

    /// <summary>Holds whatever is playing where it is.</summary>
    public void Pause() => IsPaused = PlaybackCount > 0;

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume() => IsPaused = false;

    /// <summary>Fades the volume. <see cref="Tweens.KillOn"/> with this source ends the fade.</summary>
    public Tween TweenVolume(float to, float seconds) => VolumeProperty.To(this, this, to, seconds);

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisabled() => Stop();

    /// <inheritdoc />
    protected internal override void OnDestroyed() => Stop();

    private void StopClip()
    {
        if (Main is { } playback)
            Mixer.Current.Stop(playback);
    }
}
