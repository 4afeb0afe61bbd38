/*
 * Deals one polish to each button, from the premium or the free lists of the painting step, and
 * switches the premium button as ads come and go.
 */
namespace Minigame.Manicure;

/// <summary>The colours on offer. A level always offers the same ones.</summary>
public sealed class ColorSelectorPanel : Component
{
    private const int SeedOffset = 25;

    /// <summary>The last is the premium one.</summary>
    public required IReadOnlyList<ManicureColorButtonBase> manicureColorButtons { get; init; }

    public void InitButtons(NailPaintingStep nailPaintingStep)
    {
        foreach (var button in manicureColorButtons)
        {
            var (sprites, textures) = button.isVip
                ? (nailPaintingStep.paintSpritesVIP, nailPaintingStep.paintTexturesVIP)
                : (nailPaintingStep.paintSprites, nailPaintingStep.paintTextures);
            // Reseeding before each draw ties the offer to the level number alone. Removing what
            // was drawn keeps buttons from sharing an entry, and it shortens the step's own lists,
            // whose sprites and textures must match index by index.
            World.Random.Seed(UserDataManager.CurrentLevel + SeedOffset);
            int drawn = World.Random.Range(0, textures.Count);
            button.Offer(nailPaintingStep, sprites[drawn], textures[drawn]);
            sprites.RemoveAt(drawn);
            textures.RemoveAt(drawn);
        }
    }

    public void ToggleRewardedAd(bool isAvailable) => manicureColorButtons[^1].SetInteractable(isAvailable);
}
