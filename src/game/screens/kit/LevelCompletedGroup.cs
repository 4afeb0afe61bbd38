/*
 * Chooses an emoji and a word of praise once, on creation, and starts two endless tweens on the
 * emoji. The level number is read again at each enabling, while the choices stay.
 */
namespace KivoGames.StandardUiComponents;

/// <summary>The level's number, a word of praise and a dancing emoji.</summary>
public sealed class LevelCompletedGroup : Component
{
    private const float SwayDegrees = 15;
    private const float HopHeight = 25;

    public required Label levelText { get; init; }
    public required Label congratsText { get; init; }

    /// <summary>Whether it is shown before the saved level number advances.</summary>
    public bool willIncrement { get; init; }
    public required IReadOnlyList<string> congratsTexts { get; init; }
    public required IReadOnlyList<Sprite> emojis { get; init; }
    public required Image emojiImage { get; init; }

    protected override void OnCreated()
    {
        emojiImage.Sprite = emojis.GetRandom();
        // Turned to 15 degrees first, so the tween to -15 sways evenly about upright.
        var emoji = emojiImage.Turned(SwayDegrees).Object;
        emoji.TweenLocalEuler(new(0, 0, -SwayDegrees), 1).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
        emoji.TweenLocalPosition(Axis.Y, HopHeight, 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
        congratsText.Text = congratsTexts.GetRandom() ?? "";
    }

    /// <summary>
    /// With a saved level of 4 it reads LEVEL 5 if willIncrement is set, and LEVEL 4 if not.
    /// </summary>
    protected override void OnEnabled() =>
        levelText.Text = FormattableString.Invariant($"LEVEL {UserDataManager.CurrentLevel + (willIncrement ? 1 : 0)}");
}
