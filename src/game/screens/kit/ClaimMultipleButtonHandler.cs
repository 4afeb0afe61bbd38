namespace KivoGames.StandardUiComponents;

public delegate void KivoIntEvent(int value);

/// <summary>Reports a click together with the multiplier that its button offers.</summary>
public sealed class ClaimMultipleButtonHandler : Component
{
    public int multiplier { get; init; } = 2;
    public KivoIntEvent? onRewardSuccess { get; set; }

    public void OnMultipleButtonClick() => onRewardSuccess?.Invoke(multiplier);
}
