namespace Velmora.Engine;

/// <summary>Keeps the active boxes directly under it side by side, each at its own size.</summary>
public abstract class Lineup : Component
{
    private readonly int axis;

    private protected Lineup(int axis) => this.axis = axis;

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The point of its own box that the line keeps to.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Lines them up now, rather than at the end of the tick.</summary>
    public void Arrange()
    {
        float length = -Spacing;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, OwnBox: { } box })
                length += box.Size[axis] + Spacing;
        }

        // Rows run to the right and columns downwards.
        float direction = axis == 0 ? 1 : -1;
        float edge = length * ((axis == 0 ? 0 : 1) - Alignment[axis]);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true, OwnBox: { Size: var size } box })
                continue;
            var corner = (-Alignment * size).WithElement(axis, Math.Min(edge, edge + direction * size[axis]));
            (box.AnchorMin, box.AnchorMax, box.ExtraSize) = (Alignment, Alignment, size);
            if (box.AnchoredPosition != corner + box.Pivot * size)
                box.AnchoredPosition = corner + box.Pivot * size;
            edge += direction * (size[axis] + Spacing);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Arrange();

    /// <inheritdoc />
    protected internal override void OnEffects() => Arrange();
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row() : Lineup(axis: 0);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class Column() : Lineup(axis: 1);
