namespace Minigame.Massage;

/// <summary>Presses a dent into the skin where it stands, at a steady rate.</summary>
public sealed class PaintDeformer : Component
{
    private const float SpreadSeconds = 0.5f;

    private static readonly TweenProperty<PaintDeformer> Spreading = TweenProperty<PaintDeformer>.Of(
        dent => dent.Radius,
        (dent, radius) => dent.DeformPaintRadius = radius
    );
    private static readonly TweenProperty<PaintDeformer> Strength = TweenProperty<PaintDeformer>.Of(
        dent => dent.Opacity,
        (dent, opacity) => dent.Opacity = opacity
    );

    private float current;

    public required Brush paintDecal { get; init; }

    /// <summary>The radius that a chop's dent spreads to.</summary>
    public float targetRadius { get; init; } = 0.5f;

    /// <summary>The seconds between two presses; at 0 it presses in every tick.</summary>
    public float Interval { get; init; } = 0.05f;

    /// <summary>The ends of the line along which it feels for the skin.</summary>
    public required SceneObject PointA { get; init; }
    public required SceneObject PointB { get; init; }

    public PaintLayer? TargetTexture { get; set; }
    public float Radius => paintDecal.Radius;

    public float Opacity
    {
        get => paintDecal.Opacity;
        set => paintDecal.Opacity = value;
    }

    /// <summary>The radius of a spreading dent, which is the fainter the wider it is.</summary>
    public float DeformPaintRadius
    {
        get => Radius;
        set => (paintDecal.Radius, Opacity) = (value, (targetRadius - value) / targetRadius);
    }

    private Action PutAway => field ??= () => Object.Active = false;

    public Tween TweenOpacity(float to, float seconds) => Strength.To(this, this, to, seconds);

    public void PlayHitAnimation(PaintLayer? paintableTexture)
    {
        Tweens.Kill(this);
        (Object.Active, TargetTexture, DeformPaintRadius) = (true, paintableTexture, 0);
        Spreading.To(this, this, targetRadius, SpreadSeconds).Eased(Ease.OutCubic).WithId(this).OnComplete(PutAway);
    }

    public void Deactivate()
    {
        Tweens.Kill(this);
        PutAway();
    }

    public void ManuallyHitNow()
    {
        if (Physics.Linecast(PointA.Position, PointB.Position, MassageCharacter.characterLayer) is { } hit)
            TargetTexture?.Dab(paintDecal, hit.Point, hit.Normal);
    }

    protected override void OnUpdate() => UpdateHit();

    /// <summary>Counts the time towards the next press, and presses when it has come.</summary>
    private void UpdateHit()
    {
        current += Time.Delta;
        if (current < Interval)
            return;
        current = Interval > 0 ? current % Interval : 0;
        ManuallyHitNow();
    }
}
