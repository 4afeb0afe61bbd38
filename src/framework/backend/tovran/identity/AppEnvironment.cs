/*
 * Builds the description of game and device, as Base64 over UTF-8 JSON, that Session makes once in
 * its constructor and sends with its requests.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tovran;

/// <summary>What every request says about the game and the device that sent it.</summary>
internal static class AppEnvironment
{
    public static string Encode(IdentitySessionParameters parameters)
    {
        var device = Device.Current;
        // An empty locale gives way to the device's language. The offset is signed and in seconds,
        // so two hours east of UTC is 7200.
        var environment = new JsonObject
        {
            ["deviceType"] = device.Model,
            ["clientVersion"] = parameters.ClientVersion,
            ["os"] = device.OsName,
            ["osVersion"] = device.OsVersion,
            ["distChannel"] = parameters.DistributionChannel,
            ["locale"] = parameters.Locale is [_, ..] locale ? locale : device.Language,
            ["utcOffsetInSeconds"] = (int)Time.Calendar.GetLocalNow().Offset.TotalSeconds,
            ["installationId"] = device.InstallationId,
        };
        if (parameters.BuildId.Length > 0)
            environment["buildId"] = parameters.BuildId;
        if (parameters.Definition.Length > 0)
            environment["definition"] = parameters.Definition;
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(environment.ToJsonString()));
    }
}
