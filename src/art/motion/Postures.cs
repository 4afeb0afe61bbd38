namespace Velmora.Art;

/// <summary>Whole, breathing poses to start a movement from. Change what differs afterwards.</summary>
public static class Postures
{
    /// <summary>The height of an ordinary seat, in metres.</summary>
    public const float SeatHeight = 0.45f;

    private const float PelvisHeight = 0.92f;

    // How far the pelvis's joint lies from what carries it.
    private const float AboveSeat = 0.13f;
    private const float AboveBelly = 0.1f;
    private const float AboveBack = 0.097f;

    extension(BodyPose pose)
    {
        /// <summary>Standing on the origin, with the weight on the left (-1) or the right (1) leg.</summary>
        public BodyPose Stand(Beat beat, float weight = 0) =>
            pose.Hips(new(0.028f * weight, 0.005f - 0.005f * weight * weight, 0), turn: -2 * weight, lean: 3 * weight)
                .Back(lean: -5 * weight, turn: 3 * weight)
                .Look(tilt: 3.5f * weight)
                .Breathe(beat)
                .Both(side => pose.Hang(side, swing: beat.Breath, spread: 3 * side.Sign() * weight + 0.5f))
                .Shrug(beat.Breath)
                .Feet();

        /// <summary>Sitting over the origin with the feet on the floor and the hands on the thighs.</summary>
        public BodyPose Sit(Beat beat, float seatHeight = SeatHeight)
        {
            float height = seatHeight / pose.Anatomy.Scale + AboveSeat;
            float apart = pose.Anatomy.IsMale ? 0.15f : 0.085f;
            return pose.Hips(new(0, height - PelvisHeight, -0.02f), bow: -9)
                .Back(bow: 11, lean: 1.5f * beat.Sway())
                .Look(nod: -3, turn: 7 * beat.Sway(lag: 0.1f), tilt: -2 * beat.Sway())
                .Breathe(beat)
                .Step(Side.Right, new(apart, 0, 0.42f))
                .Step(Side.Left, new(apart, 0, 0.38f))
                .HandsOnThighs();
        }

        /// <summary>Rests the hands on the thighs of a seated pose: again after the back has been moved.</summary>
        public BodyPose HandsOnThighs() =>
            pose.Both(side =>
            {
                var (hip, knee) = (pose.PositionOf(Bone.Thigh(side)), pose.PositionOf(Bone.Shin(side)));
                var wrist = Vector3.Lerp(hip, knee, 0.46f) + side.Mirror(new Vector3(0.035f, 0.1f, 0));
                var fingers = (knee - hip).Normalized() + side.Mirror(new Vector3(-0.2f, -0.2f, 0));
                pose.Reach(
                        side,
                        wrist,
                        side.Mirror(new Vector3(0.6f, 0, -1)),
                        side.Mirror(new Vector3(-0.2f, -1, 0)),
                        fingers
                    )
                    .Hand(side, HandShape.Lerp(HandShape.Flat, HandShape.Relaxed, 0.5f));
            });

        /// <summary>Cross-legged on the origin, the hands open on the knees.</summary>
        public BodyPose SitCrossLegged(Beat beat) =>
            pose.Hips(new(0, AboveSeat - PelvisHeight, 0), bow: -10)
                .Back(bow: 10, lean: 0.8f * beat.Wave())
                .Breathe(beat, depth: 1.5f)
                .Plant(Side.Right, new(-0.07f, 0.068f, 0.37f), Rotations.FromEuler(-2, -62, 62), new(1, 0.3f, 0.4f))
                .Plant(Side.Left, new(0.06f, 0.068f, 0.25f), Rotations.FromEuler(-2, 72, -62), new(-1, 0.3f, 0.4f))
                .Both(side =>
                {
                    var wrist = pose.PositionOf(Bone.Shin(side)) + side.Mirror(new Vector3(-0.03f, 0.085f, -0.03f));
                    var fingers = side.Mirror(new Vector3(0.6f, 0.05f, 0.8f));
                    pose.Reach(
                            side,
                            wrist,
                            side.Mirror(new Vector3(0.3f, -0.3f, -1)),
                            side.Mirror(new Vector3(-0.3f, 1, 0.2f)),
                            fingers
                        )
                        .Hand(side, HandShape.Pinch);
                });

        /// <summary>Face down with the hips on the origin and the head towards +z, the face in a cradle.</summary>
        public BodyPose LieFaceDown(Beat beat) =>
            pose.Hips(new(0, AboveBelly - PelvisHeight + 0.002f * beat.Breath, 0), bow: 88)
                .Back(bow: -1 - 0.6f * beat.Breath)
                .Look(nod: -9 + 0.6f * beat.Breath)
                .Both(side =>
                    pose.Leg(side, thigh: new(0.06f, -1, 0.03f), shin: new(0.06f, -1, -0.06f))
                        .Ankle(side, point: 58 + 3 * beat.Wave(lag: 0.2f * side.Sign()))
                        .RestBeside(side, palm: new(-0.4f, 1, 0))
                );

        /// <summary>Face down like <see cref="LieFaceDown"/>, but up on the forearms, so that the face is seen from +z.</summary>
        public BodyPose LieOnForearms(Beat beat) =>
            pose.LieFaceDown(beat)
                .Back(bow: -38)
                .Look(nod: -38, tilt: 4 * beat.Sway())
                .Both(side =>
                    pose.Reach(
                            side,
                            side.Mirror(new Vector3(0.06f, 0.035f, 0.72f)),
                            side.Mirror(new Vector3(1, -0.5f, -0.5f)),
                            Vector3.Down,
                            side.Mirror(new Vector3(-0.2f, 0, 1))
                        )
                        .Hand(side, HandShape.Flat)
                );

        /// <summary>Face up with the hips on the origin and the head towards +z, on a low pillow.</summary>
        public BodyPose LieFaceUp(Beat beat) =>
            pose.Hips(new(0, AboveBack - PelvisHeight, 0), bow: -90, turn: 180)
                .Back(bow: 1 + 0.7f * beat.Breath)
                .Look(nod: 14 - 0.7f * beat.Breath, turn: 3 * beat.Sway())
                .Both(side =>
                    pose.Leg(side, thigh: new(0.05f, -1, -0.045f), shin: new(0.05f, -1, -0.045f), turnOut: 14)
                        .Ankle(side, point: 24 + 3 * beat.Wave(lag: 0.2f * side.Sign()))
                        .RestBeside(side, palm: Vector3.Down)
                        .Hand(side, HandShape.Lerp(HandShape.Flat, HandShape.Relaxed, 0.4f))
                );

        /// <summary>Lays an arm on the couch along the body. The palm's +x is outwards.</summary>
        private BodyPose RestBeside(Side side, Vector3 palm)
        {
            var shoulder = pose.PositionOf(Bone.UpperArm(side));
            var outwards = Vector3.Right * MathF.Sign(shoulder.X);
            var wrist = shoulder with { Y = 0.037f } + outwards * 0.08f + Vector3.Back * 0.487f;
            var elbow = outwards + Vector3.Down * (palm.Y < 0 ? 0.4f : 0);
            return pose.Reach(side, wrist, elbow, palm with { X = palm.X * outwards.X }, fingers: Vector3.Back);
        }
    }

    /// <summary>1 for the right and -1 for the left.</summary>
    public static float Sign(this Side side) => side == Side.Right ? 1 : -1;
}
