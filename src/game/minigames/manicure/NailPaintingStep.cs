/*
 * Runs the painting step from the choice of a colour to the view of the finished hand. StepStarted
 * opens the panel, and SetNailTexture closes it and sends the brush to the nail. The painter's two
 * events then bracket the player's control: PainterArrived unlocks the input that OnUpdate reads,
 * and StrokeEnded locks it and starts StepEndAnimations. That routine swaps the hands, the light
 * and the camera while the veil is opaque, then ends the step. InitScene has to run first, since
 * it hides the finished hand and binds the buttons to this step.
 */
namespace Minigame.Manicure;

/// <summary>The player picks a colour and holds to draw the brush along the nail. Then the finished hand is shown.</summary>
public sealed class NailPaintingStep : StepBase
{
    private const float FadeSeconds = 0.6f;
    /// <summary>
    /// Counted from the moment the hands are swapped, so it includes the 0.6 seconds in which the
    /// veil clears and leaves about 2.4 seconds of clear view.
    /// </summary>
    private const float AdmiringSeconds = 3;

    private static readonly Vector2 HandPoint = new(200, -400);
    private static readonly Vector3 FinalLight = new(32, 176, 0);
    private static readonly Praise Cheer = new(
        ["Amazing!", "Superb!", "Crazy!", "Perfect!", "Awesome!", "Cool"],
        Radius: 400,
        Scale: (0.6f, 1.2f),
        Color.Hex(0xA6FF6C)
    );

    private readonly HandHint tutorial = new();
    /// <summary>
    /// Set by a press that began while input was unlocked. A finger already down when the brush
    /// arrives therefore paints nothing until it is lifted and pressed again.
    /// </summary>
    private bool isReadyToPaint;

    public required ManicureHand hand { get; init; }
    public required PerfectHand perfectHand { get; init; }
    public required NailPainter nailPainter { get; init; }
    public required Image fadeImage { get; init; }
    public required ColorSelectorPanel colorSelectorPanel { get; init; }
    public required VirtualCamera gameCamera { get; init; }
    public required SceneObject gameCameraEndTransform { get; init; }
    public required Sun lightTransform { get; init; }
    public required NailCleaningStep nailCleaningStep { get; init; }

    // The colours that no button has drawn yet. Each is a picture and a texture at the same place in two lists.
    public required List<Sprite> paintSprites { get; init; }
    public required List<Texture> paintTextures { get; init; }
    public required List<Sprite> paintSpritesVIP { get; init; }
    public required List<Texture> paintTexturesVIP { get; init; }

    public bool isInputLocked { get; private set; } = true;

    public void InitScene()
    {
        nailPainter.Object.Active = perfectHand.Object.Active = false;
        colorSelectorPanel.InitButtons(this);
    }

    /// <summary>Takes the colour that was chosen and brings the brush in. Only the first choice counts.</summary>
    public void SetNailTexture(Texture texture)
    {
        if (!colorSelectorPanel.IsRunning)
            return;
        // With the panel off, the check above turns a second choice away, which would otherwise
        // subscribe both handlers again.
        colorSelectorPanel.Object.Active = false;
        hand.nailToPaint.SetNailTexture(texture);
        TutorialVisualManager.ShowTutorialMessage("Hold to paint!");
        ShowPaintingTutorial();
        // Both handlers are in place before the painter starts, so an arrival cannot be missed and
        // leave the input locked.
        nailPainter.OnPainterStartPos += PainterArrived;
        nailPainter.OnPainterFinalPos += StrokeEnded;
        nailPainter.InitPainter();
    }

    protected override void Init() { }

    protected override void StepStarted()
    {
        TutorialManager.HideAllTutorials();
        hand.PaintStepStartAnimations();
        (isInputLocked, isReadyToPaint) = (true, false);
        colorSelectorPanel.Object.Active = true;
        // The event reports only changes, so the present state is passed on by hand. The panel
        // must be active by now, because the handler ignores the news otherwise.
        RewardedAvailabilityChanged(KivoFramework.HasRewardedVideo(""));
        KivoFramework.OnRewardedAvailabilityChanged += RewardedAvailabilityChanged;
    }

