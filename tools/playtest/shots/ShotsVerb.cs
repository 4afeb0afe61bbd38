using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Takes the pictures of every sheet.</summary>
internal static class ShotsVerb
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    private static readonly Option<bool> FullQuality = new("--full-quality")
    {
        Description = "Draw as a graphics card would, even on a software rasteriser.",
    };

    public static Command Create() =>
        Verb.Create("shots", "Takes pictures, and lays them out on contact sheets.", Run, Folder, FullQuality);

    private static void Run(ParseResult line)
    {
        string? only = line.GetValue(Verb.Scene);
        var sheets = Sheet
            .All()
            .Where(sheet => only is null || sheet.Name.Equals(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (sheets.Count == 0)
            throw new StartupException(
                $"There is no {only}. Try {string.Join(", ", Sheet.All().Select(sheet => sheet.Name))}."
            );

        using var window = new GameWindow(
            new() { IsHidden = true, Quality = line.GetValue(FullQuality) ? Quality.Full : null }
        );
        foreach (var sheet in sheets)
        {
            var contactSheet = new ContactSheet(line.GetRequiredValue(Folder), sheet.Name);
            using (var studio = new Studio(window.Renderer, contactSheet))
                sheet.Shoot(studio);
            contactSheet.Save();
        }
    }
}
