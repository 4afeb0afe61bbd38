namespace KivoGames.Meta;

/// <summary>A group of visitors and of the spots that they visit.</summary>
public enum NpcControllerType
{
    Default,
    HumanWashing,
    BoneCracking,
    SkinCare,
    Solarium,
    Cupping,
    Acupuncture,
    TowelSorting,
    StuffOrganizing,
    ObjectsFitting,
    Massage,
    Manicure,
    FishTherapy,
    Corridor,
    Laundry,
    Cafeteria,
    CafeteriaBar,
    BoobSize,
    Sauna,
    CafeteriaManager,
    LaundryManager,
    ReceptionManager,
    Mediation,
}
