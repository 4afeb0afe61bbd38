namespace Velmora.Art;

/// <summary>Every clip that the game can play, by family, for the tools and tests that measure them.</summary>
public static class SoundKit
{
    /// <summary>The interface sounds, the foley, the voices, the loops and the music, each with its clips.</summary>
    public static IEnumerable<(string Family, SoundClip[] Clips)> Families()
    {
        yield return (nameof(InterfaceSounds), ClipsOf(typeof(InterfaceSounds)));
        yield return (nameof(Foley), ClipsOf(typeof(Foley)));
        yield return (
            nameof(Voices),
            [.. Enum.GetValues<VoiceMood>().SelectMany(mood => Voices.Of(true, mood).Concat(Voices.Of(false, mood)))]
        );
        yield return (nameof(Loops), ClipsOf(typeof(Loops)));
        yield return (nameof(Music), ClipsOf(typeof(Music)));
    }

    /// <summary>
    /// How much larger the step from a clip's last sample to its first is than the largest step near either end, in
    /// either channel. Above about 1 a loop clicks where it goes round.
    /// </summary>
    public static float SeamStep(SoundClip clip)
    {
        const int Near = 200;
        float usual = 0.0005f;
        for (int i = 1; i < Math.Min(Near, clip.Frames); i++)
        {
            usual = MathF.Max(usual, Step(clip[i], clip[i - 1]));
            usual = MathF.Max(usual, Step(clip[clip.Frames - i], clip[clip.Frames - i - 1]));
        }
        return Step(clip[0], clip[clip.Frames - 1]) / usual;
    }

    private static float Step(Vector2 from, Vector2 to) =>
        MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y));

    private static SoundClip[] ClipsOf(Type family) =>
        [
            .. family
                .GetProperties()
                .Select(property => property.GetValue(null))
                .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]),
        ];
}
