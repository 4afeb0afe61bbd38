/*
 * Writes single moments of standing gestures into a BodyPose from the Beat alone, remembering
 * nothing between calls. Motions hands the methods to HumanClip, which calls them for each frame
 * and for both anatomies on a fresh pose. A movement closes without a jump because its During
 * envelopes are 0 at progress 0 and 1 and its waves run a whole number of times; changes must keep
 * to both. Where an arm pose comes and goes, Toward takes the envelope as its share.
 */
namespace Velmora.Art;

/// <summary>What people do while they stand. Each movement ends as it began, so it can loop or be played once.</summary>
internal static class Gestures
{
    public static void LookAround(BodyPose pose, Beat beat)
    {
        float settled = beat.During(0, 1, 0.2f);
        // The second glance starts at 0.42, before the first has faded at 0.52, so the head sweeps
        // across without resting in the middle. The first is full from 0.23 to 0.39, the second
        // from 0.57 to 0.77.
        float glance = beat.During(0.1f, 0.52f, 0.13f) - beat.During(0.42f, 0.92f, 0.15f);
        pose.Stand(beat, weight: settled)
            .Back(turn: 10 * glance)
            .Look(turn: 32 * glance, nod: -4 * settled)
            .Toward(settled, () => HandOnHip(pose, Side.Right));
    }

    public static void Stretch(BodyPose pose, Beat beat)
    {
        float raised = beat.During(0, 1, 0.24f);
        // Goes to 1, then through 0 to -1, for a bend to either side. It is over by 0.84, while
        // the hands are still on their way down.
        float bend = beat.During(0.2f, 0.56f, 0.17f) - beat.During(0.46f, 0.84f, 0.17f);
        pose.Stand(beat, weight: 0.8f * bend)
            .Back(bow: -7 * raised, lean: 17 * bend)
            .Look(nod: -6 * raised, tilt: 5 * bend)
            .Toward(raised, () => pose.Both(side => HandOnHip(pose, side)));
    }

    public static void WaitEagerly(BodyPose pose, Beat beat)
    {
        float eager = beat.During(0, 1, 0.2f);
        // Pulse(4) peaks at 0.125, 0.375, 0.625 and 0.875, but the window is shut before 0.18 and
        // after 0.82, so only the middle two become full bounces. Hips and toes share this value
        // to stay in step.
        float bounce = beat.During(0.18f, 0.82f, 0.1f) * beat.Pulse(4);
        pose.Stand(beat)
            .Hips(new Vector3(0, 0.03f, 0.02f) * bounce)
            .Back(turn: 7 * eager * beat.Wave(2))
            .Look(tilt: 8 * eager * beat.Wave(), nod: -3 * eager)
            .Toward(eager, () => pose.Both(side => HandBehindBack(pose, side)))
            .Feet(tiptoe: 17 * bounce);
    }

    /// <summary>
    /// The last vector of the arm runs a tenth of a swing behind the wag and swings wider, 0.55
    /// against 0.3, so the hand trails the forearm.
    /// </summary>
    public static void Wave(BodyPose pose, Beat beat)
    {
        float raised = beat.During(0, 1, 0.24f);
        float wag = beat.Wave(5);
        pose.Stand(beat, weight: -0.7f * raised)
            .Look(tilt: -5 * raised)
            .Toward(
                raised,
                () =>
                    pose.Arm(
                            Side.Right,
                            new(0.75f, -0.5f, 0.42f),
                            new(0.22f + 0.3f * wag, 1, 0.25f),
                            Vector3.Forward,
                            new(0.2f + 0.55f * beat.Wave(5, lag: 0.1f), 1, 0.1f)
                        )
                        .Hand(Side.Right, HandShape.Open)
            );
    }

    public static void Cheer(BodyPose pose, Beat beat)
    {
        // Starts at 0, with the hips 0.06 low, and peaks at progress 0.25 and 0.75. The fists use
        // a slightly later pulse, so they follow the push of the hips.
        float up = beat.Pulse(2);
        float pump = beat.Pulse(2, lag: 0.05f);
        pose.Hips(new(0.015f * beat.Wave(), float.Lerp(-0.06f, 0.05f, up), 0.015f * up - 0.01f), bow: 7 * (1 - up))
            .Back(bow: -8 * up, lean: -5 * beat.Wave())
            .Look(nod: -5 - 4 * pump, tilt: -5 * beat.Wave())
            .Both(side =>
                pose.Arm(
                        side,
                        Vector3.Lerp(new(0.55f, -0.65f, 0.55f), new(0.55f, 0.7f, 0.45f), pump),
                        new(0.2f * pump - 0.05f, 1, 0.25f),
                        new(-0.6f, 0, 1)
                    )
                    .Hand(side, HandShape.Fist)
            )
            .Feet(apart: 0.115f, tiptoe: 28 * Maths.SmoothStep(0.35f, 1, up));
    }

