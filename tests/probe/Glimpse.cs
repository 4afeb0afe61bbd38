using KivoGames;

namespace Velmora.Probe;

/// <summary>What a player would see of the game at one moment.</summary>
/// <param name="State">The game's state, or none while there is no game scene.</param>
/// <param name="Level">The saved level number.</param>
/// <param name="Money">What the counter reads.</param>
/// <param name="Heat">How far the sauna's thermometer is above its target, or none while no sauna is in play.</param>
/// <param name="Buttons">The buttons that would answer a tap, with their places in the game's pixels.</param>
public sealed record Glimpse(GameStates? State, int Level, string? Money, float? Heat, List<Glimpse.Spot> Buttons)
{
    public sealed record Spot(string Name, float X, float Y);
}
