/*
 * One script moves a single piece: it takes the first that can be dragged, carries it to the first
 * free holder and lets go. With nothing to drag it ends after the opening half second.
 */
using KivoGames;
using Minigame.ObjectsFitting;

namespace Velmora.Playtest;

/// <summary>Drags each loose piece to a free holder of its shape.</summary>
public sealed class SuitcasePlayer : AutoPlayer
{
    public override Treatment Treatment => SuitcaseTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        var grid = ((ObjectsFittingStep)step).gridManager;
        yield return Act.Seconds(0.5f);
        if (grid.selectedObjects.FirstOrDefault(piece => piece.isDragable) is not { } loose)
            yield break;
        yield return Pointer.Press(Pointer.Over(loose.Object.Position));
        // The holder is looked up once the piece has been pressed. First throws if there is no
        // free one.
        yield return Pointer.MoveTo(Pointer.Over(grid.FreeHoldersFor(loose).First().Object.Position));
        yield return Act.Seconds(0.25f);
        yield return Pointer.Release();
    }
}
