/*
 * Declares the washing for the catalogue: its scene, default customer, levels and the check on a
 * level's data. Levels without a customer of their own use the default one, which turns by itself;
 * the hair level swaps in one that does not.
 */
namespace Minigame.HumanWashing;

/// <summary>The washing, as the catalogue knows it.</summary>
public static class WashingTreatment
{
    public static Treatment Definition { get; } =
        new Treatment<HumanWashingLevelData>
        {
            Scene = new("12-HumanWashing", WashingScene.Build),
            Folder = "washing",
            Picture = () => TreatmentPictures.HumanWashing,
            ButtonText = "Wash",
            Customer = WashingCustomer.Template(turns: true),
            Levels =
            [
                new("body"),
                new("hair") { Customer = WashingCustomer.Template(turns: false) },
                new("head-to-toe") { Customer = WashingCustomer.Template(turns: true) with { IsMale = true } },
                new("grubby", CustomerType.Cleaning),
            ],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder is [_] or [HumanShampooingMinigameBase.Id, HumanWashingMinigameBase.Id],
                    nameof(data.miniGameOrder),
                    "must list the hair before the body, and each at most once."
                ),
        };
}
