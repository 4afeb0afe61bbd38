namespace KivoGames;

/// <summary>A joystick that appears where the finger goes down. Its box is anchored at its canvas's bottom left.</summary>
public sealed class OnScreenJoystick : Component
{
    private Vector2 startPosition;

    public required Image joystickHead { get; init; }
    public required Image joystickBase { get; init; }
    public bool IsJoystickEnabled { get; set; } = true;
    public bool IsVisible { get; set; } = true;

    /// <summary>How far the head may move from the middle.</summary>
    public float MovementRange { get; init; } = 50;

    /// <summary>At how many times that range the whole joystick starts to follow the finger.</summary>
    public float JoystickFollowRate { get; init; } = 1.5f;

    public bool IsJoystickActive { get; private set; }
    public Box rt => this.Box;
    public Vector2 touchCanvasPos => InputManager.TouchPosRate * canvasSize;

    private Vector2 canvasSize => Object.FindAbove<Canvas>()?.Box.Size ?? Screen.Size;

    protected override void OnUpdate()
    {
        if (Input.WasPressed((Key)'O'))
            IsJoystickEnabled = !IsJoystickEnabled;
        if (IsJoystickEnabled && InputManager.ScreenTouchDownRegardless)
        {
            IsJoystickActive = true;
            rt.AnchoredPosition = startPosition = touchCanvasPos;
        }
        IsJoystickActive &= IsJoystickEnabled && InputManager.ScreenTouchingRegardless;
        if (IsJoystickActive)
            FollowFinger();
        joystickHead.Enabled = joystickBase.Enabled = IsJoystickActive && IsVisible;
    }

    private void FollowFinger()
    {
        var pull = touchCanvasPos - startPosition;
        rt.AnchoredPosition = startPosition += pull - pull.Limited(MovementRange * JoystickFollowRate);
        joystickHead.Object.LocalPosition = pull.Limited(MovementRange).xy0();
    }
}
