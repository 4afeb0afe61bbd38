/*
 * Describes the fish therapy to the rest of the game: its scene, folder, picture, customer and
 * three levels. Check is handed over as the rule that a level's data has to meet.
 */
namespace Minigame.FishTherapy;

/// <summary>The fish therapy, as the catalogue knows it.</summary>
public static class FishTherapyTreatment
{
    private const int MostFish = 60;

    public static Treatment Definition { get; } =
        new Treatment<FishTherapyLevelData>
        {
            Scene = new("10-FishTherapy", FishTherapyScene.Build),
            Folder = "fish-therapy",
            Picture = () => TreatmentPictures.FishTherapy,
            ButtonText = "Fish Therapy",
            Customer = new()
            {
                Detail = HumanDetail.Feet,
                Motion = Bather.Graph,
                Extend = Bather.Equip,
            },
            Levels = [new("minnows"), new("shoal"), new("frenzy", CustomerType.Vip)],
            Limits = Check,
        };

    private static void Check(FishTherapyLevelData data, LevelCheck check)
    {
        // The product is the time of progress that a win takes. Both bounds are exclusive, so a
        // speed of 0 is refused, and so is a product equal to MostProgressSeconds. The messages
        // spell their limits out and must change along with the constants.
        float secondsToWin = data.gameSpeed * FishTherapyScene.Settings.successAmount;
        check.Require(
            secondsToWin is > 0 and < FishTherapyInputManager.MostProgressSeconds,
            nameof(data.gameSpeed),
            "must be above 0 and within the ten seconds of progress that can be made."
        );
        check.Require(data.fishCount is > 0 and <= MostFish, nameof(data.fishCount), "must be from 1 to 60.");
    }
}
