namespace KivoGames;

/// <summary>A popup: it grows in over a dimmed screen, and is destroyed when it closes.</summary>
public class PopupBase : Component
{
    private const float DimSeconds = 0.2f;

    /// <summary>Raised just before it is destroyed.</summary>
    public event Action<PopupBase>? OnClose;

    public event Action<PopupBase>? OnShowComplete;

    /// <summary>Dims what lies behind, to the alpha that it was built with.</summary>
    public Image? background { get; set; }

    /// <summary>Closes the popup, unless that is full-screen.</summary>
    public Button? backgroundButton { get; set; }

    /// <summary>What grows in; the popup's own object unless another is set.</summary>
    public SceneObject popupContent
    {
        get => field ?? Object;
        set;
    }

    public bool isFullScreen { get; init; }

    public virtual void Show(float animationDuration)
    {
        SoundService.Play("Popup");
        popupContent.LocalScale = new(isFullScreen ? 1.2f : 0.001f);
        popupContent
            .TweenScale(1, animationDuration)
            .Eased(isFullScreen ? Ease.OutSine : Ease.OutBack)
            .WithId(Object)
            .OnComplete(OnShowCompleted);

        if (background is not { Alpha: var dimming })
            return;
        OnFadeUpdate(0);
        Tweens.Between(this, 0, dimming, DimSeconds, OnFadeUpdate).Eased(Ease.OutSine).WithId(Object);
    }

    public virtual void ShowInstantly()
    {
        popupContent.LocalScale = Object.LocalScale = Vector3.One;
        OnShowCompleted();
    }

    public virtual void Close(float delay = 0)
    {
        if (IsDestroyed)
            return;
        if (delay > 0)
        {
            After(delay, () => Close());
            return;
        }
        OnClose?.Invoke(this);
        foreach (var pooled in Object.FindAllBelow<PoolableObject>())
            pooled.Deactivate();
        Object.DestroyNow();
    }

    public void OnBackgroundTap() => Close();

    protected virtual void OnFadeUpdate(float newAlpha) => background?.Alpha = newAlpha;

    protected virtual void OnShowCompleted() => OnShowComplete?.Invoke(this);

    /// <summary>Runs in the popup's first frame.</summary>
    protected virtual void OnPreInit() { }

    protected sealed override void OnFirstFrame()
    {
        if (!isFullScreen)
            backgroundButton?.Clicked += OnBackgroundTap;
        OnPreInit();
    }
}
