namespace Minigame.Meditation;

/// <summary>What is on the customer's mind at first. It opens once, and closes when the tutorial is over.</summary>
public sealed class SpeechBubble : Component
{
    private const float BubbleSeconds = 0.3f;
    private const float LeastOpenSeconds = 3;

    private Vector3 initialBubbleScale;
    private Vector3 initialInnerBubbleScale;

    /// <summary>Raised when it is fully open.</summary>
    public event Action<SpeechBubble>? OnSpeechBubbleCreated;

    /// <summary>What it holds. This comes and goes by itself, so it is no child of the bubble.</summary>
    public required SceneObject innerBubble { get; init; }

    public bool isSpeechBubbleRemovable { get; set; }

    public void CreateSpeechBubble() => StartRoutine(OpenAndClose());

    protected override void OnCreated()
    {
        (initialBubbleScale, initialInnerBubbleScale) = (Object.LocalScale, innerBubble.LocalScale);
        Object.LocalScale = innerBubble.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> OpenAndClose()
    {
        yield return Wait.For(innerBubble.TweenScale(initialInnerBubbleScale, 0.2f).Eased(Ease.OutBack));
        yield return Wait.For(Object.TweenScale(initialBubbleScale, BubbleSeconds).Eased(Ease.OutBack));
        yield return Wait.For(SpeechBubbleDisabler());
    }

    private IEnumerator<Wait> SpeechBubbleDisabler()
    {
        OnSpeechBubbleCreated?.Invoke(this);
        yield return Wait.RealSeconds(LeastOpenSeconds);
        yield return Wait.Until(() => isSpeechBubbleRemovable);
        yield return Wait.For(innerBubble.TweenScale(0, 0.15f).Eased(Ease.InBack));
        yield return Wait.For(Object.TweenScale(0, BubbleSeconds).Eased(Ease.InBack));
        innerBubble.Active = Object.Active = false;
    }
}
