using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Velmora.Engine;

/// <summary>
/// Makes costly meshes, textures and sounds once and keeps them, in memory and on disk. Any thread may ask; the
/// caller waits for the bake. What comes back is shared, so it must never be changed.
/// </summary>
/// <remarks>
/// Whatever was read from disk is held only for as long as something uses it, once a scene has closed since it was
/// asked for: so memory holds what the scenes in play need, and not every treatment the player has been through.
/// The same goes for what is made in memory for one person or one look out of many, which would otherwise pile up
/// over a long game.
/// </remarks>
public static class Bakery
{
    private static readonly ConcurrentDictionary<(Type, string), Held> Kept = [];

    // How many times the unused have been let go: the scenes closed so far.
    private static int lettings;

    /// <summary>The folder that keeps bakes between runs, or none. The host sets it before anything is baked.</summary>
    public static string? CacheDirectory { get; set; }

    /// <summary>The thing of a key, from memory, from disk, or baked now. The key must tell all that it depends on.</summary>
    /// <remarks>A bake is stale once its function is built anew. Where that only wraps a caller's, give that as the recipe.</remarks>
    public static T Get<T>(string key, Func<T> bake, Delegate? recipe = null)
        where T : class, IBaked<T> =>
        CacheDirectory is { } folder
            ? Hold(key, () => BakeFile.ReadOrBake(folder, key, bake, recipe ?? bake), Lasting.UntilAClose)
            : Hold(key, bake, Lasting.Always);

    /// <summary>The thing of a key, kept in memory only: for what is made faster than it is read.</summary>
    public static T Keep<T>(string key, Func<T> make)
        where T : class => Hold(key, make, Lasting.Always);

    /// <summary>
    /// The thing of a key, kept in memory only, and only while something uses it: for what is made for one of many
    /// people or looks, too many to keep them all. It is let go when a scene closes if nothing has asked for it since the
    /// close before, so that what was made ahead for the next scene outlasts the close of the one in between.
    /// </summary>
    public static T KeepWhileUsed<T>(string key, Func<T> make)
        where T : class => Hold(key, make, Lasting.WhileAskedFor);

    /// <summary>
    /// Holds what came from disk, and what is kept while used but was not asked for since the close before, only for as
    /// long as something else does, so that it can be collected once no scene uses it. An ask after that reads or makes
    /// it again. Called whenever a scene closes.
    /// </summary>
    public static void LetGoOfUnused()
    {
        int ending = Interlocked.Increment(ref lettings) - 1;
        foreach (var (slot, held) in Kept)
        {
            if (held.Loosened(ending) is { } loose)
                Kept.TryUpdate(slot, loose, held);
            else if (held.IsGone)
                Kept.TryRemove(slot, out _);
        }
    }

    private static T Hold<T>(string key, Func<T> make, Lasting lasting)
        where T : class
    {
        var slot = (typeof(T), key);
        while (true)
        {
            var held = Kept.GetOrAdd(slot, static (_, made) => Held.Firmly(made.make, made.lasting), (make, lasting));
            held.AskedFor(Volatile.Read(ref lettings));
            if (held.Value is T value)
                return value;
            // It was let go and has been collected since.
            Kept.TryRemove(new(slot, held));
        }
    }

    /// <summary>A short text that stands for some data in a key.</summary>
    public static string Digest<T>(ReadOnlySpan<T> data)
        where T : unmanaged => Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(data)), 0, 12);

    /// <summary>Lets go of everything in memory. What is on disk stays.</summary>
    public static void Forget() => Kept.Clear();

    /// <summary>How long a thing is held firmly.</summary>
    private enum Lasting
    {
        Always,

        /// <summary>Until the first close after it was made, since it can be read again.</summary>
        UntilAClose,

        /// <summary>Until a close that ends a scene in which nothing asked for it, since it can be made again.</summary>
        WhileAskedFor,
    }

    /// <summary>A thing that is made once: held firmly, or loosely once it could be had again.</summary>
    private sealed class Held
    {
        private readonly Lazy<object>? firm;
        private readonly WeakReference<object>? loose;
        private readonly Lasting lasting;
        private int lastAsked;

        private Held(Lazy<object>? firm, WeakReference<object>? loose, Lasting lasting) =>
            (this.firm, this.loose, this.lasting) = (firm, loose, lasting);

        /// <summary>The thing, made now if need be; none if it was let go and collected.</summary>
        public object? Value => firm?.Value ?? (loose!.TryGetTarget(out var value) ? value : null);

        public bool IsGone => firm is null && !loose!.TryGetTarget(out _);

        public static Held Firmly<T>(Func<T> make, Lasting lasting)
            where T : class => new(new(() => make(), LazyThreadSafetyMode.ExecutionAndPublication), null, lasting);

        /// <summary>Notes that it was asked for between a number of closes and the next.</summary>
        public void AskedFor(int lettings) => Volatile.Write(ref lastAsked, lettings);

        /// <summary>
        /// The same thing held loosely, if it is made and its time is up at the close that ends a number of closes;
        /// otherwise none.
        /// </summary>
        public Held? Loosened(int ending) =>
            firm is { IsValueCreated: true }
            && (
                lasting == Lasting.UntilAClose
                || lasting == Lasting.WhileAskedFor && Volatile.Read(ref lastAsked) < ending
            )
                ? new(null, new(firm.Value), lasting)
                : null;
    }
}
