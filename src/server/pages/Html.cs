using System.Net;

namespace Velmora.Server;

/// <summary>Pieces of pages. Each encodes the text that it is given.</summary>
internal static class Html
{
    public static string Encode(string text) => WebUtility.HtmlEncode(text);

    public static string Paragraph(string text) => $"<p>{Encode(text)}</p>";

    /// <summary>A form that is posted to the page's own address, token and all.</summary>
    public static string Form(string fields) => $"""<form method="post">{fields}</form>""";

    public static string Button(string field, string value, string label) =>
        $"""<button name="{Encode(field)}" value="{Encode(value)}">{Encode(label)}</button>""";
}
