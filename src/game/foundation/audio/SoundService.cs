namespace KivoGames;

/// <summary>Finds the enabled sounds of all loaded scenes by name, and holds the player's sound switch.</summary>
public sealed class SoundService : KGSingleton<SoundService>
{
    /// <summary>How the warning about a name that no sound has begins.</summary>
    public const string MissingWarning = "Can't find sound: ";

    private const string soundStatusSaveKey = "IsSoundEnabled";

    private readonly List<SoundComponent> soundList = [];

    public static bool IsSoundEnabled
    {
        get => SavedValues.GetBool(soundStatusSaveKey, true);
        set => SavedValues.SetBool(soundStatusSaveKey, value);
    }

    public SoundGroup soundMixerGroup { get; } = new("Sound");

    /// <summary>The oldest sound of a name. A missing one is logged and comes back silent, so calls may chain.</summary>
    public static SoundComponent Get(string name)
    {
        if (Find(name) is { } sound)
            return sound;
        Log.Warning(MissingWarning + name);
        return new SoundComponent().OnNewObject().Get<SoundComponent>();
    }

    /// <summary>Plays the sound of a name. A missing one is logged once, by <see cref="Get"/>.</summary>
    public static void Play(string name) => Get(name).Play();

    public static bool Has(string name) => Find(name) is not null;

    public static void Add(SoundComponent sound)
    {
        if (!Instance.soundList.Contains(sound))
            Instance.soundList.Add(sound);
    }

    public static void Remove(SoundComponent sound) => InstanceIfAny?.soundList.Remove(sound);

    public static void Enable() => IsSoundEnabled = true;

    public static void Disable()
    {
        IsSoundEnabled = false;
        StopAll();
    }

    public static void PauseAll() => Instance.soundList.ForEach(sound => sound.Pause());

    public static void UnPauseAll() => Instance.soundList.ForEach(sound => sound.UnPause());

    public static void StopAll() => Instance.soundList.ForEach(sound => sound.Stop());

    private static SoundComponent? Find(string name)
    {
        foreach (var sound in Instance.soundList)
        {
            if (name.AsSpan().Trim().SequenceEqual(sound.name))
                return sound;
        }
        return null;
    }
}
