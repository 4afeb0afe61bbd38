using static Velmora.Engine.Maths;

namespace Velmora.Art;

/// <summary>How a mesh hangs on the bones.</summary>
internal enum Binding
{
    /// <summary>As the skin under it does.</summary>
    Skin,

    /// <summary>Below the hips, between both thighs.</summary>
    Skirt,

    /// <summary>As the skin does, but deaf to the toes.</summary>
    Shoe,
}

/// <summary>Which bones move a point. It depends only on the bind position, so skin and clothes of any detail agree.</summary>
internal sealed class SkinWeights(Anatomy anatomy, Binding binding)
{
    // The front of a skirt lags behind a lifted thigh, and so comes to lie on the lap and sag between the knees;
    // over the thigh it lags only a little, or the knee comes up through the hem.
    private const float SkirtFrontFollowsThighs = 0.96f;
    private const float SkirtMiddleFollowsThighs = 0.8f;

    // Behind, between the legs, a skirt stays mostly with the hips: following both thighs at once would swing it
    // forwards under the seat to where crossed feet rest.
    private const float SkirtBackFollowsThighs = 0.5f;

    // Close to the legs, and so round each thigh and on the floor between them, a skirt follows the nearer thigh
    // alone, so that crossed shins stay under it; further out the thighs share it widely, so that a hem stays
    // smooth in a stride.
    private const float SkirtNearLegsAcross = 0.025f;
    private const float SkirtAcross = 0.13f;
    private const float BustFollowsItsBone = 0.46f;
    private const float CrotchFollowsThighs = 0.9f;
    private const float CrotchHalfWidth = 0.08f;

    private readonly BodyShape shape = BodyShape.Of(anatomy);

    public static float BustShare(Anatomy anatomy, Vector3 p) =>
        anatomy.IsMale
            ? 0
            : BustFollowsItsBone
                * SmoothStep(0.125f, 0, Vector2.Distance(new(MathF.Abs(p.X), p.Y), new(0.055f, 1.232f)))
                * SmoothStep(0.01f, 0.09f, p.Z);

    public SkinnedMesh Bind(Mesh mesh) => new(mesh, mesh.PerVertex(i => At(mesh.Positions[i])));

    public Influences At(Vector3 point)
    {
        Span<float> shares = stackalloc float[Bone.Count];
        var side = Sides.Of(point);
        var p = side.Mirror(point);
        float arm = ArmShare(p);
        float leg = p.Y > 1.1f ? 0 : LegShare(p);
        float bust = BustShare(anatomy, p) * (1 - arm);
        float crotch = binding == Binding.Skin && p.Y < 1.1f ? CrotchShare(p) * (1 - leg) : 0;

        ShareTrunk(shares, side, p, MathF.Max(0, 1 - arm - leg - bust - crotch));
        ShareAcross(shares, Bone.Thigh, point.X / CrotchHalfWidth, crotch);
        ShareAcross(shares, Bone.Bust, point.X / 0.05f, bust);
        if (arm > 0)
            ShareArm(shares, side, p, arm);
        if (binding == Binding.Skirt)
            ShareAcross(
                shares,
                Bone.Thigh,
                point.X / Lerp(SkirtNearLegsAcross, SkirtAcross, SmoothStep(0.07f, 0.12f, shape.Leg(p))),
                leg
            );
        else if (leg > 0)
            ShareLeg(shares, side, p, leg);

        // A straight blend alone pinches a joint, and a round one alone swells the ribs and the seat.
        float beyondRoot = MathF.Max(
            arm * SmoothStep(0.02f, 0.22f, anatomy.DownArm(p)),
            leg * SmoothStep(0.05f, 0.33f, Anatomy.DownLeg(p))
        );
        return Influences.Strongest(shares, Lerp(0.5f, 1, beyondRoot) * SmoothStep(0.08f, 0, bust));
    }

    private static float Past(Vector3 p, Vector3 joint, Vector3 direction, float blend) =>
        SmoothStep(-blend, blend, Vector3.Dot(p - joint, Vector3.Normalize(direction)));

    // Hands a share down a chain: each bone keeps what does not pass on to the next.
    private static float Pass(Span<float> shares, float share, params ReadOnlySpan<(Bone Bone, float PassedOn)> chain)
    {
        foreach (var (bone, passedOn) in chain)
        {
            shares[bone.Index] += share * (1 - passedOn);
            share *= passedOn;
        }
        return share;
    }

    private static void ShareAcross(Span<float> shares, Func<Side, Bone> pair, float across, float share) =>
        Pass(shares, share, (pair(Side.Left), SmoothStep(-1, 1, across)), (pair(Side.Right), 0));

    private void ShareTrunk(Span<float> shares, Side side, Vector3 p, float share)
    {
        float neck = Past(p, new(0, 1.412f, -0.028f), new(0, 1, 0.35f), 0.035f) * SmoothStep(0.11f, 0.05f, p.X);
        float clavicle = SmoothStep(0.01f, 0.15f, p.X) * SmoothStep(1.13f, 1.36f, p.Y);
        Pass(shares, share * neck, (Bone.Neck, SmoothStep(1.44f, 1.5f, p.Y)), (Bone.Head, 0));
        Pass(
            shares,
            share * (1 - neck),
            (Bone.Clavicle(side), 1 - clavicle),
            (Bone.Chest, SmoothStep(1.27f, 1.1f, p.Y)),
            (Bone.Spine, SmoothStep(1.11f, 0.95f, p.Y)),
            (Bone.Pelvis, 0)
        );
    }

