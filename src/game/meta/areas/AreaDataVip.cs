namespace KivoGames.Meta;

/// <summary>The extra area, with the place for its objects.</summary>
public sealed record AreaDataVip(MetaAreaVip area, MetaObjectPosition objectPosition);

/// <summary>An area that has all of its groups from the start, and earns nothing.</summary>
public sealed record MetaAreaVip(IReadOnlyList<MetaObjectGroupVip> groupUpgradeables);

/// <summary>A group of the extra area.</summary>
public sealed record MetaObjectGroupVip(string key, params IReadOnlyList<UpgradableTemplate> upgradables)
    : MetaObjectGroup(key, upgradables)
{
    public bool isForceUnlocked { get; init; }

    /// <summary>The object whose copy in the scene gives way to this group, when that is force-unlocked.</summary>
    public UpgradableTemplate? forceUnlockObject { get; init; }
}
