/*
 * Checks the sound and music services against the mixer: lookup by name, missing names,
 * cross-fades and the on/off switches. One object carries both services and two pieces of music
 * that share a silent clip, both at volume 0.5, so fades can be measured against that value.
 * Sounds are added by the test that needs them.
 */
namespace Velmora.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject home;
    private readonly SoundClip clip = new("Silence", new float[10 * SoundClip.SampleRate]);

    public AudioTests()
    {
        home = world.Add(new SoundService(), new MusicService());
        home.AddMusic("Old", clip, volume: 0.5f);
        home.AddMusic("New", clip, volume: 0.5f);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_oldest_enabled_sound_of_a_name_plays_and_overlaps_itself()
    {
        // The names differ in their blanks alone and count as the same, so the first one added
        // wins for either spelling.
        var (first, second) = (home.AddSound(" Pop ", clip), home.AddSound("Pop", clip));

        SoundService.Play("Pop");
        SoundService.Play(" Pop");
        Assert.Equal([first.AudioSource, first.AudioSource], Mixer.Current.Playing.Select(sound => sound.Source));

        SoundService.Disable();
        first.Enabled = false;
        SoundService.Play("Pop");
        // Neither the two sounds from before nor the new call may be heard once sounds are
        // switched off. Lookup still works then, and passes over the disabled first sound.
        Assert.Empty(Mixer.Current.Playing);
        Assert.Same(second, SoundService.Get("Pop"));
    }

    [Fact]
    public void What_is_missing_is_logged_and_does_nothing_even_in_a_chain()
    {
        MusicService.Play("Old");

        // A missing name still gives something to call on, so a chain needs no check for null. The
        // lookup logs once, and the calls after it add no further entries.
        SoundService.Get("None").SetRandomClip().SetRandomPitch(1, 2).FadeToVolume(0, 0.1f).Play();
        MusicService.Get("None").SetVolume(1).Play(stopAll: true, 0.1f);
        SoundService.Play("Gone");
        MusicService.Play("Gone");
        world.RunFor(2);

        Assert.Equal(
            ["Can't find sound: None", "Can't find music: None", "Can't find sound: Gone", "Can't find music: Gone"],
            world.Entries.Select(entry => entry.Message)
        );
        // The missing music was told to stop all others, yet the old piece plays on at its own
        // volume.
        Assert.Equal(0.5f, Assert.Single(Mixer.Current.Playing).Source.Volume);
    }

    [Fact]
    public void Music_cross_fades_and_the_switch_pauses_it()
    {
        var (old, next) = (MusicService.Get("Old").AudioSource, MusicService.Get("New").AudioSource);
        MusicService.Play("Old");
        world.RunFor(2);
        MusicService.Play("New");
        world.RunFor(0.5f);
        // Half a second into the cross-fade both are on their way, so neither is silent or at its
        // full 0.5.
        Assert.All([old.Volume, next.Volume], volume => Assert.InRange(volume, 0.05f, 0.45f));

        MusicService.Toggle();
        world.RunFor(3);
        Assert.False(old.IsPlaying || next.IsPlaying);

        MusicService.Toggle();
        world.RunFor(1);
        // The old piece had been fading out when the music was switched off, so it does not come
        // back.
        Assert.False(old.IsPlaying);
        // Half a second before the switch and one after it make 1.5; the remaining second was
        // played while the music faded out before its pause. It resumes from there and not from
        // the start.
        Assert.Equal(2.5, next.Position, 0.1);
        Assert.Equal(0.5f, next.Volume);
    }
}
