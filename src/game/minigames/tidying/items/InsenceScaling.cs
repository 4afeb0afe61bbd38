namespace Minigame.StuffOrganizing;

/// <summary>An incense stick of the wrong height. If it leans, it straightens before it grows.</summary>
public sealed class InsenceScaling : BaseStuff
{
    private const float UprightDot = 0.999999f;

    /// <summary>Turns upright together with the stick.</summary>
    public required SceneObject insenceParent { get; init; }

    protected override void OnCreated()
    {
        float height = World.Random.Range(minigamesSettings.minScaleRange, minigamesSettings.maxScaleRange);
        Object.LocalScale = Object.LocalScale with { Y = height };
    }

    protected override void Fix()
    {
        bool leans = Quaternion.Dot(Object.Rotation, Quaternion.Identity) <= UprightDot;
        if (leans)
            Straighten(insenceParent)
                .OnComplete(() => StuffOrganizingSoundManager.PlaySound(StuffOrganizingSounds.Tap));

        var fix = Tweens.Sequence(this);
        if (leans)
            fix.Append(Straighten(Object));
        fix.Append(Object.TweenScale(Axis.Y, 1, minigamesSettings.tweenerTime).Eased(minigamesSettings.ease))
            .OnComplete(Finish);
    }

    private Tween Straighten(SceneObject subject) =>
        subject.TweenRotation(Quaternion.Identity, minigamesSettings.tweenerTime).Eased(minigamesSettings.ease);
}
