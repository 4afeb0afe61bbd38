namespace KivoGames.Meta;

/// <summary>How the keys of what the salon saves are made from names.</summary>
internal static class SalonKeys
{
    private const string Prefix = "com.kivogames.velmora.";

    public static string Of(string name, string section = "") =>
        Prefix + section + name.RemoveAllWhiteSpaces().EscapeURL().ToLowerInvariant();
}
