/*
 * Builds the animator graph for a customer and the poses its clips are baked from. Lying is the
 * start; Rising links it with the three seated offers, and each leg has its own branch off Lying
 * for being held and pulled. Seated poses are composed facing +z in layers: Perch first, then the
 * offered limb, and TurnToEdge last. Wrist and Sole are shared with the scene, which places its
 * tables and cameras by them, so moving one moves both.
 */
using static Minigame.BoneCracking.BoneAnimation;

namespace Minigame.BoneCracking;

/// <summary>How a customer lies along the couch, or sits on its edge facing -x and offers an arm, a hand or a foot.</summary>
internal static class PatientMotions
{
    private const float BreathSeconds = 4;
    private const float HipsBehindEdge = 0.15f;
    private const float PelvisDrop = 0.79f;

    private static readonly HandShape Fanned = HandShape.Open with { Spread = 0.85f };

    /// <summary>Where an offered right wrist rests, from the couch's edge: to the right, up and forwards.</summary>
    public static Vector3 Wrist => new(0.13f, 0.42f, 0.3f);

    /// <summary>Where an offered right sole rests, measured like <see cref="Wrist"/>.</summary>
    public static Vector3 Sole => new(0.11f, 0.07f, 0.53f);

    /// <summary>
    /// Game code drives the graph through animator parameters and triggers. No transition leads
    /// into Standing, so it has to be entered directly, and Relieved, once taken from any state,
    /// has no transition out.
    /// </summary>
    public static AnimatorGraph Graph()
    {
        var lying = new AnimatorState("Lying", Loop("lie", Lie));
        var rising = new AnimatorState("Rising", Once("rise", 0.4f, Rise)) { Tag = SitTransition };
        var arm = Offering("arm", OfferArm, PalmUp);
        var hand = Offering("hand", OfferHand, PalmDown);
        var foot = Offering("foot", OfferFoot);
        var relieved = new AnimatorState("Relieved", Loop("stretch", Stretch));

        // Rounds >= 1 lets the rising clip play through before it is left, in either direction.
        // Without it, the lying and seated poses would blend into each other almost directly.
        var graph = new AnimatorGraph(lying)
            .With(new AnimatorState(Standing, Motions.Cheer))
            .FromAny(relieved, animator => animator.Take(LastPose), fade: 0.5f)
            .From(lying, rising, animator => animator.GetBool(IsSitting), fade: 0.4f)
            .From(rising, lying, animator => animator.Rounds >= 1 && !animator.GetBool(IsSitting), fade: 0.45f);

        (AnimatorState State, int Pose)[] seated = [(arm, ArmPose), (hand, HandPose), (foot, FootPose)];
        foreach (var (state, pose) in seated)
        {
            // Leaving a seat goes back through Rising, which then leads on to Lying because
            // IsSitting is still false.
            graph
                .From(state, rising, animator => !animator.GetBool(IsSitting), fade: 0.4f)
                .From(rising, state, animator => animator.Rounds >= 1 && IsAsked(animator, pose), fade: 0.55f);
            // Changing from one offered limb to another skips Rising, since the customer is
            // already sitting. Three states give six such transitions.
            foreach (var (other, _) in seated.Where(other => other.State != state))
                graph.From(other, state, animator => IsAsked(animator, pose), fade: 0.5f);
        }

        // The index and the trigger must name the same leg, because AddLeg derives the side from
        // the index alone.
        AddLeg(graph, lying, boneIndex: 1, RightPull);
        AddLeg(graph, lying, boneIndex: 2, LeftPull);
        return graph;
    }

    private static bool IsAsked(Animator animator, int pose) => animator.GetInt(MinigameIndex) == pose;

