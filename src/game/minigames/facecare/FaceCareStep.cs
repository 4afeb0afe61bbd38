namespace Minigame.FaceCare;

/// <summary>A step that follows the touches which begin during it, and now and then answers with a smiling face.</summary>
public abstract class FaceCareStep : StepBase
{
    /// <summary>For testers: it finishes a step of the mask.</summary>
    protected const Key SkipKey = (Key)'0';

    private const float minFeedbackInterval = 0.5f;
    private const float maxFeedbackInterval = 2;

    private float currentFeedbackInterval = 1;
    private float lastFeedbackTime;
    private bool isTouching;

    public FaceCareCustomerInitializer customer => minigame!.GetController<FaceCareLevelController>()!.customer;

    protected abstract void Pressed();

    protected abstract void Dragged();

    protected abstract void Released();

    protected void ReadInput()
    {
        if (InputManager.ScreenTouchDown)
        {
            isTouching = true;
            Pressed();
        }
        else if (InputManager.ScreenTouching && isTouching)
        {
            Dragged();
        }
        else if (InputManager.ScreenTouchUp)
        {
            isTouching = false;
            Released();
        }
    }

    protected void DrawFeedbackInterval() =>
        currentFeedbackInterval = World.Random.Range(minFeedbackInterval, maxFeedbackInterval);

    /// <summary>Shows a smiling face, and plays a sound with it, if the last was long enough ago.</summary>
    protected void CheckFeedback(string? sound = null)
    {
        if (Time.Now <= lastFeedbackTime + currentFeedbackInterval)
            return;
        lastFeedbackTime = Time.Now;
        DrawFeedbackInterval();
        var point = new Vector2(World.Random.Range(-300f, 300f), World.Random.Range(-600f, 600f));
        Reactions.ShowEmoji(EmojiType.SmilingFace, point, scale: World.Random.Range(1f, 2f), Wiggle);
        if (sound is not null)
            SoundService.Play(sound);
    }

    private static void Wiggle(EmojiFeedback face) =>
        (face.hasFadeOnHide, face.rotationAngle, face.rotationRepeat) = (
            true,
            World.Random.Range(10f, 20f),
            World.Random.Range(2, 5)
        );
}
