namespace Minigame.StuffOrganizing;

/// <summary>A stone on the back that is out of shape. It is put right in silence.</summary>
public sealed class BackScaling : BaseStuff
{
    public const float correctScale = 0.34f;

    private const float Largest = 0.45f;

    public required Ease ease { get; init; }

    protected override StuffOrganizingSounds? OpeningSound => null;
    protected override StuffOrganizingSounds? ClosingSound => null;

    protected override void OnFirstFrame() => Object.LocalScale = new(From(0.35f), From(0.31f), From(0.31f));

    protected override void Fix() =>
        Object.TweenScale(correctScale, minigamesSettings.placeTime).Eased(ease).OnComplete(Finish);

    private static float From(float smallest) => World.Random.Range(smallest, Largest);
}
