/*
 * Makes the cracking sounds from synthesised knocks and tones, and borrows the rest from the
 * shared foley and voices. AddTo files each clip under a key of BoneCrackingSoundHolder, then adds
 * the holder itself to the same object and returns it for the level controller.
 */
using static Velmora.Art.SoundBakery;
using static Velmora.Art.Synth;

namespace Minigame.BoneCracking;

/// <summary>The cracks, the crunch of a bad one, and what customers say to them.</summary>
internal static class BoneCrackingSounds
{
    /// <summary>A run of snaps down a big joint, over a thump.</summary>
    private static SoundClip[] JointCracks =>
        Takes(
            "BoneJointCracks",
            4,
            take =>
                Scatter(0.2f, 7 + take, random => Knock(0.04f, random.Range(700f, 2600f)), take)
                    .Add(Knock(0.05f, 1900 + 150 * take))
                    .Add(Tone(0.16f, (170, 60)).Struck(), gain: 0.6f)
                    .Saturate(3)
                    .Reverb(0.16f, 0.5f)
        );

    /// <summary>
    /// Lower and longer than a good crack: its knocks lie between 300 and 1400 instead of 700 and
    /// 2600, spread over 0.4 instead of 0.2.
    /// </summary>
    private static SoundClip Crunch =>
        Effect(
            "BoneCrunch",
            () =>
                Scatter(0.4f, 26, random => Knock(0.05f, random.Range(300f, 1400f)), 7)
                    .Add(Tone(0.4f, (260, 55)).Struck(), gain: 0.7f)
                    .Saturate(4)
                    .Reverb(0.12f, 0.4f)
        );

    public static BoneCrackingSoundHolder AddTo(SceneObject sounds)
    {
        // Four takes that differ by their number, which also moves the added knock: take 1 puts it
        // at 1900 + 150 = 2050.
        sounds.AddSound(BoneCrackingSoundHolder.BoneCrack, JointCracks);
        sounds.AddSound(BoneCrackingSoundHolder.FailBoneCrack, Crunch);
        sounds.AddSound(BoneCrackingSoundHolder.FingerCrack, Foley.Cracks);
        sounds.AddSound(BoneCrackingSoundHolder.JoystickConnect, Foley.Ding);
        sounds.AddSound(BoneCrackingSoundHolder.Table, Foley.Whoosh);
        return sounds.Add(
            new BoneCrackingSoundHolder
            {
                MaleGood = Voices.Of(isMale: true, VoiceMood.Relaxed),
                MaleBad = Voices.Of(isMale: true, VoiceMood.Sad),
                FemaleGood = Voices.Of(isMale: false, VoiceMood.Relaxed),
                FemaleBad = Voices.Of(isMale: false, VoiceMood.Sad),
            }
        );
    }
}
