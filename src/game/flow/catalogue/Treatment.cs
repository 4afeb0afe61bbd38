using System.Globalization;

namespace KivoGames;

/// <summary>All that the rest of the game knows of one treatment: its scene, its levels and what they may contain.</summary>
public abstract class Treatment
{
    private protected Treatment() { }

    /// <summary>Its name begins with the level type and a hyphen, as in "1-Sauna".</summary>
    public required SceneDefinition Scene { get; init; }

    /// <summary>Its folder among the mini-games. The level files are in "levels" there.</summary>
    public required string Folder { get; init; }

    /// <summary>The picture in the waiting customer's speech bubble.</summary>
    public required Func<Sprite> Picture { get; init; }

    /// <summary>The caption of the salon's play button.</summary>
    public required string ButtonText { get; init; }

    /// <summary>How its customers are built. Each level says what kind they are.</summary>
    public CustomerTemplate Customer { get; init; } = new();

    /// <summary>Its levels, the easiest first.</summary>
    public required IReadOnlyList<TreatmentLevel> Levels { get; init; }

    /// <summary>The number by which level files ask for its scene.</summary>
    public int Type => int.Parse(Scene.Name.Split('-')[0], CultureInfo.InvariantCulture);

    public IReadOnlyList<LevelAsset> Assets => field ??= [.. Levels.Select(AssetOf)];

    /// <summary>Reads a level's data and notes what breaks this treatment's own limits.</summary>
    internal abstract LevelBaseData Check(Level level, LevelCheck check);

    private LevelAsset AssetOf(TreatmentLevel level) =>
        new()
        {
            Name = $"{Folder}/{level.File}",
            levelJson = level.Json ?? ReadFile($"{Folder}/levels/{level.File}.json"),
            customerVariant = (level.Customer ?? Customer) with { Type = level.Type },
            type = level.Type,
            Picture = level.Picture ?? Picture,
            buttonText = level.ButtonText ?? ButtonText,
        };

    // A file that is missing reads as empty, which the catalogue check reports.
    private static string ReadFile(string path)
    {
        using var reader = new StreamReader(typeof(Treatment).Assembly.GetManifestResourceStream(path) ?? Stream.Null);
        return reader.ReadToEnd();
    }
}

/// <summary>A treatment whose levels carry a TData.</summary>
public sealed class Treatment<TData> : Treatment
    where TData : LevelBaseData
{
    /// <summary>Rejects level data that would crash or could not be won.</summary>
    public Action<TData, LevelCheck>? Limits { get; init; }

    internal override LevelBaseData Check(Level level, LevelCheck check)
    {
        var data = level.DataAs<TData>();
        if (data.miniGameOrder is [_, ..])
            Limits?.Invoke(data, check);
        return data;
    }
}
