/*
 * Names places on the body and fastens markers to them. The factory methods give only a rough
 * point under the skin and two directions, on the right side; Pin then finds the real surface in
 * the skin field, picks a bone there and mirrors the outcome for the side asked for. A spot
 * therefore need not lie on the skin, but its Ahead must not run parallel to the normal found
 * there.
 */
namespace Velmora.Art;

/// <summary>A place on the skin of the right side, in the bind pose.</summary>
/// <param name="Inside">A point under it.</param>
/// <param name="Outwards">The way from there to the skin.</param>
/// <param name="Ahead">The way that a marker on it faces: towards the head, or towards the digits on a hand or foot.</param>
internal readonly record struct SkinSpot(Vector3 Inside, Vector3 Outwards, Vector3 Ahead)
{
    /// <summary>
    /// Most trunk spots and the leg spots are fixed coordinates, the same for every anatomy, while
    /// those on shoulder, arm, hand and foot are taken from the anatomy given. A landmark without a
    /// case throws.
    /// </summary>
    public static SkinSpot Of(Anatomy anatomy, BodyLandmark landmark) =>
        landmark switch
        {
            BodyLandmark.Nape => Behind(0, 1.42f),
            BodyLandmark.UpperBack => Behind(0, 1.31f),
            BodyLandmark.MidBack => Behind(0, 1.2f),
            BodyLandmark.LowerBack => Behind(0, 1.08f),
            BodyLandmark.ShoulderTop => new(anatomy.Shoulder + Vector3.Left * 0.04f, Vector3.Up, Vector3.Forward),
            BodyLandmark.ShoulderBlade => Behind(0.075f, 1.28f),
            BodyLandmark.BackRibs => Behind(0.062f, 1.17f),
            BodyLandmark.Loin => Behind(0.055f, 1.07f),
            BodyLandmark.Collarbone => InFront(0.065f, 1.365f),
            BodyLandmark.Breastbone => InFront(0, 1.29f),
            BodyLandmark.Bust => InFront(0.06f, 1.238f),
            BodyLandmark.Belly => InFront(0, 1.095f),
            BodyLandmark.Navel => InFront(0, 1.058f),
            BodyLandmark.Waist => new(new(0.05f, 1.08f, 0), Vector3.Right, Vector3.Up),
            BodyLandmark.UpperArm => OnArm(anatomy, 0.15f, Anatomy.AboveArm),
            BodyLandmark.Elbow => OnArm(anatomy, Anatomy.UpperArmLength, Vector3.Back),
            BodyLandmark.Forearm => OnArm(anatomy, 0.39f, Anatomy.AboveArm),
            BodyLandmark.Wrist => OnArm(anatomy, 0.505f, Anatomy.AboveArm),
            BodyLandmark.BackOfHand => new(anatomy.OnHand(55, 0, 0), Anatomy.AboveArm, Anatomy.AlongArm),
            BodyLandmark.Palm => new(anatomy.OnHand(58, 0, 0), -Anatomy.AboveArm, Anatomy.AlongArm),
            BodyLandmark.Thigh => OnLeg(0.3f, Vector3.Forward),
            BodyLandmark.BackOfThigh => OnLeg(0.3f, Vector3.Back),
            BodyLandmark.Knee => OnLeg(Anatomy.ThighLength, Vector3.Forward),
            BodyLandmark.Shin => OnLeg(0.6f, Vector3.Forward),
            BodyLandmark.Calf => OnLeg(0.56f, Vector3.Back),
            BodyLandmark.Ankle => OnLeg(0.815f, Anatomy.BesideLeg),
            BodyLandmark.Instep => new(anatomy.OnFoot(0, 30, 75), Vector3.Up, Vector3.Forward),
            BodyLandmark.Heel => Underfoot(anatomy, 0, -14),
            BodyLandmark.Sole => Underfoot(anatomy, 8, 50),
            BodyLandmark.BallOfFoot => Underfoot(anatomy, 0, 103),
            _ => throw new ArgumentOutOfRangeException(nameof(landmark)),
        };

    /// <summary>
    /// Looks out along the last bone, so Ahead has to be the digit's back; NailOf starts from the
    /// same joint with the two swapped.
    /// </summary>
    public static SkinSpot TipOf(DigitShape digit) => new(digit.Joint(3), digit.Direction(2), digit.Back(2));

    public static SkinSpot NailOf(DigitShape digit) => new(digit.Joint(3), digit.Back(2), digit.Direction(2));

    public static SkinSpot OnTrunk(Anatomy anatomy, float across, float up, Vector3 outwards)
    {
        // With up at 0.5 and across at 1, the point lies 0.1 to the side, or 0.12 on a male, at a
        // height of 1.2. Neither value is clamped.
        float halfWidth = float.Lerp(0.085f, 0.115f, up) + (anatomy.IsMale ? 0.02f : 0);
        return new(new(across * halfWidth, float.Lerp(1.05f, 1.35f, up), -0.01f), outwards, Vector3.Up);
    }

    /// <summary>Hangs a marker on the bone that moves the spot most, standing on the skin with its top outwards.</summary>
    public void Pin(SceneObject marker, Skeleton skeleton, Side side)
    {
        var anatomy = skeleton.Anatomy;
        Field skin = BodyShape.Of(anatomy).Skin;
        // The search runs on the right side, for which Inside and Outwards are given; results are
        // mirrored only afterwards.
        var point = skin.March(Inside, -Outwards, reach: 0.2f);
        var normal = skin.NormalAt(point, 0.005f);
        // The weights are asked at the mirrored point, so that a left marker gets a left bone.
        var bone = new Bone(new SkinWeights(anatomy, Binding.Skin).At(side.Mirror(point)).Bone(0));
        // SkinWeights gives the bust bones at most 0.46 of a point, so the skin there follows them
        // only in part; the marker rides on the chest instead.
        if (bone == Bone.Bust(Side.Left) || bone == Bone.Bust(Side.Right))
            bone = Bone.Chest;
        skeleton[bone].Add(marker);
        // The offset from the joint in the bind pose serves as the local position, which relies on
        // bones having no turn of their own in that pose.
        marker.LocalPosition = side.Mirror(point) - anatomy.Joint(bone);
        // Takes from Ahead its part along the normal, so the marker lies flat on the skin: Ahead
        // (0, 1, 0) on a normal of (0, 0.6, 0.8) becomes (0, 0.64, -0.48).
        marker.LocalRotation = Rotations.Facing(
            side.Mirror(Ahead - normal * Vector3.Dot(Ahead, normal)),
            side.Mirror(normal)
        );
    }

    private static SkinSpot Behind(float x, float y) => new(new(x, y, -0.02f), Vector3.Back, Vector3.Up);

    private static SkinSpot InFront(float x, float y) => new(new(x, y, 0), Vector3.Forward, Vector3.Up);

    /// <summary>
    /// The distance along counts from the shoulder. The small push off the arm's axis leans the
    /// point towards the side sought.
    /// </summary>
    private static SkinSpot OnArm(Anatomy anatomy, float along, Vector3 outwards) =>
        new(anatomy.Shoulder + Anatomy.AlongArm * along + outwards * 0.005f, outwards, Anatomy.AlongArm);

    private static SkinSpot OnLeg(float along, Vector3 outwards) =>
        new(Anatomy.Hip + Anatomy.AlongLeg * along + outwards * 0.015f, outwards, Vector3.Up);

    /// <summary>
    /// Ahead is forwards here, because Up would be parallel to a normal that points down and leave
    /// no direction to face.
    /// </summary>
    private static SkinSpot Underfoot(Anatomy anatomy, float x, float z) =>
        new(anatomy.OnFoot(x, 16, z), Vector3.Down, Vector3.Forward);
}
