namespace Minigame.BoobSize;

/// <summary>The customer's size, wish and verdict. Sizes are compared as fractions of the <see cref="SizeTable"/>.</summary>
public sealed class BoobSizeCharacter : Component, ICustomerInitializer
{
    private const float TurnSeconds = 1;
    private const float ReactionScatter = 200;

    private static readonly Vector3 TurnedAside = new(0, 90, 0);

    private float size = Skeleton.UsualBustScale;
    private float startSizeLerp;
    private bool rotateOnStepEnd;

    /// <summary>Raised once, with the target and the half-widths of the wide and the narrow band.</summary>
    public event Action<float, float, float>? OnStartSetTarget;

    /// <summary>Raised with the fraction at every change.</summary>
    public event Action<float>? OnBoobSizeChanged;

    public required SpeechBubble speechBubble { get; init; }
    public required ChestRig chest { get; init; }

    /// <summary>The change of scale in a second of holding, whichever way it goes.</summary>
    public float sizeIncreaseSpeed { get; init; } = 0.75f;

    public float perfectOffset { get; init; } = 0.1f;
    public float failOffset { get; init; } = 0.25f;

    public float targetSizeLerp { get; private set; }
    public float currentSizeLerp => SizeTable.FractionOf(size);
    public Customer Customer => field ??= Object.Get<Customer>();

    /// <summary>How far the size has gone past the target; below 0, how far it has yet to go.</summary>
    public float Overshoot => (currentSizeLerp - targetSizeLerp) * Direction;

    public (Vector3 Left, Vector3 Right) HitPoints => (chest.FrontOf(Side.Left), chest.FrontOf(Side.Right));

    private bool isEnlargeGame => startSizeLerp < targetSizeLerp;
    private float Direction => isEnlargeGame ? 1 : -1;

    /// <summary>Gives her the level's starting size, in the salon as well.</summary>
    public void Init(Customer customer, Level level)
    {
        StartRoutine(WaitAnimatorSet(LevelManager.DeserializeLevelData<BoobSizeLevelData>(level).startSize));
        customer.SetPrimaryTag();
    }

    /// <summary>Readies her for the treatment.</summary>
    public void Init(BoobSizeLevelData boobSizeData)
    {
        Customer.Undress(willHideUnderwear: false);
        startSizeLerp = SizeTable.FractionOf(SizeTable.boobSizeList[boobSizeData.startSize]);
        targetSizeLerp = SizeTable.FractionOf(SizeTable.boobSizeList[boobSizeData.targetSize]);
        rotateOnStepEnd = boobSizeData.machineIndex == 0;
        OnBoobSizeChanged += SetSmileValue;
    }

    public void ShowSpeechBubble(string text, float duration)
    {
        speechBubble.SetText(text);
        speechBubble.Show(duration);
    }

    public void HideSpeechBubble(float duration) => speechBubble.Hide(duration);

    /// <summary>One frame of the laser's work.</summary>
    public void IncreaseBoobSize()
    {
        ChangeBoobSize(
            Math.Clamp(size + Direction * sizeIncreaseSpeed * Time.Delta, SizeTable.Smallest, SizeTable.Largest)
        );
        Haptics.Play(HapticPreset.Selection);
        if (Overshoot > failOffset)
            Customer.PlaySadSound();
        else
            Customer.SetHappinessValue(
                Maths.Clamp01(Maths.InverseLerp(startSizeLerp, targetSizeLerp, currentSizeLerp))
            );
    }

    /// <summary>Judges the size and reacts. Short of the band there is no result yet, and she asks for more.</summary>
    public StepEndType? CheckComplete()
    {
        if (Overshoot < -failOffset)
        {
            ShowFeedBack(isEnlargeGame ? "bigger please" : "smaller please");
            return null;
        }
        var result =
            Overshoot >= failOffset ? StepEndType.Fail
            : Overshoot >= -perfectOffset && Overshoot < perfectOffset ? StepEndType.Perfect
            : StepEndType.Success;
        OnStepEnd(result);
        return result;
    }

    private static void ShowFeedBack(string feedbackText) =>
        Reactions.ShowText(feedbackText, ReactionPoint(), World.Random.Range(0.5f, 1), Wobble);

    private static void ShowEmojiFeedBack(EmojiType emojiType) =>
        Reactions.ShowEmoji(emojiType, ReactionPoint(), World.Random.Range(1f, 2f), Wobble);

    private static Vector2 ReactionPoint() =>
        new Vector2(0, Screen.Height / 5f) + World.Random.InDisc() * ReactionScatter;

    private static void Wobble(FeedbackBase reaction) =>
        (reaction.hasFadeOnHide, reaction.rotationAngle, reaction.rotationRepeat) = (
            false,
            World.Random.Range(10f, 20f),
            World.Random.Range(1, 3)
        );

    // A frame late, so that the step has hooked its indicator up.
    private IEnumerator<Wait> WaitAnimatorSet(int sizeIndex)
    {
        yield return Wait.Frame;
        SetBoobSize(sizeIndex);
        OnStartSetTarget?.Invoke(targetSizeLerp, failOffset, perfectOffset);
    }

    private void SetBoobSize(int boobSizeIndex) => ChangeBoobSize(SizeTable.boobSizeList[boobSizeIndex]);

    private void ChangeBoobSize(float newSize)
    {
        chest.Size = size = newSize;
        OnBoobSizeChanged?.Invoke(currentSizeLerp);
    }

    private void SetSmileValue(float lerpValue) =>
        Customer.ChangeFaceStateImmediately(
            FaceState.Smile,
            100 * (1 - MathF.Sqrt(MathF.Abs(lerpValue - targetSizeLerp)))
        );

    private void OnStepEnd(StepEndType stepEndType)
    {
        var (text, emoji, face) = stepEndType switch
        {
            StepEndType.Success => ("Perfect!", EmojiType.PartyFace, FaceState.Relaxed),
            StepEndType.Perfect => ("Very Good!", EmojiType.SmilingFace, FaceState.Smile),
            _ => ("No no no!\nIt's too much!", EmojiType.CryingFace, FaceState.Sad),
        };
        // The words last, so that they are on top.
        ShowEmojiFeedBack(emoji);
        ShowFeedBack(text);
        Customer.ChangeFaceState(face);
        // A change of face waits for the end of a line, and she must not smile all through her protest.
        if (face == FaceState.Sad)
            Customer.Face.Show(Expression.Sad);
        Customer.animator.Set("happy", stepEndType != StepEndType.Fail);
        Customer.animator.Trigger("check");
        if (rotateOnStepEnd)
            Object.TweenLocalEuler(TurnedAside, TurnSeconds).Eased(Ease.InOutQuad);
    }
}
