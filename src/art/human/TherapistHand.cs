namespace Velmora.Art;

/// <summary>
/// A hand on a sleeved arm long enough to leave the picture. Its object's origin is under the middle of the palm,
/// the fingers point along +z and the palm faces down. The fingers ease into whatever shape is asked for.
/// </summary>
public sealed class TherapistHand : Component
{
    private const float EasingPerSecond = 16;
    private const float SleeveStart = 0.06f;
    private const float ArmLength = 0.75f;

    private static readonly Anatomy Anatomy = Anatomy.Woman;
    private static readonly Vector3 PalmMiddle = Anatomy.OnHand(62, 0, -14);

    private readonly SceneObject[] bones = new SceneObject[Bone.Count];
    private readonly SceneObject arm;
    private HandShape shown;

    private TherapistHand(SceneObject owner, Side side, HandShape shape, Color skin, Color sleeve, bool isCloseUp)
    {
        Side = side;
        var rig = owner.Add("Rig");
        rig.LocalRotation = Quaternion.Conjugate(side.Mirror(Rotations.Facing(Anatomy.AlongArm, Anatomy.AboveArm)));
        rig.LocalPosition = -rig.LocalRotation.Rotate(side.Mirror(PalmMiddle));

        // The arm swings from the wrist, so that the hand stays where it is put.
        arm = rig.Add("Arm", at: side.Mirror(Anatomy.Wrist));
        Array.Fill(bones, arm);
        bones[Bone.Hand(side).Index] = rig.Add("Hand", at: side.Mirror(Anatomy.Wrist));
        foreach (
            var bone in Digits.Fingers.SelectMany(finger =>
                Enumerable.Range(0, Digits.Segments).Select(segment => Bone.Of(side, finger, segment))
            )
        )
            bones[bone.Index] = bones[bone.Parent!.Value.Index].Add(bone.Name, at: Anatomy.Offset(bone));

        var armature = new Armature(rig, bones);
        Skin = AddPart(
            armature,
            Limb(isCloseUp ? "fine skin" : "skin", () => SculptSkin(isCloseUp)),
            new() { Color = skin, Finish = Finish.Skin }
        );
        Sleeve = AddPart(armature, Limb("sleeve", SculptSleeve), new() { Color = sleeve, Finish = Finish.Cloth });
        AddPart(armature, Limb("cuff", SculptCuff), new() { Color = Palette.Ivory, Finish = Finish.Cloth });
        Fingernails = AddPart(
            armature,
            Nails.OnAll(Anatomy, Digits.Fingers, [side], isCloseUp: false),
            new() { Color = Nails.Bare(skin), Finish = Finish.Gloss }
        );
        Strike(shape);
        ArmDirection = new(side == Side.Right ? 0.2f : -0.2f, 0.45f, -1);
    }

    /// <summary>Which hand it is.</summary>
    public Side Side { get; }

    /// <summary>The hand and wrist.</summary>
    public SkinnedRenderer Skin { get; }

    /// <summary>The nails. A scene that brings its own disables them.</summary>
    public SkinnedRenderer Fingernails { get; }

    /// <summary>The sleeve.</summary>
    public SkinnedRenderer Sleeve { get; }

    /// <summary>The shape that the fingers are easing into.</summary>
    public HandShape Shape { get; set; }

    /// <summary>From the wrist towards the elbow, in the object's space. It starts back, up and a little outwards.</summary>
    public Vector3 ArmDirection
    {
        get;
        set
        {
            field = value;
            arm.LocalRotation = Rotations.Between(
                Side.Mirror(-Anatomy.AlongArm),
                Quaternion.Conjugate(arm.Parent!.LocalRotation).Rotate(value)
            );
        }
    }

    /// <summary>Makes an object a hand. Its skin is a shade that cream shows against, unless another is given.</summary>
    public static TherapistHand AddTo(
        SceneObject owner,
        Side side = Side.Right,
        HandShape? shape = null,
        Color? skin = null,
        Color? sleeve = null,
        bool isCloseUp = false
    ) =>
        owner.Add(
            new TherapistHand(
                owner,
                side,
                shape ?? HandShape.Flat,
                skin ?? Color.Hex(0xE3A378),
                sleeve ?? Palette.Teal,
                isCloseUp
            )
        );

    /// <summary>The last bone of a finger, for what is worn on it.</summary>
    public SceneObject LastBoneOf(Digit finger) => bones[Bone.Of(Side, finger, Digits.Segments - 1).Index];

    /// <summary>Where the end of a finger lies in a shape, in the object's space: the place for a pinched or poked thing.</summary>
    public Vector3 TipOf(Digit finger, HandShape shape)
    {
        var form = Anatomy[finger];
        var point = form.Joint(3) + form.Direction(2) * form.Radius(3);
        for (int segment = Digits.Segments - 1; segment >= 0; segment--)
            point = form.Joint(segment) + shape.RotationOf(finger, segment).Rotate(point - form.Joint(segment));
        return arm.Parent!.LocalRotation.Rotate(Side.Mirror(point - PalmMiddle));
    }

