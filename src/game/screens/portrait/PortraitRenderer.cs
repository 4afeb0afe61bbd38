namespace KivoGames;

/// <summary>Films the level's customer for the result screens: dancing after a success, downcast after a failure.</summary>
public sealed class PortraitRenderer : Component
{
    /// <summary>The only layer that the portrait's camera sees.</summary>
    public const int PortraitLayer = 31;

    public required SceneObject stand { get; init; }

    /// <summary>It brings its own light.</summary>
    public required Camera cam { get; init; }

    public required SpriteRenderer background { get; init; }
    public required Sprite vipBackgroundSprite { get; init; }
    public required Sprite cleaningBackgroundSprite { get; init; }

    /// <summary>Makes the graph that the customer on the stand moves by.</summary>
    public required Func<AnimatorGraph> Motion { get; init; }

    /// <summary>Who is on the stand; nobody until a level has ended.</summary>
    public Customer? customer { get; private set; }

    /// <summary>What the camera films into.</summary>
    public Texture picture => cam.Target!;

    /// <summary>Films the customer from now on, for a screen that has begun to show the portrait.</summary>
    public void Show() => cam.Object.Active = true;

    protected override void OnFirstFrame()
    {
        GameManager.OnGameStateChange += OnGameStateChange;
        cam.Object.Active = background.Object.Active = false;
    }

    protected override void OnDestroyed() => GameManager.OnGameStateChange -= OnGameStateChange;

    private static IEnumerator<Wait> SetAnimationAsync(Animator animator, bool isSuccess)
    {
        yield return Wait.Frame;
        animator.Trigger(isSuccess ? "IsDancing" : "IdleTrigger");
        if (isSuccess)
            animator.Set("Blend", 0.5f);
    }

    private void OnGameStateChange(GameStates state)
    {
        if (state is not (GameStates.GameOver or GameStates.LevelCompleted))
            return;
        bool isSuccess = state == GameStates.LevelCompleted;
        customer?.Object.Destroy();
        customer = FetchActiveCustomer();
        ActivateEndgameGroup();
        customer.ChangeFaceState(isSuccess ? FaceState.Smile : FaceState.Sad);
        StartRoutine(SetAnimationAsync(customer.animator, isSuccess));
    }

    /// <summary>Builds the current customer afresh, dressed and clean, with the looks of the one in the level if there is one.</summary>
    private Customer FetchActiveCustomer()
    {
        var template = LevelManager.Instance.currentLevel.asset.customerVariant with { Motion = Motion, Extend = null };
        var twin = template.SpawnAs(Customer.Current, stand);
        if (Scenes.FindTagged("Player")?.Find<Customer>() is { } treated)
            twin.Human.Looks = treated.Human.Looks;
        twin.customerSoundHandler.Object.Active = false;
        twin.HideSubMeshShadows();
        foreach (var renderer in twin.Object.FindAllBelow<Renderer>(includeInactive: true))
            renderer.Object.Layer = PortraitLayer;
        return twin;
    }

    private void ActivateEndgameGroup()
    {
        background.Sprite = LevelManager.Instance.currentLevel.asset.Type switch
        {
            CustomerType.Vip => vipBackgroundSprite,
            CustomerType.Cleaning => cleaningBackgroundSprite,
            _ => background.Sprite,
        };
        background.Object.Active = true;
        // The screen comes in before its portrait, while what follows is built behind it: filming waits for Show.
        cam.Object.Active = false;
    }
}
