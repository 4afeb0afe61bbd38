/*
 * Prepares a customer's body for treatment when the template's Extend hook runs Rig. Rig puts
 * colliders and rigid bodies on the bones that can fall limp, gives each kind of bone a
 * controller, and gathers them in one BoneCrackingCustomerHandler. Visuals adds the therapist's
 * hands and the places where cracks burst. Limb directions and holds are written for the right
 * side and mirrored for the left.
 */
namespace Minigame.BoneCracking;

/// <summary>Rigs a customer for bone cracking: what is steered, what falls limp, and where the therapist takes hold.</summary>
internal static class Patient
{
    private const float HandsComeFrom = 0.14f;

    private static readonly Color Sleeve = Palette.Violet;
    /// <summary>
    /// Blends between an open hand and a full grip: 0.3 of the way for the cheeks, and 0.5 below
    /// for closing round a limb.
    /// </summary>
    private static readonly HandShape Cupped = HandShape.Lerp(HandShape.Flat, HandShape.Grip, 0.3f);
    private static readonly HandShape Clasped = HandShape.Lerp(HandShape.Flat, HandShape.Grip, 0.5f);

    public static CustomerTemplate Template(HumanDetail detail) =>
        new()
        {
            Detail = detail,
            Motion = PatientMotions.Graph,
            Extend = Rig,
        };

    private static void Rig(Customer customer)
    {
        // Nobody is treated in the salon's queue.
        if (customer.Human.Detail == HumanDetail.Salon)
            return;

        var (root, bones) = (customer.Object, customer.Human.Skeleton);
        // With no end point the collider has only a centre and a radius. The body is made before
        // the controllers because the neck's controller takes it.
        var head = Limp(bones[Bone.Head], from: new(0, 0.09f, 0.01f), to: null, radius: 0.095f, mass: 4, swing: 22);
        root.Add(
            new BoneCrackingCustomerHandler
            {
                Customer = customer,
                VisualHandler = root.Add(Visuals(root, bones)),
                boneBases =
                [
                    root.Add(new NeckBoneController { neck = Neck(root, bones, axes: null), headRigidbody = head }),
                    root.Add(
                        new ArmBoneController
                        {
                            right = Arm(root, bones, Side.Right),
                            left = Arm(root, bones, Side.Left),
                            head = Neck(root, bones, axes: bones[Bone.Chest]),
                        }
                    ),
                    root.Add(
                        new LegBoneController
                        {
                            right = Leg(root, bones, Side.Right),
                            left = Leg(root, bones, Side.Left),
                        }
                    ),
                    root.Add(new HandBoneController { Fingers = Across(bones, Digits.Fingers.Skip(1), curl: 1) }),
                    root.Add(new FootBoneController { Fingers = Across(bones, Digits.Toes, curl: -1) }),
                ],
            }
        );
    }

    /// <summary>
    /// Called twice in Rig, for the neck's controller and for the arms'. Each call adds its own
    /// proxy, though both steer the same two bones.
    /// </summary>
    private static SteeredBones Neck(SceneObject root, Skeleton bones, SceneObject? axes) =>
        new(root.Add("Proxy"), bones[Bone.Neck], bones[Bone.Head]) { Axes = axes };

    private static ArmBoneController.Arm Arm(SceneObject root, Skeleton bones, Side side)
    {
        var (upper, lower) = (bones[Bone.UpperArm(side)], bones[Bone.Forearm(side)]);
        var along = side.Mirror(Anatomy.AlongArm);
        // Upper arm and forearm are both steered in axes that follow the chest. The forearm's are
        // tilted by 68 degrees through a helper object, so they don't swing along with the upper
        // arm.
        return new(
            new(root.Add("Proxy"), upper) { Axes = bones[Bone.Chest] },
            new(root.Add("Proxy"), lower)
            {
                Axes = bones[Bone.Chest].Add("Along the offered forearm", turn: new(68, 0, 0)),
            },
            [
                Limp(upper, default, along * Anatomy.UpperArmLength, radius: 0.045f, mass: 2, swing: 55),
                Limp(lower, default, along * (Anatomy.ForearmLength + 0.12f), radius: 0.04f, mass: 1.5f, swing: 85),
            ]
        );
    }

