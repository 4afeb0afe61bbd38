namespace Velmora.Engine;

/// <summary>A button that is on or off, and flips with every click.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised whenever the value changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>An object that is active only while it is on, or none.</summary>
    public SceneObject? Mark
    {
        get;
        init
        {
            field = value;
            field?.Active = IsOn;
        }
    }

    /// <summary>The value.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    /// <inheritdoc />
    protected internal override void OnClicked(Touch touch)
    {
        IsOn = !IsOn;
        base.OnClicked(touch);
    }
}