    protected override void StepEnded(bool isFail) =>
        KivoFramework.OnRewardedAvailabilityChanged -= RewardedAvailabilityChanged;

    // A level that is left early never ends its step.
    protected override void OnDestroyed() => KivoFramework.OnRewardedAvailabilityChanged -= RewardedAvailabilityChanged;

    protected override void OnUpdate()
    {
        if (isInputLocked)
            return;
        if (InputManager.ScreenTouchDown)
        {
            isReadyToPaint = true;
            nailPainter.StartPainter();
            tutorial.Hide();
        }
        else if (InputManager.ScreenTouching && isReadyToPaint)
        {
            nailPainter.MovePainter();
        }
        else if (InputManager.ScreenTouchUp && isReadyToPaint)
        {
            isReadyToPaint = false;
            ShowPaintingTutorial();
            nailPainter.StopPainter();
        }
    }

    private void RewardedAvailabilityChanged(bool isAvailable)
    {
        if (colorSelectorPanel.IsRunning)
            colorSelectorPanel.ToggleRewardedAd(isAvailable);
    }

    private void ShowPaintingTutorial() =>
        tutorial.Show<TapAndHoldTutorialHand>(
            HandPoint,
            adjust: shown => (shown.scale, shown.repeatType) = (1.5f, RepeatType.PingPong)
        );

    private void PainterArrived(NailPainter painter) => isInputLocked = false;

    private void StrokeEnded(NailPainter painter)
    {
        // Locking first makes OnUpdate skip the release that follows the last stroke, so the hold
        // hint does not come back over the ending.
        isInputLocked = true;
        painter.OnPainterStartPos -= PainterArrived;
        painter.OnPainterFinalPos -= StrokeEnded;
        StartRoutine(StepEndAnimations());
    }

    private IEnumerator<Wait> StepEndAnimations()
    {
        TutorialVisualManager.HideTutorialMessage();
        fadeImage.Object.Active = true;
        // The swap waits for full opacity, or the player would see the hands and the camera jump.
        yield return Wait.For(fadeImage.TweenAlpha(1, FadeSeconds));

        ShowPerfectHand();
        fadeImage.TweenAlpha(0, FadeSeconds).OnComplete(() => fadeImage.Object.Active = false);
        StartRoutine(ShowPraise());
        yield return Wait.RealSeconds(AdmiringSeconds);
        StepEnd(isFail: false);
    }

    private void ShowPerfectHand()
    {
        // Towards points to the sun, so the back vector is turned, not the forward one. A yaw of
        // 176 degrees brings it round to +z, the side from which the last view looks.
        lightTransform.Towards = Rotations.FromEuler(FinalLight).Rotate(Vector3.Back);
        (gameCamera.Object.Position, gameCamera.Object.Rotation) = (
            gameCameraEndTransform.Position,
            gameCameraEndTransform.Rotation
        );
        (hand.Object.Active, perfectHand.Object.Active) = (false, true);
        perfectHand.PaintNails(hand.nailToPaint.Polish);
        perfectHand.OnHandAnimated += HandAnimated;
        StartRoutine(perfectHand.PlayPerfectHandAnimations());
    }

    private void HandAnimated(PerfectHand shown)
    {
        shown.OnHandAnimated -= HandAnimated;
        nailCleaningStep.manicureCustomer.manicureCustomer.PlayHappySound();
    }

    private static IEnumerator<Wait> ShowPraise()
    {
        // Ten words at 0.1 seconds apart take one second, so the praise is over well before the
        // step ends.
        for (int left = World.Random.Range(8, 10); left > 0; left--)
        {
            Cheer.Show();
            yield return Wait.Seconds(World.Random.Range(0.05f, 0.1f));
        }
    }
}
