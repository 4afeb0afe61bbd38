/*
 * Builds sound and music objects in code and hangs them under a scene object. Each method creates
 * the component from its arguments, and OnNewObject wraps it with a source in an object of the
 * same name.
 */
namespace KivoGames;

/// <summary>Puts named sounds into a scene.</summary>
public static class SceneSounds
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a sound of one clip.</summary>
        public SoundComponent AddSound(string name, SoundClip clip, float volume = 1, bool loop = false) =>
            parent.AddSound(name, [clip], volume, loop);

        /// <summary>Adds a sound with several clips to choose from.</summary>
        public SoundComponent AddSound(string name, IReadOnlyList<SoundClip> clips, float volume = 1, bool loop = false)
        {
            var sound = new SoundComponent
            {
                name = name,
                clips = clips,
                volume = volume,
                loop = loop,
            };
            // A second sound of the same name is registered too, but SoundService.Get keeps
            // returning the older one while that is enabled.
            parent.Add(sound.OnNewObject());
            return sound;
        }

        // Returns nothing, so callers reach the track through MusicService by name.
        public void AddMusic(string name, SoundClip clip, float volume, bool loop = true) =>
            parent.Add(
                new MusicComponent
                {
                    name = name,
                    clips = [clip],
                    volume = volume,
                    loop = loop,
                }.OnNewObject()
            );
    }
}
