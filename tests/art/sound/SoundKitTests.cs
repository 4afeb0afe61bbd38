namespace Velmora.Art.Tests;

public sealed class SoundKitTests
{
    [Theory]
    [InlineData(nameof(InterfaceSounds), Loudness.Interface)]
    [InlineData(nameof(Foley), Loudness.Effect)]
    [InlineData(nameof(Voices), Loudness.Voice)]
    [InlineData(nameof(Loops), Loudness.Loop)]
    [InlineData(nameof(Music), Loudness.Music)]
    public void EveryClipSitsAtItsFamilysLoudnessWithRoomToSpareAndNoClickOrOffset(string family, float target)
    {
        var clips = SoundKit.Families().Single(pair => pair.Family == family).Clips;
        bool lasts = family is nameof(Loops) or nameof(Music);

        Assert.NotEmpty(clips);
        Assert.All(
            clips,
            clip =>
            {
                var levels = LoudnessMeter.Measure(clip);
                Assert.InRange(lasts ? levels.Integrated : levels.MaxMomentary, target - 0.5f, target + 0.5f);
                Assert.InRange(levels.TruePeak, -40, -3);
                Assert.InRange(levels.Offset, float.NegativeInfinity, -60);
                if (lasts)
                    Assert.InRange(SoundKit.SeamStep(clip), 0, 1.2f);
                else
                    Assert.InRange(Vector2.Abs(clip[0]).X + Vector2.Abs(clip[clip.Frames - 1]).X, 0, 0.002f);
            }
        );
    }

    [Theory]
    [InlineData(997, 0, -3.01f)]
    [InlineData(997, -20, -23.01f)]
    [InlineData(100, 0, -4.83f)]
    [InlineData(10000, 0, 0.34f)]
    public void TheMeterReadsAToneAsBroadcastersDo(float hertz, float decibels, float loudness)
    {
        var tone = Synth.Tone(10, hertz).Fade(0.01f, 0.01f).Gain(MathF.Pow(10, decibels / 20));
        var stereo = new float[tone.Samples.Length * 2];
        for (int i = 0; i < tone.Samples.Length; i++)
            stereo[2 * i] = tone.Samples[i];

        var levels = LoudnessMeter.Measure(stereo, channels: 2);

        Assert.Equal(loudness, levels.Integrated, 0.1f);
        Assert.Equal(loudness, levels.MaxShortTerm, 0.1f);
        Assert.Equal(decibels, levels.TruePeak, 0.1f);
        Assert.InRange(levels.Range, 0, 0.1f);
    }

    [Fact]
    public void TheMeterLeavesOutSilenceAndQuietStretchesAndSeesPeaksBetweenSamples()
    {
        var loud = Synth.Tone(4, 997).Gain(0.1f);
        var quiet = Synth.Tone(4, 997).Gain(0.001f);
        var piece = new Signal(0).Add(loud).Add(new Signal(4), at: 4).Add(quiet, at: 8);
        var between = new Signal(1);
        for (int i = 0; i < between.Samples.Length; i++)
            between.Samples[i] = MathF.Sin(MathF.Tau * (i / 4f + 1 / 8f)) * 0.5f;

        Assert.Equal(
            LoudnessMeter.Measure(loud.Samples, 1).Integrated,
            LoudnessMeter.Measure(piece.Samples, 1).Integrated,
            0.3f
        );
        Assert.Equal(20 * MathF.Log10(0.5f / MathF.Sqrt(2)), LoudnessMeter.Measure(between.Samples, 1).Peak, 0.1f);
        Assert.Equal(20 * MathF.Log10(0.5f), LoudnessMeter.Measure(between.Samples, 1).TruePeak, 0.2f);
    }

    [Fact]
    public void NoTwoClipsShareANameAndSoACacheEntry() =>
        Assert.Distinct(SoundKit.Families().SelectMany(family => family.Clips).Select(clip => clip.Name));

    [Fact]
    public void ALoopJoinsEvenWhenItsToneDoesNotFitItsLength()
    {
        var clip = SoundBakery.Loop("Misfit", 1, length => Synth.Tone(length, 200.25f));

        Assert.InRange(SoundKit.SeamStep(clip), 0, 1.2f);
    }

    [Fact]
    public void TheLongPiecesLastAtLeast45Seconds() =>
        Assert.All([Music.Reception, Music.GameMusic], piece => Assert.True(piece.Seconds >= 45));
}
