/*
 * Pops up beside the customer who reaches the desk and shrinks away when one is rejected, driven
 * by the queue's two events. While shown, it follows the customer's neck bone each frame;
 * neckPosition holds that bone and is null when there is nobody to follow.
 */
namespace KivoGames.Meta;

/// <summary>Shows which treatment the customer at the desk has come for.</summary>
public sealed class CustomerSpeechBubble : Component
{
    private const float PopSeconds = 0.2f;
    private const float ShownScale = 0.5f;

    private static readonly Vector3 FromNeck = new(-0.35f, 0.1f, 0);

    private SceneObject? neckPosition;

    public required CustomerManager Queue { get; init; }
    public required Image minigameSprite { get; init; }

    /// <summary>Fades the bubble with all that it holds.</summary>
    public required CanvasGroup Pictures { get; init; }

    public static Sprite GetMinigameSprite() => LevelManager.Instance.GetLevelForIndex(-1).asset.levelSprite;

    public void SetMinigameSprite() => minigameSprite.Sprite = GetMinigameSprite();

    public void ShowSpeechBubble(Customer customer, float duration)
    {
        SetMinigameSprite();
        neckPosition = customer.neckBone;
        Pictures.TweenAlpha(1, duration);
        Object.TweenScale(ShownScale, duration).Eased(Ease.OutBack);
    }

    public void HideSpeechBubble(float duration)
    {
        // Letting go of the bone leaves the bubble where it is while it shrinks. The fade takes
        // twice as long, so the scale reaches zero first.
        neckPosition = null;
        Pictures.TweenAlpha(0, 2 * duration);
        Object.TweenScale(0, duration).Eased(Ease.InBack);
    }

    protected override void OnEnabled()
    {
        Queue.OnCustomerArrived += OnCustomerArrived;
        Queue.OnCustomerRejected += OnCustomerRejected;
    }

    protected override void OnDisabled()
    {
        Queue.OnCustomerArrived -= OnCustomerArrived;
        Queue.OnCustomerRejected -= OnCustomerRejected;
    }

    protected override void OnFirstFrame()
    {
        SetMinigameSprite();
        // A duration of 0 puts the bubble away at once, before any customer has arrived.
        HideSpeechBubble(0);
    }

    protected override void OnLateUpdate()
    {
        // Covers both a hidden bubble and a customer whose bone has since been destroyed.
        if (!neckPosition.IsAlive())
            return;
        Object.Position = neckPosition.Position;
        // The offset is added in the parent's axes, so the neck's own rotation does not swing the
        // bubble around.
        Object.LocalPosition += FromNeck;
    }

    private void OnCustomerArrived(Customer customer) => ShowSpeechBubble(customer, PopSeconds);

    private void OnCustomerRejected(Customer customer) => HideSpeechBubble(PopSeconds);
}
