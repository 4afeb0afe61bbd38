namespace Velmora.Art.Tests;

public sealed class SoundKitTests
{
    [Theory]
    [InlineData(nameof(InterfaceSounds), Loudness.Effect, false)]
    [InlineData(nameof(Foley), Loudness.Effect, false)]
    [InlineData(nameof(Voices), Loudness.Effect, false)]
    [InlineData(nameof(Loops), Loudness.Loop, true)]
    [InlineData(nameof(Music), Loudness.Music, true)]
    public void EveryClipIsEvenInLoudnessAndHasNoClickAtItsEnds(string family, float decibels, bool loops)
    {
        var clips = ClipsOf(family);

        Assert.NotEmpty(clips);
        Assert.All(
            clips,
            clip =>
            {
                var left = LeftOf(clip);
                Assert.InRange(left.Peak, 0.05f, 0.9f);
                Assert.InRange(Loudness.Of(left), decibels - 7, decibels + 3);
                if (loops)
                    AssertJoins(left.Samples);
                else
                    Assert.InRange(MathF.Abs(left.Samples[0]) + MathF.Abs(left.Samples[^1]), 0, 0.002f);
            }
        );
    }

    [Fact]
    public void NoTwoClipsShareANameAndSoACacheEntry()
    {
        string[] families = [nameof(InterfaceSounds), nameof(Foley), nameof(Voices), nameof(Loops)];

        Assert.Distinct(families.SelectMany(ClipsOf).Select(clip => clip.Name));
    }

    [Fact]
    public void ALoopJoinsEvenWhenItsToneDoesNotFitItsLength()
    {
        var clip = SoundBakery.Loop("Misfit", 1, length => Synth.Tone(length, 200.25f));

        AssertJoins(LeftOf(clip).Samples);
    }

    [Fact]
    public void TheLongPiecesLastAtLeast45Seconds() =>
        Assert.All([Music.Reception, Music.GameMusic], piece => Assert.True(piece.Seconds >= 45));

    // The step across the seam is no larger than the steps on either side of it.
    private static void AssertJoins(ReadOnlySpan<float> samples)
    {
        float usual = 0.0005f;
        for (int i = 1; i < 200; i++)
            usual = MathF.Max(
                usual,
                MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)]))
            );
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usual * 1.2f);
    }

    private static SoundClip[] ClipsOf(string family) =>
        family == nameof(Voices)
            ? [.. Enum.GetValues<VoiceMood>().SelectMany(mood => Voices.Of(true, mood).Concat(Voices.Of(false, mood)))]
            :
            [
                .. typeof(Foley)
                    .Assembly.GetType($"{typeof(Foley).Namespace}.{family}")!
                    .GetProperties()
                    .Select(property => property.GetValue(null))
                    .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]),
            ];

    private static Signal LeftOf(SoundClip clip)
    {
        var signal = new Signal(clip.Seconds);
        for (int i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = clip[i].X;
        return signal;
    }
}
