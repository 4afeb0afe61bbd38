/*
 * Describes the treatment as data: the scene's builder, the button, three levels and the customer
 * who plays the cleaner. Build is handed over as a method, so defining the treatment does not
 * build the scene.
 */
namespace Minigame.PoolCleaning;

/// <summary>Pool cleaning, as the catalogue knows it.</summary>
public static class PoolCleaningTreatment
{
    /// <summary>
    /// The afternoon level replaces the default customer with one in staff costume; the check
    /// rejects level data whose miniGameOrder does not hold exactly one entry.
    /// </summary>
    public static Treatment Definition { get; } =
        new Treatment<PoolCleaningLevelData>
        {
            Scene = new("17-PoolCleaning", PoolCleaningScene.Build),
            Folder = "poolcleaning",
            Picture = () => TreatmentPictures.PoolCleaning,
            ButtonText = "Clean the pool",
            Customer = Cleaner(Costume.Cleaning),
            Levels =
            [
                new("morning", CustomerType.Cleaning),
                new("afternoon") { Customer = Cleaner(Costume.Staff) },
                new("closing", CustomerType.Cleaning),
            ],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder.Length == 1,
                    nameof(data.miniGameOrder),
                    "the deck can be cleaned only once."
                ),
        };

    private static CustomerTemplate Cleaner(Costume costume) =>
        new()
        {
            Costume = costume,
            Motion = Vacuum.Motion,
            Extend = customer => customer.Object.Add(new PoolCleaningPlayerAnimationController()),
        };
}
