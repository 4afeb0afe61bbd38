namespace Velmora.Engine;

/// <summary>Something to click. It is drawn squeezed while pressed and grey while switched off; its placement never changes.</summary>
public class Button : Control
{
    private const float SecondsToSink = 0.05f;
    private const float SecondsToRise = 0.12f;

    /// <summary>Raised when a press begins and ends on it.</summary>
    public event Action? Clicked;

    /// <summary>A first listener of <see cref="Clicked"/>, for initialisers.</summary>
    public Action? OnClick
    {
        init => Clicked += value;
    }

    /// <summary>How large it is drawn while pressed. At 1 a press does not show.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Whether it loses its colour while it is switched off.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>How far it is pressed in, from 0 to 1.</summary>
    internal float Depth { get; private set; }

    /// <inheritdoc />
    protected internal override void OnUpdate()
    {
        bool isDown = IsHeld && Input.Queue.Touch is { } touch && this.Box.Contains(touch.Position);
        Depth = Maths.MoveTowards(
            Depth,
            isDown ? 1 : 0,
            1 / (isDown ? SecondsToSink : SecondsToRise) / Time.TicksPerSecond
        );
    }

    /// <inheritdoc />
    protected internal override void OnDisabled() => Depth = 0;

    /// <inheritdoc />
    protected internal override void OnClicked(Touch touch) => Clicked?.Invoke();
}
