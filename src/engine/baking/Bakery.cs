using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Velmora.Engine;

/// <summary>
/// Makes costly meshes, textures and sounds once and keeps them, in memory and on disk. Any thread may ask; the
/// caller waits for the bake. What comes back is shared, so it must never be changed.
/// </summary>
public static class Bakery
{
    private static readonly ConcurrentDictionary<(Type, string), Lazy<object>> Kept = [];

    /// <summary>The folder that keeps bakes between runs, or none. The host sets it before anything is baked.</summary>
    public static string? CacheDirectory { get; set; }

    /// <summary>The thing of a key, from memory, from disk, or baked now. The key must tell all that it depends on.</summary>
    /// <remarks>A bake is stale once its function is built anew. Where that only wraps a caller's, give that as the recipe.</remarks>
    public static T Get<T>(string key, Func<T> bake, Delegate? recipe = null)
        where T : class, IBaked<T> =>
        Keep(key, () => CacheDirectory is { } folder ? BakeFile.ReadOrBake(folder, key, bake, recipe ?? bake) : bake());

    /// <summary>The thing of a key, kept in memory only: for what is made faster than it is read.</summary>
    public static T Keep<T>(string key, Func<T> make)
        where T : class => (T)Kept.GetOrAdd((typeof(T), key), static (_, make) => new(make), make).Value;

    /// <summary>A short text that stands for some data in a key.</summary>
    public static string Digest<T>(ReadOnlySpan<T> data)
        where T : unmanaged => Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(data)), 0, 12);

    /// <summary>Lets go of everything in memory. What is on disk stays.</summary>
    public static void Forget() => Kept.Clear();
}
