/*
 * Registers the massage as a treatment: how its scene is built, its levels, and the check that
 * each level's data must pass. AddBack runs as the customer template's extension and gives the
 * customer a MassageCharacter with cream masks for both sexes.
 */
namespace Minigame.Massage;

/// <summary>The massage, as the catalogue knows it.</summary>
public static class MassageTreatment
{
    /// <summary>
    /// Must stay above Definition: static initialisers run in the order they are written, and
    /// Definition reads this one.
    /// </summary>
    private static readonly CustomerTemplate Anyone = new() { Motion = MassageMotions.Customer, Extend = AddBack };

    public static Treatment Definition { get; } =
        new Treatment<MassageLevelData>
        {
            Scene = new("4-Massage", MassageScene.Build),
            Folder = "massage",
            Picture = () => TreatmentPictures.Massage,
            ButtonText = "Massage",
            Customer = Anyone,
            Levels =
            [
                new("cream"),
                new("knots"),
                new("full", CustomerType.Vip) { Customer = Anyone with { IsMale = true } },
                new("surprise"),
            ],
            Limits = Check,
        };

    private static void AddBack(Customer customer) =>
        customer.Object.Add(
            new MassageCharacter
            {
                customer = customer,
                creamMaskMale = BackMasks.Cream(isMale: true),
                creamMaskFemale = BackMasks.Cream(isMale: false),
                soreColor = Color.Hex(0xFF4A5A, 0.72f),
            }
        );

    private static void Check(MassageLevelData data, LevelCheck check)
    {
        check.Require(
            data.miniGameOrder.Distinct().Count() == data.miniGameOrder.Length,
            nameof(data.miniGameOrder),
            "lists a mini-game twice, and the second time there is nothing left to do."
        );
        // The masks are looked up only when the index has passed.
        if (check.Require(data.maskIndex >= MassageLevelData.Any, nameof(data.maskIndex), "must be -1 or more."))
        {
            // An index of -1, or one past the end, finds no mask, so every mask is checked, as any
            // might be drawn.
            var drawn = BackMasks.Aches.ElementAtOrDefault(data.maskIndex) is { } named ? [named] : BackMasks.Aches;
            check.Require(drawn.All(spots => spots.Count > 0), nameof(data.maskIndex), "can give an empty mask.");
        }
        // "== true" also turns down a customer whose sex is left open.
        check.Require(
            check.Level.type == CustomerType.Regular || check.Level.customerVariant.IsMale == true,
            nameof(check.Level.type),
            "needs a male customer: a woman of this kind keeps her back covered."
        );
    }
}
