namespace Minigame.Acupuncture;

public enum SmileyHappiness
{
    Happy,
    Ok,
    Bad,
}

/// <summary>The face that slides along the bar with every hit and miss.</summary>
public sealed class SmileyImage : Component
{
    private const float OkFrom = 0.33f;
    private const float HappyFrom = 0.65f;
    private const float SlideSeconds = 1;
    private const float PunchSeconds = 0.5f;

    private Tween move;
    private float anchorDiff;

    public required Image image { get; init; }

    /// <summary>Bad, ok and happy, as they lie along the bar.</summary>
    public required IReadOnlyList<Sprite> smileyImages { get; init; }

    /// <summary>Where its left edge is heading, from 0 to 1 along the bar.</summary>
    public float anchorMin { get; private set; }

    public SmileyHappiness smileyHappiness =>
        anchorMin switch
        {
            < OkFrom => SmileyHappiness.Bad,
            < HappyFrom => SmileyHappiness.Ok,
            _ => SmileyHappiness.Happy,
        };

    public void Init() => (anchorMin, anchorDiff) = (this.Box.AnchorMin.X, this.Box.AnchorMax.X - this.Box.AnchorMin.X);

    public void MoveSmiley(float moveIncrease)
    {
        anchorMin = Math.Clamp(anchorMin + moveIncrease, 0, 1 - anchorDiff);
        image.Sprite = smileyImages[SmileyHappiness.Bad - smileyHappiness];
        move.Kill();
        Object.LocalScale = Vector3.One;
        move = Tweens
            .Sequence(this)
            .Append(Tweens.Between(this, this.Box.AnchorMin.X, anchorMin, SlideSeconds, PlaceAt))
            .Join(Object.PunchScale(Vector3.One, PunchSeconds, vibrato: 5));
    }

    private void PlaceAt(float left)
    {
        this.Box.AnchorMin = this.Box.AnchorMin with { X = left };
        this.Box.AnchorMax = this.Box.AnchorMax with { X = left + anchorDiff };
    }
}
