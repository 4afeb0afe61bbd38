using KivoGames;
using Minigame.SkinCare;

namespace Velmora.Playtest;

/// <summary>Sprays up and down the body in lanes.</summary>
public sealed class SkinCarePlayer : AutoPlayer
{
    private const float Near = 0.03f;
    private const float Speed = 600;

    // Across and along the couch: a leg, that side's arm, the other arm and leg, and the middle.
    private static readonly Vector2[] Route =
    [
        new(-0.11f, -0.95f),
        new(-0.08f, 0.45f),
        new(-0.22f, 0.42f),
        new(-0.28f, -0.15f),
        new(0.28f, -0.15f),
        new(0.22f, 0.42f),
        new(0.08f, 0.45f),
        new(0.11f, -0.95f),
    ];

    public override Treatment Treatment => SkinCareTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        var care = (SkinCareStep)step;
        var can = care.spray.Object;
        yield return Act.Until(() => !care.isInputLocked);
        foreach (var goal in Route.Select(point => point.Level(can.Position.Y)))
            yield return Pointer.Steer(
                () => can.Position,
                goal,
                until: () => care.isInputLocked || Vector3.Distance(care.spray.cursor.Position, goal) < Near,
                Speed
            );
    }
}
