namespace Minigame.FaceCare;

/// <summary>Keeps a tool's model on the skin behind the dragged point, and lets it lean and tremble as it works.</summary>
internal sealed class ToolOnSkin : Component
{
    private const float EasingPerSecond = 22;
    private const float LeanDegreesPerSpeed = 22;
    private const float MostLeanDegrees = 20;

    private Vector3 lastPosition;
    private float depth;
    private float lean;

    /// <summary>How far from the dragged point it hovers where there is no skin.</summary>
    public required float HoverDepth { get; init; }

    /// <summary>How far its motor shakes it during a touch.</summary>
    public float Tremble { get; init; }

    protected override void OnEnabled()
    {
        (lastPosition, depth) = (Object.Parent!.Position, HoverDepth);
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, 0.2f).Eased(Ease.OutBack);
    }

    protected override void OnLateUpdate()
    {
        var position = Object.Parent!.Position;
        float skin =
            Physics.Raycast(new(position, Vector3.Left), LayerMask.Of(FaceCareCustomer.SkinLayer))?.Distance
            ?? HoverDepth;
        float speed = (position.Z - lastPosition.Z) / Time.RealDelta;
        lastPosition = position;

        // It rises at once, so that it never dips into the nose.
        depth = MathF.Min(skin, Maths.Lerp(depth, skin, EasingPerSecond * Time.Delta));
        lean = Maths.Lerp(
            lean,
            Math.Clamp(speed * LeanDegreesPerSpeed, -MostLeanDegrees, MostLeanDegrees),
            EasingPerSecond / 2 * Time.Delta
        );
        float shake = InputManager.ScreenHeld ? Tremble * MathF.Sin(Time.Now * 130) : 0;
        Object.LocalPosition = new(-depth, shake, -shake);
        Object.LocalEuler = new(-lean, 0, 0);
    }
}
