/*
 * Builds the customer's animation graph. She loops an idle pose until the check comes, then goes
 * into a cheer or a let-down, and no transition leads back.
 */
namespace Minigame.BoobSize;

/// <summary>How the customer stands in the machine, and how she takes the result.</summary>
internal static class LaserMotions
{
    private static readonly Clip HoldStill = HumanClip.Loop(
        4,
        (pose, beat) =>
            pose.Stand(beat)
                .Look(tilt: 2 * beat.Wave())
                .Both(side =>
                    pose.Hang(side, swing: -3, spread: 7 + beat.Breath, bend: 12).Hand(side, HandShape.Relaxed)
                )
    );

    public static AnimatorGraph Customer()
    {
        var waiting = new AnimatorState("Waiting", HoldStill);
        // Happy is tested before check is taken: when it is false, the first condition stops there
        // and leaves check for the second.
        return new AnimatorGraph(waiting)
            .From(
                waiting,
                new("Pleased", Motions.Cheer),
                animator => animator.GetBool("happy") && animator.Take("check")
            )
            .From(waiting, new("Dismayed", Motions.Disappointment), animator => animator.Take("check"));
    }
}