    /// <summary>
    /// Only the thigh is steered; the shin gets a body but no proxy. The thigh's collider starts
    /// 0.15 down the bone, leaving the part next to the hip uncovered.
    /// </summary>
    private static LegBoneController.Leg Leg(SceneObject root, Skeleton bones, Side side)
    {
        var (thigh, shin) = (bones[Bone.Thigh(side)], bones[Bone.Shin(side)]);
        var along = side.Mirror(Anatomy.AlongLeg);
        return new(
            new(root.Add("Proxy"), thigh),
            [
                Limp(thigh, along * 0.15f, along * Anatomy.ThighLength, radius: 0.055f, mass: 9, swing: 70),
                Limp(shin, default, along * Anatomy.ShinLength, radius: 0.055f, mass: 6, swing: 40),
            ]
        );
    }

    /// <summary>
    /// Points are measured from the bone, so the collider moves with it. The collider stays on the
    /// bone, and the rigid body is what callers get back to control.
    /// </summary>
    private static RigidBody Limp(SceneObject bone, Vector3 from, Vector3? to, float radius, float mass, float swing)
    {
        bone.Add(
            new RoundCollider
            {
                Center = from,
                End = to,
                Radius = radius,
            }
        );
        return bone.Add(
            new RigidBody
            {
                Mass = mass,
                JointSwing = swing,
                Damping = 0.03f,
            }
        );
    }

    /// <summary>Digits from the outside of the right side to the outside of the left, as the camera passes them.</summary>
    private static Finger[] Across(Skeleton bones, IEnumerable<Digit> outwards, float curl)
    {
        // For digits a, b, c, d listed outwards this gives right d, c, b, a and then left a, b, c,
        // d. The sequence is walked twice, so it must allow that.
        return
        [
            .. outwards.Reverse().Select(digit => Of(Side.Right, digit)),
            .. outwards.Select(digit => Of(Side.Left, digit)),
        ];

        // The axis is made unit length first, so curl alone sets its sense: 1 for fingers, and -1
        // for toes, which turns them the other way round their hinge.
        Finger Of(Side side, Digit digit) =>
            new(bones[Bone.Of(side, digit, 0)], bones.HingeOf(side, digit).Normalized() * curl);
    }

    private static BoneCrackingCustomerVisualHandler Visuals(SceneObject root, Skeleton bones)
    {
        Dictionary<(BoneType, Side), TreatmentHands> hands = [];
        Dictionary<(BoneType, Side), SceneObject> bursts = [];
        var cheek = new Hold(
            new(0.1f, 0.045f, 0.02f),
            Out: new(1, -0.25f, 0.1f),
            Fingers: new(0.25f, 0.8f, -0.4f),
            Cupped
        );
        // One pair holds both cheeks, so it is made once, outside the loop, and filed under both
        // sides. Going in as the right side, the left hand takes the cheek as written and the
        // right hand takes its mirror image.
        var onNeck = Pair(
            root,
            bones[Bone.Head],
            Side.Right,
            cheek,
            cheek.On(Side.Left),
            elbow: new(0.42f, -0.5f, 0.4f)
        );
        foreach (var side in Sides.Both)
        {
            var (forearm, shin) = (bones[Bone.Forearm(side)], bones[Bone.Shin(side)]);
            hands[(BoneType.Neck, side)] = onNeck;
            // The hands press from opposite faces and at different distances, 0.19 down the
            // forearm above and 0.09 below, so they don't sit on top of each other.
            hands[(BoneType.Arm, side)] = Pair(
                root,
                forearm,
                side,
                Beside(Anatomy.AlongArm, 0.19f, Anatomy.AboveArm, 0.032f),
                Beside(Anatomy.AlongArm, 0.09f, -Anatomy.AboveArm, 0.04f),
                elbow: new(0.55f, -0.55f, 0.45f)
            );
            hands[(BoneType.Leg, side)] = Pair(
                root,
                shin,
                side,
                Beside(Anatomy.AlongLeg, 0.22f, Anatomy.BesideLeg, 0.045f),
                Beside(Anatomy.AlongLeg, 0.35f, -Anatomy.BesideLeg, 0.036f),
                elbow: new(0.55f, -0.4f, 0.95f)
            );
            // The neck's hands are the same for both sides, but its burst is not: it is mirrored
            // to the side that is cracked.
            bursts[(BoneType.Neck, side)] = bones[Bone.Neck]
                .Add("Burst", at: side.Mirror(new Vector3(0.05f, 0.01f, 0.05f)));
            bursts[(BoneType.Arm, side)] = forearm.Add("Burst");
            // As far down the shin as the outer hand's palm, so the burst comes out at that hand.
            // The forearm's burst stays at the bone's origin.
            bursts[(BoneType.Leg, side)] = shin.Add("Burst", at: side.Mirror(Anatomy.AlongLeg) * 0.22f);
        }

        return new()
        {
            crackParticle = CrackBursts.Joint(),
            fingerCrackParticle = CrackBursts.Knuckle(),
            hands = hands,
            particlePositions = bursts,
        };
    }

