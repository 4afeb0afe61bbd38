namespace KivoGames;

/// <summary>A screen that sums something up. Its entrance is a backdrop, stripes that sweep in, and things that pop up.</summary>
public abstract class ResultUIHandler : BaseUIHandler
{
    private const float BackgroundSeconds = 0.4f;
    private const float StripeSeconds = 0.2f;
    private const float PopSeconds = 0.3f;
    private const float CrossFadeSeconds = 1;

    private Routine? entrance;

    public required Image background { get; init; }

    /// <summary>A band across the screen. Each band has a shadow that follows its fill.</summary>
    public required Image topStripe { get; init; }

    public required Image topStripeShadow { get; init; }
    public required Image midStripe { get; init; }
    public required Image midStripeShadow { get; init; }

    protected RewardedRequest Ad => field ??= new(this);

    protected static Tween PopUp(Component element, float delay = 0) =>
        element.Object.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);

    protected static void PopUpAloud(Component element) => PopUp(element).OnStart(() => SoundService.Play("Popup"));

    protected static void Pulse(SceneObject button)
    {
        Tweens.KillOn(button);
        button.LocalScale = Vector3.One;
        button.TweenScale(1.1f, 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    protected static void PlayEndMusic(float pitch, float? volume = null)
    {
        var music = MusicService.Get(MusicType.UI.EndGame);
        music.AudioSource.Pitch = pitch;
        if (volume is { } level)
            music.SetVolume(level);
        music.Play(stopAll: true, CrossFadeSeconds);
    }

    /// <summary>Spares the machine a scene that the background hides.</summary>
    protected static void StopDrawingScene() => Camera.Main?.Enabled = false;

    /// <summary>Silences the music and plays the entrance from its start.</summary>
    protected void Enter(IEnumerator<Wait> steps)
    {
        MusicService.StopAll();
        entrance?.Stop();
        entrance = StartRoutine(steps);
    }

    protected virtual void HidePanel()
    {
        background.Alpha = 0;
        HideStripe(topStripe, topStripeShadow);
        HideStripe(midStripe, midStripeShadow);
    }

    /// <summary>Hides the way on that does not pay, which comes in a while after the panel.</summary>
    protected abstract void HideNoThanksButton();

    protected void FadeBackgroundIn(float delay) => background.TweenAlpha(1, BackgroundSeconds).Delayed(delay);

    protected virtual void SweepStripesIn()
    {
        SweepStripeIn(topStripe, topStripeShadow, delay: 0.05f);
        SweepStripeIn(midStripe, midStripeShadow, delay: 0.2f);
    }

    protected override void DisappearStarted() => MusicService.StopAll();

    protected static void HideStripe(Image stripe, Image shadow) => stripe.FillAmount = shadow.FillAmount = 0;

    protected static void SweepStripeIn(Image stripe, Image shadow, float delay) =>
        stripe
            .TweenFill(1, StripeSeconds)
            .Eased(Ease.Linear)
            .Delayed(delay)
            .OnStart(() => SoundService.Get("Swoosh").SetRandomClip().Play())
            .OnUpdate(() => shadow.FillAmount = stripe.FillAmount);
}
