namespace KivoGames;

/// <summary>A music track that can be played by name while it is enabled. Every change is a fade; the last one wins.</summary>
public sealed class MusicComponent : AudioComponent
{
    private float previousVolume;

    public MusicComponent() => loop = true;

    private static List<MusicComponent> activeMusicList => MusicService.Instance.activeMusicList;

    /// <summary>Makes it an active track and fades it in. With music switched off it waits, silent, for the switch.</summary>
    public void Play(bool stopAll, float crossFadeDuration)
    {
        if (clips.Count == 0)
            return;
        if (!activeMusicList.Contains(this))
            activeMusicList.Add(this);
        if (stopAll)
            StopOthers(crossFadeDuration);
        if (!MusicService.IsMusicEnabled)
            return;

        if (!AudioSource.IsPlaying)
        {
            AudioSource.Volume = 0;
            AudioSource.Play();
        }
        FadeTo(previousVolume, crossFadeDuration);
        if (!loop)
            MusicService.CleanUp();
    }

    public void Stop(float fadeOutDuration)
    {
        activeMusicList.Remove(this);
        FadeTo(0, fadeOutDuration).OnComplete(AudioSource.Stop);
    }

    public void Pause(float fadeOutDuration) => FadeTo(0, fadeOutDuration).OnComplete(AudioSource.Pause);

    public void UnPause(float fadeInDuration)
    {
        if (Maths.Approximately(AudioSource.Position, 0))
            AudioSource.Play();
        else
            AudioSource.Resume();
        FadeTo(previousVolume, fadeInDuration);
    }

    /// <summary>Sets the volume now, and as the one that it fades in to from now on.</summary>
    public MusicComponent SetVolume(float volume)
    {
        AudioSource.Volume = previousVolume = volume;
        return this;
    }

    protected override void OnCreated()
    {
        SetUpSource(MusicService.Instance.musicMixerGroup, firstVolume: 0);
        previousVolume = volume;
    }

    protected override void OnEnabled() => MusicService.Add(this);

    protected override void OnDisabled() => MusicService.Remove(this);

    private void StopOthers(float seconds)
    {
        foreach (var other in activeMusicList.FindAll(track => track.name != name))
        {
            if (MusicService.IsMusicEnabled)
                other.Stop(seconds);
            else
                activeMusicList.Remove(other);
        }
    }

    private Tween FadeTo(float target, float seconds)
    {
        Tweens.KillOn(AudioSource);
        return AudioSource.TweenVolume(target, seconds);
    }
}
