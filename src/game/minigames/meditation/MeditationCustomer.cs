namespace Minigame.Meditation;

/// <summary>Floats, catches the spheres that come down, and glows with each.</summary>
public sealed class MeditationCustomer : Component, ICustomerInitializer
{
    private const float FloatHeight = 0.07f;
    private const float FloatSeconds = 3;
    private const float SettleSeconds = 2;
    private const float EnlightenSeconds = 2;
    private const float GlowSeconds = 1;

    private static readonly (Color Color, float Displacement) GoodGlow = (new(0.068f, 0.434f, 0.08f), 0.12f);
    private static readonly (Color Color, float Displacement) BadGlow = (new(1, 0, 0), 0.17f);

    private Tween zenMovementSeq;
    private Tween glowing;

    /// <summary>Where it sat down, and comes back to between its rises.</summary>
    private Vector3 initialPosition;

    /// <summary>Drawn over the figure while it glows. It has a "_Displacement" and a "_Dissolve".</summary>
    public required Material glowMaterial { get; init; }

    public Customer customer => field ??= Object.Get<Customer>();

    private Animator animator => customer.animator;

    public void Init(Customer customer, Level level) => customer.ChangeFaceState(FaceState.Sad);

    public IEnumerator<Wait> StartMeditating()
    {
        animator.Set("isMeditationStarted", true);
        initialPosition = Object.Position;
        zenMovementSeq = Tweens
            .Sequence(this)
            .Append(Object.TweenPosition(initialPosition + Vector3.Up * FloatHeight, FloatSeconds))
            .Append(Object.TweenPosition(initialPosition, FloatSeconds))
            .Looped();
        yield return Wait.RealSeconds(SettleSeconds);
        SetCharacterCollider();
    }

    /// <summary>
    /// Makes the body's contact shape with the level, as it is dressed for it, and keeps it off until the customer sits
    /// still: fitting it then only poses it anew.
    /// </summary>
    public void PrepareCollider() => customer.Human.FitCollider().Enabled = false;

    /// <summary>Gives the body a contact shape in the pose it now sits in.</summary>
    private void SetCharacterCollider()
    {
        var collider = customer.Human.FitCollider();
        collider.ContactBegan += Catch;
        collider.Enabled = true;
    }

    public void StopMeditating(bool isFail)
    {
        animator.Set("isUpset", isFail);
        animator.Set("isMeditationEnded", true);
        customer.OpenEyes();
        StopGlowing();
        // The ending has cut the last line short, and with it the change of face that was to follow.
        customer.ChangeFaceState(isFail ? FaceState.Angry : FaceState.Smile);
        customer.Face.Show(isFail ? Expression.Angry : Expression.Smile);
    }

    /// <summary>Brightens the skin's outline.</summary>
    public void Enlighten()
    {
        var skin = customer.body.Material;
        Tweens.To(
            this,
            () => skin.Finish.Rim,
            rim => skin.Finish = skin.Finish with { Rim = rim },
            1,
            EnlightenSeconds
        );
    }

    public void SetHappiness(int happinessLevel) =>
        customer.ChangeFaceState(
            happinessLevel switch
            {
                0 => FaceState.Angry,
                1 => FaceState.Sad,
                _ => FaceState.Relaxed,
            }
        );

    public void Voice(bool isHappy)
    {
        if (isHappy)
            customer.PlayHappySound();
        else
            customer.PlaySadSound();
    }

    private void Catch(Contact contact)
    {
        if (contact.Other.Object.Find<EmojiSphere>() is not { isTutorialSphere: false } sphere)
            return;
        sphere.EmojiCollected();
        Voice(isHappy: sphere.isEmojiGood);
        CreateGlow(sphere.isEmojiGood);
    }

    private void CreateGlow(bool isGoodEmoji)
    {
        zenMovementSeq.Paused();
        glowing.Kill();
        StopGlowing();
        (glowMaterial.Color, float displacement) = isGoodEmoji ? GoodGlow : BadGlow;
        glowMaterial.Set("_Displacement", displacement).Set("_Dissolve", 0);
        foreach (var renderer in customer.Human.Renderers)
            renderer.Overlays.Add(glowMaterial);
        glowing = Tweens
            .Between(this, 0, 1, GlowSeconds, gone => glowMaterial.Set("_Dissolve", gone))
            .Eased(Ease.OutCirc)
            .OnComplete(StopGlowing);
    }

    private void StopGlowing() => customer.SetMaterialCountToOne();
}
