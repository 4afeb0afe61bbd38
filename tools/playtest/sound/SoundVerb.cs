/*
 * Provides the sound command, which reports levels through Verb.Report and can draw them through
 * Sonogram. Create ties the options to Run, which takes one of two paths: MeasureRecording for a
 * file given with --wav, or MeasureClips for the sound kit. MeasureClips can add a family that
 * SceneClips gathers by playing into the treatments. Both paths get their figures from
 * LoudnessMeter and pass them through Round, so the reports share one precision and one mark for
 * values that are not finite.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Measures the sound kit clip by clip, or a recording of the game, and draws their spectrograms.</summary>
internal static class SoundVerb
{
    private static readonly Option<string?> Wave = new("--wav")
    {
        Description = "Measures this recording, such as one that play --record wrote, in place of the clips.",
    };
    private static readonly Option<string?> Pictures = new("--pictures")
    {
        Description = "Draws the spectrograms into this folder.",
    };
    /// <summary>
    /// Compared exactly, capitals included. A name that matches no family yields no reports and no
    /// error.
    /// </summary>
    private static readonly Option<string?> Family = new("--family")
    {
        Description =
            "Only the clips of this family: InterfaceSounds, Foley, Voices, Loops, Music or, with --scenes, Scenes.",
    };
    private static readonly Option<bool> InScenes = new("--scenes")
    {
        Description = "Also enters every treatment and measures the clips that its scene makes for itself.",
    };

    // Just below what the limiter lets through: a mix that reaches it is likely being turned down.
    private const float Ceiling = 0.94f;

    public static Command Create() =>
        Verb.Create(
            "sound",
            "Measures the loudness and peaks of every clip, or of a recording.",
            Run,
            Family,
            Wave,
            Pictures,
            InScenes
        );

    private static void Run(ParseResult line)
    {
        string? pictures = line.GetValue(Pictures);
        // A recording takes precedence: with --wav, the options --family and --scenes are not
        // read.
        if (line.GetValue(Wave) is { } file)
            MeasureRecording(file, pictures);
        else
            MeasureClips(line.GetValue(Family), pictures, line.GetValue(InScenes));
    }

    private static void MeasureRecording(string file, string? pictures)
    {
        var (samples, channels) = WaveFile.Read(file);
        var levels = LoudnessMeter.Measure(samples, channels);
        int atCeiling = 0;
        // Steps frame by frame and tests the first and last channel, which covers mono and stereo.
        // A frame counts once even if both channels reach the ceiling, so the count converts
        // straight to milliseconds.
        for (int i = 0; i < samples.Length; i += channels)
            atCeiling += Math.Abs(samples[i]) >= Ceiling || Math.Abs(samples[i + channels - 1]) >= Ceiling ? 1 : 0;
        Verb.Report(
            new
            {
                file,
                seconds = Round(samples.Length / channels / (float)SoundClip.SampleRate),
                peak = Round(levels.Peak),
                truePeak = Round(levels.TruePeak),
                integrated = Round(levels.Integrated),
                maxMomentary = Round(levels.MaxMomentary),
                maxShortTerm = Round(levels.MaxShortTerm),
                range = Round(levels.Range),
                offset = Round(levels.Offset),
                msAtCeiling = Round(atCeiling * 1000f / SoundClip.SampleRate),
                loudest = Loudest(levels.Momentary),
                shortTerm = levels.ShortTerm.Where((_, index) => index % 10 == 9).Select(Round),
            }
        );
        // Sonogram.Write creates the folder itself, so none is made here.
        if (pictures is not null)
        {
            string picture = Path.Combine(pictures, Path.GetFileNameWithoutExtension(file) + ".png");
            Sonogram.Write(picture, samples, channels, levels, width: 1400);
            Verb.Report(new { picture });
        }
    }

    private static void MeasureClips(string? onlyFamily, string? pictures, bool inScenes)
    {
        var families = SoundKit.Families().ToList();
        if (inScenes)
            families.Add(("Scenes", SceneClips(families.SelectMany(family => family.Clips))));
        foreach (var (family, clips) in families)
        {
            // Filtering happens after the scenes have been entered, so --scenes costs its full
            // time even when another family is asked for.
            if (onlyFamily is not null && family != onlyFamily)
                continue;
            foreach (var clip in clips)
            {
                var levels = LoudnessMeter.Measure(clip);
                Verb.Report(
                    new
                    {
                        family,
                        clip = clip.Name,
                        seconds = Round(clip.Seconds),
                        peak = Round(levels.Peak),
                        truePeak = Round(levels.TruePeak),
                        integrated = Round(levels.Integrated),
                        maxMomentary = Round(levels.MaxMomentary),
                        maxShortTerm = Round(levels.MaxShortTerm),
                        range = Round(levels.Range),
                        offset = Round(levels.Offset),
                        seam = Round(SoundKit.SeamStep(clip)),
                    }
                );
            }
            if (pictures is not null)
            {
                // WriteSheet expects the folder to exist.
                Directory.CreateDirectory(pictures);
                string picture = Path.Combine(pictures, family + ".png");
                Sonogram.WriteSheet(picture, [.. clips.Select(clip => (clip.Name, clip))]);
                Verb.Report(new { picture });
            }
        }
    }

    /// <summary>
    /// Returns the clips found in the scenes whose names are not among the known ones, one per
    /// name. Clips are told apart by name alone, so of two different clips with the same name the
    /// first found is kept.
    /// </summary>
    private static SoundClip[] SceneClips(IEnumerable<SoundClip> known)
    {
        var names = known.Select(clip => clip.Name).ToHashSet();
        Dictionary<string, SoundClip> found = [];
        // One level per scene is enough to load it, so further levels of the same scene are passed
        // over.
        foreach (var entry in CatalogueEntry.All().DistinctBy(entry => entry.Scene))
        {
            using var game = new Playthrough(null, entry.Number);
            // A failure is logged but doesn't stop the search; whatever components are present are
            // still looked through.
            if (!game.ReachLevel())
                Log.Error($"{entry.Scene} did not start.");
            // Inactive objects are included so that sounds not yet switched on are found. The
            // query is lazy and is run by the loop below, while the playthrough is still open.
            var clips = Scenes.FindAll<SoundComponent>(includeInactive: true).SelectMany(sound => sound.clips);
            foreach (var clip in clips.Where(clip => !names.Contains(clip.Name)))
                found.TryAdd(clip.Name, clip);
        }
        return [.. found.Values];
    }

    // The loudest moments at least a second apart, each at the end of its 400 ms, for finding them in the cues.
    private static object[] Loudest(float[] momentary)
    {
        List<int> picked = [];
        // Goes from loudest to quietest, with the earlier of two equals first, so a pick is never
        // displaced by a later one. The result is in order of loudness, not time.
        foreach (int index in Enumerable.Range(0, momentary.Length).OrderByDescending(index => momentary[index]))
        {
            if (picked.Count == 5)
                break;
            // Indices are 0.1 s apart, so 10 of them make a second. If 20, 21 and 35 are the
            // loudest in that order, 21 is dropped as part of the same moment, and the others are
            // reported at 2.4 s and 3.9 s.
            if (picked.All(other => Math.Abs(other - index) >= 10))
                picked.Add(index);
        }
        return
        [
            .. picked.Select(index => new
            {
                seconds = Round(0.4f + index * 0.1f),
                momentary = Round(momentary[index]),
            }),
        ];
    }

    /// <summary>
    /// Infinities and NaN become -999, such as the negative infinity that a logarithmic level gives
    /// for silence. Other values keep one decimal, with exact halves going to the even digit: 0.25
    /// gives 0.2.
    /// </summary>
    private static float Round(float value) => float.IsFinite(value) ? MathF.Round(value, 1) : -999;
}
