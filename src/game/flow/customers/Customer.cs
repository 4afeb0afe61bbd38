namespace KivoGames;

/// <summary>The person being treated: looks drawn from a seed, a face, a voice, and clothes that come off.</summary>
public sealed class Customer : Component
{
    /// <summary>The seed that stands for the day's current customer.</summary>
    public const int Current = -1;

    /// <summary>The name of the body material's texture of fine relief.</summary>
    public const string NormalMap = "normalMap";

    private const float FaceSeconds = 0.3f;
    private const float BlinkSeconds = 0.1f;

    private static readonly Expression[] Expressions = Enum.GetValues<Expression>();

    /// <summary>How far the mouth is open in the course of a line.</summary>
    private static readonly Curve speakEase = new((0, 0), (0.15f, 0.85f), (0.45f, 0.55f), (0.65f, 0.7f), (1, 0));

    private Tween blinkSeq;
    private Tween mouth;
    private Tween faceChange;

    /// <summary>Whether the current level's customer, whoever asks, is more than a regular.</summary>
    public static bool isVIP => LevelManager.Instance.currentLevel.asset.Type != CustomerType.Regular;

    /// <summary>The figure: its bones, its renderers and its head.</summary>
    public required Human Human { get; init; }

    public required Animator animator
    {
        get;
        init => (field, defaultAnimatorController) = (value, value.Graph);
    }

    public AnimatorGraph defaultAnimatorController { get; private init; } = null!;
    public required CustomerSoundHandler customerSoundHandler { get; init; }

    /// <summary>Stands in for real shadows in the salon.</summary>
    public required SceneObject shadowSprite { get; init; }

    public required ParticleEmitter vipParticles { get; init; }
    public bool? ForcedIsMale { get; init; }

    /// <summary>Shown only while the top is on.</summary>
    public List<Renderer> removableAdditions { get; } = [];

    /// <summary>Shown only while the top is off.</summary>
    public List<Renderer> addableAdditions { get; } = [];

    public CustomerData data { get; private set; }

    /// <summary>The customer's index in the day, from 0.</summary>
    public int seed { get; private set; }

    public FaceState lastFaceState { get; private set; } = FaceState.Relaxed;
    public Color SkinColor => Human.Looks.Skin;
    public Color HairColor => Human.Looks.HairColor;
    public SkinnedRenderer body => Human.Body;
    public SceneObject neckBone => Human.Skeleton[Bone.Neck];
    public Face Face => Human.Head.Face;

    /// <summary>Makes the current level's customer under a parent, set up and tagged as the one being treated.</summary>
    public static Customer SpawnCurrent(SceneObject parent)
    {
        var customer = LevelManager.Instance.currentLevel.asset.customerVariant.SpawnAs(Current, parent);
        customer.SetPrimaryTag();
        return customer;
    }

    /// <summary>Becomes the day's customer at an index, from 0, or the <see cref="Current"/> one.</summary>
    public void Init(int seed)
    {
        this.seed = IndexOf(seed);
        data = CustomerData.Draw(DayManager.Instance.day, this.seed, ForcedIsMale);
        Human.Looks = data.AppliedTo(Human.Looks);
        customerSoundHandler.isMale = data.isMale;
        OpenEyes();
        foreach (var initializer in Object.FindAll<ICustomerInitializer>())
            initializer.Init(this, LevelManager.Instance.GetLevelForIndex(this.seed));
        animator.Evaluate();
        SetShadows(areReal: Scene?.Name != SceneNames.Salon);
        ResetBumpMap();
        ShowTop();
    }

    public void SetPrimaryTag() => Object.Tag = "Player";

    /// <summary>Opens the eyes, and blinks from then on.</summary>
    public void OpenEyes()
    {
        OpenEyesWithoutBlinking();
        // The looks' generator rather than the world's, so that a customer never changes what a rule draws.
        float openSeconds = new RandomGenerator(data.Variety).Range(1.45f, 1.55f);
        blinkSeq = Tweens
            .Sequence(this)
            .AppendCallback(() => ChangeEyeStatu(isOpen: true))
            .AppendInterval(openSeconds)
            .AppendCallback(() => ChangeEyeStatu(isOpen: false))
            .AppendInterval(BlinkSeconds)
            .Looped();
    }

    public void OpenEyesWithoutBlinking()
    {
        blinkSeq.Kill();
        ChangeEyeStatu(isOpen: true);
    }

    public void CloseEyes()
    {
        blinkSeq.Kill();
        ChangeEyeStatu(isOpen: false);
    }

    public void ChangeEyeStatu(bool isOpen) => Face.EyesOpen = isOpen;

    public void ShowTop()
    {
        Human.TopLayer = TopLayer.Clothes;
        ActivateRemovableAdditions(true);
    }

    /// <summary>Takes the top off. A woman keeps her swim top, or else bares her back; a VIP then stays as she is.</summary>
    public void HideTop(bool willHideUnderwear)
    {
        ActivateRemovableAdditions(false);
        if (TopOff(willHideUnderwear) is { } top)
            Human.TopLayer = top;
    }