    private static void AddLeg(AnimatorGraph graph, AnimatorState lying, int boneIndex, string pull)
    {
        var side = JointBone.SideOf(boneIndex);
        var held = new AnimatorState(
            $"{side} leg held",
            Loop($"hold {side}", (pose, beat) => HoldLeg(pose, beat, side))
        );
        var pulled = new AnimatorState(pull, Once(pull, 0.8f, (pose, beat) => PullLeg(pose, beat, side)));
        // Once held, a leg returns to Lying only by way of the pull; clearing HeldLeg does not let
        // go of it. The short 0.03 fade keeps the pull a snap.
        graph
            .From(lying, held, animator => animator.GetInt(HeldLeg) == boneIndex, fade: 0.9f)
            .From(held, pulled, animator => animator.Take(pull), fade: 0.03f)
            .After(pulled, lying, fade: 0.6f);
    }

    private static AnimatorState Offering(string limb, Action<BodyPose, Side> offer, string? tag = null)
    {
        // BlendTime picks the side: 0 is the right clip, 1 the left, and values between mix the
        // two.
        return new(limb, BlendTime, (0, Of(Side.Right)), (1, Of(Side.Left))) { Tag = tag };

        Clip Of(Side side) =>
            Loop(
                $"offer {side} {limb}",
                (pose, beat) =>
                {
                    // The offer is laid over the perch and replaces what it sets for the limb, so
                    // the order can't be swapped. Turning comes last because both poses are
                    // composed facing +z.
                    offer(Perch(pose, beat), side);
                    TurnToEdge(pose, 1);
                }
            );
    }

    /// <summary>
    /// The clip is kept under its name, so each movement needs a name of its own; that is why the
    /// offers include both side and limb.
    /// </summary>
    private static Clip Loop(string name, Movement movement) =>
        Bakery.Keep($"bone cracking {name}", () => HumanClip.Loop(BreathSeconds, movement));

    private static Clip Once(string name, float seconds, Movement movement) =>
        Bakery.Keep($"bone cracking {name}", () => HumanClip.Once(seconds, movement));

    private static void Lie(BodyPose pose, Beat beat) => pose.LieFaceUp(beat).Look(turn: -3 * beat.Sway());

    private static void HoldLeg(BodyPose pose, Beat beat, Side side)
    {
        Lie(pose, beat);
        pose.Leg(side, thigh: new(0.16f, -1, 0.58f), shin: new(0.16f, -1, 0.25f)).Ankle(side, point: 22);
    }

    /// <summary>The leg snaps straight, and the whole body jerks after it.</summary>
    private static void PullLeg(BodyPose pose, Beat beat, Side side)
    {
        // Climbs to full between 0 and 0.08, holds until 0.2 and has died away by 0.8. The leg
        // below follows only the first ramp, so it stays straight while the body settles.
        float jerk = beat.Ramp(0, 0.08f) * beat.Ramp(0.8f, 0.2f);
        // A fixed beat freezes the hold at the start of its breath, so only the jerk moves the
        // body during the pull.
        HoldLeg(pose, new(0, BreathSeconds), side);
        pose.Hips(new(0, 0, -0.09f * jerk), lean: -5 * side.Sign() * jerk)
            .Look(nod: 16 * jerk)
            .Toward(
                beat.Ramp(0, 0.08f),
                () => pose.Leg(side, thigh: new(0.1f, -1, 0.26f), shin: new(0.1f, -1, 0.26f)).Ankle(side, point: 45)
            )
            .Toes(side, curl: -25 * jerk, spread: jerk);
    }

    /// <summary>Halfway between lying and sitting on the edge: upright, with the knees drawn up clear of the couch.</summary>
    private static void Rise(BodyPose pose, Beat beat)
    {
        // The beat isn't used: this is one still pose, and the movement comes from fading into and
        // out of it.
        pose.Hips(new(0, -PelvisDrop, 0), bow: -24)
            .Back(bow: 22)
            .Both(side =>
                pose.Leg(side, thigh: new(0.05f, 0.05f, 1), shin: new(0.02f, -0.75f, 1)).Ankle(side, point: 25)
            )
            .HandsOnThighs();
        // 1.7 quarters is 153 degrees, further round than the 90 of the seated poses, which the
        // next fade takes back.
        TurnToEdge(pose, 1.7f);
    }

