namespace KivoGames.StandardUiComponents.ProgressBarStaged;

/// <summary>An ordinary level: a dot that changes colour.</summary>
public sealed class ProgressBarLevelPointHandler : ProgressBarPointBase
{
    public required Color activeColor { get; init; }
    public required Color inactiveColor { get; init; }

    public override void SetActive(bool isActive) => image.Color = isActive ? activeColor : inactiveColor;
}
