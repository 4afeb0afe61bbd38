using System.Security.Cryptography;

namespace Velmora.Server;

/// <summary>The catalogue of downloadable files, and the files themselves, which are public.</summary>
internal static class Assets
{
    public const string Address = "/cdn/assets";

    // Left lazy, so that the files are hashed as the reply is written and not while others wait for the database.
    public static object Catalogue(Call call) => call.Content.Assets.Select(Describe);

    public static object Download(Call call) =>
        Results.File(
            (call.Content.Asset(call.Route("name")) ?? throw Refusal.NotFound("asset")).FullName,
            enableRangeProcessing: true
        );

    private static object Describe(FileInfo file)
    {
        using var content = file.OpenRead();
        return new
        {
            file.Name,
            Hash = Convert.ToHexStringLower(SHA256.HashData(content)),
            CdnUrl = $"{Address}/{Uri.EscapeDataString(file.Name)}",
            Size = content.Length,
            Modified = new DateTimeOffset(file.LastWriteTimeUtc).ToUnixTimeMilliseconds(),
        };
    }
}
