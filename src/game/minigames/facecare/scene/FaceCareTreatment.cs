/*
 * Declares the face care treatment as one static object, with its scene builder, default customer,
 * levels and a check on the level data. The level "mask" names no customer of its own, while the
 * other levels do.
 */
namespace Minigame.FaceCare;

/// <summary>Face care, as the catalogue knows it.</summary>
public static class FaceCareTreatment
{
    /// <summary>
    /// Limits compares the number of distinct mini-games with the length of the list: three entries
    /// with one repeated give 2 against 3 and break the rule, while an empty list passes.
    /// </summary>
    public static Treatment Definition { get; } =
        new Treatment<FaceCareLevelData>
        {
            Scene = new("2-FaceCare", FaceCareScene.Build),
            Folder = "facecare",
            Picture = () => TreatmentPictures.FaceCare,
            ButtonText = "Face care",
            Customer = FaceCareCustomer.Template(Headwear.Turban, cream: Color.Hex(0xA6EE9A)),
            Levels =
            [
                new("mask"),
                new("brows") { Customer = FaceCareCustomer.Template(Headwear.Headband, cream: Palette.Aqua) },
                new("makeover", CustomerType.Vip)
                {
                    Customer = FaceCareCustomer.Template(Headwear.Turban, cream: Color.Hex(0xFFDF6B)),
                },
                new("glow") { Customer = FaceCareCustomer.Template(Headwear.Headband, cream: Color.Hex(0xCDB0FF)) },
            ],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder.Distinct().Count() == data.miniGameOrder.Length,
                    nameof(data.miniGameOrder),
                    "lists a mini-game twice, and a face can be treated only once."
                ),
        };
}
