/*
 * Goes once through the items below the manager and taps each at most once, with a pause after
 * every tap.
 */
using KivoGames;
using Minigame.StuffOrganizing;

namespace Velmora.Playtest;

/// <summary>Looks round, and taps one thing after another that is out of order.</summary>
public sealed class TidyingPlayer : AutoPlayer
{
    private const float LookSeconds = 0.8f;

    public override Treatment Treatment => TidyingTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        yield return Act.Seconds(LookSeconds);
        foreach (var item in ((TidyingStep)step).manager.Object.FindAllBelow<BaseStuff>())
        {
            // This is checked when the item's turn comes, after the earlier taps. An item whose
            // collider is missing or disabled is skipped without a pause.
            if (item.Object.Get<Collider>() is not { Enabled: true } target)
                continue;
            yield return Pointer.Tap(Pointer.Over(target.Bounds.Center));
            yield return Act.Seconds(LookSeconds);
        }
    }
}
