namespace Minigame.Meditation;

/// <summary>How relaxed the customer is. The step is won at 1 and lost at 0.</summary>
public sealed class RelaxedSlider : Component
{
    private const float UpsetUpTo = 0.33f;
    private const float UneasyUpTo = 0.66f;
    private const float MoveSeconds = 1;
    private const float PopSeconds = 0.5f;

    private Tween sliderMover;
    private Tween smileySizeChanger;
    private bool isSliderLocked;

    /// <summary>Raised once, with whether the value has run out rather than filled up.</summary>
    public event Action<bool>? OnStepEnd;

    /// <summary>Raised at every change, with the happiness level: 0, 1 or 2.</summary>
    public event Action<int>? OnHappinessChange;

    /// <summary>One for each happiness level.</summary>
    public required IReadOnlyList<Sprite> smileyImages { get; init; }

    public required Image indicatorImage { get; init; }
    public float valueChangeAmount { get; init; } = 0.15f;

    /// <summary>The value that the shown one is on its way to.</summary>
    public float currentValue { get; private set; }

    private Slider slider => field ??= Object.Get<Slider>();

    public void InitSlider()
    {
        currentValue = slider.Value;
        ShowSliderOnScreen();
    }

    public void ChangeValue(bool isIncreased)
    {
        if (isSliderLocked)
            return;
        currentValue += isIncreased ? valueChangeAmount : -valueChangeAmount;
        MoveSlider();
        SliderImageSetter();
    }

    protected override void OnCreated() => Object.LocalScale = Vector3.Zero;

    private void MoveSlider()
    {
        sliderMover.Kill();
        sliderMover = slider.TweenValue(currentValue, MoveSeconds).OnUpdate(StepEndCheck);
    }

    /// <summary>Shows how the customer feels about where the slider is going, and gives the face a nudge.</summary>
    private void SliderImageSetter()
    {
        ChangeHappiness(
            currentValue switch
            {
                <= UpsetUpTo => 0,
                <= UneasyUpTo => 1,
                _ => 2,
            }
        );
        smileySizeChanger.Complete();
        smileySizeChanger = indicatorImage.Object.PunchScale(new(0.4f), PopSeconds, vibrato: 4);
    }

    private void ChangeHappiness(int happinessLevel)
    {
        indicatorImage.Sprite = smileyImages[happinessLevel];
        OnHappinessChange?.Invoke(happinessLevel);
    }

    private void StepEndCheck()
    {
        if (isSliderLocked || currentValue is > 0 and < 1)
            return;
        isSliderLocked = true;
        slider.Value = currentValue = Maths.Clamp01(currentValue);
        RemoveSliderFromScreen(isFail: currentValue == 0);
    }

    private void ShowSliderOnScreen() => Pop(1, Ease.OutBack);

    private void RemoveSliderFromScreen(bool isFail)
    {
        OnStepEnd?.Invoke(isFail);
        Pop(0, Ease.InBack);
    }

    private void Pop(float scale, Ease ease)
    {
        Tweens.KillOn(Object);
        Object.TweenScale(scale, PopSeconds).Eased(ease);
    }
}
