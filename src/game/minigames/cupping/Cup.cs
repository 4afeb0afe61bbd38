namespace Minigame.Cupping;

/// <summary>A glass cup: it is carried, placed, draws the skin up, and is then collected or breaks.</summary>
public sealed class Cup : Component
{
    /// <summary>The name of the bulge's blend shape.</summary>
    public const string Inflation = "Inflation";

    private const float SettleSeconds = 0.15f;
    private const float DeflateSeconds = 1;
    private const float FadeSeconds = 2;
    private const float TextScale = 2;

    // Words at full size would hide the rings of the other cups.
    private const float TextSize = 0.4f;
    private const float EmojiAboveText = 100;

    internal static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    private static readonly Color Green = new(0, 1, 0);

    private readonly HandHint tapTutorialHand = new();
    private Routine? life;
    private Tween ring;
    private Tween tremble;
    private Human human = null!;
    private Settings settings = null!;

    public event Action? Broke;

    public required float minWinDistance { get; init; }

    /// <summary>Finds the point under a carried cup.</summary>
    public required Collider trigger { get; init; }

    /// <summary>What a tap must meet, once the cup is placed.</summary>
    public required Collider tapArea { get; init; }
    public required SceneObject skinCup { get; init; }
    public required SceneObject breakingGlass { get; init; }
    public required SceneObject handTransformParent { get; init; }
    public required SkinnedRenderer skinPullPart { get; init; }
    public required Ease skinPullPartInflateEase { get; init; }
    public required CupTimer timerCanvas { get; init; }
    public required ParticleEmitter complateParticle { get; init; }

    /// <summary>It hangs under the bulge, and so stays on the body.</summary>
    public required ParticleEmitter collectCupParticle { get; init; }

    public bool tapTutorialActive { get; set; }
    public Point? currentPoint { get; private set; }

    /// <summary>How far from the middle of its point it was placed.</summary>
    public float centerDistance { get; private set; }

    /// <summary>Whether it may be collected.</summary>
    public bool timerTaskControl { get; private set; }

    /// <summary>Whether collecting it now would be in good time.</summary>
    public bool perfectControlForCollect { get; private set; }

    /// <summary>Sets it down on <see cref="currentPoint"/>, and says whether that was well aimed.</summary>
    public bool ToLeaveCupBool(Human treated, Settings pace)
    {
        (human, settings) = (treated, pace);
        (trigger.Enabled, tapArea.Enabled) = (false, true);
        var point = currentPoint!;
        centerDistance = Vector2.Distance(Object.Position.XZ, point.Object.Position.XZ);
        Object.SetParent(point.Object.Parent);
        skinCup.PunchScale(new(0.15f, -0.2f, 0.15f), 2 * SettleSeconds, vibrato: 4);
        timerCanvas.Object.Active = settings.canvasActive;
        life = StartRoutine(Live());

        bool isCentered = centerDistance <= minWinDistance;
        point.Tint(isCentered ? Green : Yellow);
        if (isCentered)
            complateParticle.Play();
        FeedBack(isCentered);
        PlaySound(isCentered ? "CupSuccessful" : "CupUnsuccessful");
        Speak(isCentered);
        return isCentered;
    }

    /// <summary>Stops the ring for good, so that the cup cannot turn late or break while the hand is on its way.</summary>
    public void Reserve()
    {
        timerTaskControl = false;
        life?.Stop();
        ring.Kill();
        tremble.Kill();
    }

    public void CollectCup()
    {
        tapTutorialHand.Hide();
        timerCanvas.Object.Active = tapArea.Enabled = false;
        var bulge = skinPullPart;
        bulge.Object.SetParent(Object.Parent);
        collectCupParticle.Play();
        bulge.Material.TweenAlpha(bulge, 0, FadeSeconds).OnComplete(bulge.Object.Destroy);
        TweenBulge(SkinnedRenderer.FullWeight, 0, DeflateSeconds);
        currentPoint!.Vanish();
        FeedBack(perfectControlForCollect);
        PlaySound("CupCollect");
    }

    protected override void OnEnabled()
    {
        trigger.ContactBegan += Touched;
        trigger.ContactStayed += Touched;
        trigger.ContactEnded += Left;
    }

