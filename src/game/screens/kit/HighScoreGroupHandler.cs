/*
 * Reads the score on being enabled, so a later change shows at the next enabling.
 */
namespace KivoGames.StandardUiComponents;

/// <summary>Shows the saved high score.</summary>
public sealed class HighScoreGroupHandler : Component
{
    public required Label highScoreText { get; init; }

    protected override void OnEnabled() => highScoreText.Text = UserDataManager.HighScore.ToIntString();
}