    // The underside of the arm belongs wholly to the arm; the ribs take the blend.
    private float ArmShare(Vector3 p)
    {
        float onArm = MathF.Max(
            SmoothStep(0.105f, 0, shape.Arm(p)),
            SmoothStep(0.22f, 0.3f, p.X) * SmoothStep(1.02f, 1.08f, p.Y)
        );
        return SmoothStep(-0.07f, 0.07f, p.X - anatomy.Shoulder.X + 0.017f) * onArm;
    }

    private float LegShare(Vector3 p)
    {
        float front = SmoothStep(-0.08f, 0.08f, p.Z);
        float belowHip =
            Past(p, Anatomy.Hip + Vector3.Down * 0.016f, new(0.5f, -1, 0), Lerp(0.125f, 0.05f, front))
            * SmoothStep(1.1f, 1, p.Y);
        return binding == Binding.Skirt
            ? belowHip
                * Lerp(
                    1,
                    Lerp(SkirtMiddleFollowsThighs, SkirtFrontFollowsThighs, SmoothStep(0, 0.12f, p.X)),
                    SmoothStep(-0.05f, 0.12f, p.Z)
                )
                * Lerp(1, SkirtBackFollowsThighs, SmoothStep(-0.04f, -0.12f, p.Z) * SmoothStep(0.06f, 0.02f, p.X))
            : belowHip * SmoothStep(0, 0.07f, p.X + 0.9f * MathF.Max(0, 0.83f - p.Y));
    }

    // Between the legs in front, the thighs share the rest, so that the crotch comes along when both are lifted.
    private float CrotchShare(Vector3 p) =>
        CrotchFollowsThighs
        * SmoothStep(-0.02f, 0.04f, p.Z)
        * SmoothStep(CrotchHalfWidth, 0, p.X)
        * Past(p, Anatomy.Hip + Vector3.Down * 0.016f, new(0.5f, -1, 0), 0.05f);

    private void ShareArm(Span<float> shares, Side side, Vector3 p, float share)
    {
        float along = anatomy.DownArm(p);
        float elbowBlend = Lerp(0.04f, 0.018f, SmoothStep(-0.025f, 0.025f, p.Z - anatomy.Elbow.Z));
        float hand = Pass(
            shares,
            share,
            (Bone.UpperArm(side), SmoothStep(0.02f, 0.22f, along)),
            (Bone.UpperArmTwist(side), Past(p, anatomy.Elbow, Anatomy.AlongArm, elbowBlend)),
            (Bone.Forearm(side), SmoothStep(0.3f, 0.49f, along)),
            (Bone.ForearmTwist(side), Past(p, anatomy.Wrist, Anatomy.AlongArm, 0.022f))
        );
        if (hand == 0)
            return;
        var index = anatomy[Digit.Index];
        float indexSide = MathF.Min(
            Distance.Capsule(p, anatomy.OnHand(24, 11.5f, 0), index.Joint(0), 0.012f, 0.01f),
            index.DistanceTo(p)
        );
        float thumb = SmoothStep(0.012f, -0.008f, anatomy[Digit.Thumb].DistanceTo(p) - indexSide);
        ShareDigit(shares, side, Digit.Thumb, p, hand * thumb);
        ShareDigits(shares, side, Digit.Index, Digit.Little, p, hand * (1 - thumb));
    }

    private void ShareLeg(Span<float> shares, Side side, Vector3 p, float share)
    {
        float foot = Pass(
            shares,
            share,
            (Bone.Thigh(side), SmoothStep(0.05f, 0.33f, Anatomy.DownLeg(p))),
            (
                Bone.ThighTwist(side),
                Past(p, Anatomy.Knee, Anatomy.AlongLeg, Lerp(0.022f, 0.06f, SmoothStep(-0.04f, 0.04f, p.Z)))
            ),
            (Bone.Shin(side), Past(p, Anatomy.Ankle, new(0, -1, 0.45f), 0.035f))
        );
        if (binding == Binding.Shoe)
            shares[Bone.Foot(side).Index] += foot;
        else if (foot > 0)
            ShareDigits(shares, side, Digit.BigToe, Digit.LittleToe, p, foot);
    }

    // The nearest digit takes all, except over the knuckles, where neighbours share.
    private void ShareDigits(Span<float> shares, Side side, Digit first, Digit last, Vector3 p, float share)
    {
        Span<float> claims = stackalloc float[last - first + 1];
        var fourth = anatomy[last - 1];
        float softness = Lerp(
            0.004f,
            0.0007f,
            SmoothStep(0, 0.02f, Vector3.Dot(p - fourth.Joint(0), fourth.Direction(0)))
        );
        float nearest = Distance.Far,
            total = 0;
        for (int i = 0; i < claims.Length; i++)
            nearest = MathF.Min(nearest, claims[i] = anatomy[first + i].DistanceTo(p));
        foreach (ref float claim in claims)
            total += claim = SmoothStep(4 * softness, 0, claim - nearest);
        for (int i = 0; i < claims.Length; i++)
            ShareDigit(shares, side, first + i, p, share * claims[i] / total);
    }

    private void ShareDigit(Span<float> shares, Side side, Digit digit, Vector3 p, float share)
    {
        var form = anatomy[digit];
        Pass(
            shares,
            share,
            (
                digit.IsToe() ? Bone.Foot(side) : Bone.Hand(side),
                Past(p, form.Joint(0), form.Direction(0), digit.IsToe() ? 0.011f : 0.014f)
            ),
            (
                Bone.Of(side, digit, 0),
                Past(p, form.Joint(1), form.Direction(0) + form.Direction(1), form.Radius(1) * 0.85f)
            ),
            (
                Bone.Of(side, digit, 1),
                Past(p, form.Joint(2), form.Direction(1) + form.Direction(2), form.Radius(2) * 0.65f)
            ),
            (Bone.Of(side, digit, 2), 0)
        );
    }
}
