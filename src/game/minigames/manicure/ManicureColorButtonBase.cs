/*
 * Holds what the free and the premium colour share: the offered sprite and texture, the click
 * wiring and a pulse that draws the eye. The panel calls Offer first; a press then ends in
 * ApplyTexture, at once for the free colour and after an ad for the premium one.
 */
namespace Minigame.Manicure;

/// <summary>A colour on the panel, which pulses now and then to be picked.</summary>
public abstract class ManicureColorButtonBase : Component
{
    private const float FirstPulseSeconds = 1.5f;
    private const float SecondsBetweenPulses = 4;
    private const float BeatSeconds = 0.2f;

    private static readonly float[] PulseScales = [1.2f, 1, 1.1f, 1];

    private NailPaintingStep nailPaintingStep = null!;

    public required Image brushImage { get; init; }

    public abstract bool isVip { get; }

    public Texture texture { get; private set; } = null!;

    public Button button => field ??= Object.Get<Button>();

    public void Offer(NailPaintingStep step, Sprite picture, Texture polish) =>
        (nailPaintingStep, brushImage.Sprite, texture) = (step, picture, polish);

    public abstract void ButtonPressed();

    public abstract void SetInteractable(bool isInteractable);

    /// <summary>
    /// Needs an earlier Offer, which sets both the step and the texture.
    /// </summary>
    protected void ApplyTexture() => nailPaintingStep.SetNailTexture(texture);

    protected override void OnEnabled()
    {
        button.Clicked += ButtonPressed;
        StartRoutine(Pulse());
    }

    protected override void OnDisabled() => button.Clicked -= ButtonPressed;

    private IEnumerator<Wait> Pulse()
    {
        yield return Wait.RealSeconds(FirstPulseSeconds);
        while (true)
        {
            // The routine does not wait for the sequence, so the pause runs from the pulse's
            // start: four beats of 0.2 take 0.8 seconds and leave 3.2 of rest. Pulses begin at
            // 1.5, 5.5 and 9.5 seconds.
            var pulse = Tweens.Sequence(this);
            foreach (float scale in PulseScales)
                pulse.Append(Object.TweenScale(scale, BeatSeconds));
            yield return Wait.RealSeconds(SecondsBetweenPulses);
        }
    }
}

/// <summary>A colour that is free.</summary>
public sealed class ManicureColorButton : ManicureColorButtonBase
{
    public override bool isVip => false;

    public override void ButtonPressed() => ApplyTexture();

    /// <summary>
    /// A free colour does not depend on ads, so it ignores the switch.
    /// </summary>
    public override void SetInteractable(bool isInteractable) { }
}
