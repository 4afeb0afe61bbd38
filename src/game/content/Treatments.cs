namespace KivoGames;

/// <summary>Every treatment of the game, in the order in which the player first meets them.</summary>
public static class Treatments
{
    // csharpier-ignore
    public static IReadOnlyList<Treatment> All { get; } =
    [
        Minigame.Sauna.SaunaTreatment.Definition,
        // Bone cracking
        Minigame.BoneCracking.BoneCrackingTreatment.Definition,
        // Massage
        Minigame.Massage.MassageTreatment.Definition,
        // Face care
        Minigame.FaceCare.FaceCareTreatment.Definition,
        // Pool cleaning
        Minigame.PoolCleaning.PoolCleaningTreatment.Definition,
        // Manicure
        Minigame.Manicure.ManicureTreatment.Definition,
        // Cupping
        Minigame.Cupping.CuppingTreatment.Definition,
        // Washing
        Minigame.HumanWashing.WashingTreatment.Definition,
        // Tidying
        Minigame.StuffOrganizing.TidyingTreatment.Definition,
        // Solarium
        Minigame.Solarium.SolariumTreatment.Definition,
        // Acupuncture
        Minigame.Acupuncture.AcupunctureTreatment.Definition,
        // Fish therapy
        Minigame.FishTherapy.FishTherapyTreatment.Definition,
        // Suitcase
        Minigame.ObjectsFitting.SuitcaseTreatment.Definition,
        // Skin care
        Minigame.SkinCare.SkinCareTreatment.Definition,
        // Meditation
        Minigame.Meditation.MeditationTreatment.Definition,
        // Book sorting
        Minigame.BookSorting.BookSortingTreatment.Definition,
        // Laser
        Minigame.BoobSize.LaserTreatment.Definition,
    ];
}
