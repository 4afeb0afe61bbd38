/*
 * Builds the customer's animator graph out of two looping clips posed here and the shared
 * cross-legged one. The flag isMeditationStarted leads from brooding to meditating, and from there
 * isUpset or isMeditationEnded picks one of two last states, which have no way on. The flags are
 * looked up by name, so the code that sets them must spell them the same.
 */
namespace Minigame.Meditation;

/// <summary>How the customer sits before, during and after the meditation.</summary>
internal static class MeditationMotions
{
    private static readonly Clip Brood = HumanClip.Loop(
        3,
        (pose, beat) =>
            pose.SitCrossLegged(beat)
                .Back(bow: 8)
                .Look(nod: -2, turn: 14 * beat.Wave(2), tilt: 4 * beat.Wave())
                .Both(side =>
                    pose.Hold(
                            side,
                            Bone.Head,
                            wrist: new(0.135f, -0.03f, 0.05f),
                            elbow: new(0.8f, -1, 0.5f),
                            palm: new(-1, 0, 0),
                            fingers: new(-0.1f, 1, -0.2f)
                        )
                        .Hand(side, HandShape.Relaxed)
                )
    );

    /// <summary>
    /// The wrists are placed from the chest, 0.03 to each side with the palms turned inwards, so
    /// the flat hands meet in front of it.
    /// </summary>
    private static readonly Clip Thank = HumanClip.Loop(
        4,
        (pose, beat) =>
            pose.SitCrossLegged(beat)
                .Look(tilt: 7 * beat.Wave())
                .Both(side =>
                    pose.Hold(
                            side,
                            Bone.Chest,
                            wrist: new(0.03f, -0.02f, 0.21f),
                            elbow: new(1, -0.7f, 0),
                            palm: new(-1, 0, 0),
                            fingers: new(-0.08f, 1, 0.3f)
                        )
                        .Hand(side, HandShape.Flat)
                )
    );

    public static AnimatorGraph Customer()
    {
        var brooding = new AnimatorState("Brooding", Brood);
        var meditating = new AnimatorState("Meditating", Motions.CrossLegged) { Entered = MeditationPose.Entered };
        // Upset plays the same clip as Brooding but is a state of its own, so a start flag that is
        // still set can't lead back into meditating.
        return new AnimatorGraph(brooding)
            .From(brooding, meditating, animator => animator.GetBool("isMeditationStarted"), fade: 1)
            .From(meditating, new("Upset", Brood), animator => animator.GetBool("isUpset"), fade: 0.5f)
            .From(meditating, new("Thanking", Thank), animator => animator.GetBool("isMeditationEnded"), fade: 0.7f);
    }
}
