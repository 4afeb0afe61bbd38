/*
 * Holds the looping clips of the customer and the bottle, and the graphs that move between them.
 * Hair and Body each start in the same waiting stance and go one way, through the play to a happy
 * ending, with no path back; Bottle switches between two clips. The strings in the graphs are
 * animator parameters, so they must match what the steps and tools set. Each call returns a new
 * graph, while the customer's clips are shared.
 */
namespace Minigame.HumanWashing;

/// <summary>How the customer stands under the shampoo and in front of the hose, and how the bottle is squeezed.</summary>
internal static class WashingMotions
{
    private static readonly Clip Still = HumanClip.Loop(
        4,
        (pose, beat) => Planted(pose, beat).Both(side => pose.Hang(side, spread: 5))
    );

    /// <summary>
    /// The left hand lags by half a beat, so one hand goes up as the other comes down. Planted gets
    /// the default beat, or the breathing would keep pace with this 0.6 second loop.
    /// </summary>
    private static readonly Clip Scrub = HumanClip.Loop(
        0.6f,
        (pose, beat) =>
            Planted(pose, default)
                .Look(nod: 2, tilt: 3 * beat.Wave())
                .Both(side => HandInHair(pose, side, beat.Wave(lag: side == Side.Left ? 0.5f : 0)))
    );

    private static readonly Clip Pleased = HumanClip.Loop(
        2,
        (pose, beat) =>
            Planted(pose, beat)
                .Back(lean: 3 * beat.Wave())
                .Look(nod: -3, turn: 14 * beat.Wave(), tilt: 6 * beat.Wave())
                .Both(side => pose.Hang(side, spread: 8))
    );

    private static readonly Clip ArmsLow = Presenting(upper: new(0.42f, -1, 0), forearm: new(0.5f, -1, 0.25f));
    private static readonly Clip ArmsBent = Presenting(upper: new(0.55f, -0.8f, 0.1f), forearm: new(0.3f, 0.1f, 0.9f));
    private static readonly Clip ArmsUp = Presenting(upper: new(0.8f, -0.35f, 0.3f), forearm: new(0.05f, 1, 0.25f));

    public static AnimatorGraph Hair()
    {
        var waiting = new AnimatorState("Waiting", Still);
        // ShampooingSpeed scales the playback, so the scrubbing can follow the player's rubbing.
        var scrubbing = new AnimatorState("Scrubbing", Scrub) { SpeedParameter = "ShampooingSpeed" };
        return new AnimatorGraph(waiting)
            .From(waiting, scrubbing, animator => animator.GetBool("ShampooingStart"), fade: 0.6f)
            .From(scrubbing, new("Pleased", Pleased), animator => animator.Take("Win"), fade: 0.6f);
    }

    public static AnimatorGraph Body()
    {
        var waiting = new AnimatorState("Waiting", Still);
        // RandomAnim chooses among the poses, with low arms at 0, bent at 1 and raised at 2.
        var posing = new AnimatorState("Posing", "RandomAnim", (0, ArmsLow), (1, ArmsBent), (2, ArmsUp));
        return new AnimatorGraph(waiting)
            .From(waiting, posing, animator => animator.Take("StartGame"), fade: 0.6f)
            .From(posing, new("Cheering", Motions.Cheer), animator => animator.Take("Win"));
    }

    public static AnimatorGraph Bottle()
    {
        // The bottle is modelled standing on its cap, so a tilt of 0 would point the mouth
        // straight down. Going from -62 to -42 therefore tips it more steeply for pouring.
        var held = new AnimatorState("Held", Rocking(2.4f, tilt: -62, sway: 3, squeeze: 0));
        return new AnimatorGraph(held).While(
            "Start",
            held,
            new("Squeezed", Rocking(0.5f, tilt: -42, sway: 3, squeeze: 0.2f)),
            fade: 0.15f
        );
    }

    /// <summary>
    /// The track's name must match the "Bottle" child that WashingTools adds. Sway runs a full sine
    /// and squeeze a half one, so both are back at zero when the clip loops. With a squeeze of 0.2
    /// the scale at mid-clip is (0.8, 1.05, 1), narrower and slightly longer; with 0 it stays at
    /// one.
    /// </summary>
    private static Clip Rocking(float seconds, float tilt, float sway, float squeeze) =>
        new(
            seconds,
            new Track("Bottle")
            {
                Rotations = Track.Frames(t => Rotations.FromEuler(0, 0, tilt + sway * Maths.Sin(360 * t))),
                Scales = Track.Frames(t => Vector3.One + new Vector3(-1, 0.25f, 0) * squeeze * Maths.Sin(180 * t)),
            }
        )
        {
            Loops = true,
        };

    private static BodyPose Planted(BodyPose pose, Beat beat) =>
        pose.Hips(new(0, -0.012f, 0)).Breathe(beat).Feet(apart: 0.13f);

    /// <summary>
    /// The side's sign flips the small lift of the upper arm, so the arms bob in turn instead of
    /// together.
    /// </summary>
    private static Clip Presenting(Vector3 upper, Vector3 forearm) =>
        HumanClip.Loop(
            3,
            (pose, beat) =>
                pose.Hips(new(0.015f * beat.Wave(), -0.015f, 0))
                    .Breathe(beat)
                    .Back(lean: 3 * beat.Wave())
                    .Look(nod: 2, tilt: -4 * beat.Wave())
                    .Both(side =>
                        pose.Arm(
                                side,
                                upper + Vector3.Up * 0.06f * beat.Wave() * side.Sign(),
                                forearm,
                                palm: new(-1, 0, 0.3f)
                            )
                            .Hand(side, HandShape.Relaxed)
                    )
                    .Feet(apart: 0.13f)
        );

    /// <summary>
    /// The stroke moves the wrist up and back while closing the fingers: at 1 the hand is 0.5 of
    /// the way from open to grip, at -1 only 0.2. Positions are relative to the head, so the hands
    /// stay in the hair as it tilts.
    /// </summary>
    private static void HandInHair(BodyPose pose, Side side, float stroke) =>
        pose.Hold(
                side,
                Bone.Head,
                wrist: new(0.165f, 0.1f + 0.018f * stroke, 0.022f * stroke),
                elbow: new(1, -0.1f, 0.6f),
                palm: new(-1, -0.4f, 0),
                fingers: new(-0.45f, 1, -0.15f)
            )
            .Hand(side, HandShape.Lerp(HandShape.Open, HandShape.Grip, 0.35f + 0.15f * stroke));
}