    protected override void OnDisabled()
    {
        trigger.ContactBegan -= Touched;
        trigger.ContactStayed -= Touched;
        trigger.ContactEnded -= Left;
    }

    private static void PlaySound(string name, float spread = 0.1f) =>
        SoundService.Get(name).SetRandomPitch(1 - spread, 1 + spread).Play();

    private void Touched(Contact contact) => currentPoint ??= contact.Other.Object.Find<Point>();

    private void Left(Contact contact)
    {
        if (contact.Other == currentPoint?.trigger)
            currentPoint = null;
    }

    private IEnumerator<Wait> Live()
    {
        yield return Wait.For(SkinPullPartInflate());
        var ended = SkinPullPartInflateEnded();
        while (ended.MoveNext())
            yield return ended.Current;
    }

    /// <summary>Once the skin has risen: the ring shows, waits a little, and runs down.</summary>
    private IEnumerator<Wait> SkinPullPartInflateEnded()
    {
        timerCanvas.ShowRing();
        timerTaskControl = perfectControlForCollect = true;
        if (tapTutorialActive)
            tapTutorialHand.Show<TapTutorialHand>(
                Object.OnCanvas(),
                adjust: hand => (hand.repeatType, hand.duration) = (RepeatType.Restart, 0.5f)
            );
        yield return Wait.Seconds(settings.waitToleranceTime);

        ring = timerCanvas.RunDown(
            settings.inflateMissionTimeForCupping,
            () => perfectControlForCollect = false,
            Tremble
        );
        yield return Wait.For(ring);
        LoseControl();
    }

    /// <summary>The ring has run out. A cup that is being collected never gets here, since that stops its life.</summary>
    private void LoseControl()
    {
        if (!settings.goodMode)
            Lose();
    }

    private Tween SkinPullPartInflate()
    {
        float seconds = settings.inflateTimeForCupping;
        var skin = skinPullPart.Material;
        skin.Color = human.customer.SkinColor with { A = 0 };
        skinPullPart.Enabled = true;
        skin.TweenAlpha(this, 1, seconds);
        timerCanvas.cupTimerImage.TweenFill(1, seconds).Eased(Ease.Linear);
        return TweenBulge(0, SkinnedRenderer.FullWeight, seconds);
    }

    private Tween TweenBulge(float from, float to, float seconds) =>
        Tweens
            .Between(skinPullPart, from, to, seconds, weight => skinPullPart[Inflation] = weight)
            .Eased(skinPullPartInflateEase);

    private void Tremble() => tremble = skinCup.ShakeRotation(new(7), 0.5f, vibrato: 24).Looped();

    private void Lose()
    {
        timerTaskControl = false;
        tapTutorialHand.Hide();
        timerCanvas.Object.Destroy();
        CupBreaking();
        human.customer.ChangeFaceState(FaceState.Angry);
        human.Flinch();
        Broke?.Invoke();
    }

    private void CupBreaking()
    {
        (skinCup.Active, breakingGlass.Active) = (false, true);
        PlaySound("CupBreaking", spread: 0.25f);
    }

    private void FeedBack(bool isPraise)
    {
        if (!settings.feedbackTextActive)
            return;
        var point = Object.OnCanvas() + new Vector2(0, settings.feedBackOffsetY);
        Reactions.ShowText(
            World.Random.Pick(isPraise ? settings.successFeedBack : settings.unSuccessFeedBack),
            point,
            TextScale * TextSize,
            words =>
            {
                words.SetColor(isPraise ? settings.successFeedBackTextColor : settings.unSuccessFeedBackTextColor);
                (words.rotationAngle, words.rotationRepeat) = (10, 2);
            }
        );
        Reactions.ShowEmoji(
            isPraise ? EmojiType.PartyFace : EmojiType.WearyFace,
            point + new Vector2(0, EmojiAboveText),
            scale: 0.6f
        );
        Speak(isPraise);
    }

    private void Speak(bool isHappy)
    {
        human.customer.ChangeFaceState(isHappy ? FaceState.Smile : FaceState.Sad);
        if (isHappy)
            human.customer.PlayHappySound();
        else
            human.customer.PlaySadSound();
    }
}
