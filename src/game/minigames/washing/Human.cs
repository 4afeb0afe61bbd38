namespace Minigame.HumanWashing;

/// <summary>The washing's side of its customer: the dirt on them, the turntable under them and their poses.</summary>
public sealed class Human : Component, ICustomerInitializer
{
    private const int DirtSeedOffset = 2424;
    private const float DirtAfterRealSeconds = 0.1f;
    private const float TurnSeconds = 1;
    private const float CleanEffectAfterSeconds = 1;
    private const int IdlePoses = 3;
    private const float PoseReachedWithin = 0.1f;
    private const int SplatsPerTick = 24;

    private readonly List<DirtyPart> dirtyParts = [];
    private HumanWashingLevelController levelController = null!;

    public required Customer customer { get; init; }
    public required IReadOnlyList<DirtyTool> allDirtyTool { get; init; }
    public required IDirtSurfaces surfaces { get; init; }
    public required ParticleEmitter foamParticle { get; init; }
    public required ParticleEmitter cleanParticleEffectForBody { get; init; }
    public required ParticleEmitter cleanParticleEffectForHair { get; init; }

    /// <summary>The heading that faces the player.</summary>
    public required float finishCharacterRotationY { get; init; }

    /// <summary>The seconds of one revolution.</summary>
    public required float rotateSpeed { get; init; }
    public required bool autoRotateActive { get; init; }

    /// <summary>The skin, if the level dirties it.</summary>
    public DirtyPart? bodyColliderMesh { get; private set; }

    /// <summary>The hair, if the level dirties it.</summary>
    public DirtyPart? hairColliderMesh { get; private set; }

    /// <summary>Whether the dirt has been painted and counted. Until then the customer only seems clean.</summary>
    public bool IsDirtCounted { get; private set; }

    public Animator humanAnimator => customer.animator;

    private Settings Settings => levelController.humanWashingSettings;

    /// <summary>Takes its place in a level.</summary>
    public void Init(HumanWashingLevelController controller)
    {
        levelController = controller;
        RotateStop();
        WinStop();
        customer.Init(Customer.Current);
    }

    public void Init(Customer customer, Level level)
    {
        customer.SetPrimaryTag();
        StartRoutine(GetDirty(level));
    }

    public void StartGame()
    {
        if (autoRotateActive)
            AutoRotateStart();
        else
            RotateStop();
    }

    public void AutoRotateStart() => levelController.currentRoom.TurnPlatform(rotateSpeed);

    public void ChangeAnimatorController(AnimatorGraph controller) => humanAnimator.Graph = controller;

    public void RandomChangeAnimStart()
    {
        humanAnimator.Trigger("StartGame");
        StartRoutine(RandomChangeAnim());
    }

    /// <summary>A moment from now, lets particles rise from all over a part.</summary>
    public void PlayCleanParticleEffect(DirtyPart? meshRenderer, ParticleEmitter particleSystem) =>
        After(
            CleanEffectAfterSeconds,
            () =>
            {
                if (meshRenderer?.Collider.Mesh is { } mesh)
                    particleSystem.Shape = EmitterShapes.Surface(mesh);
                particleSystem.Play();
            }
        );

    public void ClearDirt() => dirtyParts.ForEach(part => part.Clear());

    public void Win()
    {
        humanAnimator.Trigger("Win");
        customer.ChangeFaceState(FaceState.Smile);
        RotateStop();
    }

    public void WinStop()
    {
        cleanParticleEffectForBody.Stop();
        cleanParticleEffectForHair.Stop();
    }

    private static Vector3 GetRandomPointOnMeshCollider(Bounds bounds) =>
        new(
            World.Random.Range(bounds.Min.X, bounds.Max.X),
            World.Random.Range(bounds.Min.Y, bounds.Max.Y),
            World.Random.Range(bounds.Min.Z, bounds.Max.Z)
        );

    private void RotateStop()
    {
        levelController.currentRoom.StopPlatform();
        Tweens.KillOn(Object);
        Object.TweenRotation(Rotations.FromEuler(0, finishCharacterRotationY, 0), TurnSeconds);
    }

    private IEnumerator<Wait> GetDirty(Level level)
    {
        yield return Wait.RealSeconds(DirtAfterRealSeconds);
        int[] order = LevelManager.DeserializeLevelData<HumanWashingLevelData>(level).miniGameOrder;
        bool inHair = order.Contains(HumanShampooingMinigameBase.Id);
        bool onBody = order.Contains(HumanWashingMinigameBase.Id);
        if (customer.Human.Detail == HumanDetail.Salon || !(inHair || onBody))
        {
            using var sameOnEveryReplay = SameDirtOnEveryReplay();
            var dirt = World.Random.Pick(allDirtyTool);
            if (customer.Human.Detail == HumanDetail.Salon)
                surfaces.Splatter(inHair, onBody, dirt.DrawColor());
            else
            {
                // Undressed for washing all the same, with nothing to wash.
                customer.Undress(willHideUnderwear: false);
                Log.Warning("Null JSON");
            }
            IsDirtCounted = true;
            yield break;
        }

        // Each part is readied in a tick of its own and the splats are thrown a few at a time, in the level's first
        // ticks: in one tick together they would hold a picture for over a tenth of a second.
        customer.Undress(willHideUnderwear: false);
        if (onBody)
        {
            var skin = surfaces.SkinLayer();
            yield return Wait.Frame;
            dirtyParts.Add(bodyColliderMesh = surfaces.Body(skin));
            yield return Wait.Frame;
        }
        if (inHair)
        {
            dirtyParts.Add(hairColliderMesh = surfaces.Hair());
            yield return Wait.Frame;
        }
        var (tool, splats) = AimSplats();
        for (int i = 0; i < splats.Length; i++)
        {
            var (part, point, color) = splats[i];
            part.Splat(tool, point, color);
            if ((i + 1) % SplatsPerTick == 0 && i + 1 < splats.Length)
                yield return Wait.Frame;
        }
        IsDirtCounted = true;
    }

    private static RandomGenerator.Detour SameDirtOnEveryReplay() =>
        World.Random.Seeded(UserDataManager.CurrentLevel + DirtSeedOffset);

    /// <summary>Where the splats go on the parts as they are posed now, and in what colours.</summary>
    private (DirtyTool Tool, (DirtyPart Part, Vector3 Point, Color Color)[] Splats) AimSplats()
    {
        using var sameOnEveryReplay = SameDirtOnEveryReplay();
        var dirt = World.Random.Pick(allDirtyTool);
        var splats = new (DirtyPart, Vector3, Color)[dirt.spawnBallCount];
        for (int splat = 0; splat < splats.Length; splat++)
        {
            var part = World.Random.Pick(dirtyParts);
            splats[splat] = (part, GetRandomPointOnMeshCollider(part.Collider.Bounds), dirt.DrawColor());
        }
        return (dirt, splats);
    }

    private IEnumerator<Wait> RandomChangeAnim()
    {
        while (true)
        {
            int target = World.Random.Range(0, IdlePoses);
            float current = humanAnimator.GetFloat("RandomAnim");
            while (MathF.Abs(current - target) > PoseReachedWithin)
            {
                current += (target - current) * Maths.Clamp01(Time.Delta * Settings.randomAnimChangeLerpSpeed);
                humanAnimator.Set("RandomAnim", current);
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(Settings.randomAnimChangeTimeForHumanWashing);
        }
    }
}
