/*
 * Checks when the bakery makes a thing again, reads it from disk or hands out the one it holds, by
 * counting how often the factories run. The cache directory and the held entries are static, so
 * the tests put the directory back in a finally block, and those that test letting go also forget
 * the entries there. Those tests watch objects through weak references, which are made in methods
 * of their own and checked after a forced collection.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests;

public sealed class BakeryTests
{
    [Fact]
    public void ABakeComesFromDiskUnlessItsFileIsDamaged()
    {
        using var folder = new TempFolder();
        string? usualCache = Bakery.CacheDirectory;
        Bakery.CacheDirectory = folder.Path;
        int bakes = 0;
        try
        {
            Fetch();
            Assert.Equal(Vector3.One, Fetch().Positions[1]);
            // Fetch forgets what is in memory each time, so one bake for two fetches means that
            // the second was read from disk.
            Assert.Equal(1, bakes);

            string file = Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
            byte[] bytes = File.ReadAllBytes(file);
            // One flipped bit is enough: the damaged file must be noticed and baked again, not
            // returned as a mesh.
            bytes[50] ^= 1;
            File.WriteAllBytes(file, bytes);

            Assert.Equal(Vector3.One, Fetch().Positions[1]);
            Assert.Equal(2, bakes);
        }
        finally
        {
            Bakery.CacheDirectory = usualCache;
        }

        Mesh Fetch()
        {
            Bakery.Forget();
            return Bakery.Get(
                "triangle",
                () =>
                {
                    bakes++;
                    return new Mesh { Positions = [Vector3.Zero, Vector3.One, Vector3.Up], Indices = [0, 1, 2] };
                }
            );
        }
    }

    [Fact]
    public void WhatNothingUsesIsLetGoAndReadAgainWhileWhatIsInUseAndWhatIsOnlyInMemoryStay()
    {
        using var folder = new TempFolder();
        string? usualCache = Bakery.CacheDirectory;
        Bakery.CacheDirectory = folder.Path;
        Bakery.Forget();
        int bakes = 0;
        try
        {
            var used = Triangle("used");
            var (unused, inMemory) = Fetch();
            Bakery.LetGoOfUnused();
            GC.Collect();
            GC.WaitForPendingFinalizers();

            // Reading the local here also keeps the mesh reachable through the collection above.
            Assert.Same(used, Triangle("used"));
            Assert.False(unused.IsAlive);
            Assert.True(inMemory.IsAlive);
            Assert.Equal(Vector3.One, Triangle("unused").Positions[1]);
            // One bake for each key: "used" came from memory and "unused" from its file, so
            // neither needed a second.
            Assert.Equal(2, bakes);
        }
        finally
        {
            Bakery.Forget();
            Bakery.CacheDirectory = usualCache;
        }

        // Apart, so that nothing on this frame keeps them alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        (WeakReference, WeakReference) Fetch() =>
            (new(Triangle("unused")), new(Bakery.Keep("made in memory", () => new object())));

        Mesh Triangle(string key) =>
            Bakery.Get(
                key,
                () =>
                {
                    bakes++;
                    return new Mesh { Positions = [Vector3.Zero, Vector3.One, Vector3.Up], Indices = [0, 1, 2] };
                }
            );
    }

    [Fact]
    public void WhatIsKeptWhileUsedOutlastsOneCloseAndIsLetGoAfterASceneThatDidNotAskForIt()
    {
        Bakery.Forget();
        int makes = 0;
        try
        {
            var worn = Make("worn");
            var (askedAgain, madeAhead) = Fetch();
            Settle();
            Assert.True(madeAhead.IsAlive);

            // Being asked for between two settles is what carries this entry over the second,
            // while "made ahead" is not asked for and goes.
            Assert.Same(askedAgain.Target, Make("asked again"));
            Settle();
            Assert.True(askedAgain.IsAlive);
            Assert.False(madeAhead.IsAlive);

            Settle();
            Assert.Same(worn, Make("worn"));
            Make("made ahead");
            // Three first makes and one more for "made ahead"; "worn" survived all three settles
            // because a local still holds it.
            Assert.Equal(4, makes);
        }
        finally
        {
            Bakery.Forget();
        }

        // Apart, so that nothing on this frame keeps them alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        (WeakReference, WeakReference) Fetch() => (new(Make("asked again")), new(Make("made ahead")));

        object Make(string key) =>
            Bakery.KeepWhileUsed(
                key,
                () =>
                {
                    makes++;
                    return new object();
                }
            );

        static void Settle()
        {
            Bakery.LetGoOfUnused();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
