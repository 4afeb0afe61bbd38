/*
 * Defines the shots command, which draws sheets in a hidden window and saves their pictures to a
 * folder. Run picks the sheets first, so a wrong name fails before a window opens. It then gives
 * each sheet its own Studio and ContactSheet, while the window and its renderer serve them all.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Takes the pictures of every sheet.</summary>
internal static class ShotsVerb
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    /// <summary>
    /// When absent, Run passes null for the quality and leaves the choice to the window.
    /// </summary>
    private static readonly Option<bool> FullQuality = new("--full-quality")
    {
        Description = "Draw as a graphics card would, even on a software rasteriser.",
    };

    private static readonly Option<string?> Level = new("--level")
    {
        Description = "Only this level of a treatment, such as sauna/gentle.",
    };

    private static readonly Option<bool> Lose = new("--lose") { Description = "With --level: plays it badly." };

    private static readonly Option<float?> Every = new("--every")
    {
        Description = "With --level: also takes a picture every so many seconds.",
    };

    public static Command Create() =>
        Verb.Create(
            "shots",
            "Takes pictures, and lays them out on contact sheets.",
            Run,
            Verb.Scene,
            Folder,
            FullQuality,
            Level,
            Lose,
            Every
        );

    /// <summary>
    /// Finds the treatment that owns the level, by exact name including case, and narrows its sheet
    /// to that level. The options for losing and for extra pictures are read here alone, so without
    /// a level they have no effect.
    /// </summary>
    private static TreatmentSheet SheetOfLevel(string level, ParseResult line) =>
        new(
            Treatments.All.FirstOrDefault(treatment => treatment.Assets.Any(asset => asset.Name == level))
                ?? throw new StartupException($"There is no level {level}. The verb levels lists them.")
        )
        {
            OnlyLevel = level,
            ToLose = line.GetValue(Lose),
            EverySeconds = line.GetValue(Every),
        };

    /// <summary>
    /// Ignores case, and takes null to mean every sheet. The result is never empty: a name that
    /// matches nothing throws, with the known names in the message.
    /// </summary>
    private static List<Sheet> SheetsNamed(string? only)
    {
        var sheets = Sheet
            .All()
            .Where(sheet => only is null || sheet.Name.Equals(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        return sheets.Count > 0
            ? sheets
            : throw new StartupException(
                $"There is no {only}. Try {string.Join(", ", Sheet.All().Select(sheet => sheet.Name))}."
            );
    }

    private static void Run(ParseResult line)
    {
        // A level wins over a scene: if both are given, the scene is not looked at.
        var sheets = line.GetValue(Level) is { } level
            ? [SheetOfLevel(level, line)]
            : SheetsNamed(line.GetValue(Verb.Scene));
        using var window = new GameWindow(
            new() { IsHidden = true, Quality = line.GetValue(FullQuality) ? Quality.Full : null }
        );
        foreach (var sheet in sheets)
        {
            var contactSheet = new ContactSheet(line.GetRequiredValue(Folder), sheet.Name);
            // The inner using ends the staged world before the contact sheet is saved and the next
            // sheet starts. If a sheet throws, its contact sheet is not saved and the remaining
            // sheets are not shot.
            using (var studio = new Studio(window.Renderer, contactSheet))
                sheet.Shoot(studio);
            contactSheet.Save();
        }
    }
}
