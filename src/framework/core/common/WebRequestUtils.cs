using System.Text;

namespace KivoGames.Framework;

/// <summary>Builds requests with a raw body and no headers. The caller adds those and sends the request.</summary>
public static class WebRequestUtils
{
    public static HttpRequestMessage Post(string url, string data) => Post(url, Encoding.UTF8.GetBytes(data));

    public static HttpRequestMessage Post(string url, byte[] data) =>
        new(HttpMethod.Post, url) { Content = new ByteArrayContent(data) };
}
