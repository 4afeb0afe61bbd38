using Minigame.Massage;

namespace Velmora.Playtest;

/// <summary>Sweeps the hands over the whole back, again and again, without letting go.</summary>
public sealed class MassagePlayer : AutoPlayer
{
    private const float RubbingSpeed = 600;

    public override Treatment Treatment => MassageTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        HandTool tool = step switch
        {
            CreamStep cream => cream.tool,
            MassageStep massage => massage.tool,
            _ => ((KarateChopsStep)step).tool,
        };
        yield return Act.Until(() => tool.IsActive);
        yield return Act.Seconds(0.4f);
        yield return Pointer.Press(Pointer.Over(tool.handsParent.Position));

        // A stroke is the way from where the hands are to a point of their reach, given from -1 to 1.
        var limits = tool.movementLimits;
        float metresPerPixel = tool.speed / (tool is MassageTool ? Screen.Height : Screen.Width);
        foreach (var spot in Sweep())
        {
            var hands = limits.Object.ToLocal(tool.handsParent.Position).XY;
            var way = spot * new Vector2(limits.localRight, limits.localTop) - hands;
            yield return Pointer.MoveTo(Pointer.Position + way / metresPerPixel, RubbingSpeed);
        }
    }

    private static IEnumerable<Vector2> Sweep()
    {
        float[] lanes = [0, -1, -0.5f, 1, 0.5f];
        return Enumerable
            .Range(0, 60)
            .Select(i => lanes[i % lanes.Length])
            .SelectMany(across => new Vector2[] { new(across, 1), new(across * 0.6f, -1) });
    }
}
