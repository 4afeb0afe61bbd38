namespace KivoGames;

/// <summary>A sound effect that can be played by name while it is enabled. Its setters chain.</summary>
public sealed class SoundComponent : AudioComponent
{
    public bool addToService { get; init; } = true;

    // Registered before the components that look it up when they are enabled.
    public override int ExecutionOrder => -3;

    public SoundComponent SetDefaults()
    {
        SetUpSource(SoundService.Instance.soundMixerGroup, volume);
        return this;
    }

    public SoundComponent SetVolume(float volume)
    {
        AudioSource.Volume = volume;
        return this;
    }

    public SoundComponent SetPitch(float pitch)
    {
        AudioSource.Pitch = pitch;
        return this;
    }

    public SoundComponent SetLoop(bool loop)
    {
        AudioSource.Loop = loop;
        return this;
    }

    /// <summary>Changes to any clip but the current one, if there is another.</summary>
    public SoundComponent SetRandomClip()
    {
        if (clips.Count > 1)
            AudioSource.Clip = clips.GetRandom(clip => clip != AudioSource.Clip);
        return this;
    }

    public SoundComponent SetRandomPitch(float min, float max) => SetPitch(World.Random.Range(min, max));

    public SoundComponent FadeToVolume(float volume, float duration, Action? onComplete = null)
    {
        AudioSource.TweenVolume(volume, duration).OnComplete(onComplete);
        return this;
    }

    /// <summary>Plays it; on top of itself if it is playing already.</summary>
    public void Play()
    {
        if (!SoundService.IsSoundEnabled)
            return;
        if (AudioSource.IsPlaying)
            AudioSource.PlayOneShot(AudioSource.Clip);
        else
            AudioSource.Play();
    }

    /// <summary>Starts or stops a loop. It may be called in every frame.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (!isPlaying)
            Stop();
        else if (!AudioSource.IsPlaying)
            Play();
    }

    /// <summary>Lets a loop swell from silence, in place of any fade that is under way.</summary>
    public void FadeIn(float volume, float seconds, Action? onComplete = null)
    {
        Tweens.KillOn(AudioSource);
        SetVolume(0).FadeToVolume(volume, seconds, onComplete).SetPlaying(true);
    }

    /// <summary>Lets it die away and stops it, in place of any fade that is under way.</summary>
    public void FadeOut(float seconds)
    {
        Tweens.KillOn(AudioSource);
        FadeToVolume(0, seconds, Stop);
    }

    public void Stop() => AudioSource.Stop();

    public void Pause() => AudioSource.Pause();

    public void UnPause() => AudioSource.Resume();

    protected override void OnCreated() => SetDefaults();

    protected override void OnEnabled()
    {
        if (addToService)
            SoundService.Add(this);
    }

    protected override void OnDisabled() => SoundService.Remove(this);
}
