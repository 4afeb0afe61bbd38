/*
 * Turns the input manager's timer into the slider's value, and that value into a face. Each update
 * reads the slider before writing it, so the face and the sparks follow the value from before the
 * update.
 */
namespace Minigame.FishTherapy;

public enum EaseType
{
    EaseOut,
    EaseIn,
    Linear,
}

/// <summary>The relaxation slider and the face on it.</summary>
public sealed class FishTherapyUIManager : FishTherapyBase
{
    private const float ContentFrom = 0.33f;
    private const float HappyFrom = 0.66f;

    public required Image indicator { get; init; }
    public required Sprite sad { get; init; }
    public required Sprite content { get; init; }
    public required Sprite happy { get; init; }
    public required CanvasGroup sliderCanvasGroup { get; init; }
    public required Slider slider { get; init; }
    public float currentSliderValue => slider.Value;

    public void InitUIManager(bool isInit)
    {
        indicator.Sprite = sad;
        sliderCanvasGroup.Alpha = isInit ? 1 : 0;
    }

    /// <summary>The share of the level's progress that has been made, eased.</summary>
    public float Lerp(EaseType ease)
    {
        // A timer of 3 with a gameSpeed of 12 gives 0.25: Linear keeps that, EaseOut gives about
        // 0.38 and EaseIn about 0.08. The gameSpeed must be above zero.
        float share = fishTherapyInputManager.currentLerpTimer / fishTherapyStep.fishTherapyLevelData.gameSpeed;
        return ease switch
        {
            EaseType.EaseOut => Maths.Sin(90 * share),
            EaseType.EaseIn => 1 - Maths.Cos(90 * share),
            _ => share,
        };
    }

    public void SetSlider(float value) => slider.Value = value;

    protected override void OnUpdate()
    {
        if (!IsSetUp)
            return;
        // The arms are tried in order, so content covers 0.33 up to, but not including, 0.66.
        indicator.Sprite = currentSliderValue switch
        {
            < ContentFrom => sad,
            < HappyFrom => content,
            _ => happy,
        };
        if (currentSliderValue >= HappyFrom)
            fishTherapyParticleManager.PlayWarningParticle(false);
        SetSlider(Lerp(EaseType.Linear));
    }
}
