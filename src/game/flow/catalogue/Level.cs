using System.Text.Json;

namespace KivoGames;

/// <summary>A level file, read.</summary>
/// <param name="type">The number that its scene's name begins with.</param>
/// <param name="data">The treatment's level data, as JSON text.</param>
/// <param name="asset">Where it came from.</param>
public sealed record Level(int type, string data, LevelAsset asset)
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <exception cref="JsonException">The file cannot be read.</exception>
    public static Level Parse(LevelAsset asset)
    {
        var file = Read<LevelFile>(asset.levelJson);
        return new(file.type, file.data ?? "", asset);
    }

    /// <exception cref="JsonException">The data cannot be read as a T.</exception>
    public T DataAs<T>()
        where T : LevelBaseData => Read<T>(data);

    private static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("An object was expected.");

    private sealed record LevelFile(int type, string? data);
}