    /// <summary>Sitting with the legs dangling, facing +z until <see cref="TurnToEdge"/>.</summary>
    private static BodyPose Perch(BodyPose pose, Beat beat) =>
        pose.Hips(new(0, -PelvisDrop, -HipsBehindEdge), bow: -9)
            .Back(bow: 11)
            .Look(nod: -2, tilt: 1.5f * beat.Wave())
            .Breathe(beat)
            .Both(side =>
                pose.Leg(side, thigh: new(0.04f, -0.3f, 1), shin: new(0, -1, -0.1f + 0.05f * side.Sign() * beat.Wave()))
                    .Ankle(side, point: 22)
            )
            .HandsOnThighs();

    /// <summary>
    /// Turns the offset along with the pelvis, so the figure swings round the couch's edge and not
    /// round its own hips. With one quarter an offset of (0, -0.79, -0.15) becomes (0.15, -0.79,
    /// 0), still behind the edge for someone facing -x. Each call adds a further turn, so call it
    /// once per pose.
    /// </summary>
    private static void TurnToEdge(BodyPose pose, float quarters)
    {
        var turn = Rotations.FromEuler(0, -90 * quarters, 0);
        pose[Bone.Pelvis] = turn * pose[Bone.Pelvis];
        pose.PelvisOffset = turn.Rotate(pose.PelvisOffset);
    }

    private static void OfferArm(BodyPose pose, Side side) =>
        pose.Arm(side, upper: new(0.36f, -0.6f, 0.6f), forearm: new(0.16f, 0.35f, 0.9f), palm: Vector3.Up)
            .Hand(side, HandShape.Relaxed)
            .Look(turn: 10 * side.Sign());

    // Both hands are fanned, so that a finger rests the same whichever side is offered.
    private static void OfferHand(BodyPose pose, Side side) =>
        pose.Look(nod: 12, turn: 10 * side.Sign())
            .Reach(
                side,
                side.Mirror(Wrist) / pose.Anatomy.Scale,
                elbowTowards: side.Mirror(new Vector3(0.7f, -1, 0)),
                palm: Vector3.Down,
                fingers: new(0, 0.03f, 1)
            )
            .Both(either => pose.Hand(either, Fanned));

    /// <summary>
    /// Sole is a distance in the room, while the pose is worked out at the figure's unscaled size.
    /// At a scale of 1.1, 0.53 becomes about 0.482 and is drawn at 0.53 again, so the foot meets
    /// the table whatever the customer's size. Ankle.Y is added because the leg is planted by its
    /// ankle.
    /// </summary>
    private static void OfferFoot(BodyPose pose, Side side) =>
        pose.Back(bow: -17)
            .Look(nod: 28, turn: 5 * side.Sign())
            .Plant(
                side,
                side.Mirror(Sole) / pose.Anatomy.Scale + Vector3.Up * Anatomy.Ankle.Y,
                Quaternion.Identity,
                kneeTowards: side.Mirror(new Vector3(-0.1f, 1, 0.3f))
            )
            .Both(either =>
                pose.Toes(either, curl: 3, spread: 0.6f)
                    .Reach(
                        either,
                        either.Mirror(new Vector3(0.25f, 0.04f, -0.33f)),
                        elbowTowards: Vector3.Back,
                        palm: Vector3.Down,
                        fingers: either.Mirror(new Vector3(1, -0.1f, 0.4f))
                    )
                    .Hand(either, HandShape.Flat)
            );

    private static void Stretch(BodyPose pose, Beat beat)
    {
        // Perch supplies the legs and the breathing; the later calls replace its back, head and
        // arms.
        Perch(pose, beat)
            .Back(bow: -10, lean: 6 * beat.Wave(2))
            .Look(nod: -2, tilt: 5 * beat.Wave(2))
            .Both(side =>
                pose.Arm(side, upper: new(0.7f, 0.75f, 0.25f), forearm: new(-0.15f, 1, 0.1f), palm: new(-0.3f, 0, 1))
                    .Hand(side, HandShape.Fist)
            );
        TurnToEdge(pose, 1);
    }
}
