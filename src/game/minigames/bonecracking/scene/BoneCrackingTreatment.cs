/*
 * Declares the treatment's catalogue entry: its scene, picture, button and list of levels.
 */
namespace Minigame.BoneCracking;

/// <summary>Bone cracking, as the catalogue knows it.</summary>
public static class BoneCrackingTreatment
{
    /// <summary>
    /// Levels without a Customer of their own (neck, arms, legs) go with the general Treatment
    /// detail set above. Those that work on fingers or toes name a template with that detail.
    /// </summary>
    public static Treatment Definition { get; } =
        new Treatment<BoneCrackingLevelData>
        {
            Scene = new("3-BoneCracking", BoneCrackingScene.Build),
            Folder = "bonecracking",
            Picture = () => TreatmentPictures.BoneCracking,
            ButtonText = "Bone Cracking",
            Customer = Patient.Template(HumanDetail.Treatment),
            Levels =
            [
                new("neck"),
                new("arms"),
                new("hands") { Customer = Patient.Template(HumanDetail.Hands) },
                new("legs"),
                new("feet") { Customer = Patient.Template(HumanDetail.Feet) },
                new("all-over", CustomerType.Vip) { Customer = Patient.Template(HumanDetail.Hands) },
            ],
        };
}
