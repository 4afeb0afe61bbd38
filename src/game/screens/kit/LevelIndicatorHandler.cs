/*
 * Writes the label on being enabled, adding 1 so that a saved level of 0 reads Level 1.
 */
namespace KivoGames.StandardUiComponents;

/// <summary>Names the level being played.</summary>
public sealed class LevelIndicatorHandler : Component
{
    public required Label levelText { get; init; }

    protected override void OnEnabled() =>
        levelText.Text = FormattableString.Invariant($"Level {UserDataManager.CurrentLevel + 1}");
}
