namespace Minigame.FishTherapy;

/// <summary>How deep the feet are, and how long they have been deep.</summary>
public sealed class FishTherapyAnimationManager : FishTherapyBase
{
    public const float Lifted = 0.3f;
    public const float AtSurface = 0.5f;
    public const float FullyIn = 1;

    private const float Deep = 0.7f;
    private const float WarningSeconds = 1.5f;
    private const float PullUpSeconds = 3;
    private const float SinkSeconds = 0.5f;
    private const float RiseSeconds = 0.8f;

    private Tween motion;
    private bool isDown;

    public float blendValue { get; private set; } = Lifted;
    public float bitingTimer { get; private set; }

    /// <summary>Whether water should drip when the feet are next lifted.</summary>
    public bool isWaterDropPlaying { get; set; }

    private Animator customerAnimator => fishTherapyVariant.variantAnimator;

    public bool IsHurting => bitingTimer > WarningSeconds;
    public bool IsUnbearable => bitingTimer > PullUpSeconds;

    /// <summary>Starts the feet on their way down or up, unless they are going there already.</summary>
    public void SendFeet(bool down)
    {
        if (down == isDown)
            return;
        isDown = down;
        motion.Kill();
        var (depth, seconds) = down ? (FullyIn, SinkSeconds) : (Lifted, RiseSeconds);
        motion = Tweens.Between(this, blendValue, depth, seconds, value => blendValue = value);
    }

    public void AnimateCustomerFoot(float blendValue) => customerAnimator.Set("Blend", blendValue);

    public float GetBiteTime() => bitingTimer = blendValue > Deep ? bitingTimer + Time.Delta : 0;
}
