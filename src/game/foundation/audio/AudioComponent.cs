namespace KivoGames;

/// <summary>Clips under a name, played through the sound source on the same object.</summary>
public abstract class AudioComponent : Component
{
    public string name
    {
        get;
        init => field = value.Trim();
    } = "";

    public float volume { get; init; } = 0.75f;
    public float pitch { get; init; } = 1;
    public bool loop { get; init; }

    /// <summary>The first is loaded at the start.</summary>
    public IReadOnlyList<SoundClip> clips { get; init; } = [];

    public SoundSource AudioSource => field ??= Object.Get<SoundSource>();

    /// <summary>An object of its own that carries this component and its source.</summary>
    internal SceneObject OnNewObject() => new(name, new SoundSource(), this);

    private protected void SetUpSource(SoundGroup group, float firstVolume)
    {
        AudioSource.Group = group;
        AudioSource.Clip = clips.Count > 0 ? clips[0] : null;
        AudioSource.Volume = firstVolume;
        AudioSource.Pitch = pitch;
        AudioSource.Loop = loop;
        AudioSource.Mute = false;
    }
}
