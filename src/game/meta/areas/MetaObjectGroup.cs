namespace KivoGames.Meta;

/// <summary>What one upgrade places. It replaces an earlier group of the same key.</summary>
public record MetaObjectGroup(string key, params IReadOnlyList<UpgradableTemplate> upgradables);

/// <summary>How one object of an area is built, and where in the world it stands.</summary>
public sealed record UpgradableTemplate(string Name, Vector3 Position, Func<MetaUpgradable> Build);
