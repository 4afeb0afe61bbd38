namespace Minigame.BoobSize;

/// <summary>Sizes the two bones that shape a woman's top.</summary>
public sealed class ChestRig : Component
{
    /// <summary>The metres that the front of the top comes forward for each unit of scale.</summary>
    private const float Reach = 0.075f;

    // As for the right side. The scale does nearly all the work, so the bones' way is short.
    private static readonly Vector3 FullTurn = new(-8, 0, 15);
    private static readonly Vector3 FirstControl = new(0, 0, 0.003f);
    private static readonly Vector3 SecondControl = new(0, -0.015f, 0.005f);
    private static readonly Vector3 FullShift = new(0, -0.03f, 0);

    public required Human Human { get; init; }

    /// <summary>The bones' scale.</summary>
    public float Size { get; set; } = Skeleton.UsualBustScale;

    private SceneObject LeftFront => field ??= Human.Landmark(BodyLandmark.Bust, Side.Left);
    private SceneObject RightFront => field ??= Human.Landmark(BodyLandmark.Bust, Side.Right);

    /// <summary>Where a beam meets the top.</summary>
    public Vector3 FrontOf(Side side) =>
        (side == Side.Left ? LeftFront : RightFront).Position + Object.Forward * Reach * (Size - 1);

    // After the animator, which writes every bone's rotation.
    protected override void OnLateUpdate()
    {
        Shape(Side.Left);
        Shape(Side.Right);
    }

    private void Shape(Side side)
    {
        float fullness = Maths.Clamp01(Maths.InverseLerp(1, SizeTable.Largest, Size));
        var bone = Human.Skeleton[Bone.Bust(side)];
        bone.LocalScale = new(Size);
        bone.LocalPosition = side.Mirror(
            BezierCurve.GetPoint(fullness, Vector3.Zero, FirstControl, SecondControl, FullShift)
        );
        bone.LocalRotation = side.Mirror(Rotations.FromEuler(FullTurn * fullness));
    }
}
