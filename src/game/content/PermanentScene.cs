/*
 * Sets up the services and sounds that stay while game scenes and levels come and go. Build adds
 * the service components, the pool of money pieces, and one object each for sounds and music.
 * AddSounds and AddMusic tie keys to clips on those objects. Other code names only the key, as
 * LevelManager does when it starts the level music.
 */
namespace KivoGames;

/// <summary>What outlives a level: the loader, the pool, the input readings, the shared sounds and the music.</summary>
public static class PermanentScene
{
    /// <summary>
    /// In minutes, so the reminders below are due after 240, 1440 and 4320.
    /// </summary>
    private const int Hour = 60;
    /// <summary>
    /// Twenty pieces sounding at once at 0.15 add up to about three sounds at full volume, rather
    /// than twenty.
    /// </summary>
    private const float CrowdVolume = 0.15f;

    public static void Build(Scene scene, Catalogue catalogue)
    {
        // ForceJsonLoader gets the levels of all treatments as one flat list, treatment by
        // treatment, not in the order of the days.
        scene.Add(
            new SceneObject(
                "Services",
                new LoadingManager { PermanentScenes = [SceneNames.Permanent] },
                new InputManager(),
                new SoundService(),
                new MusicService(),
                new SaveWatcher(),
                new ForceJsonLoader { allJsons = [.. catalogue.Treatments.SelectMany(treatment => treatment.Assets)] },
                new NotificationManager { notifications = Reminders() }
            )
        );
        // Fifty pieces cover two rewards of some twenty at the same time, and the pool may grow
        // beyond that. LevelManager calls pooled objects back before it unloads a level, so that
        // they do not go with it.
        scene.Add(
            new SceneObject(
                "Pool",
                new ObjectPooler { ItemsToPool = [new(MoneyCounter.Piece, 50, ShouldExpand: true)] }
            )
        );
        AddSounds(scene.Add("Sounds"));
        AddMusic(scene.Add("Music"));
    }

    private static List<NotificationManager.NotificationDetail> Reminders() =>
        [
            new("The towels are warm", "A customer is waiting at the reception.", 4 * Hour),
            new("Your salon misses you", "The till has been filling up. Come and collect!", 24 * Hour),
            new("Time for a spa day", "Your regulars keep asking for you.", 72 * Hour),
        ];

    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound(SoundType.UI.ButtonDown, InterfaceSounds.ButtonDown);
        sounds.AddSound(SoundType.UI.ButtonUp, InterfaceSounds.ButtonUp);
        sounds.AddSound(SoundType.UI.ButtonTap, InterfaceSounds.ButtonTap);
        sounds.AddSound(SoundType.UI.ButtonInactive, InterfaceSounds.ButtonInactive);
        sounds.AddSound(SoundType.UI.ButtonEnabled, InterfaceSounds.ButtonEnabled);
        sounds.AddSound(SoundType.UI.ButtonDisabled, InterfaceSounds.ButtonDisabled);
        // From here on some keys are plain strings. The compiler does not check them, so whoever
        // plays a sound must spell its key exactly like this.
        sounds.AddSound("Popup", InterfaceSounds.Popup);
        // Each burst of confetti plays it, and they go off together: as one, they are as loud as any other sound.
        sounds.AddSound("Confetti", InterfaceSounds.Confetti, volume: 0.5f);
        sounds.AddSound("Swoosh", InterfaceSounds.Swooshes);
        sounds.AddSound("WinEnd", InterfaceSounds.WinEnd);
        sounds.AddSound("LoseEnd", InterfaceSounds.LoseEnd);
        // A reward sends some twenty pieces of money, each heard as it appears and as it lands.
        sounds.AddSound("KivoSpawn", InterfaceSounds.KivoSpawn, volume: CrowdVolume);
        sounds.AddSound("KivoReach", InterfaceSounds.KivoReach, volume: CrowdVolume);
    }

    private static void AddMusic(SceneObject tracks)
    {
        Music.BakeAll();
        // LevelManager plays this key when a level starts.
        tracks.AddMusic(MusicType.Level.GameMusic, Music.GameMusic, volume: 1);
        tracks.AddMusic(MusicType.UI.EndGame, Music.EndGame, volume: 1);
        tracks.AddMusic(MusicType.MetaScene.Reception, Music.Reception, volume: 1);
    }
}
