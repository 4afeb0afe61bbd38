/*
 * Supplies the clips for lying and flinching, and the graph that moves between them. Customer
 * starts everyone face down, and the flags showsFeet and isFaceUp switch to the other two poses.
 * The flag isHurt plays a flinch, which falls back to the pose it came from. ShowFeet builds both
 * the resting and the flinching clip for the feet, so the two agree on where the ankles are.
 */
namespace Minigame.Acupuncture;

/// <summary>How the customer lies and flinches. The treated part keeps still, since needles may be on their way to it.</summary>
internal static class AcupunctureMotions
{
    private const float RestSeconds = 4;
    private const float FlinchSeconds = 0.6f;

    // Whoever lies there moves up the couch until their ankles are in the same place.
    private const float AnkleMetres = 0.8f;
    /// <summary>
    /// Dividing by the body's scale cancels it out, so the ankles land 0.8 m down the couch. At
    /// scale 1 the hips shift by 0.842 - 0.8 = 0.042, at scale 0.9 by -0.047; either way hips and
    /// ankles stay 0.842 apart and the legs keep their bend.
    /// </summary>
    private const float LegReach = 0.842f;

    private static readonly Clip FaceDown = HumanClip.Loop(RestSeconds, (pose, beat) => pose.LieOnCheek(beat));
    /// <summary>
    /// The pose itself gets no beat, so breathing shows in the shoulders alone and the face stays
    /// where the needles are aimed.
    /// </summary>
    private static readonly Clip FaceUp = HumanClip.Loop(
        RestSeconds,
        (pose, beat) => pose.LieFaceUp(default).Shrug(1.5f * beat.Breath)
    );
    private static readonly Clip FeetOut = HumanClip.Loop(RestSeconds, (pose, beat) => ShowFeet(pose, beat, flinch: 0));

    private static readonly Clip FaceDownFlinch = HumanClip.Once(
        FlinchSeconds,
        (pose, beat) => pose.LieOnCheek(default).Flinch(beat.During(0, 1, 0.25f))
    );

    /// <summary>
    /// The default beat stops the idle motion. A flinch of 1 takes the nod from 22 to 34 and the
    /// spread of the toes from 0.2 to 1, while the planted ankles do not depend on it.
    /// </summary>
    private static readonly Clip FeetFlinch = HumanClip.Once(
        FlinchSeconds,
        (pose, beat) => ShowFeet(pose, default, beat.During(0, 1, 0.25f))
    );

    public static AnimatorGraph Customer()
    {
        var faceDown = new AnimatorState("Face down", FaceDown);
        var feetOut = new AnimatorState("Feet out", FeetOut);
        var backHurt = new AnimatorState("Back hurt", FaceDownFlinch);
        var footHurt = new AnimatorState("Foot hurt", FeetFlinch);
        // The poses switch without a fade, so nobody is seen rolling over; a flinch blends in
        // briefly. Face up has no way out and no flinch.
        return new AnimatorGraph(faceDown)
            .From(faceDown, feetOut, animator => animator.GetBool("showsFeet"), fade: 0)
            .From(faceDown, new("Face up", FaceUp), animator => animator.GetBool("isFaceUp"), fade: 0)
            .From(faceDown, backHurt, IsHurt, fade: 0.08f)
            .From(feetOut, footHurt, IsHurt, fade: 0.08f)
            .After(backHurt, faceDown)
            .After(footHurt, feetOut);

        // If the flag still reads true when a flinch is over, the resting state will start
        // another.
        static bool IsHurt(Animator animator) => animator.GetBool("isHurt");
    }

    /// <summary>The knees a little bent and the insteps up, with the head raised to watch.</summary>
    private static void ShowFeet(BodyPose pose, Beat beat, float flinch) =>
        pose.LieFaceUp(beat)
            .Hips(Vector3.Forward * (LegReach - AnkleMetres / pose.Anatomy.Scale))
            .Look(nod: 22 + 12 * flinch)
            .Both(side =>
                pose.Plant(
                        side,
                        new(-0.075f * side.Sign(), 0.082f, -AnkleMetres / pose.Anatomy.Scale),
                        Rotations.FromEuler(-14, 180 + 6 * side.Sign(), 0),
                        Vector3.Up
                    )
                    .Toes(side, curl: 4 * beat.Wave(2) - 35 * flinch, spread: 0.2f + 0.8f * flinch)
            );
}
