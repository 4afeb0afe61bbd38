/*
 * Describes the sauna to the catalogue: its scene, picture, customer and levels, and the rules
 * that level data must meet. The scene and picture are given as functions, so reading Definition
 * builds neither. AddSaunaParts equips the customer's object, and Check reports bad level data.
 */
namespace Minigame.Sauna;

/// <summary>The sauna, as the catalogue knows it.</summary>
public static class SaunaTreatment
{
    public static Treatment Definition { get; } =
        new Treatment<SaunaLevelData>
        {
            Scene = new("1-Sauna", SaunaScene.Build),
            Folder = "sauna",
            Picture = () => TreatmentPictures.Sauna,
            ButtonText = "Sauna",
            Customer = new() { Motion = SaunaMotions.Customer, Extend = AddSaunaParts },
            Levels = [new("gentle"), new("warm"), new("steep", CustomerType.Vip), new("scorching")],
            Limits = Check,
        };

    private static void AddSaunaParts(Customer customer)
    {
        customer.Object.Add(new SaunaCharacterController());
        customer.Object.Add(new SaunaVariant());
    }

    private static void Check(SaunaLevelData data, LevelCheck check)
    {
        const string offTheScale = "is none of the thermometer's five targets.";
        // SaunaTarget.At gives null for a zone that is not a target.
        check.Require(data.miniGameOrder.Length == 1, nameof(data.miniGameOrder), "must list the one mini-game once.");
        check.Require(SaunaTarget.At(data.firstZone) is not null, nameof(data.firstZone), offTheScale);
        check.Require(SaunaTarget.At(data.secondZone) is not null, nameof(data.secondZone), offTheScale);
        // Strictly above, so the same target twice is refused too.
        check.Require(data.secondZone > data.firstZone, nameof(data.secondZone), "must lie above the first target.");
    }
}
