namespace Minigame.BoobSize;

/// <summary>A stand for the customer with one or two lasers, a size indicator and a camera.</summary>
public sealed class Machine : Component
{
    public required VirtualCamera gameCamera { get; init; }
    public required SceneObject CharacterParent { get; init; }
    public required ISizeIndicator SizeIndicator { get; init; }

    /// <summary>Of two, the first is on the customer's left.</summary>
    public required IReadOnlyList<Laser> lasers { get; init; }

    private bool hasOneLaser => lasers.Count == 1;

    public void ShowLasers((Vector3 Left, Vector3 Right) hitPoints)
    {
        for (int i = 0; i < lasers.Count; i++)
            lasers[i].Show(AimOf(i, hitPoints));
    }

    public void SetLaserHitPoints((Vector3 Left, Vector3 Right) hitPoints)
    {
        for (int i = 0; i < lasers.Count; i++)
            lasers[i].SetHitPoint(AimOf(i, hitPoints));
    }

    public void HideLasers()
    {
        foreach (var laser in lasers)
            laser.Hide();
    }

    private Vector3 AimOf(int laser, (Vector3 Left, Vector3 Right) points) =>
        hasOneLaser ? (points.Left + points.Right) / 2
        : laser == 0 ? points.Left
        : points.Right;
}