    public static void Dance(BodyPose pose, Beat beat)
    {
        float sway = beat.Wave(4);
        float handsUp = beat.During(0.44f, 1, 0.12f);
        // The hips dip twice in each sway: to -0.065 as they cross the middle, and only to -0.025
        // at either end.
        pose.Hips(new(0.065f * sway, -0.025f - 0.04f * beat.Pulse(8, lag: 0.5f), 0), turn: -12 * sway, lean: 7 * sway)
            .Back(turn: 20 * beat.Wave(4, lag: 0.04f), lean: -12 * beat.Wave(4, lag: 0.05f), bow: 2 * beat.Wave(8))
            .Look(nod: -3 + 4 * beat.Wave(8, lag: 0.1f), turn: -6 * sway, tilt: 9 * beat.Wave(4, lag: 0.1f));
        foreach (var side in Sides.Both)
        {
            float swing = side.Sign() * beat.Wave(4, lag: 0.08f);
            // The tiptoe ramp runs from 0 down to -1, so only the foot that the hips have swung
            // away from lifts its heel.
            pose.Arm(
                    side,
                    new(0.5f, -0.8f, 0.1f - 0.35f * swing),
                    new(-0.15f - 0.1f * swing, 0.55f - 0.5f * swing, 1),
                    Vector3.Left
                )
                .Hand(side, HandShape.Fist)
                .Toward(
                    handsUp,
                    () =>
                        pose.Arm(
                                side,
                                new(0.65f, 0.35f + 0.25f * swing, 0.55f),
                                new(0.45f * swing - 0.15f, 1, 0.15f),
                                new(-0.3f, 0, 1)
                            )
                            .Hand(side, HandShape.Open)
                )
                .Step(
                    side,
                    new(0.15f, 0, -0.01f),
                    turnOut: 12,
                    tiptoe: 20 * Maths.SmoothStep(0, -1, side.Sign() * sway)
                );
        }
    }

    public static void Despair(BodyPose pose, Beat beat)
    {
        float asking = beat.During(0, 0.46f, 0.17f);
        // Begins at 0.27, while the shrug lasts until 0.46, so one melts into the other.
        float slump = beat.During(0.27f, 1, 0.2f);
        pose.Stand(beat, weight: -0.6f * slump)
            .Back(bow: 13 * slump - 4 * asking)
            .Look(nod: 11 * slump - 5 * asking, tilt: 8 * asking, turn: 17 * beat.During(0.4f, 0.9f) * beat.Wave(5))
            .Both(side => pose.Hang(side, swing: 15 * slump, bend: 16 - 5 * slump))
            .Toward(
                asking,
                () =>
                    pose.Both(side =>
                        pose.Arm(
                                side,
                                new(0.25f, -1, 0),
                                new(0.7f, 0.1f, 0.8f),
                                new(-0.3f, 1, 0.2f),
                                new(0.9f, -0.05f, 0.6f)
                            )
                            .Hand(side, HandShape.Open)
                    )
            )
            .Shrug(lift: 11 * asking - 5 * slump, hunch: 10 * slump);
    }

    /// <summary>Kneading or wiping something in front, on a top of a height.</summary>
    public static void Work(BodyPose pose, Beat beat, float height)
    {
        // 0 at a height of 1 and 1 at 0.55; a height of 0.58 gives about 0.93. The nod then goes
        // from 8 to about -18, which offsets the deeper bow.
        float stoop = Maths.InverseLerp(1, 0.55f, height);
        pose.Hips(new(0.018f * beat.Wave(3), -0.002f - 0.13f * stoop, -0.02f - 0.1f * stoop), bow: 6 + 28 * stoop)
            .Back(bow: 9 + 12 * stoop + 2 * beat.Wave(6), turn: 6 * beat.Wave(3))
            .Look(nod: 8 - 28 * stoop, turn: -4 * beat.Wave(3), tilt: 4 * beat.Sway())
            .Feet(apart: 0.13f);
        foreach (var side in Sides.Both)
        {
            float lag = side == Side.Right ? 0.5f : 0;
            // Sideways and forward waves a quarter swing apart make the wrist circle. Dividing by
            // the scale turns metres into the pose's own units, so either sex meets the same
            // surface.
            var wrist = new Vector3(
                0.13f + 0.04f * beat.Wave(3, lag + 0.25f),
                height / pose.Anatomy.Scale + 0.03f,
                0.33f + 0.06f * beat.Wave(3, lag)
            );
            pose.Reach(
                    side,
                    side.Mirror(wrist),
                    side.Mirror(new Vector3(1, -0.3f, -0.7f)),
                    Vector3.Down,
                    side.Mirror(new Vector3(-0.25f, -0.1f, 1))
                )
                .Hand(side, HandShape.Lerp(HandShape.Flat, HandShape.Relaxed, beat.Pulse(3, lag)));
        }
    }

    /// <summary>
    /// Both sides get the same numbers, whereas Work mirrors its vectors itself before Reach.
    /// </summary>
    private static void HandOnHip(BodyPose pose, Side side) =>
        pose.Hold(
            side,
            Bone.Pelvis,
            wrist: new(0.178f, 0.1f, -0.015f),
            elbow: new(1, 0, -0.5f),
            palm: new(-1, -0.3f, -0.1f),
            fingers: new(-0.3f, -0.6f, 0.75f)
        );

    private static void HandBehindBack(BodyPose pose, Side side) =>
        pose.Hold(
            side,
            Bone.Pelvis,
            wrist: new(0.12f, -0.02f, -0.14f),
            elbow: new(0.7f, 0, -1),
            palm: Vector3.Back,
            fingers: new(-0.7f, -0.7f, -0.15f)
        );
}
