namespace KivoGames;

/// <summary>One customer's visit: the level file, who comes, and how the salon announces it.</summary>
public sealed record LevelAsset
{
    /// <summary>The treatment's folder and the file's name, as in "sauna/gentle".</summary>
    public required string Name { get; init; }

    /// <summary>The text of the level file.</summary>
    public required string levelJson { get; init; }

    public required CustomerTemplate customerVariant { get; init; }

    /// <summary>Draws the treatment's picture, or fetches it from the cache.</summary>
    public required Func<Sprite> Picture { private get; init; }

    public Sprite levelSprite => Picture();

    /// <summary>The caption of the salon's play button.</summary>
    public required string buttonText { get; init; }

    /// <summary>The kind of customer as the catalogue has it. Rules read <see cref="Type"/>.</summary>
    public CustomerType type { get; init; }

    /// <summary>The kind of customer. In fast play everybody is a regular.</summary>
    public CustomerType Type => KivoFramework.Settings.IsFastPlay ? CustomerType.Regular : type;
}
