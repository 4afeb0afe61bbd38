using static Velmora.Art.Shapes;

namespace Minigame.FaceCare;

/// <summary>Builds a customer who sits for face care, with everything that can grow or be spread on that face.</summary>
internal static class FaceCareCustomer
{
    /// <summary>The layer of the face's collider.</summary>
    public const int SkinLayer = 8;

    /// <summary>The head's joint is held this high whoever sits, so that the same tools and cameras suit everybody.</summary>
    public const float HeadHeight = 1.15f;

    // At this size the texels that the mask needs are about six sevenths of its area: a player who brushes the whole
    // face is done without hunting for the last gaps round the eyes and lips.
    private const int MaskTexels = 660;
    private const int UnpaintedTexels = 16;
    private const float LeastCountedDepth = 0.2f;
    private const int FaultVariants = 4;

    private static Clip Sitting => Bakery.Keep("face care sitting", () => HumanClip.Loop(4, Sit));

    public static CustomerTemplate Template(Headwear headwear, Color cream) =>
        new()
        {
            Detail = HumanDetail.Face,
            Headwear = headwear,
            Motion = () => AnimatorGraph.Of(Sitting),
            Extend = customer => Prepare(customer, cream),
        };

    private static void Sit(BodyPose pose, Beat beat)
    {
        pose.Sit(new(0, 1)).Back(bow: -3).Shrug(1.5f * beat.Breath);
        pose[Bone.Neck] = Quaternion.Conjugate(pose.RotationOf(Bone.Chest));
        pose[Bone.Head] = Quaternion.Identity;
        pose.Hips(Vector3.Up * HeadHeight / pose.Anatomy.Scale - pose.PositionOf(Bone.Head));
    }

    private static void Prepare(Customer customer, Color cream)
    {
        var (human, head) = (customer.Human, customer.Human.Head);
        bool isInQueue = human.Detail == HumanDetail.Salon;
        var skin = head.MaskMesh();
        if (!isInQueue)
        {
            head.Object.Add(
                new SceneObject("Skin", new MeshCollider { Mesh = skin, IsTrigger = true }) { Layer = SkinLayer }
            );
            customer.addableAdditions.AddRange(
                human.Skeleton[Bone.Neck].Add(NeckTowel(human.Looks.IsMale)).FindAll<Renderer>()
            );
        }

        var paint = new PaintLayer(head.Object, skin, isInQueue ? UnpaintedTexels : MaskTexels);
        var mask = PeelingMask.AddTo(head, paint.Texture, cream, hasHand: !isInQueue);
        var hair = new Material { Finish = Finish.Hair with { Rim = 0.1f } };
        customer.Object.Add(
            new FaceCareCustomerInitializer
            {
                customer = customer,
                headBone = human.Skeleton[Bone.Head],
                unrulyBrows = UnrulyBrows.AddTo(head, hair),
                hairMat = hair,
                faultVariants =
                [
                    .. Enumerable.Range(0, FaultVariants).Select(variant => Blemishes.AddTo(head, variant)),
                ],
                mask = mask,
                paintableTexture = paint,
                channelCounter = paint.Count(
                    LeastCountedDepth,
                    point => FaceLayout.DistanceToMask(point.Position.XY) < 0
                ),
                animator = mask.Object.Get<Animator>(),
            }
        );
    }

    /// <summary>A towel over the shoulders, whose rolled edges cross on the chest.</summary>
    private static SceneObject NeckTowel(bool isMale)
    {
        var build = isMale ? new Vector3(1.17f, 1, 1.1f) : Vector3.One;
        var cape = Sheet(24, 8, (round, down) => Drape(1 - round, down) * build).BothSides().Cloth(Palette.Lilac);
        Vector3[] edge = [.. Enumerable.Range(0, 25).Select(i => Drape(i / 24f, 0) * build)];
        var roll = Tube(edge, t => 0.022f + 0.004f * Maths.Sin(180 * t), sides: 16).Cloth(Palette.Ivory);
        return (cape + roll + roll.Scaled(-1, 1, 1).At(0, 0, 0.006f)).ToProp("Neck towel");

        // From the nape round to the chest, and from the neck out over the shoulder.
        static Vector3 Drape(float round, float down)
        {
            var (across, ahead) = (Maths.Sin(180 * round), -Maths.Cos(180 * round));
            float plunge = MathF.Pow(Maths.InverseLerp(0.35f, 1, round), 1.8f);
            var neck = new Vector3(
                0.074f * across,
                0.042f - 0.15f * plunge,
                0.02f + 0.08f * ahead + 0.05f * Maths.Sin(90 * plunge)
            );
            var hem = new Vector3(0.26f * MathF.Pow(MathF.Abs(across), 0.7f), -0.3f, 0.015f + 0.175f * ahead);
            float outwards = 1 - MathF.Pow(1 - down, 2.6f);
            return Vector3.Lerp(neck, hem, outwards) with
            {
                Y = float.Lerp(neck.Y, hem.Y, 0.25f * down + 0.75f * down * down),
            };
        }
    }
}
