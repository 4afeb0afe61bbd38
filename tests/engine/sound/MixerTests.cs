/*
 * Checks playing, mixing and silencing of sounds by reading the samples a world sends to a
 * SoundOutput, with no real device. Audible makes a world that writes to the shared output,
 * Playing starts a source in it, and Hear ticks the world and reads one tick's worth of samples
 * after each tick. Clips from Steady hold one constant level, so a sample's value tells which
 * sounds are in the mix and how loud they are.
 */
namespace Velmora.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// How much sound one tick makes. Reading just this much after a tick keeps the output neither
    /// ahead nor behind.
    /// </summary>
    private const int FramesPerTick = SoundClip.SampleRate / Time.TicksPerSecond;

    private readonly SoundOutput output = new();

    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(2, 1, 15)]
    [InlineData(0.5f, 1, 60)]
    [InlineData(1, 0, 30)]
    public void AClipLastsItsTicksWithNoDevice(float pitch, float timeScale, int ticks)
    {
        using var world = new TestWorld();
        Time.Scale = timeScale;
        var source = Playing(world, Steady(0.5f));
        source.Pitch = pitch;

        // The clip of half a second takes 30 ticks, divided by the pitch. With a time scale of 0
        // it still takes 30, because sound does not follow game time.
        Assert.Equal(ticks, world.RunUntil(() => !source.IsPlaying));
        Assert.Equal(0, source.Position);
    }

    [Fact]
    public void PauseKeepsThePlaceAndALoopGoesRound()
    {
        using var world = Audible();
        var source = Playing(world, Steady(0.5f), loop: true);
        Hear(world, 40);

        source.Pause();
        Assert.Equal(0, Hear(world, 20)[^1]);
        Assert.False(source.IsPlaying);
        // 40 ticks of a clip 30 long leave it 10 into its second round. The 20 paused ticks add
        // nothing.
        Assert.Equal(10 / 60f, source.Position, 0.001f);

        source.Resume();
        Assert.Equal(0.5f, Hear(world, 60)[^1], 0.001f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void OneShotsAddUpAndNeverLoop()
    {
        using var world = Audible();
        var source = Playing(world, Steady(0.2f), loop: true);
        source.PlayOneShot(source.Clip, volume: 0.5f);

        // The loop gives 0.5 and the one-shot 0.5 * 0.5 = 0.25.
        Assert.Equal(0.75f, Hear(world, 6)[^1], 0.001f);
        // By tick 18 the one-shot, 12 ticks long, has ended, while the source it was played on
        // goes on looping.
        Assert.Equal(0.5f, Hear(world, 12)[^1], 0.001f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("fade")]
    [InlineData("group")]
    [InlineData("hush")]
    [InlineData("destroy")]
    [InlineData("minimise")]
    public void EveryWayToSilenceEndsInSilenceWithNoClick(string way)
    {
        using var world = Audible();
        var source = Playing(world, Steady(2, level: 0.3f), loop: true);
        // Adds a second voice at 0.3, so silencing has to reach one-shots as well as the looping
        // clip: 0.6 in all.
        source.PlayOneShot(source.Clip);
        float[] before = Hear(world, 5);
        Action silence = way switch
        {
            "stop" => source.Stop,
            "mute" => () => source.Mute = true,
            "fade" => () => source.TweenVolume(0, 0.1f),
            "group" => () => source.Group = new SoundGroup("Music") { Volume = 0 },
            "hush" => () => Mixer.Current.Hush(),
            "destroy" => source.Object.Destroy,
            _ => () => world.World.SetPaused(true),
        };

        silence();
        // The leading zero brings the start of the sound into the check, and joining both
        // recordings brings in the moment of silencing.
        float[] heard = [0, .. before, .. Hear(world, 20)];

        Assert.Equal(0.6f, before[^1], 0.001f);
        Assert.Equal(0, heard[^1]);
        // A hard cut would be a step of 0.6. With 0.02 at most between neighbouring samples, the
        // sound has to ramp.
        Assert.InRange(heard.Zip(heard[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void SoundComesBackOnceAfterTheLastHushAndAReset()
    {
        using var world = Audible();
        Playing(world, Steady(1), loop: true);
        var first = Mixer.Current.Hush();
        var second = Mixer.Current.Hush();

        first.Dispose();
        // Disposing the same hush twice must release it only once, or the second hush would be
        // lost with it.
        first.Dispose();
        Assert.Equal(0, Hear(world, 20)[^1]);

        second.Dispose();
        Mixer.Current.Reset();
        Assert.Equal(0.5f, Hear(world, 20)[^1], 0.001f);
    }

    [Fact]
    public void AShortClipIsHeardWholeWhenTicksComeInBursts()
    {
        using var world = Audible();
        var source = Playing(world, Steady(0.05f));

        // The source has finished before anything is read, so what it mixed must wait in the
        // output.
        world.Tick(5);
        var samples = new float[5 * FramesPerTick * SoundOutput.Channels];
        output.Read(samples);

        Assert.False(source.IsPlaying);
        // The clip lasts 3 of the 5 ticks. Each of its frames fills one sample per channel, hence
        // the division.
        Assert.Equal(source.Clip!.Frames, samples.Count(sample => sample > 0) / SoundOutput.Channels);
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownBelowFullScaleAndCounted()
    {
        using var world = Audible();
        var source = Playing(world, Steady(1));
        for (int i = 0; i < 100; i++)
            source.PlayOneShot(source.Clip);

        Assert.Equal(0, output.LimitedFrames);
        // 101 sounds at 0.5 would add up to 50.5.
        Assert.InRange(Hear(world, 10).Max(), 0.9f, 0.96f);
        Assert.InRange(output.LimitedFrames, 1, 10 * FramesPerTick);
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        using var world = Audible();
        var source = Playing(world, Steady(0.1f), loop: true);
        var samples = new float[FramesPerTick * SoundOutput.Channels];
        void Run()
        {
            for (int i = 0; i < 60; i++)
            {
                source.PlayOneShot(source.Clip);
                world.World.Tick();
                output.Read(samples);
            }
        }

        // The first round lets buffers and pools grow to their working size, so that the second
        // measures only steady running.
        Run();
        Assert.Equal(0, Garbage.Of(Run));
    }

    [Fact]
    public void AStereoClipSurvivesTheCache()
    {
        using var stream = new MemoryStream();
        new SoundClip("Pair", [0.25f, -0.5f, 2, 0], channels: 2).Write(new BinaryWriter(stream));
        stream.Position = 0;

        var clip = SoundClip.Read(new BinaryReader(stream));

        Assert.Equal(("Pair", 2), (clip.Name, clip.Frames));
        Assert.Equal(-0.5f, clip[0].Y, 0.001f);
        // The samples alternate between left and right. The second frame goes in as (2, 0) and
        // comes back as (1, 0), so values beyond full scale are clamped.
        Assert.Equal(Vector2.UnitX, clip[1]);
    }

    /// <summary>
    /// Rounded, because a float product just under a whole number would otherwise lose a frame.
    /// </summary>
    private static SoundClip Steady(float seconds, float level = 0.5f) =>
        new("Steady", [.. Enumerable.Repeat(level, (int)MathF.Round(seconds * SoundClip.SampleRate))]);

    private static SoundSource Playing(TestWorld world, SoundClip clip, bool loop = false)
    {
        var source = new SoundSource { Clip = clip, Loop = loop };
        world.Add(source);
        source.Play();
        return source;
    }

    private TestWorld Audible() => new(new WorldOptions { SoundOutput = output });

    /// <summary>
    /// Returns the samples of all these ticks in order, channels alternating, so the last element
    /// is the newest sample.
    /// </summary>
    private float[] Hear(TestWorld world, int ticks)
    {
        List<float> heard = [];
        var samples = new float[FramesPerTick * SoundOutput.Channels];
        for (int i = 0; i < ticks; i++)
        {
            world.Tick();
            output.Read(samples);
            heard.AddRange(samples);
        }
        return [.. heard];
    }
}
