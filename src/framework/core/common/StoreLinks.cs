/*
 * Joins the configured store origins with escaped app ids; trailing slashes are trimmed first, so
 * that "origin/" and "origin" give the same address.
 */
namespace KivoGames.Framework;

/// <summary>The game's page in each platform's store.</summary>
public static class StoreLinks
{
    public static KivoPlatformSpecificString GetStoreUrl(
        KivoFrameworkSettings settings,
        string iosId,
        string androidId
    ) =>
        new(
            $"{settings.StoreOrigin.iOS?.TrimEnd('/')}/us/app/id{Uri.EscapeDataString(iosId)}",
            $"{settings.StoreOrigin.android?.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(androidId)}"
        );
}