    /// <summary>Takes the top off as <see cref="HideTop"/> does, and the bottom with it, in one change of clothes.</summary>
    public void Undress(bool willHideUnderwear)
    {
        ActivateRemovableAdditions(false);
        Human.Wear(TopOff(willHideUnderwear) ?? Human.TopLayer, wearsBottom: false);
    }

    public void ShowBottom() => Human.WearsBottom = true;

    public void HideBottom() => Human.WearsBottom = false;

    public void ActivateRemovableAdditions(bool isActive)
    {
        removableAdditions.ForEach(addition => addition.Enabled = isActive);
        addableAdditions.ForEach(addition => addition.Enabled = !isActive);
    }

    /// <summary>Eases to an expression, of a strength up to 100. While the customer speaks, it waits for the line's end.</summary>
    public void ChangeFaceState(FaceState state, float strenght = 100)
    {
        lastFaceState = state;
        if (!customerSoundHandler.IsSpeaking)
            EaseFaceTo(ExpressionOf(state), strenght);
    }

    /// <summary>Like <see cref="ChangeFaceState"/>, with no easing.</summary>
    public void ChangeFaceStateImmediately(FaceState state, float strenght = 100)
    {
        lastFaceState = state;
        if (customerSoundHandler.IsSpeaking)
            return;
        faceChange.Kill();
        foreach (var expression in Expressions)
            Face[expression] = expression == ExpressionOf(state) ? strenght : 0;
    }

    public void ResetFaceState() => EaseFaceTo(default, 0);

    /// <summary>Lets the customer sigh now and then: never at 0, and at every chance at 1.</summary>
    public void SetHappinessValue(float happinessValue, SoundClip? audioClip = null) =>
        Speak(customerSoundHandler.SetHappinessValue(happinessValue, audioClip));

    public void PlayHappySound(SoundClip? audioClip = null) => Speak(customerSoundHandler.PlayHappySound(audioClip));

    public void PlaySadSound(SoundClip? audioClip = null) => Speak(customerSoundHandler.PlaySadSound(audioClip));

    /// <summary>Moves the mouth for as long as a source's clip lasts, then takes the last expression asked for.</summary>
    public void Speak(SoundSource? audioSource)
    {
        if (audioSource?.Clip is not { } line)
            return;
        mouth.Kill();
        mouth = Tweens
            .Between(this, 0, 1, line.Seconds, t => Face[Expression.OpenMouth] = 100 * speakEase.At(t))
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(() => EaseFaceTo(ExpressionOf(lastFaceState), 100));
    }

    public void PlayVipParticles() => vipParticles.Play();

    /// <summary>Takes off any relief that a treatment gave the skin. The body's own is in its mesh.</summary>
    public void ResetBumpMap() => body.Material.Textures.Remove(NormalMap);

    public void ResetAnimatorController()
    {
        animator.Graph = defaultAnimatorController;
        animator.Enabled = true;
        animator.Restart();
    }

    public void HideSubMeshShadows() => SetShadows(areReal: false);

    public void ShowSubMeshShadows() => SetShadows(areReal: true);

    /// <summary>Takes off whatever a treatment draws over the figure, such as cream or dirt.</summary>
    public void SetMaterialCountToOne() => Human.Renderers.ForEach(renderer => renderer.Overlays.Clear());

    internal static int IndexOf(int seed) => seed == Current ? DayManager.Instance.customerIndex - 1 : seed;

    /// <summary>What is left above the waist once the top is off; none if the top stays.</summary>
    private TopLayer? TopOff(bool willHideUnderwear) =>
        !data.isMale && !willHideUnderwear ? TopLayer.Swimwear
        : data.isMale || !isVIP ? TopLayer.BareBack
        : null;

    private static Expression ExpressionOf(FaceState state) =>
        state switch
        {
            FaceState.Angry => Expression.Angry,
            FaceState.Smile => Expression.Smile,
            FaceState.Sad => Expression.Sad,
            _ => Expression.Relaxed,
        };

    private void EaseFaceTo(Expression shown, float strength)
    {
        faceChange.Kill();
        faceChange = Tweens.Sequence(this).WithId(this);
        foreach (var expression in Expressions)
        {
            float target = expression == shown ? strength : 0;
            if (Face[expression] != target)
                faceChange.Insert(0, EaseWeight(expression, target));
        }
    }

    private Tween EaseWeight(Expression expression, float target) =>
        Tweens
            .To(this, () => Face[expression], weight => Face[expression] = weight, target, FaceSeconds)
            .Eased(Ease.InOutSine);

    private void SetShadows(bool areReal)
    {
        foreach (var renderer in Human.Renderers)
            renderer.CastsShadows = renderer.ReceivesShadows = areReal;
        shadowSprite.Active = !areReal;
    }
}
