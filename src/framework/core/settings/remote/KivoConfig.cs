namespace KivoGames.Framework;

/// <summary>Binds a settings field to a key of the remote configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KivoConfig(string id, bool isJson = false) : Attribute
{
    public string Id => id;
    public bool IsJson => isJson;
}
