namespace Minigame.SkinCare;

/// <summary>Turns the painted share of the skin into progress, and tells when it passes the two thresholds.</summary>
public sealed class SkinCareChannelCounter : Component
{
    private float oldFilledPercentage;

    public enum ChannelType
    {
        Red = 0,
        Green = 1,
        Blue = 2,
        Alpha = 3,
        InverseAlpha = 4,
    }

    /// <summary>Raised with the progress, from 0 to 1, whenever the coverage has changed.</summary>
    public event Action<float>? OnPercentageChange;

    /// <summary>Raised in every frame between the two thresholds.</summary>
    public event Action<SkinCareChannelCounter>? OnHalfPercent;

    /// <summary>Raised in every frame above the second threshold.</summary>
    public event Action<SkinCareChannelCounter>? OnHundredPercent;

    public List<PaintCounter> counters { get; } = [];
    public required ChannelType channel { get; init; }

    /// <summary>The coverage: the share of the counted skin that has been sprayed.</summary>
    public float filledPercentage { get; private set; }

    protected override void OnUpdate()
    {
        if (counters is [])
            return;
        float sum = 0;
        foreach (var counter in counters)
            sum += CountedOf(counter.Shares);
        filledPercentage = Maths.Clamp01(sum / counters.Count);

        var settings = SettingsManager.Instance.skinCareSettings;
        if (filledPercentage != oldFilledPercentage)
            OnPercentageChange?.Invoke(Maths.InverseLerp(0, settings.completedThreshold, filledPercentage));
        oldFilledPercentage = filledPercentage;
        if (filledPercentage > settings.completedThreshold)
            OnHundredPercent?.Invoke(this);
        else if (filledPercentage > settings.halfFilledThreshold)
            OnHalfPercent?.Invoke(this);
    }

    private float CountedOf(Color shares) =>
        channel switch
        {
            ChannelType.Red => shares.R,
            ChannelType.Green => shares.G,
            ChannelType.Blue => shares.B,
            ChannelType.Alpha => shares.A,
            ChannelType.InverseAlpha => 1 - shares.A,
            _ => 0,
        };
}
