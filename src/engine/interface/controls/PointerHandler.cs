namespace Velmora.Engine;

/// <summary>Passes on what the pointer does to its box, alone or beside another control.</summary>
public sealed class PointerHandler : Control
{
    /// <summary>Raised when the pointer goes down on it.</summary>
    public event Action<Touch>? Pressed;

    /// <summary>Raised when that pointer moves, wherever it is.</summary>
    public event Action<Touch>? Dragged;

    /// <summary>Raised when that pointer goes up or is lost, wherever it is.</summary>
    public event Action<Touch>? Released;

    /// <summary>Raised after the release, when that was on the box too.</summary>
    public event Action<Touch>? Clicked;

    /// <inheritdoc />
    protected internal override void OnPressed(Touch touch) => Pressed?.Invoke(touch);

    /// <inheritdoc />
    protected internal override void OnDragged(Touch touch) => Dragged?.Invoke(touch);

    /// <inheritdoc />
    protected internal override void OnReleased(Touch touch) => Released?.Invoke(touch);

    /// <inheritdoc />
    protected internal override void OnClicked(Touch touch) => Clicked?.Invoke(touch);
}
