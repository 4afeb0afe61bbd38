/*
 * Carries two required key pairs, initialised by new() but not by default.
 */
namespace KivoGames.Framework;

public struct ProgressionAnalyticsKeys()
{
    [KivoRequiredString]
    public KivoPlatformSpecificString GameKey = new();

    [KivoRequiredString]
    public KivoPlatformSpecificString SecretKey = new();
}
