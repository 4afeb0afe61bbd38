namespace KivoGames.Meta;

/// <summary>An area with the pieces of the scene that serve it.</summary>
public sealed record AreaData(
    MetaArea area,
    MetaObjectPosition objectPosition,
    MetaAreaEarningsHandler earningsHandler,
    MetaAreaManagerHandler managerHandler
);
