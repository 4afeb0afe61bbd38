namespace Minigame.StuffOrganizing;

/// <summary>Something that hangs, stands or lies askew.</summary>
public sealed class StuffFixing : BaseStuff
{
    protected override void Fix() =>
        Object.TweenRotation(Quaternion.Identity, minigamesSettings.tweenTime).Eased(Ease.InOutSine).OnComplete(Finish);
}
