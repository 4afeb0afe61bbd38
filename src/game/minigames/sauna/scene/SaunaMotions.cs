/*
 * Defines the clips for people in the sauna and builds the animators that choose between them.
 * Customer and Guest share the sitting, basking and sweltering motions and switch on flags, such
 * as those that SaunaStep sets on the customer. Spoon has no flags: its Blend value alone sets the
 * tilt. The flag names, spelling included, must match the ones set on the animators.
 */
namespace Minigame.Sauna;

/// <summary>How people sit in the sauna, and how the spoon tips.</summary>
internal static class SaunaMotions
{
    private const float PouringDegrees = 62;

    private static readonly Clip Stretch = HumanClip.Once(
        3.2f,
        (pose, beat) =>
        {
            float raised = beat.During(0, 1, 0.3f);
            // The sway is kept to a window inside the raise, so the body leans from side to side
            // only while the arms are up.
            float bend = beat.During(0.25f, 0.8f, 0.2f) * beat.Wave(2);
            // The hands rest on the thighs first, and Toward then blends them to the raised pose
            // by the same amount that bows the back.
            pose.Sit(beat)
                .Back(bow: -12 * raised, lean: 9 * bend)
                .Look(nod: -8 * raised)
                .HandsOnThighs()
                .Toward(raised, () => pose.Both(side => ArmUp(pose, side)));
        }
    );

    private static readonly Clip Bask = HumanClip.Loop(
        4,
        (pose, beat) =>
            pose.Sit(beat)
                .Back(bow: -9, lean: 3 * beat.Wave())
                .Look(nod: -6, tilt: 7 * beat.Wave())
                .Both(side => HandBehindHead(pose, side))
    );

    private static readonly Clip Swelter = HumanClip.Loop(
        1.6f,
        (pose, beat) =>
        {
            pose.Sit(beat)
                .Back(bow: 9 + 2 * beat.Wave(2))
                .Look(nod: -4, tilt: 9, turn: 8 * beat.Wave())
                .HandsOnThighs();
            // The hand's reach and the fingers use the same fast wave, so that they fan in time
            // with each other.
            var fanning = new Vector3(0.17f, 0.15f, 0.26f + 0.04f * beat.Wave(5));
            pose.Hold(
                    Side.Right,
                    Bone.Chest,
                    fanning,
                    elbow: new(0.6f, -1, 0),
                    palm: new(-0.6f, 0, -1),
                    fingers: new(-0.2f, 1, 0.7f * beat.Wave(5))
                )
                .Hand(Side.Right, HandShape.Open);
        }
    );

    public static AnimatorGraph Customer()
    {
        var sitting = new AnimatorState("Sitting", Motions.Sit);
        var stretching = new AnimatorState("Stretching", Stretch);
        // Plays the same motion as Sitting but is a state of its own. The stretch starts only from
        // Sitting, so it does not repeat although SaunaStep leaves isStreching true.
        var warm = new AnimatorState("Warm", Motions.Sit);
        // Sweltering and Basking can be entered from any state, so an ending may cut the stretch
        // short. Either of the two winning flags is enough for Basking.
        return new AnimatorGraph(sitting)
            .FromAny(new("Sweltering", Swelter), animator => animator.GetBool("isDisappointing"))
            .FromAny(
                new("Basking", Bask),
                animator => animator.GetBool("isRelaxing") || animator.GetBool("isLevelDone"),
                fade: 0.7f
            )
            .From(sitting, stretching, animator => animator.GetBool("isStreching"))
            .After(stretching, warm);
    }

    /// <summary>
    /// The resting pose is fixed when the graph is built, and isSad then switches between it and
    /// Sweltering.
    /// </summary>
    public static AnimatorGraph Guest(bool isBasking)
    {
        var resting = new AnimatorState("Resting", isBasking ? Bask : Motions.Sit);
        return new AnimatorGraph(resting).While("isSad", resting, new("Sweltering", Swelter));
    }

    /// <summary>
    /// Blends from level at 0 to 62 degrees at SaunaInputManager.maxValue, so a value halfway tips
    /// the spoon by about 31 degrees.
    /// </summary>
    public static AnimatorGraph Spoon() =>
        new(new("Tilt", "Blend", (0, Tilted(0)), (SaunaInputManager.maxValue, Tilted(PouringDegrees))));

    /// <summary>
    /// Has a single rotation and thus holds a still pose. The movement comes from blending two such
    /// clips, not from playing one.
    /// </summary>
    private static Clip Tilted(float degrees) =>
        new(1, new Track("Bowl") { Rotations = [Rotations.FromEuler(0, 0, degrees)] });

    private static void ArmUp(BodyPose pose, Side side) =>
        pose.Arm(side, upper: new(0.55f, 1, 0.2f), forearm: new(-0.15f, 1, 0), palm: new(-0.3f, 0, 1))
            .Hand(side, HandShape.Fist);

    /// <summary>
    /// The wrist is placed relative to the head, so the hand follows as the head nods and tilts.
    /// The same numbers serve both sides.
    /// </summary>
    private static void HandBehindHead(BodyPose pose, Side side) =>
        pose.Hold(
                side,
                Bone.Head,
                wrist: new(0.13f, 0.04f, -0.1f),
                elbow: new(1, 0.5f, 0.45f),
                palm: new(-0.3f, 0, 1),
                fingers: new(-1, 0.2f, -0.4f)
            )
            .Hand(side, HandShape.Relaxed);
}
