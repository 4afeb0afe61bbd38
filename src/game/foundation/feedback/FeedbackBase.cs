namespace KivoGames;

/// <summary>A reaction that pops in, wiggles, goes and destroys itself.</summary>
public abstract class FeedbackBase : Component
{
    private const float PopSeconds = 0.25f;
    private const float TiltDelaySeconds = 0.1f;
    private const float DriftSeconds = 0.5f;

    /// <summary>What moves, and the id of its tweens.</summary>
    public required Box content { get; init; }
    public float scale { get; set; }

    /// <summary>Where it appears, from the middle of the canvas.</summary>
    public Vector2 pointToShow { get; set; }

    /// <summary>The seconds of one swing.</summary>
    public float duration { get; set; }
    public float rotationAngle { get; set; }
    public int rotationRepeat { get; set; }

    /// <summary>Whether it drifts off and fades while it swings, or settles and shrinks afterwards.</summary>
    public bool hasFadeOnHide { get; set; }
    public Vector2 hideOffset { get; set; }

    public Box rect => this.Box;
    public CanvasGroup canvasGroup => field ??= Object.Get<CanvasGroup>();

    public void Init() => SetDefaults();

    public virtual void Show()
    {
        OnStartAnimation();
        Tweens.Kill(content);
        if (World.Random.Range(0, 2) == 1)
            rotationAngle = -rotationAngle;
        rect.AnchoredPosition = pointToShow;
        content.Scaled(0);

        var life = Tweens
            .Sequence(this)
            .WithId(content)
            .OnComplete(Hide)
            .Append(content.Object.TweenScale(scale, PopSeconds).Eased(Ease.OutBack))
            .Join(TiltTo(rotationAngle, duration / 2).Delayed(TiltDelaySeconds))
            .Append(TiltTo(-rotationAngle, duration).Looped(rotationRepeat, LoopMode.Yoyo));
        if (hasFadeOnHide)
            life.Join(content.TweenAnchoredPosition(hideOffset, DriftSeconds).Eased(Ease.OutSine))
                .Join(canvasGroup.TweenAlpha(0, DriftSeconds));
        else
            life.Append(TiltTo(0, duration / 2)).Append(content.Object.TweenScale(0, PopSeconds).Eased(Ease.InBack));
    }

    public virtual void Hide() => Object.DestroyNow();

    protected abstract void OnStartAnimation();

    protected virtual void SetDefaults()
    {
        content.Scaled(0);
        (scale, duration, rotationAngle, rotationRepeat) = (1, 0.25f, 30, 5);
        (hasFadeOnHide, hideOffset) = (true, new(0, 50));
    }

    private Tween TiltTo(float degrees, float seconds) =>
        content.Object.TweenLocalEuler(new(0, 0, degrees), seconds).Eased(Ease.InOutSine);
}
