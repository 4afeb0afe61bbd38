namespace Tovran;

public static class PrivacyWeb
{
    /// <summary>Opens the privacy page. Browsers remember addresses, so its token is good for that page alone.</summary>
    public static void Open(Session session, string locale, IEnumerable<KeyValuePair<string, string>>? args = null)
    {
        string query = Addresses.Query([
            new("token", session.PrivacyToken ?? ""),
            new("appId", session.ClientId),
            new("locale", locale),
            .. args ?? [],
        ]);
        Device.Current.Browser.Open($"{session.ServerUrl}/privacyweb/index.html{query}");
    }
}
