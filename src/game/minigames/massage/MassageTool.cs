/*
 * Moves both hands along the body with the vertical drag, keeps them on the skin, and fans them
 * out the further the pointer is above where the touch began. The dents under the hands press all
 * the time, and only their opacity tells a push from a pull or a rest. Fan and opacity tweens
 * share this tool as their id, which is how a new one waits for those still running.
 */
namespace Minigame.Massage;

/// <summary>Two hands that stroke up and down the spine, fanning out, denting the skin and working the cream in.</summary>
public sealed class MassageTool : PollingHandTool
{
    public const float RestingFanDegrees = 30;

    private const float WidestFanDegrees = 60;
    private const float WidestAtScreenShare = 0.2f;
    private const float TurnSeconds = 0.1f;
    private const float ReturnSeconds = 0.3f;

    // How hard the hands press.
    private const float Pushing = 1;
    private const float Pulling = 0.3f;
    private const float Resting = 0.2f;

    private Vector3 handParentBasePos;
    private float touchBeginPosY;

    public required IReadOnlyList<PaintDeformer> deformPaints { get; init; }

    public void SetDeformTargetTexture(PaintLayer paintableTexture)
    {
        foreach (var dent in deformPaints)
            dent.TargetTexture = paintableTexture;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        handParentBasePos = handsParent.LocalPosition;
        // The deformers press from the start, so they stay invisible until a stroke raises their
        // opacity.
        foreach (var dent in deformPaints)
            dent.Opacity = 0;
    }

    protected override void TouchDown()
    {
        // Hands still on their way back would be pulled from under the new stroke.
        Tweens.KillOn(handsParent);
        touchBeginPosY = InputManager.TouchPos.Y;
    }

    protected override void Touching()
    {
        // Only the vertical drag counts, as a share of the screen's height, so the stroke is the
        // same at any resolution.
        movementLimits.MoveObjectInBounds(handsParent, new(0, InputManager.DragDelta.Y / Screen.Height, 0), speed);
        if (SkinBelow(handsParent.Position) is { } skin)
        {
            handsParent.Position = skin.Point;
            Haptics.Play(HapticPreset.Selection);
        }
        SetHandRotation(InputManager.TouchPos.Y - touchBeginPosY);
    }

    protected override void StopHitAnimation()
    {
        // These tweens carry the tool's id, so a touch within the next 0.3 seconds moves the hands
        // at once but fans them only when the tweens are over.
        RestHands(RestingFanDegrees);
        handsParent.TweenLocalPosition(handParentBasePos, ReturnSeconds).WithId(this);
        SetDeformOpacity(ReturnSeconds, Resting);
    }

    private void SetHandRotation(float movement)
    {
        // Touching calls this in every tick. Letting the running tweens end first gives one step
        // of 0.1 seconds after another, where restarting each tick would never get through the
        // easing.
        if (Tweens.IsPlaying(this))
            return;
        // On a screen 1000 high, 100 up is half of the widest reach and gives 45 degrees. Anything
        // below the starting point clamps to 0 and keeps 30.
        float reach = Math.Clamp(movement / Screen.Height / WidestAtScreenShare, 0, 1);
        float fan = float.Lerp(RestingFanDegrees, WidestFanDegrees, reach);
        handLeft.TweenLocalRotation(Rotations.FromEuler(0, -fan, 0), TurnSeconds).Eased(Ease.InOutSine).WithId(this);
        handRight.TweenLocalRotation(Rotations.FromEuler(0, fan, 0), TurnSeconds).Eased(Ease.InOutSine).WithId(this);
        SetDeformOpacity(TurnSeconds, movement < 0 ? Pulling : Pushing);
    }

    private void SetDeformOpacity(float duration, float to)
    {
        for (int i = 0; i < deformPaints.Count; i++)
            deformPaints[i].TweenOpacity(to, duration).Eased(Ease.InOutSine).WithId(this);
    }
}
