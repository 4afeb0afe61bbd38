namespace KivoGames;

/// <summary>Everything that can be played: the treatments, and the orders in which their levels may come.</summary>
public sealed record Catalogue(IReadOnlyList<Treatment> Treatments, IReadOnlyList<GameSetupKeyPair> Setups)
{
    /// <summary>The key of the setup that every catalogue has.</summary>
    public const string DefaultKey = "default";

    public GameSetup DefaultSetup => Setups.First(pair => pair.key == DefaultKey).gameSetup;

    /// <summary>The treatment whose scene plays a level type, or none.</summary>
    public Treatment? TreatmentOf(int type) => Treatments.FirstOrDefault(treatment => treatment.Type == type);
}
