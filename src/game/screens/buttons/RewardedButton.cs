namespace KivoGames;

/// <summary>Reports whether an ad was rewarded, and the earnings that it stood for.</summary>
public delegate void CompleteEvent(bool isRewarded, double earnings);

/// <summary>Multiplies some earnings for an ad. It pulses while one is ready, and shows a spinner while none is.</summary>
public sealed class RewardedButton : Button
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;
    private const float LoadingBgAlpha = 0.7f;

    public event CompleteEvent? onComplete;

    public required string placement { get; init; }
    public required Image loading { get; init; }
    public required Image loadingBg { get; init; }
    public required Label multiplierText { get; init; }
    public required Label earningsText { get; init; }

    /// <summary>Whether the owner allows clicks.</summary>
    public bool enabledForClick
    {
        get;
        set
        {
            field = value;
            UpdateInteractivity();
        }
    } = true;

    public int multiplier
    {
        get;
        set => (field, multiplierText.Text) = (value, FormattableString.Invariant($"x{value}"));
    }

    /// <summary>The earnings with the multiplier applied.</summary>
    public double earnings { get; private set; }

    private RewardedRequest Ad => field ??= new(this);

    /// <summary>Makes the offer. It is withdrawn when the button is disabled.</summary>
    public void Init(double earnings, int multiplier)
    {
        StopListening();
        KivoFramework.OnRewardedAvailabilityChanged += RewardedAvailablityChange;
        Clicked += OnClick;
        (this.multiplier, this.earnings) = (multiplier, multiplier * earnings);
        earningsText.Text = this.earnings.AbbrivateNum();
        UpdateInteractivity();
    }

    public void UpdateInteractivity()
    {
        bool isAdReady = KivoFramework.HasRewardedVideo("");
        IsInteractable = isAdReady && enabledForClick;
        Tweens.Kill(Object);
        Object.LocalScale = Vector3.One;
        if (IsInteractable)
            Object
                .TweenScale(PulseScale, PulseSeconds)
                .Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopMode.Yoyo)
                .WithId(Object);
        loading.Object.Active = loadingBg.Object.Active = !isAdReady;
        (loading.Alpha, loadingBg.Alpha) = isAdReady ? (0, 0) : (1, LoadingBgAlpha);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopListening();
    }

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        KivoFramework.OnRewardedAvailabilityChanged -= RewardedAvailablityChange;
        Clicked -= OnClick;
    }

    private void RewardedAvailablityChange(bool isAvailable) => UpdateInteractivity();

    // Private, so the initialisers' listener of the same name stays in view everywhere else.
    private new void OnClick() => Ad.Show(placement, isRewarded => onComplete?.Invoke(isRewarded, earnings));
}
