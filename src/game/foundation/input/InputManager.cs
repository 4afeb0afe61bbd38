namespace KivoGames;

/// <summary>
/// What the pointer does in this tick. Plain readings leave out a touch over the interface and "Regardless" ones do
/// not. The one exception is the release: a touch that the scene has seen held always ends with a plain release,
/// wherever that happens, and a touch that stayed on the interface never does.
/// </summary>
public sealed class InputManager : KGSingleton<InputManager>
{
    private Reading plain;
    private Reading regardless;
    private bool isOnLeft;
    private bool isHeldOnScene;
    private Vector2 dragDeltaReading;
    private Vector2 touchPosReading;

    public static bool ScreenTouchDown => Instance.plain.Down;
    public static bool ScreenTouching => Instance.plain.Touching;
    public static bool ScreenTouchUp => Instance.plain.Up;
    public static bool LeftSideTouchDown => IsLeft && ScreenTouchDown;
    public static bool LeftSideTouching => IsLeft && ScreenTouching;
    public static bool LeftSideTouchUp => IsLeft && ScreenTouchUp;
    public static bool RightSideTouchDown => !IsLeft && ScreenTouchDown;
    public static bool RightSideTouching => !IsLeft && ScreenTouching;
    public static bool RightSideTouchUp => !IsLeft && ScreenTouchUp;

    public static bool ScreenTouchDownRegardless => Instance.regardless.Down;
    public static bool ScreenTouchingRegardless => Instance.regardless.Touching;
    public static bool ScreenTouchUpRegardless => Instance.regardless.Up;
    public static bool LeftSideTouchDownRegardless => IsLeft && ScreenTouchDownRegardless;
    public static bool LeftSideTouchingRegardless => IsLeft && ScreenTouchingRegardless;
    public static bool LeftSideTouchUpRegardless => IsLeft && ScreenTouchUpRegardless;
    public static bool RightSideTouchDownRegardless => !IsLeft && ScreenTouchDownRegardless;
    public static bool RightSideTouchingRegardless => !IsLeft && ScreenTouchingRegardless;
    public static bool RightSideTouchUpRegardless => !IsLeft && ScreenTouchUpRegardless;

    /// <summary>Whether a touch that the scene has seen is still down, even if it has strayed onto the interface.</summary>
    public static bool ScreenHeld => Instance.isHeldOnScene;

    /// <summary>The movement since the last tick, in pixels.</summary>
    public static Vector2 DragDelta => Instance.dragDeltaReading;

    /// <summary>The touch in pixels from the bottom-left corner; zero when there is none.</summary>
    public static Vector2 TouchPos => Instance.touchPosReading;

    /// <summary>The touch from 0 to 1 across the screen.</summary>
    public static Vector2 TouchPosRate => TouchPos / Screen.Size;

    // Before its readers, so that a tool answers in the tick of the touch.
    public override int ExecutionOrder => -100;

    private static bool IsLeft => Instance.isOnLeft;

    protected override void OnUpdate()
    {
        (plain, regardless, dragDeltaReading, touchPosReading) = (default, default, default, default);
        if (Input.Touch is not { } touch)
            return;

        isOnLeft = touch.Position.X <= Screen.Width / 2;
        (dragDeltaReading, touchPosReading) = (touch.Delta, touch.Position);
        regardless = new(touch.Phase == TouchPhase.Began, !touch.IsOver, touch.IsOver);
        if (touch.IsOver ? isHeldOnScene : !Ui.IsPointerOver)
        {
            plain = regardless;
            isHeldOnScene = !touch.IsOver;
        }
    }

    private readonly record struct Reading(bool Down, bool Touching, bool Up);
}
