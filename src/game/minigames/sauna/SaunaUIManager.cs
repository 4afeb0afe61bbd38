namespace Minigame.Sauna;

/// <summary>The thermometer: how it rises and falls, its markers, its timer, and what the customer says of it.</summary>
public sealed class SaunaUIManager : SaunaBase
{
    /// <summary>The fill of a cold sauna.</summary>
    public const float ColdFill = 0.05f;

    /// <summary>How far below the limit its marker's box stands.</summary>
    public const float LimitMarkerDrop = 0.08f;

    private const float HottestLimitMarkerDrop = 0.14f;
    private const float PinnedAboveTarget = 0.1f;
    private const float MarkerGlideSeconds = 1;
    private const float TimerScale = 0.6f;
    private const float TimerPopSeconds = 0.5f;

    private Tween increase;
    private Tween decrease;
    private Tween sandWatchTweenIncrease;
    private Tween sandWatchTweenDecrease;
    private bool isLocking;
    private float? latestFill;
    private float minValue = ColdFill;
    private float secondZoneUI;
    private string degreeData = "";

    public required SaunaSettings saunaSettings { get; init; }

    /// <summary>The thermometer with all that belongs to it.</summary>
    public required SceneObject slider { get; init; }

    /// <summary>Its fill is the temperature.</summary>
    public required Image thermometer { get; init; }
    public required Box thermometerRect { get; init; }

    /// <summary>The marker of the band.</summary>
    public required Box zone { get; init; }

    /// <summary>The marker of the limit.</summary>
    public required Box max { get; init; }
    public required Label degreeText { get; init; }
    public required SceneObject degreePlate { get; init; }
    public required SceneObject keepInZone { get; init; }

    /// <summary>The timer, shown by scaling.</summary>
    public required Image progressBar { get; init; }

    /// <summary>Its fill is the time left in the band.</summary>
    public required Image progressBarFillAmount { get; init; }
    public required SceneObject speechBubbles { get; init; }
    public required Label dialogText { get; init; }

    /// <summary>0 while the first target is the goal, then 1.</summary>
    public int zoneIndex => saunaStep.isReached ? 1 : 0;

    /// <summary>The seconds for which the fill has been in the band without a break.</summary>
    public float touchingTimer { get; private set; }

    /// <summary>Whether the markers have arrived at the second target.</summary>
    public bool isSecondZoneActive { get; private set; }

    public void InitUIManager()
    {
        bool isHottest = saunaStep.SaunaLevelData.secondZone == SaunaTarget.Hottest.Fill;
        secondZoneUI = saunaSettings.distanceBetweenZone - (isHottest ? HottestLimitMarkerDrop : LimitMarkerDrop);
    }

    /// <summary>Sets the floor: once the first target is held, the sauna does not cool below where it then stood.</summary>
    public void CheckZone() => minValue = latestFill ?? ColdFill;

    public void ShowGauges(bool isActive)
    {
        slider.Active = isActive;
        ControlSpeechBubble(isActive);
    }

    public void ControlSpeechBubble(bool isActive) => speechBubbles.Active = isActive;

    public void SetIdealDegreePosition(float startPoint)
    {
        zone.AnchoredPosition = PlaceOf(zone, startPoint);
        max.AnchoredPosition = PlaceOf(max, startPoint + saunaSettings.distanceBetweenZone - LimitMarkerDrop);
        SetThermometerDegree(startPoint);
    }

    /// <summary>Resets the timer and, once the first target is held, glides the markers to the second.</summary>
    public void MoveToNextPosition(float data)
    {
        touchingTimer = 0;
        Tweens.KillOn(progressBar.Object);
        (progressBar.Object.LocalScale, progressBar.Object.Active) = (Vector3.Zero, false);
        progressBarFillAmount.FillAmount = 1;
        if (zoneIndex == 0)
            return;

        degreePlate.Active = false;
        keepInZone.Active = false;
        max.TweenAnchoredPosition(PlaceOf(zone, data + secondZoneUI), MarkerGlideSeconds);
        zone.TweenAnchoredPosition(PlaceOf(zone, data), MarkerGlideSeconds)
            .OnComplete(() =>
            {
                SetThermometerDegree(data);
                degreePlate.Active = true;
                isSecondZoneActive = true;
            });
    }

