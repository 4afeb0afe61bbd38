namespace Minigame.Meditation;

/// <summary>A good or a bad thought, shown as a face.</summary>
public abstract class EmojiSphereBase : Component
{
    public required IReadOnlyList<Sprite> goodEmojis { get; init; }
    public required IReadOnlyList<Sprite> badEmojis { get; init; }

    public bool isEmojiGood { get; protected set; }

    protected SpriteRenderer emojiRenderer => field ??= Object.Get<SpriteRenderer>();

    /// <summary>Draws a face of its kind. Each has a layer of its own, so that two that overlap do not flicker.</summary>
    protected void AppendEmojiTexture()
    {
        var faces = isEmojiGood ? goodEmojis : badEmojis;
        int index = World.Random.Range(0, faces.Count);
        emojiRenderer.Sprite = faces[index];
        emojiRenderer.Material.Order = 2 * index + (isEmojiGood ? 1 : 0);
    }
}
