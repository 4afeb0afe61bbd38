namespace Velmora.Engine;

/// <summary>An element that the pointer works. Its box stops the pointer, and every control on the pressed object hears of it.</summary>
public abstract class Control : Component
{
    /// <summary>Its own switch. While it is off the control still stops the pointer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether a press that began on it is still held.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Whether it would respond now: it runs, and neither it nor a group above it is switched off.</summary>
    public bool Responds
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Find<CanvasGroup>() is { Enabled: true, IsInteractable: false })
                    return false;
            }
            return IsInteractable && IsRunning;
        }
    }

    internal override void OnAttached() => _ = this.Box;

    /// <summary>When the pointer goes down on it.</summary>
    protected internal virtual void OnPressed(Touch touch) { }

    /// <summary>When the pointer that went down on it moves, wherever that is.</summary>
    protected internal virtual void OnDragged(Touch touch) { }

    /// <summary>When that pointer goes up or is lost, wherever that is.</summary>
    protected internal virtual void OnReleased(Touch touch) { }

    /// <summary>After the release, when that was on the control too.</summary>
    protected internal virtual void OnClicked(Touch touch) { }
}