    public string SetThermometerDegree(float data)
    {
        if (SaunaTarget.At(data) is { } target)
            degreeText.Text = degreeData = target.Label;
        return degreeData;
    }

    public void SetDialog(float data, bool isFirstDialog)
    {
        string label = SetThermometerDegree(data);
        dialogText.Text = World.Random.Pick(isFirstDialog ? FirstRequests(label) : SecondRequests(label));
    }

    /// <summary>Runs the timer for a frame in the band, or refills it for a frame outside.</summary>
    public void ControlProgressBar(float dischargeTime, bool isActive)
    {
        touchingTimer = isActive ? touchingTimer + Time.Delta : 0;
        progressBarFillAmount.FillAmount = 1 - touchingTimer / dischargeTime;
        keepInZone.Active = !isActive && (zoneIndex == 0 || isSecondZoneActive);
        // At the second target the timer is left to shrink away.
        if (isActive || zoneIndex == 0)
            progressBar.Object.Active = isActive;
        sandWatchTweenIncrease.Kill();
        sandWatchTweenDecrease.Kill();
        if (isActive)
            sandWatchTweenIncrease = progressBar.Object.TweenScale(TimerScale, TimerPopSeconds).Eased(Ease.OutQuint);
        else
            sandWatchTweenDecrease = progressBar.Object.TweenScale(0, TimerPopSeconds).Eased(Ease.OutQuint);
    }

    protected override void OnEnabled()
    {
        saunaInputManager.OnTouching += IncreaseSliderValue;
        saunaInputManager.OnTouchUp += DecreaseSliderValue;
        saunaStep.OnLevelCompleted += StableSliderValue;
    }

    protected override void OnDisabled()
    {
        saunaInputManager.OnTouching -= IncreaseSliderValue;
        saunaInputManager.OnTouchUp -= DecreaseSliderValue;
        saunaStep.OnLevelCompleted -= StableSliderValue;
    }

    protected override void OnUpdate()
    {
        if (latestFill is null && saunaInputManager.isTouchUp && saunaStep.isReached)
        {
            decrease.Kill();
            latestFill = thermometer.FillAmount;
        }
        CheckZone();
    }

    private static string[] FirstRequests(string label) =>
        [
            $"Let's start with {label}",
            $"Let me warm up at {label}",
            $"I feel relaxed at {label}",
            $"{label} would be a nice start",
            $"Let's begin with {label}",
            $"Let me try {label} first",
            $"Please start with {label}",
        ];

    private static string[] SecondRequests(string label) =>
        [
            $" Now it's time to heat to {label}",
            $" Let's increase it to {label}",
            $" I believe I'm ready for {label}",
            $" Now let's try {label}",
            $" I'm ready for {label}",
            $" Let's heat it up, {label}",
        ];

    private Vector2 PlaceOf(Box marker, float fill) =>
        marker.AnchoredPosition with
        {
            Y = fill * thermometerRect.Height,
        };

    private void IncreaseSliderValue()
    {
        decrease.Kill();
        if (isLocking)
            return;
        isLocking = true;
        increase = thermometer
            .TweenFill(1, saunaSettings.increaseAmount)
            .SpeedBased()
            .Eased(saunaSettings.increaseEase);
    }

    private void DecreaseSliderValue()
    {
        increase.Kill();
        isLocking = false;
        float coast = saunaSettings.isStopImmediately ? 0 : saunaSettings.waitIncreaseAmount;
        decrease = thermometer.TweenFill(thermometer.FillAmount + coast, saunaSettings.waitAmount).OnComplete(Cool);
    }

    private void Cool() =>
        decrease = thermometer
            .TweenFill(minValue, saunaSettings.decreaseAmount)
            .SpeedBased()
            .Eased(saunaSettings.decreaseEase);

    private void StableSliderValue()
    {
        increase.Kill();
        decrease.Kill();
        thermometer.FillAmount = saunaStep.Target + PinnedAboveTarget;
        ShowGauges(false);
    }
}
