/*
 * Ties each HTTP method and path to the handler that answers it. Program calls Map after building
 * the app and before starting it. The router takes three kinds of route: Open for requests without
 * a player, ForPlayer for handlers that work on a player, as Analytics.Record does with
 * call.Player, and Page for the web pages, whose forms are posted to the address that showed them.
 */
using static Microsoft.AspNetCore.Http.HttpMethods;

namespace Velmora.Server;

/// <summary>Every request that the server answers. docs/protocol.md describes them.</summary>
internal static class Routes
{
    public static void Map(IEndpointRouteBuilder endpoints, Backend backend)
    {
        var router = new Router(endpoints, backend);

        router.Open(Post, "/identity/1/players", Identity.Register);
        router.Open(Post, "/identity/1/sessions", Identity.Restore);

        router.ForPlayer(Get, "privacy", "consents", Privacy.GetConsents);
        router.ForPlayer(Post, "privacy", "consents", Privacy.Accept);
        router.ForPlayer(Get, "privacy", "erasure", Privacy.GetErasure);
        router.ForPlayer(Delete, "privacy", "erasure", Privacy.CancelErasure);

        router.ForPlayer(Get, "configuration", "config", Published.Configuration);
        router.ForPlayer(Post, "eventcalendar", "events", Published.Calendar);
        router.ForPlayer(Get, "ads", "placement", Published.Placement);
        router.ForPlayer(Get, "assets", "catalogue", Assets.Catalogue);
        // The address constant belongs to Assets, so the route moves along when it changes there.
        router.Open(Get, Assets.Address + "/{name}", Assets.Download);

        router.ForPlayer(Post, "storage", "read", Storage.Read);
        router.ForPlayer(Post, "storage", "write", Storage.Write);
        router.ForPlayer(Post, "analytics", "events", Analytics.Record);

        router.ForPlayer(Get, "messages", "feeds", Messages.Feeds);
        router.ForPlayer(Post, "messages", "sync", Messages.Sync);
        // A literal segment wins over a pattern whatever the order of these lines, so a POST to
        // sync still goes to Sync and other actions come here.
        router.ForPlayer(Post, "messages", "{action}", Messages.Act);

        router.Page(Get, TermsPage.Address, TermsPage.Show);
        router.Page(Get, PrivacyPage.Address, PrivacyPage.Show);
        router.Page(Post, PrivacyPage.Address, PrivacyPage.Submit);
        router.Page(Get, SurveyPage.Address, SurveyPage.Show);
        router.Page(Post, SurveyPage.Address, SurveyPage.Submit);
    }
}
