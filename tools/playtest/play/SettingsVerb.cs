/*
 * Layers the data folder's settings.json over the shipped settings, adds a key sheet if there is
 * one, and reports whether the result is valid. The order matters: the sheet is parsed into
 * settings that already hold the folder's values, and the file is written before validation, so an
 * import is kept even if required values are still absent. A step that fails ends the run without
 * a report.
 */
using System.CommandLine;
using KivoGames;
using KivoGames.Framework;

namespace Velmora.Playtest;

/// <summary>For those who prepare the settings: imports a key sheet, and checks that the required values are there.</summary>
internal static class SettingsVerb
{
    private static readonly Option<FileInfo?> Keys = new("--keys")
    {
        Description =
            "A CSV sheet to import into the data folder's settings.json. Its columns are type, data, platform and "
            + "value; the types are Mediation, Ad Units, Progression Analytics, Attribution and Mobile Ads.",
    };

    public static Command Create() =>
        Verb.Create(
            "settings",
            "Validates the shipped settings with the data folder's settings.json, after importing a key sheet if one is given.",
            line => Run(line.GetValue(Verb.DataDirectory), line.GetValue(Keys)),
            Verb.DataDirectory,
            Keys
        );

    private static void Run(string? folder, FileInfo? keySheet)
    {
        var settings = ShippedSettings.Create();
        if (!SettingsFile.ApplyTo(settings, folder))
            return;
        if (keySheet is not null)
        {
            if (folder is null)
            {
                Log.Error("--keys needs --data-dir: the keys are secrets, and go into that folder's settings.json.");
                return;
            }
            // A sheet that does not exist reaches the parser as null. If parsing fails,
            // settings.json is not written.
            if (!settings.ParseFromCsv(keySheet.Exists ? File.ReadAllText(keySheet.FullName) : null))
                return;
            // Needs a second, fresh set of shipped settings, because the first has taken in the
            // folder's values and the sheet's.
            SettingsFile.Write(settings, ShippedSettings.Create(), folder);
        }
        Verb.Report(new { Imported = keySheet?.Name, Valid = settings.Validate() });
    }
}
