namespace Velmora.Art;

/// <summary>One bone of the human rig. Parents come before their children, and every bind rotation is the identity.</summary>
public readonly record struct Bone(int Index)
{
    /// <summary>How many bones the rig has.</summary>
    public const int Count = TrunkCount + 2 * SideCount;

    private const int TrunkCount = 5;
    private const int LimbCount = 12;
    private const int SideCount = LimbCount + 10 * Digits.Segments;

    private static readonly (string Name, Bone? Parent)[] Tree = Grow();

    /// <summary>Every bone, in order.</summary>
    public static IReadOnlyList<Bone> All { get; } = [.. Enumerable.Range(0, Count).Select(index => new Bone(index))];

    /// <summary>The root of the rig.</summary>
    public static Bone Pelvis => new(0);

    /// <summary>The small of the back.</summary>
    public static Bone Spine => new(1);

    /// <summary>The rib cage.</summary>
    public static Bone Chest => new(2);

    /// <summary>The neck.</summary>
    public static Bone Neck => new(3);

    /// <summary>The skull.</summary>
    public static Bone Head => new(4);

    /// <summary>The name of its object, which clips find it by: "Spine", "LeftForearm", "RightIndex2".</summary>
    public string Name => Tree[Index].Name;

    /// <summary>The bone it hangs from; none for the pelvis.</summary>
    public Bone? Parent => Tree[Index].Parent;

    /// <summary>Lifts and swings the shoulder.</summary>
    public static Bone Clavicle(Side side) => Limb(side, 0);

    /// <summary>Swings the arm from the shoulder.</summary>
    public static Bone UpperArm(Side side) => Limb(side, 1);

    /// <summary>Takes most of the upper arm's twist, so that the shoulder is not wrung.</summary>
    public static Bone UpperArmTwist(Side side) => Limb(side, 2);

    /// <summary>The hinge of the elbow.</summary>
    public static Bone Forearm(Side side) => Limb(side, 3);

    /// <summary>Turns the palm.</summary>
    public static Bone ForearmTwist(Side side) => Limb(side, 4);

    /// <summary>Bends the wrist.</summary>
    public static Bone Hand(Side side) => Limb(side, 5);

    /// <summary>Swings the leg from the hip.</summary>
    public static Bone Thigh(Side side) => Limb(side, 6);

    /// <summary>Takes most of the thigh's twist.</summary>
    public static Bone ThighTwist(Side side) => Limb(side, 7);

    /// <summary>The hinge of the knee.</summary>
    public static Bone Shin(Side side) => Limb(side, 8);

    /// <summary>Bends the ankle.</summary>
    public static Bone Foot(Side side) => Limb(side, 9);

    /// <summary>The fixed place on the ribs that a bust bone starts from.</summary>
    public static Bone BustRoot(Side side) => Limb(side, 10);

    /// <summary>Sizes one side of a woman's top by its uniform scale, which is <see cref="Skeleton.UsualBustScale"/> at rest.</summary>
    public static Bone Bust(Side side) => Limb(side, 11);

    /// <summary>A bone of a finger or toe, from 0 at its base to 2 at its tip.</summary>
    public static Bone Of(Side side, Digit digit, int segment) =>
        Limb(side, LimbCount + (int)digit * Digits.Segments + segment);

    /// <inheritdoc />
    public override string ToString() => Name;

    private static Bone Limb(Side side, int place) => new(TrunkCount + (int)side * SideCount + place);

    private static (string, Bone?)[] Grow()
    {
        var tree = new (string, Bone?)[Count];
        Chain("", null, (Pelvis, "Pelvis"), (Spine, "Spine"), (Chest, "Chest"), (Neck, "Neck"), (Head, "Head"));
        foreach (var side in Sides.Both)
        {
            Chain(
                $"{side}",
                Chest,
                (Clavicle(side), "Clavicle"),
                (UpperArm(side), "UpperArm"),
                (UpperArmTwist(side), "UpperArmTwist"),
                (Forearm(side), "Forearm"),
                (ForearmTwist(side), "ForearmTwist"),
                (Hand(side), "Hand")
            );
            Chain(
                $"{side}",
                Pelvis,
                (Thigh(side), "Thigh"),
                (ThighTwist(side), "ThighTwist"),
                (Shin(side), "Shin"),
                (Foot(side), "Foot")
            );
            Chain($"{side}", Chest, (BustRoot(side), "BustRoot"), (Bust(side), "Bust"));
            foreach (var digit in Digits.All)
                Chain(
                    $"{side}{digit}",
                    digit.IsToe() ? Foot(side) : Hand(side),
                    (Of(side, digit, 0), "1"),
                    (Of(side, digit, 1), "2"),
                    (Of(side, digit, 2), "3")
                );
        }
        return tree;

        void Chain(string prefix, Bone? parent, params ReadOnlySpan<(Bone Bone, string Name)> links)
        {
            foreach (var (bone, name) in links)
            {
                tree[bone.Index] = (prefix + name, parent);
                parent = bone;
            }
        }
    }
}