    /// <summary>A hand on one side of a limb, some way down it, with the fingers closing over its front.</summary>
    private static Hold Beside(Vector3 along, float down, Vector3 outwards, float radius) =>
        new(along * down + outwards * radius, outwards, Vector3.Forward * 0.6f - along, Clasped);

    /// <summary>Facing the customer, the therapist takes what lies towards their right with the left hand.</summary>
    private static TreatmentHands Pair(
        SceneObject root,
        SceneObject bone,
        Side side,
        Hold outer,
        Hold inner,
        Vector3 elbow
    )
    {
        // On a right limb the left hand gets the outer hold, on a left limb the right hand does.
        // The holds arrive in right-side form and are mirrored below, so callers must not mirror
        // them for the side first.
        var (left, right) = side == Side.Right ? (outer, inner) : (inner, outer);
        return root.Add(
            new TreatmentHands
            {
                Bone = bone,
                Right = Grip(root, Side.Right, right.On(side)),
                Left = Grip(root, Side.Left, left.On(side)),
                Elbow = elbow,
            }
        );
    }

    private static TreatmentHands.Grip Grip(SceneObject root, Side side, Hold hold)
    {
        // Beside the figure, not on its bone: the animator would take the hand's fingers for the customer's.
        var owner = root.Add("Therapist's hand");
        var hand = TherapistHand.AddTo(owner, side, hold.Shape, sleeve: Sleeve);
        // Collected once the hand has been built, so that the list covers the renderers it added,
        // sleeve included.
        Material[] materials = [.. owner.FindAllBelow<Renderer>().Select(part => part.Material)];
        // Hidden from the start; it stays out of view until something switches the owner on.
        owner.Active = false;
        // The hand starts 0.14 from its hold, off the skin and back along the fingers. With Out
        // (0, 1, 0) and Fingers (0, 0, 1) that is about 0.099 up and 0.099 back. Out and Fingers
        // must not be the same vector, or there is no direction to come from.
        return new(
            hand,
            hold.Palm + (hold.Out - hold.Fingers).Normalized() * HandsComeFrom,
            hold.Palm,
            Rotations.Facing(hold.Fingers, hold.Out),
            materials
        );
    }

    /// <summary>Where a palm lies on a bone of the right side, which way the skin faces there, and how the fingers run.</summary>
    private sealed record Hold(Vector3 Palm, Vector3 Out, Vector3 Fingers, HandShape Shape)
    {
        public Hold On(Side side) => new(side.Mirror(Palm), side.Mirror(Out), side.Mirror(Fingers), Shape);
    }
}
