namespace Minigame.BoneCracking;

/// <summary>Puts the joystick's target somewhere on its rim: above the middle for an arm, and else to one side.</summary>
public sealed class BoneCrackingDesiredPointPlacer : Component
{
    private const float InnerShare = 0.8f;

    public required Image desiredPoint { get; init; }

    /// <summary>The running movement step.</summary>
    public StepBase? stepBase { get; set; }

    public Vector2 DesiredPointAnchoredPos => desiredPoint.Box.AnchoredPosition;
    public bool isActive => desiredPoint.Object.Active;

    /// <summary>How far from the middle of the joystick something may stand.</summary>
    public float RangeOf(Box content) =>
        ((this.Box.Width + this.Box.Height) / 2 - (content.Width + content.Height)) / 2;

    public void PlaceTargerPoint()
    {
        float maxRadius = RangeOf(desiredPoint.Box);
        desiredPoint.Box.AnchoredPosition = RandomCircle(InnerShare * maxRadius, maxRadius);
    }

    public Vector2 RandomCircle(float minRadius, float maxRadius)
    {
        var random = World.Random;
        int degrees = stepBase is ArmMovementStep ? random.Range(-50, 50) : random.Range(50, 130);
        int side = random.Range(1, 3) == 1 ? -1 : 1;
        return new(
            side * random.Range(minRadius, maxRadius) * Maths.Sin(degrees),
            random.Range(minRadius, maxRadius) * Maths.Cos(degrees)
        );
    }

    public void ShowTargetPoint()
    {
        desiredPoint.Object.Active = true;
        desiredPoint.TweenAlpha(1, 0.3f);
    }

    public void HideTargetPoint() => (desiredPoint.Object.Active, desiredPoint.Alpha) = (false, 0);
}
