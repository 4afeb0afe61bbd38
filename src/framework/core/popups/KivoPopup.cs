namespace KivoGames.Framework;

public sealed record KivoPopupOnCloseSignal(KivoPopup KivoPopup);

/// <summary>A popup of the framework: its content springs up while its background fades in.</summary>
public abstract class KivoPopup : Component
{
    private const float FadeSeconds = 0.2f;

    private SignalBus _signalBus = null!;
    private float backgroundAlpha;

    /// <summary>What dims the game behind the popup.</summary>
    public Image? background { get; init; }

    /// <summary>What scales in; the whole popup if none is given.</summary>
    public SceneObject? popupContent { get; init; }

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Show(float animationDuration)
    {
        var content = popupContent ?? Object;
        content.LocalScale = Vector3.Zero;
        StartRoutine(Animate(animationDuration, t => content.LocalScale = new(t >= 1 ? 1 : Ease.OutBack.At(t))));
        if (background is null)
            return;
        SetAlpha(0);
        StartRoutine(Animate(FadeSeconds, t => SetAlpha(backgroundAlpha * MathF.Sin(t * MathF.PI / 2))));
    }

    public void Close()
    {
        _signalBus.Fire(new KivoPopupOnCloseSignal(this));
        StopRoutines();
        Object.DestroyNow();
    }

    /// <summary>Called on the popup's first frame.</summary>
    protected abstract void Init();

    protected override void OnCreated()
    {
        backgroundAlpha = background?.Color.A ?? 0;
        SetAlpha(0);
    }

    protected override void OnFirstFrame() => Init();

    private static IEnumerator<Wait> Animate(float seconds, Action<float> apply)
    {
        for (float timer = 0; timer < seconds; )
        {
            yield return Wait.Frame;
            timer += Time.Delta;
            apply(MathF.Min(timer / seconds, 1));
        }
        apply(1);
    }

    private void SetAlpha(float alpha) => background?.Color = background.Color with { A = alpha };
}
