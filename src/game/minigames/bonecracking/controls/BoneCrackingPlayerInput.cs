/*
 * Turns a press of the button into a graded crack. The press stops the needle, moves the level to
 * the Crack state, grades the angle at which the needle stands and reports it through OnCrack,
 * then plays the sounds and the haptic. Further presses are ignored until the component is enabled
 * again.
 */
namespace Minigame.BoneCracking;

/// <summary>The crack button. It takes one press each time that it comes up, and grades it by the needle.</summary>
public sealed class BoneCrackingPlayerInput : Component
{
    private const float PressDepth = 25;
    private const float VoiceDelaySeconds = 0.5f;

    private bool isClick;

    public event Action<CrackCondition>? OnCrack;

    public required BoneCrackingSliderHandler dial { get; init; }

    [Wired]
    public BoneCrackingLevelController levelController { get; set; } = null!;

    /// <summary>Whether the last crack was bad.</summary>
    public bool isFail { get; private set; }

    /// <summary>What a press would earn now.</summary>
    public CrackCondition Grade => dial.Zone.Grade(dial.NeedleAngle, levelController.SliderYellowStartPoint);

    protected override void OnCreated() => Object.Get<PointerHandler>().Pressed += _ => CrackButton();

    protected override void OnEnabled() => isClick = false;

    private void CrackButton()
    {
        if (isClick)
            return;

        isClick = true;
        // The needle has to stand still before it is graded, and must not be reset in between, as
        // that would put it back at its starting angle.
        BoneCrackingSliderHandler.StopNeedle();
        Dip();
        levelController.CurrentState = BoneCrackingStates.Crack;

        // The grade comes from the needle's depth below the zone's edge. In the usual zone with
        // its edge at 40, a needle at 0 is 40 deep and perfect, one at 20 is only all right, and
        // one at 55 is above the edge and bad.
        var grade = Grade;
        // Set before OnCrack, so its listeners can already read isFail.
        isFail = grade == CrackCondition.Bad;
        OnCrack?.Invoke(grade);
        PlayCrackSound();
        levelController.soundHolder.PlayHumanSound(levelController.Customer, !isFail, VoiceDelaySeconds);
        levelController.HapticManager.PlayHaptic(isFail ? HapticPreset.Failure : HapticPreset.Success);
    }

    private void Dip()
    {
        float rest = this.Box.AnchoredPosition.Y;
        Tweens
            .Sequence(this)
            .Append(this.Box.TweenAnchoredPosition(Axis.Y, rest - PressDepth, 0.1f))
            .Append(this.Box.TweenAnchoredPosition(Axis.Y, rest, 0.15f));
    }

    private void PlayCrackSound()
    {
        var sound = SoundService.Get(
            isFail ? BoneCrackingSoundHolder.FailBoneCrack : BoneCrackingSoundHolder.BoneCrack
        );
        // Only a good crack in a level that isn't forgiving varies its clip.
        if (!isFail && !levelController.data.isForgiving)
            sound.SetRandomClip();

        sound.Play();
    }
}
