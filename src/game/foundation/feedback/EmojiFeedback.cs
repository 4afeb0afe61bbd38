/*
 * Shows the face chosen by type when the base class's Show calls OnStartAnimation. Choose it after
 * Init, which resets the type to CryingFace.
 */
namespace KivoGames;

public sealed record EmojiDetail(Sprite emojiSprite, EmojiType type);

/// <summary>A reaction that is a face.</summary>
public sealed class EmojiFeedback : FeedbackBase
{
    public required Image image { get; init; }
    public required IReadOnlyList<EmojiDetail> emojiSprites { get; init; }
    public EmojiType emojiType { get; set; }

    public void SetEmoji(EmojiType type) => emojiType = type;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        emojiType = EmojiType.CryingFace;
    }

    protected override void OnStartAnimation()
    {
        // The first match wins; with none the sprite is null and the image is hidden.
        image.Sprite = emojiSprites.FirstOrDefault(detail => detail.type == emojiType)?.emojiSprite;
        image.Enabled = image.Sprite is not null;
    }
}