    /// <summary>Takes a shape at once.</summary>
    public void Strike(HandShape shape)
    {
        Shape = shape;
        Show(shape);
    }

    /// <inheritdoc />
    protected override void OnAnimate()
    {
        if (shown != Shape)
            Show(HandShape.Lerp(shown, Shape, 1 - MathF.Exp(-EasingPerSecond * Time.Delta)));
    }

    private static SkinnedRenderer AddPart(Armature armature, SkinnedMesh mesh, Material material) =>
        armature.Root.Add(
            new SkinnedRenderer
            {
                Armature = armature,
                Mesh = mesh,
                Material = material,
            }
        );

    private static Vector3 UpArm(float fromWrist) => Anatomy.Wrist - Anatomy.AlongArm * fromWrist;

    private static Mesh SculptSkin(bool isCloseUp)
    {
        var body = new BodyMeshes(Anatomy, HumanDetail.Treatment);
        Field hand = p =>
            MathF.Max(BodyShape.Of(Anatomy).ArmAndHand(p, webbing: 0), UpArm(SleeveStart + 0.03f).X - p.X);
        return new Sculpture(
            hand,
            Bounds.Around(Anatomy.OnHand(40, 20, 0), new(0.3f, 0.18f, 0.2f)),
            cell: isCloseUp ? 0.0014f : 0.0022f
        )
        {
            Budget = isCloseUp
                ? new(12000)
                {
                    Evenness = body.Evenness,
                    Importance = p => 1 + 20 * Distance.Near(p, Anatomy[Digit.Middle].Joint(3), 0.045f),
                }
                : new(3400) { Evenness = body.Evenness },
            OcclusionRadius = 0.02f,
            Paint = body.Complexion,
        }.ToMesh();
    }

    private static Mesh SculptSleeve()
    {
        Field sleeve = p =>
        {
            float along = Vector3.Dot(Anatomy.Wrist - p, Anatomy.AlongArm);
            float creases = 0.002f * MathF.Sin(along * 130 + p.Z * 45) * Maths.SmoothStep(0.26f, 0.1f, along);
            float lower = Distance.Capsule(p, UpArm(SleeveStart + 0.045f), UpArm(0.24f), 0.034f, 0.046f);
            return Distance.Union(lower, Distance.Capsule(p, UpArm(0.24f), UpArm(ArmLength), 0.046f, 0.056f), 0.002f)
                + creases;
        };
        return new Sculpture(sleeve, Bounds.Of([UpArm(0), UpArm(ArmLength)]).Padded(0.07f), cell: 0.005f)
        {
            Budget = new(1300)
            {
                Importance = p => Maths.Lerp(1, 30, Distance.Near(p, UpArm(0.12f), 0.15f)),
                Evenness = _ => 0.01f,
            },
            OcclusionRadius = 0.02f,
        }.ToMesh();
    }

    private static Mesh SculptCuff()
    {
        var upright = Rotations.Between(Anatomy.AlongArm, Vector3.Up);
        var middle = UpArm(SleeveStart + 0.018f);
        Field cuff = p =>
            Distance.Cylinder(
                upright.Rotate(p - middle),
                Vector3.Zero,
                radius: 0.038f,
                halfHeight: 0.019f,
                rounding: 0.009f
            );
        return new Sculpture(cuff, Bounds.Around(middle, new(0.11f)), cell: 0.003f)
        {
            Budget = new(600) { Evenness = _ => 0.01f },
        }.ToMesh();
    }

    private static Mesh Reflected(Mesh right) =>
        right
            .With(
                right.PerVertex(i => Side.Left.Mirror(right.Positions[i])),
                right.PerVertex(i => Side.Left.Mirror(right.Normals![i]))
            )
            .WithTriangles([.. Enumerable.Reverse(right.Indices)]);

    private SkinnedMesh Limb(string part, Func<Mesh> sculpt) =>
        Bakery.Keep(
            $"therapist's {part} {Side}",
            () =>
            {
                var mesh = Bakery.Get($"therapist's {part}", sculpt);
                return new SkinWeights(Anatomy, Binding.Skin).Bind(Side == Side.Left ? Reflected(mesh) : mesh);
            }
        );

    private void Show(HandShape shape)
    {
        shown = shape;
        for (var finger = Digit.Thumb; finger <= Digit.Little; finger++)
        {
            for (int segment = 0; segment < Digits.Segments; segment++)
                bones[Bone.Of(Side, finger, segment).Index].LocalRotation = Side.Mirror(
                    shape.RotationOf(finger, segment)
                );
        }
    }
}
