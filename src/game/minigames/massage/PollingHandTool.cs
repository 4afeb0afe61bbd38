/*
 * Turns the pointer's state into touch down, touching and touch up while the tool is active. In
 * each phase the subclass acts first and the event follows, so a listening step sees the hands
 * already moved.
 */
namespace Minigame.Massage;

/// <summary>Hands that read the pointer themselves, and tell their step of each touch.</summary>
public abstract class PollingHandTool : HandTool
{
    public event Action? OnTouchDown;
    public event Action? OnTouching;
    public event Action? OnTouchUp;

    public bool isTouching { get; private set; }

    protected abstract void TouchDown();

    protected abstract void Touching();

    protected abstract void StopHitAnimation();

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        if (InputManager.ScreenTouchDown)
        {
            SetPainting(isTouching = true);
            TouchDown();
            OnTouchDown?.Invoke();
        }
        // A touch that began while the tool was inactive has not set the flag, so it does nothing
        // until the next press.
        if (InputManager.ScreenTouching && isTouching)
        {
            Touching();
            OnTouching?.Invoke();
        }
        if (InputManager.ScreenTouchUp)
        {
            SetPainting(isTouching = false);
            StopHitAnimation();
            OnTouchUp?.Invoke();
        }
    }
}
