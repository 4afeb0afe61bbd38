/*
 * Measures one catalogue level within the run of SceneBench, from its first available step until
 * PlaySteps returns.
 */
namespace Velmora.Playtest;

/// <summary>A level, played to its end.</summary>
internal sealed class TreatmentBench(CatalogueEntry entry) : SceneBench(entry.Scene, entry.Number)
{
    protected override bool Reach(Playthrough game) => game.GoOn(() => game.Step is not null);

    protected override void Play(Playthrough game)
    {
        // Only logged, so the measurements are still reported.
        if (game.PlaySteps() != Outcome.Won)
            Log.Error($"{entry.Level.asset.Name} was not won.");
    }
}
