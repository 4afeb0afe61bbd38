/*
 * Wraps a title and a body in a whole HTML document and writes it with its status and headers. The
 * router sends it as it is, because it is an IResult. The title is encoded here but the body is
 * not, so callers must encode any text in it first, as Html.Paragraph and Html.Button do.
 */
namespace Velmora.Server;

/// <summary>A page in the house style. It runs no script, and tells nobody its address, which may hold a token.</summary>
internal sealed class HtmlPage(string title, string bodyHtml, int status = 200) : IResult
{
    private const string Style = """
        body { margin: 0; padding: 8vh 16px; background: #d9f3f0; color: #3b3552; font: 18px/1.5 system-ui, sans-serif }
        main { max-width: 32em; margin: auto; padding: 12px 32px 24px; background: #fff; border-radius: 28px }
        h1, h2 { color: #d94f8e; line-height: 1.2 }
        section { outline: none }
        textarea { box-sizing: border-box; width: 100%; font: inherit }
        button { display: block; width: 100%; margin: 12px 0; padding: 12px; border: 0; border-radius: 28px;
            background: #17847b; color: #fff; font: inherit; font-weight: bold; cursor: pointer }
        """;

    public Task ExecuteAsync(HttpContext httpContext)
    {
        var response = httpContext.Response;
        // The status and headers must be set before the write below, which starts the response.
        response.StatusCode = status;
        response.ContentType = "text/html; charset=utf-8";
        response.Headers.CacheControl = "no-store";
        response.Headers["Referrer-Policy"] = "no-referrer";
        // Whatever is not named here is blocked, so an image, a script or an outside stylesheet
        // added to a page would not load.
        response.Headers.ContentSecurityPolicy =
            "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'; frame-ancestors 'none'";
        return response.WriteAsync(
            $"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{Html.Encode(title)}</title>
            <style>{Style}</style>
            <main><h1>{Html.Encode(title)}</h1>{bodyHtml}</main>
            </html>
            """
        );
    }
}
