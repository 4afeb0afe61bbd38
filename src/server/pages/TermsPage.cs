/*
 * Shows the terms held in the content as paragraphs, or refuses with not found when the content
 * has none.
 */
namespace Velmora.Server;

internal static class TermsPage
{
    public const string Address = "/terms/index.html";

    public static object Show(Call call) =>
        new HtmlPage(
            "Terms of service",
            string.Concat((call.Content.Terms ?? throw Refusal.NotFound("page")).Page.Select(Html.Paragraph))
        );
}
