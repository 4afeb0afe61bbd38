namespace KivoGames.Meta;

/// <summary>A spot at which a visitor stands, sits, lies or works for a while.</summary>
public sealed class NpcTarget : Component
{
    private NpcSpawner? npcSpawner;

    public NpcTargetType npcTargetType { get; init; } = NpcTargetType.IsStanding;
    public float minActionDuration { get; init; } = 2;
    public float maxActionDuration { get; init; } = 8;

    /// <summary>The group that it joins when no spawner is above it.</summary>
    public NpcControllerType npcControllerType { get; init; }

    /// <summary>The visitor that it places by itself, or none.</summary>
    public ITemplate<NpcController>? npcTemplate { get; init; }

    public bool spawnAtStart { get; init; }

    /// <summary>Whether the visitor that it places stays for good.</summary>
    public bool isStationary { get; init; }

    /// <summary>Where a sitter ends up. The spot itself is where they walk to.</summary>
    public SceneObject sittingPosition
    {
        get => field ?? Object;
        set;
    }

    /// <summary>The visitor that last took it.</summary>
    public NpcController? CurrentNpcController { get; set; }

    public bool IsOccupied { get; set; }

    /// <summary>The length of one stay, drawn anew each time.</summary>
    public Wait Stay() => Wait.Seconds(World.Random.Range(minActionDuration, maxActionDuration));

    /// <summary>Settles a visitor into the spot.</summary>
    public Tween ActivateCustomAction(NpcController visitor)
    {
        Tweens.Kill(visitor);
        visitor.Agent.Enabled = false;
        var settling = Tweens.Sequence(visitor).WithId(visitor);
        if (npcTargetType != NpcTargetType.IsSitting)
            return settling.Append(visitor.Object.TweenRotation(Object.Rotation, 0.25f).Eased(Ease.InOutSine));
        return settling
            .Append(visitor.Object.TweenRotation(sittingPosition.Rotation, 0.2f).Eased(Ease.Linear))
            .Append(visitor.Object.TweenPosition(sittingPosition.Position, 0.2f).Eased(Ease.Linear));
    }

    protected override void OnCreated()
    {
        npcSpawner =
            Object.FindAbove<NpcSpawner>()
            ?? NpcManager.InstanceIfAny?.NpcSpawners.FirstOrDefault(group =>
                group.npcControllerType == npcControllerType
            );
        if (npcSpawner is null)
            Log.Info("Can't register NpcTarget");
    }

    protected override void OnEnabled() => npcSpawner?.AddNpcTarget(this);

    protected override void OnDisabled()
    {
        npcSpawner?.RemoveNpcTarget(this);
        // A delayed call dies with the visitor, so nobody is sent walking while the scene unloads.
        if (CurrentNpcController.IfAlive() is { } visitor && visitor.currentNpcTarget == this)
            visitor.After(0, visitor.StartMoving);
    }

    protected override void OnFirstFrame()
    {
        if (spawnAtStart && npcTemplate is not null && npcSpawner is not null)
            StartRoutine(PlaceVisitor(npcSpawner, npcTemplate));
    }

    private IEnumerator<Wait> PlaceVisitor(NpcSpawner group, ITemplate<NpcController> template)
    {
        IsOccupied = true;
        yield return Wait.Seconds(1);
        var visitor = group.Spawn(template, Object.Position);
        visitor.Object.Rotation = Object.Rotation;
        visitor.StartAt(this);
    }
}
