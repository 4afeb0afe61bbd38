namespace Minigame.Cupping;

/// <summary>The customer on the couch, and the points that are still free.</summary>
public sealed class Human : Component
{
    public required Customer customer { get; init; }

    /// <summary>Whether the customer lies face up, and has the cups on the belly.</summary>
    public required bool frontFace { get; init; }

    /// <summary>For one cup, two cups and so on: the layouts to choose from.</summary>
    public required IReadOnlyList<Vector2[][]> layouts { get; init; }

    public List<Point> allPoints { get; } = [];

    public void Undress()
    {
        customer.Undress(willHideUnderwear: true);
    }

    public void StartGame() => allPoints.ForEach(point => point.Pulse());

    public void RemovePointForCuppingStep(Point point)
    {
        point.Take();
        allPoints.Remove(point);
    }

    public void Flinch() => customer.animator.Trigger("Fail");
}
