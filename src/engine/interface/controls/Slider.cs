namespace Velmora.Engine;

/// <summary>A value between two ends, shown by a fill and a handle along its box. Switched off, it is a gauge.</summary>
public sealed class Slider : Control
{
    private float value;

    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The value at the left or bottom end.</summary>
    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The value at the other end.</summary>
    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Whether it runs upwards.</summary>
    public bool IsVertical { get; init; }

    /// <summary>An image whose fill shows the value, or none.</summary>
    public Image? Fill { get; init; }

    /// <summary>A box whose anchor slides along its parent with the value, or none.</summary>
    public Box? Handle { get; init; }

    /// <summary>The value, kept between the ends.</summary>
    public float Value
    {
        get => Math.Max(Min, Math.Min(value, Max));
        set
        {
            float before = Value;
            this.value = Math.Max(Min, Math.Min(value, Max));
            Show();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    private int AxisIndex => IsVertical ? 1 : 0;

    /// <inheritdoc />
    protected internal override void OnEnabled() => Show();

    /// <inheritdoc />
    protected internal override void OnPressed(Touch touch) => OnDragged(touch);

    /// <inheritdoc />
    protected internal override void OnDragged(Touch touch)
    {
        var track = Handle?.Object.Parent?.OwnBox ?? this.Box;
        float share = ((track.ScreenToLocal(touch.Position) - track.Rect.Min) / track.Size)[AxisIndex];
        if (float.IsFinite(share))
            Value = Maths.Lerp(Min, Max, share);
    }

    private void Show()
    {
        Fill?.FillAmount = Share;
        Handle?.AnchorMin = Handle.AnchorMax = Anchor.Center.WithElement(AxisIndex, Share);
    }
}
