/*
 * Runs the life of one thought, from growing at the cloud to its score. InitEmojiSphere sets it up
 * afresh, so that the same sphere can be used many times, and sends it down a random path. Both
 * ends go through Despawn: a tap calls ClickedOn, while a catch calls EmojiCollected, which only
 * raises an event whose listener must call Despawn. PoppedAnimations then shrinks the sphere and
 * finally deactivates it, which marks it as free for its next use.
 */
namespace Minigame.Meditation;

/// <summary>A thought that winds down from the cloud until it is popped or reaches the customer.</summary>
public sealed class EmojiSphere : EmojiSphereBase
{
    /// <summary>
    /// A draw at or above this is good: 0.7 makes a good thought, 0.3 a bad one.
    /// </summary>
    private const float BadShare = 0.6f;
    private const float GrowSeconds = 0.2f;
    private const float PulseScale = 1.125f;
    private const float PulseSeconds = 0.25f;
    /// <summary>
    /// Each point lies 0.3 to 0.4 below the last, so 20 of them take the sphere down 6 to 8 units
    /// in PathSeconds.
    /// </summary>
    private const int PathPoints = 20;
    private const float PathSeconds = 25;
    private const float ShrinkSeconds = 0.15f;
    private const float LingerSeconds = 3.5f;

    // The score is a child of the sphere, so it is blown up by as much as the sphere has shrunk.
    private const float PoppedScale = 0.001f;
    /// <summary>
    /// Under a sphere shrunk to 0.001 this shows as 200 * 0.001 = 0.2.
    /// </summary>
    private const float ScoreScale = 200;
    private const float ScoreRise = 0.5f;

    private static readonly Color[] GoodSplash = [new(0, 1, 0)];
    private static readonly Color[] GoodCloud = [new(0.036f, 0.915f, 0, 0.43f)];
    private static readonly Color[] BadSplash = [new(1, 0, 0)];
    private static readonly Color[] BadCloud = [new(1, 0, 0, 0.3f)];
    private static readonly Color Gain = new(0.38f, 1, 0.067f);
    private static readonly Color Loss = new(1, 0, 0);

    private Tween moveTween;
    private Tween badEmojiScaler;
    private Vector3 initialFeedbackTextPosition;
    private Vector3 initialFeedbackTextScale;
    private Vector3 initialFeedbackTedxtWorldPos;
    private Vector3 initialScale;

    /// <summary>The cloud, where it starts.</summary>
    private Vector3 initialPosition;

    /// <summary>Raised when it reaches the customer.</summary>
    public event Action<EmojiSphere>? OnEmojiCollected;

    /// <summary>Raised when it is popped or collected, but not when the step ends.</summary>
    public event Action<EmojiSphere>? OnEmojiDespawned;

    public required ParticleEmitter splashParticle { get; init; }

    /// <summary>A child of the splash, which plays it.</summary>
    public required ParticleEmitter splashCloudParticle { get; init; }

    public required ParticleEmitter goodTrailParticle { get; init; }
    public required ParticleEmitter badTrailParticle { get; init; }
    public required Label feedbackText { get; init; }

    /// <summary>The child that carries the text.</summary>
    public required SceneObject feedbackHolder { get; init; }

    /// <summary>The tutorial's sphere is bad, keeps the face that it was built with, and stays where it is.</summary>
    public bool isTutorialSphere { get; init; }

    /// <summary>Whether it is in play: shown, and neither popped nor collected.</summary>
    public bool IsWhole => Object.IsActiveInScene && emojiCollider.Enabled;

    private Collider emojiCollider => field ??= Object.Get<Collider>();

    /// <summary>
    /// Needs OnCreated to have run, as it restores the sizes saved there. The text is put back
    /// because an earlier pop may have moved and enlarged it.
    /// </summary>
    public void InitEmojiSphere(Vector3 cloudPos)
    {
        initialPosition = cloudPos;
        (feedbackHolder.LocalScale, feedbackHolder.LocalPosition) = (
            initialFeedbackTextScale,
            initialFeedbackTextPosition
        );
        feedbackHolder.Active = false;
        Object.LocalScale = Vector3.Zero;
        // The pulse is decided only after the growth, by when the kind has been drawn and the
        // collider is on.
        Object.TweenScale(initialScale, GrowSeconds).OnComplete(PulseIfBad);
        if (isTutorialSphere)
            return;
        isEmojiGood = World.Random.Value() >= BadShare;
        Object.Position = initialPosition;
        // Comes after the kind is drawn, since the kind picks the trail that plays.
        SetComponents(isEnabled: true);
        AppendEmojiTexture();
        StartEmojiMovement();
    }

    public void ClickedOn() => Despawn(isPopped: true, isStepEnded: false);

    public void EmojiCollected() => OnEmojiCollected?.Invoke(this);

