/*
 * Checks in one run how ObjectPooler hands out, grows and takes back its objects, using two kinds
 * of Thing that start with one object each.
 */
namespace Velmora.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void The_pool_matches_keys_grows_where_allowed_and_skips_the_dead()
    {
        using var world = new TestWorld();
        var pool = new ObjectPooler { ItemsToPool = [new(Kind("fixed"), 1, false), new(Kind("growing"), 1, true)] };
        world.Add(pool);
        world.Tick();

        var only = Take(" fixed ");
        Assert.Null(Take("fixed"));
        // The second take exceeds the initial size of 1, so it gets a new object, which the
        // "fixed" kind refused above.
        var (lost, grown) = (Take("growing")!, Take("growing")!);
        int returns = 0;
        grown.OnDeactivate += _ => returns++;
        // Moved elsewhere on purpose: the call to return everything must also bring it back under
        // the pool.
        grown.Object.SetParent(world.Add());
        lost.Object.DestroyNow();
        ObjectPooler.CallAllPooledObjects(true);

        Assert.Equal(pool.Object, grown.Object.Parent);
        Assert.Equal([only, grown], [Take(""), Take("")]);
        grown.Deactivate();
        // The handler was attached before the first return, yet has run once in total.
        Assert.Equal(1, returns);
    }

    private static PoolableObject? Take(string key) => ObjectPooler.GetPooledObject(typeof(Thing).FullName!, key);

    private static Template<Thing> Kind(string key) =>
        new("Thing", () => new SceneObject().Add(new Thing())) { Key = key };

    private sealed class Thing : PoolableObject
    {
        protected override void Init() { }

        protected override void CleanUp() { }
    }
}
