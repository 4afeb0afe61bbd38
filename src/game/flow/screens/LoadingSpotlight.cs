namespace KivoGames;

/// <summary>The cover over a change of scenes: a shaped hole that closes to an emblem and opens again. It starts shut.</summary>
public sealed class LoadingSpotlight : Component
{
    private const float ShutScale = 2;
    private const float OpenScale = 100;
    private const float ClosingSeconds = 0.75f;
    private const float OpeningSeconds = 1;

    public enum LoadingState
    {
        /// <summary>Uncovering.</summary>
        ScalingIn,

        /// <summary>Covering.</summary>
        ScalingOut,
        None,
    }

    /// <summary>The shape of the hole in the background. It is not drawn.</summary>
    public required Image loadingImage { get; init; }

    /// <summary>The background. Like the emblem, it fades with all that it holds, by a canvas group.</summary>
    public required Image bgImage { get; init; }

    /// <summary>The emblem that fills the hole at the last moment.</summary>
    public required Image bgMask { get; init; }

    /// <summary>Keeps the pointer from what is being covered.</summary>
    public required Graphic Shield { get; init; }

    public LoadingState state { get; private set; } = LoadingState.None;

    /// <summary>Whether it is wholly out of the way.</summary>
    public bool IsOpen => state == LoadingState.None && !Shield.BlocksPointer;

    /// <summary>Whether it hides all of the screen: shut, with the emblem and the background wholly opaque.</summary>
    private bool IsShut =>
        loadingImage.Object.LocalScale.X <= ShutScale
        && bgImage.Object.Get<CanvasGroup>().Alpha >= 1
        && bgMask.Object.Get<CanvasGroup>().Alpha >= 1;

    public void ScaleOut(Action? onComplete)
    {
        if (state == LoadingState.ScalingOut)
            return;
        state = LoadingState.ScalingOut;
        Shield.BlocksPointer = true;
        Tweens.Kill(Object);
        Fade(bgMask, to: 1, seconds: 0.15f, delay: 0.65f);
        Fade(bgImage, to: 1, seconds: 0.5f, delay: 0.2f);
        Scale(ShutScale, ClosingSeconds, onComplete);
    }

    public IEnumerator<Wait> ScaleIn()
    {
        if (state == LoadingState.ScalingIn)
            yield break;
        state = LoadingState.ScalingIn;
        yield return Wait.Seconds(0.1f);
        if (state != LoadingState.ScalingIn)
            yield break;

        Shield.BlocksPointer = false;
        Tweens.Kill(Object);
        Fade(bgMask, to: 0, seconds: 0.45f, delay: 0);
        Fade(bgImage, to: 0, seconds: 0.25f, delay: 0.2f);
        Scale(OpenScale, OpeningSeconds, onComplete: null);
    }

    protected override void OnEnabled()
    {
        loadingImage.Sprite = bgMask.Sprite = SettingsManager.Instance.LoadingImage;
        loadingImage.Object.LocalScale = bgMask.Object.LocalScale = new(ShutScale);
        Shield.BlocksPointer = true;
        state = LoadingState.None;
    }

    protected override void OnLateUpdate() => Screen.IsCovered = IsShut;

    protected override void OnDisabled() => Screen.IsCovered = false;

    private void Fade(Image image, float to, float seconds, float delay) =>
        image.Object.Get<CanvasGroup>().TweenAlpha(to, seconds).Delayed(delay).WithId(Object);

    private void Scale(float to, float seconds, Action? onComplete)
    {
        bgMask.Object.TweenScale(to, seconds).Eased(Ease.InOutSine).WithId(Object);
        loadingImage.Object.TweenScale(to, seconds).Eased(Ease.InOutSine).WithId(Object).OnComplete(Rest);

        // At rest first: the callback may ask for another cover.
        void Rest()
        {
            state = LoadingState.None;
            onComplete?.Invoke();
        }
    }
}
