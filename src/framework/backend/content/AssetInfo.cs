/*
 * Describes one catalogue entry and prints it with the invariant culture, so logs read alike on
 * every device.
 */
namespace KivoGames.Framework;

/// <summary>An entry of the asset catalogue.</summary>
public sealed record AssetInfo(string Name, string Hash, string CdnUrl, long Size, long Modified)
{
    public override string ToString() =>
        FormattableString.Invariant($"Name: {Name}, Hash: {Hash}, URL: {CdnUrl}, Size: {Size}, Modified: {Modified}");
}
