namespace KivoGames.Meta;

/// <summary>The tuning of an item that has a tab, with its looks.</summary>
public sealed class UpgradeInfo : UpgradeableItemSetup
{
    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>Its {0} stands for ten times the level.</summary>
    public required string Description { get; init; }

    public Sprite? TabIcon { get; init; }
    public Color ThemeColor { get; init; } = Color.White;
    public bool HighlightEnabled { get; init; } = true;
    public Color HighlightColor { get; init; } = new(0.8f, 0.8f, 0.8f, 1);

    /// <summary>The seconds from the theme's colour to the highlight.</summary>
    public float HighlightSpeed { get; init; } = 0.25f;

    public Ease HighlightEaseType { get; init; } = Ease.InOutSine;

    /// <summary>Makes an image pulse in this item's colour, or rest in it.</summary>
    public void Highlight(Image image, bool isOn)
    {
        Tweens.KillOn(image);
        image.Color = ThemeColor;
        if (isOn && HighlightEnabled)
            image
                .TweenColor(ThemeColor * HighlightColor, HighlightSpeed)
                .Eased(HighlightEaseType)
                .Looped(mode: LoopMode.Yoyo);
    }
}
