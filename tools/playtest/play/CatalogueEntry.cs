namespace Velmora.Playtest;

/// <summary>A level in the playing order of a catalogue's default setup.</summary>
/// <param name="Number">The saved level number at which it first comes.</param>
/// <param name="Day">Its day, from 1.</param>
/// <param name="Level">Its file, read.</param>
/// <param name="Scene">The name of its scene.</param>
public sealed record CatalogueEntry(int Number, int Day, Level Level, string Scene)
{
    /// <summary>The levels of a catalogue, by default the shipped one: all, or those of one scene.</summary>
    public static List<CatalogueEntry> All(string? scene = null, Catalogue? catalogue = null)
    {
        catalogue ??= VelmoraGame.Catalogue;
        var setup = catalogue.DefaultSetup;
        List<CatalogueEntry> entries =
        [
            .. setup
                .Levels.Select(Level.Parse)
                .Select(
                    (level, number) =>
                        new CatalogueEntry(
                            number,
                            setup.PlaceOf(number).Day,
                            level,
                            catalogue.TreatmentOf(level.type)?.Scene.Name ?? ""
                        )
                )
                .Where(entry => scene is null || entry.Scene.Equals(scene, StringComparison.OrdinalIgnoreCase)),
        ];
        return entries.Count > 0 || scene is null
            ? entries
            : throw new StartupException($"No level is played in {scene}.");
    }
}
