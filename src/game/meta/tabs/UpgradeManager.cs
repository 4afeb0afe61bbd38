namespace KivoGames.Meta;

/// <summary>The items of the tabbed upgrade panel.</summary>
public sealed class UpgradeManager : KGSingleton<UpgradeManager>
{
    /// <summary>One item for each tab, in their order.</summary>
    public required IReadOnlyList<UpgradeUserDetail> UpgradeInfo { get; init; }

    public UpgradeUserDetail? GetUpgradeWithId(int id) => UpgradeInfo.FirstOrDefault(item => item.Setup.Id == id);
}
