namespace Minigame.Massage;

/// <summary>What the three steps share: a hand that shows the way, eyes that shut under a touch, a sound, and praise.</summary>
public abstract class BackStep : StepBase
{
    // The bar's colours.
    protected const int ChopsColor = 0;
    protected const int CreamColor = 1;
    protected const int MassageColor = 2;

    /// <summary>The progress between two reactions.</summary>
    protected const float feedbackPercentage = 0.1f;

    private const float FullVolumeDrag = Screen.Width / 10f;
    private const float VolumeFollowPerSecond = 5;
    private const float FeedbackScatter = 100;

    private static readonly Vector2 FeedbackPoint = new(0, 450);

    /// <summary>Played when the step is done.</summary>
    public required ParticleEmitter celebration { get; init; }

    protected HandHint tutorial { get; } = new();
    protected MassageLevelController levelController { get; private set; } = null!;
    protected MassageCharacter massageCharacter => levelController.MassageCharacter;
    protected float lastFeedBackPercentage { get; set; } = 0.95f;

    /// <summary>The name of the sound that loops under a touch.</summary>
    protected abstract string SoundName { get; }

    private SoundComponent sound => field ??= SoundService.Get(SoundName).SetLoop(true);

    protected override void Init() => levelController = minigame!.GetController<MassageLevelController>()!;

    protected virtual void OnTouchDown()
    {
        massageCharacter.CloseEyes();
        tutorial.Hide();
        sound.SetPlaying(true);
    }

    protected virtual void OnTouchUp()
    {
        massageCharacter.OpenEyes();
        sound.Stop();
    }

    protected void ShowProgress(float progress)
    {
        levelController.ProgressBar.SetProgress(progress);
        massageCharacter.customer.SetHappinessValue(progress);
    }

    /// <summary>The quicker the rubbing, the louder it is.</summary>
    protected void FollowDragWithVolume()
    {
        float volume = sound.AudioSource.Volume;
        float target = MathF.Min(InputManager.DragDelta.Length() / FullVolumeDrag, 1);
        sound.SetVolume(float.Lerp(volume, target, MathF.Min(Time.Delta * VolumeFollowPerSecond, 1)));
    }

    /// <summary>Shows a reaction if the measured value has come far enough since the last one.</summary>
    protected void React(float measured, bool isRising)
    {
        float gain = isRising ? measured - lastFeedBackPercentage : lastFeedBackPercentage - measured;
        if (gain <= feedbackPercentage)
            return;
        lastFeedBackPercentage = measured;
        ShowFeedBack(World.Random.InDisc() * FeedbackScatter + FeedbackPoint, scale: World.Random.Range(1f, 2f));
    }

    protected virtual void ShowFeedBack(Vector2 point, float scale) =>
        Reactions.ShowEmoji(EmojiType.SmilingFace, point, scale, Wiggle);

    protected static void Wiggle(FeedbackBase feedback) =>
        (feedback.hasFadeOnHide, feedback.rotationAngle, feedback.rotationRepeat) = (
            true,
            World.Random.Range(10f, 20f),
            World.Random.Range(2, 5)
        );

    protected void Finish()
    {
        // Before the end, which starts the next step and empties the bar for it.
        levelController.ProgressBar.SetProgress(1);
        StepEnd(isFail: false);
        massageCharacter.customer.SetHappinessValue(1);
    }

    protected void Thank(FaceState face)
    {
        tutorial.Hide();
        massageCharacter.OpenEyes();
        massageCharacter.customer.ChangeFaceState(face);
        sound.Stop();
        massageCharacter.customer.PlayHappySound();
        celebration.Play();
    }
}