    public void Despawn(bool isPopped, bool isStepEnded)
    {
        SoundService.Get("Popup").SetRandomClip().Play();
        // An endless pulse would otherwise fight the shrinking over the scale.
        badEmojiScaler.Kill();
        // At once, so that a sphere that has been counted cannot be popped or counted again while it shrinks.
        emojiCollider.Enabled = false;
        // At the end of the step the sphere goes at once, with no event, splash or score.
        if (isStepEnded)
        {
            Object.Active = false;
            return;
        }
        OnEmojiDespawned?.Invoke(this);
        PlaySplash();
        // A caught sphere stops where it is; a popped one goes on falling until it has shrunk.
        if (!isPopped)
            CollectedAnimations();
        StartRoutine(PoppedAnimations(isPopped));
    }

    protected override void OnCreated()
    {
        // Saved before the first InitEmojiSphere, which sets the scale to zero.
        initialScale = Object.LocalScale;
        (initialFeedbackTextScale, initialFeedbackTextPosition) = (
            feedbackHolder.LocalScale,
            feedbackHolder.LocalPosition
        );
    }

    private static Vector3[] CreatePath(Vector3 startPos)
    {
        var path = new Vector3[PathPoints];
        // The height adds up from point to point, but the sideways shift is always taken from the
        // start, so the path sways within 0.2 of it and never wanders off.
        for (var (i, y) = (0, startPos.Y); i < path.Length; i++)
        {
            y -= World.Random.Range(0.3f, 0.4f);
            path[i] = new(startPos.X + World.Random.Range(-0.2f, 0.2f), y, startPos.Z);
        }
        return path;
    }

    private void CollectedAnimations()
    {
        Haptics.Play(isEmojiGood ? HapticPreset.Success : HapticPreset.Failure);
        moveTween.Kill();
    }

    private void PulseIfBad()
    {
        // A sphere popped while still growing is no longer whole and must not start to pulse.
        if (!isEmojiGood && IsWhole)
            badEmojiScaler = Object.TweenScale(initialScale * PulseScale, PulseSeconds).Looped(mode: LoopMode.Yoyo);
    }

    private void SetComponents(bool isEnabled)
    {
        emojiRenderer.Enabled = emojiCollider.Enabled = isEnabled;
        (goodTrailParticle.Object.Active, badTrailParticle.Object.Active) = (isEmojiGood, !isEmojiGood);
        var trail = isEmojiGood ? goodTrailParticle : badTrailParticle;
        if (isEnabled)
            trail.Play();
        else
            trail.Stop();
    }

    private void StartEmojiMovement()
    {
        // Spreads the starts around the cloud. From a cloud at height 5 with a rise of 0.5, the
        // first point lies between 5.1 and 5.2.
        float rise = World.Random.Range(0, 0.5f);
        var start = Object.Position + new Vector3(World.Random.Range(-0.5f, 0.5f), rise, 0);
        moveTween = Object.TweenPath(CreatePath(start), PathSeconds);
    }

    private void PlaySplash()
    {
        (splashParticle.Colors, splashCloudParticle.Colors) = isEmojiGood
            ? (GoodSplash, GoodCloud)
            : (BadSplash, BadCloud);
        splashParticle.Play();
    }

    private IEnumerator<Wait> PoppedAnimations(bool isPopped)
    {
        // Taken before the wait, because a popped sphere still falls while it shrinks, and the
        // score should appear where it was tapped.
        initialFeedbackTedxtWorldPos = Object.Position;
        yield return Wait.For(Object.TweenScale(PoppedScale, ShrinkSeconds).Eased(Ease.InBack));
        moveTween.Kill();
        Haptics.Play(isEmojiGood ? HapticPreset.Failure : HapticPreset.Success);
        if (isPopped)
            CreatePoppedFeedback();
        // Only the face, collider and trail go off. The object stays active for LingerSeconds, as
        // the splash and the score could not play on an inactive one.
        SetComponents(isEnabled: false);
        yield return Wait.RealSeconds(LingerSeconds);
        splashParticle.Stop();
        Object.Active = false;
    }

    private void CreatePoppedFeedback()
    {
        // Popping a good thought costs a point and popping a bad one earns it. Setting the colour
        // also brings back the alpha that the last fade took away.
        var point = initialFeedbackTedxtWorldPos;
        (feedbackHolder.LocalScale, feedbackHolder.Position, feedbackHolder.Active) = (new(ScoreScale), point, true);
        (feedbackText.Text, feedbackText.Color) = isEmojiGood ? ("-1", Loss) : ("+1", Gain);
        // The text has faded after half a second, halfway through its rise, and the whole is over
        // well before the sphere is deactivated.
        Tweens
            .Sequence(this)
            .Append(feedbackHolder.TweenPosition(Axis.Y, point.Y + ScoreRise, 1))
            .Join(feedbackText.TweenAlpha(0, 0.5f).Eased(Ease.InCubic))
            .OnComplete(() => feedbackHolder.Active = false);
    }
}
