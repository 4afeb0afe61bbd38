namespace KivoGames.Meta;

/// <summary>An object that an upgrade has placed.</summary>
public class MetaUpgradable : Component
{
    private const float ScaleSeconds = 0.2f;

    private NavigationObstacle? navMeshObstacle;

    /// <summary>Whether money springs from it now and then.</summary>
    public bool canEarnMoney { get; init; }

    /// <summary>Whether it is scenery, which stands under the area's static root.</summary>
    public bool isStatic { get; init; } = true;

    public bool IsStatic => isStatic;

    public void Appear()
    {
        Haptics.Play(HapticPreset.MediumImpact);
        SoundService.Play(SalonSounds.Unlock);
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, ScaleSeconds).Eased(Ease.OutBack).OnComplete(Bake);
    }

    public Tween Disappear() => Object.TweenScale(0, ScaleSeconds).Eased(Ease.InOutSine);

    /// <summary>Closes the floor under it, now that it has its full size. Its meshes come merged already.</summary>
    public void Bake()
    {
        navMeshObstacle?.Enabled = false;
        navMeshObstacle?.Enabled = true;
    }

    protected override void OnCreated() => navMeshObstacle = Object.Find<NavigationObstacle>();

    protected override void OnFirstFrame()
    {
        if (canEarnMoney)
            StartRoutine(Earn());
    }

    private IEnumerator<Wait> Earn()
    {
        const float ShakeSeconds = 0.5f;
        const float PunchSeconds = 0.2f;
        const float RestSeconds = 3;
        yield return Wait.Seconds(World.Random.Range(1f, 3f));
        var money = MetaManager.Instance.moneyParticle.Spawn(Object);
        money.Object.LocalPosition = new(0, 2, 0);
        while (true)
        {
            yield return Wait.For(Object.ShakeRotation(new(2), ShakeSeconds));
            yield return Wait.For(Object.PunchScale(new(0.1f), PunchSeconds));
            money.Play();
            yield return Wait.Seconds(money.Duration + RestSeconds - ShakeSeconds - PunchSeconds);
        }
    }
}

/// <summary>An object of the extra area.</summary>
public sealed class MetaUpgradableVip : MetaUpgradable;
