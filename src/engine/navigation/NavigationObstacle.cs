namespace Velmora.Engine;

/// <summary>Closes the floor under a box for as long as it is running. It must not move meanwhile.</summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>The box, in the object's space.</summary>
    public required Bounds Box { get; init; }

    internal Rect Footprint
    {
        get
        {
            var box = Box.Transformed(Object.LocalToWorld);
            return Rect.Between(box.Min.XZ, box.Max.XZ);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        Roster<NavigationObstacle>.All.Add(this);
        NavigationGrid.ObstaclesChanged();
    }

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        Roster<NavigationObstacle>.All.Remove(this);
        NavigationGrid.ObstaclesChanged();
    }
}
