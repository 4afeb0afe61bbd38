using KivoGames;
using Minigame.Sauna;

namespace Velmora.Playtest;

/// <summary>Heats to the top of each band and lets the temperature sink through it.</summary>
public sealed class SaunaPlayer : AutoPlayer
{
    // It coasts on after the release.
    private const float ReleaseAboveTarget = 0.095f;

    private static readonly Vector2 Stove = new(620, 520);

    public override Treatment Treatment => SaunaTreatment.Definition;

    public override bool CanLose(Level level) => true;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        var sauna = (SaunaStep)step;
        var thermometer = sauna.saunaUIManager.thermometer;
        yield return Act.Until(() => thermometer.FillAmount < sauna.Target);
        yield return Act.Seconds(1);
        yield return Pointer.HoldUntil(Stove, () => thermometer.FillAmount >= sauna.Target + ReleaseAboveTarget);
    }

    protected override IEnumerable<Act> Lose(StepBase step)
    {
        yield return Pointer.HoldUntil(Stove, () => ((SaunaStep)step).isFail);
    }
}
