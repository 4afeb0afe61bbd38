namespace Minigame.Manicure;

/// <summary>The drill's holder. The drill spins while it is moved.</summary>
public sealed class Remover : Component
{
    private const float SpinSeconds = 0.4f;

    private static readonly Vector3 drillRotationVec = new(0, 300, 0);

    public required Drill drill { get; init; }

    public void MoveRemover(Vector3 point)
    {
        drill.Object.TweenLocalEuler(drillRotationVec, SpinSeconds).Relative();
        Object.Position = point;
    }
}
