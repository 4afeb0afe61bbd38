/*
 * Winning and losing are the same press on the bed with a different end: the wanted rate reached,
 * or the step complete. Tan takes that end as a condition and checks it before every tick of the
 * hold.
 */
using KivoGames;
using Minigame.Solarium;

namespace Velmora.Playtest;

/// <summary>Holds the light on until the perfect tan, or for far too long.</summary>
public sealed class SolariumPlayer : AutoPlayer
{
    private static readonly Vector2 Bed = new(540, 800);

    public override Treatment Treatment => SolariumTreatment.Definition;

    public override bool CanLose(Level level) => true;

    protected override IEnumerable<Act> Win(StepBase step) =>
        Tan((SolariumStep)step, solarium => solarium.Value >= solarium.setting.WantedRate);

    protected override IEnumerable<Act> Lose(StepBase step) => Tan((SolariumStep)step, solarium => solarium.isComplete);

    private IEnumerable<Act> Tan(SolariumStep solarium, Func<SolariumStep, bool> isEnough)
    {
        // A step that still counts as complete would end the losing hold at once, so the press
        // waits until that is cleared and the opening tween is over.
        yield return Act.Until(() => solarium.tweenHandler.isStartTweenDone && !solarium.isComplete);
        yield return Act.Seconds(0.5f);
        yield return Pointer.HoldUntil(Bed, () => isEnough(solarium));
    }
}
