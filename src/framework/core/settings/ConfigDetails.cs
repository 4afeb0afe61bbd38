namespace KivoGames.Framework;

/// <summary>A debug override of one remote-configuration key.</summary>
public sealed class ConfigDetails
{
    public string Key = "";
    public string Value = "";
}
