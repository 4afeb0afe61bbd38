namespace Minigame.StuffOrganizing;

/// <summary>An incense stick of the wrong height. If it leans, it straightens before it grows.</summary>
public sealed class InsenceScaling : BaseStuff
{
    private const float UprightDot = 0.999999f;

    private static Quaternion correctRotation => Quaternion.Identity;

    /// <summary>Turns upright together with the stick.</summary>
    public required SceneObject insenceParent { get; init; }

    protected override void OnCreated()
    {
        float randomScale = World.Random.Range(minigamesSettings.minScaleRange, minigamesSettings.maxScaleRange);
        Object.LocalScale = Object.LocalScale with { Y = randomScale };
    }

    protected override void Fix()
    {
        bool leans = Quaternion.Dot(Object.Rotation, correctRotation) <= UprightDot;
        if (leans)
            RotateParent();

        var fix = Tweens.Sequence(this);
        if (leans)
            fix.Append(Straighten(Object));
        fix.Append(Object.TweenScale(Axis.Y, 1, minigamesSettings.tweenerTime).Eased(minigamesSettings.ease))
            .OnComplete(Finish);
    }

    /// <summary>Turns the holder upright with the stick, and taps when it gets there.</summary>
    private void RotateParent() =>
        Straighten(insenceParent).OnComplete(() => StuffOrganizingSoundManager.PlaySound(StuffOrganizingSounds.Tap));

    private Tween Straighten(SceneObject subject) =>
        subject.TweenRotation(correctRotation, minigamesSettings.tweenerTime).Eased(minigamesSettings.ease);
}
