/*
 * Draws each axis separately, so a stone is uneven as well as 15 to 35 percent too big, until a
 * tap tweens it to scale 1.
 */
namespace Minigame.StuffOrganizing;

/// <summary>A stone that is too big.</summary>
public sealed class StuffScaling : BaseStuff
{
    public required Ease ease { get; init; }

    protected override void OnFirstFrame() => Object.LocalScale = new(Oversize(), Oversize(), Oversize());

    protected override void Fix() => Object.TweenScale(1, minigamesSettings.scaleTime).Eased(ease).OnComplete(Finish);

    private static float Oversize() => World.Random.Range(1.15f, 1.35f);
}
