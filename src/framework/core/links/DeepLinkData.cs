/*
 * Carries a parsed link with its query values, and turns both into one log line.
 */
namespace KivoGames.Framework;

/// <summary>A deep link and the named values of its query.</summary>
public sealed class DeepLinkData
{
    public Uri? Uri { get; set; }
    public Dictionary<string, string> Params { get; } = [];

    public void AddParam(string name, string? value, bool overrideExisting)
    {
        // A null value is skipped; without overrideExisting the first value of a name stays, so
        // a=1 then a=2 keeps 1.
        if (value is not null && (overrideExisting || !Params.ContainsKey(name)))
            Params[name] = value;
    }

    public override string ToString() =>
        Uri is { IsAbsoluteUri: true }
            ? $"Deeplink Data : {Uri.AbsoluteUri}{LogText.Pairs(Params)}"
            : "Something went wrong while serializing event!";
}
