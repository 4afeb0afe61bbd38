/*
 * Reports one record for each catalogue level, with the order and filtering left to
 * CatalogueEntry.All.
 */
using System.CommandLine;

namespace Velmora.Playtest;

internal static class LevelsVerb
{
    public static Command Create() => Verb.Create("levels", "Lists the catalogue in playing order.", Run, Verb.Scene);

    private static void Run(ParseResult line)
    {
        // A null scene lists all levels; one that matches none makes All throw before anything is
        // reported.
        foreach (var entry in CatalogueEntry.All(line.GetValue(Verb.Scene)))
        {
            Verb.Report(
                new
                {
                    Level = entry.Number,
                    entry.Day,
                    entry.Scene,
                    Customer = entry.Level.asset.type.ToString(),
                    entry.Level.DataAs<LevelBaseData>().miniGameOrder,
                }
            );
        }
    }
}
