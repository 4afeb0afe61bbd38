using System.Text.Json;

namespace KivoGames.Framework;

/// <summary>A map that is kept as one JSON object under a key of the store.</summary>
internal static class SavedMap
{
    /// <exception cref="JsonException">What is stored is no such map.</exception>
    public static Dictionary<string, T> Read<T>(string key)
        where T : class =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(World.Saved.GetString(key, "{}")) is { } map
        && !map.ContainsValue(null!)
            ? map
            : throw new JsonException("An object was expected in place of null.");

    public static void Write<T>(string key, Dictionary<string, T> map) =>
        World.Saved.Set(key, JsonSerializer.Serialize(map));
}
