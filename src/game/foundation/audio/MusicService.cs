namespace KivoGames;

/// <summary>Finds music tracks by name, cross-fades between them, and holds the player's music switch.</summary>
public sealed class MusicService : KGSingleton<MusicService>
{
    /// <summary>How the warning about a name that no track has begins.</summary>
    public const string MissingWarning = "Can't find music: ";

    private const string musicStatusSaveKey = "IsMusicEnabled";
    private const float FadeSeconds = 1;

    private readonly List<MusicComponent> musicList = [];
    private Routine? cleanUpRoutine;

    public static bool IsMusicEnabled
    {
        get => SavedValues.GetBool(musicStatusSaveKey, true);
        set => SavedValues.SetBool(musicStatusSaveKey, value);
    }

    public SoundGroup musicMixerGroup { get; } = new("Music");

    /// <summary>The tracks that are playing, fading in, or waiting for the switch.</summary>
    internal List<MusicComponent> activeMusicList { get; } = [];

    /// <summary>The track of a name. A missing one is logged and comes back silent, so calls may chain.</summary>
    public static MusicComponent Get(string name)
    {
        if (Find(name) is { } track)
            return track;
        Log.Warning(MissingWarning + name);
        return new MusicComponent().OnNewObject().Get<MusicComponent>();
    }

    /// <summary>Cross-fades from whatever plays to the track of a name.</summary>
    public static void Play(string name) => Get(name).Play(stopAll: true, FadeSeconds);

    public static void Add(MusicComponent music)
    {
        if (Find(music.name) is not { } namesake)
            Instance.musicList.Add(music);
        else if (namesake != music)
            Log.Warning("Multiple music items added: " + music.name);
    }

    public static void Remove(MusicComponent music)
    {
        if (InstanceIfAny?.musicList.Remove(music) == true)
            music.Stop(FadeSeconds);
    }

    public static void PauseAll() => ActiveTracks().ForEach(track => track.Pause(FadeSeconds));

    public static void UnPauseAll() => ActiveTracks().ForEach(track => track.UnPause(FadeSeconds));

    public static void StopAll() => ActiveTracks().ForEach(track => track.Stop(FadeSeconds));

    public static void Enable()
    {
        IsMusicEnabled = true;
        UnPauseAll();
    }

    public static void Disable()
    {
        IsMusicEnabled = false;
        PauseAll();
    }

    public static void Toggle()
    {
        if (IsMusicEnabled)
            Disable();
        else
            Enable();
    }

    /// <summary>Starts, once, to watch for tracks that have played to their end.</summary>
    public static void CleanUp() => Instance.cleanUpRoutine ??= Instance.StartRoutine(StopFinishedTracks());

    private static IEnumerator<Wait> StopFinishedTracks()
    {
        while (ActiveTracks() is [_, ..] tracks)
        {
            foreach (var track in tracks.Where(track => !track.loop && !track.AudioSource.IsPlaying))
                track.Stop(FadeSeconds);
            yield return Wait.Seconds(1);
        }
    }

    private static List<MusicComponent> ActiveTracks() => [.. Instance.activeMusicList];

    private static MusicComponent? Find(string name) => Instance.musicList.Find(track => track.name == name.Trim());
}
