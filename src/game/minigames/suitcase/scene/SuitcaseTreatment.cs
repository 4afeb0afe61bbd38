/*
 * Tells the catalogue which scene, levels, picture and button make up the suitcase game. Limits
 * refuses a level whose miniGameOrder has two or more entries, as the case is packed only once; an
 * empty order passes.
 */
namespace Minigame.ObjectsFitting;

/// <summary>Packing the suitcase, as the catalogue knows it.</summary>
public static class SuitcaseTreatment
{
    public static Treatment Definition { get; } =
        new Treatment<ObjectsFittingLevelData>
        {
            Scene = new("16-ObjectsFitting", SuitcaseScene.Build),
            Folder = "suitcase",
            Picture = () => TreatmentPictures.ObjectsFitting,
            ButtonText = "Pack",
            Levels = [new("weekend"), new("holiday", CustomerType.Cleaning), new("voyage", CustomerType.Vip)],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder.Length <= 1,
                    nameof(data.miniGameOrder),
                    "packs the case more than once."
                ),
        };
}
