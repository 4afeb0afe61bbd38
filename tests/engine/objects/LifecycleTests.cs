/*
 * Follows components and scenes through their lives by what they write down: creation, enabling,
 * the phases of a tick, copying, scene changes and shutdown. Most of the tests hand the diary to
 * Probe components, act on a TestWorld, and compare the entries with the expected order. Hooks
 * placed in a probe's In table run inside its callbacks, which lets a test destroy or throw at an
 * exact moment. The remaining tests read transforms, logged errors, allocated bytes or thread ids
 * instead.
 */
namespace Velmora.Engine.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the diary starts out empty every
    /// time.
    /// </summary>
    private readonly List<string> diary = [];

    [Fact]
    public void ALoadedSceneCreatesEverythingBeforeItEnablesAnything()
    {
        using var world = new TestWorld();
        Scenes.Register(
            new SceneDefinition(
                "Room",
                scene =>
                {
                    var first = scene.Add(new SceneObject("A", new Probe("a", diary)));
                    // A disabled component on an active object is still created, only not enabled.
                    // The one on the inactive object below is not even created, so "hidden" is
                    // missing from the expected entries.
                    first.Add(new SceneObject("Off", new Probe("off", diary) { Enabled = false }));
                    first.Add(new SceneObject("Hidden", new Probe("hidden", diary)) { Active = false });
                    // Added last but with order -3, so it comes before "a" in each stage.
                    scene.Add(new SceneObject("B", new Probe("early", diary, order: -3)));
                }
            )
        );

        Scenes.Load("Room");
        // Load only queues the work. The scene is built in the next tick.
        Assert.Empty(diary);
        world.Tick();

        Assert.Equal(
            ["early created", "a created", "off created", "early enabled", "a enabled", "early first", "a first"],
            diary.Take(7)
        );
    }

    [Fact]
    public void ATickRunsItsPhasesInOrder()
    {
        using var world = new TestWorld();
        var probe = new Probe("", diary);
        world.Add(probe);
        Outside.Mailbox(() => diary.Add("outside"));
        // Registered before the plain tween yet expected after it, which shows that Late decides
        // the order and not the time of registration.
        Tweens.Delay(probe, 0, () => diary.Add("late tween")).Late();
        Tweens.Delay(probe, 0, () => diary.Add("tween"));
        probe.StartRoutine(Script());
        // Destroy waits for the end of the tick, so the probe still goes through every phase
        // before "disabled" and "destroyed" close the list.
        probe.Destroy();
        // Drops what creation and enabling wrote, so that only the tick itself is compared.
        diary.Clear();

        world.Tick();

        Assert.Equal(
            [
                "outside",
                "first",
                "physics",
                "update",
                "routine",
                "tween",
                "late tween",
                "late",
                "end",
                "disabled",
                "destroyed",
            ],
            diary
        );

        IEnumerator<Wait> Script()
        {
            yield return Wait.Frame;
            diary.Add("routine");
            yield return Wait.EndOfFrame;
            diary.Add("end");
        }
    }

    [Fact]
    public void ACopyComesAliveInsideTheCallThatFirstActivatesIt()
    {
        using var world = new TestWorld();
        var template = new Template<Probe>("Copy", () => new SceneObject().Add(new Probe("", diary)));
        var drawer = world.Add();
        drawer.Active = false;

        // The copy goes under an inactive parent, so nothing in it runs yet. No tick follows: the
        // entries must come from setting Active itself, and creation happens just once however
        // often the parent is switched.
        template.Spawn(drawer);
        Assert.Empty(diary);
        drawer.Active = true;
        drawer.Active = false;
        drawer.Active = true;

        Assert.Equal(["created", "enabled", "disabled", "enabled"], diary);
    }

    [Fact]
    public void AComponentThatDestroysItselfWhenCreatedIsNeverEnabled()
    {
        using var world = new TestWorld();
        var probe = new Probe("", diary);
        // The probe destroys itself inside its own created hook. As it was never enabled, no
        // "disabled" comes before "destroyed".
        probe.In["created"] = probe.DestroyNow;

        var owner = world.Add(probe);
        world.Tick();

        Assert.Equal(["created", "destroyed"], diary);
        Assert.False(probe.IsAlive());
        Assert.Null(owner.Find<Probe>());
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheOthersStillRun()
    {
        using var world = new TestWorld();
        var faulty = new Probe { In = { ["update"] = () => throw new InvalidOperationException("boom") } };
        // The faulty probe stands first, so an exception that escaped its update would keep the
        // second from writing its entry.
        world.Add(faulty, new Probe("", diary));

        world.Tick();

        Assert.Contains("update", diary);
        Assert.Contains("boom", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void AnUnsetWiredReferenceIsReported()
    {
        using var world = new TestWorld();
        world.Add(new Linked());
        Assert.Contains("Partner", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void SceneOperationsKeepTheirOrderAndLastingObjectsOutliveThem()
    {
        using var world = new TestWorld();
        Scenes.Register(new SceneDefinition("Room", scene => scene.Add(new SceneObject("Keeper", new Probe()))));
        Scenes.SceneLoaded += scene => diary.Add("loaded");
        Scenes.SceneUnloaded += scene => diary.Add("unloaded");
        Scenes.Load("Room");
        world.Tick();
        // Moves the loaded object out of Room and under the lasting scene before the unload is
        // asked for, so that the unload must leave it alone.
        var keeper = Scenes.Lasting.Add(Scenes.Find<Probe>()!.Object);

        Scenes.Unload("Room");
        // All three requests wait for the same tick and run in the order given. The unknown name
        // logs an error and still counts as done, so it does not hold up the load behind it.
        var missing = Scenes.Load("Nowhere");
        Scenes.Load("Room");
        world.Tick();

        Assert.Equal(["loaded", "unloaded", "loaded"], diary);
        Assert.True(keeper.IsActiveInScene);
        Assert.True(missing.IsDone);
        Assert.Contains("Nowhere", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void ClosingPausesInExecutionOrderThenQuitsThenDestroys()
    {
        // The block ends the world before the assertion, because the entries of interest are
        // written while it is disposed.
        using (var world = new TestWorld())
        {
            world.Add(new Probe("last", diary, order: 9), new Probe("first", diary));
            diary.Clear();
        }
        // Pausing and quitting each go through all probes by execution order, 0 before 9. The
        // disabling that follows starts with "last", so it does not keep to that order.
        Assert.Equal(["first pause", "last pause", "first quit", "last quit", "last disabled"], diary.Take(5));
    }

    [Fact]
    public void AChildFollowsItsParentAndCanChangeParentWithoutMoving()
    {
        var parent = new SceneObject { LocalPosition = new(1, 0, 0), LocalScale = new(2) };
        var child = parent.Add("Child", at: new(0, 0, 1));
        // The parent doubles the offset (0, 0, 1) to (0, 0, 2) and adds its own (1, 0, 0).
        Near.Equal(new(1, 0, 2), child.Position);

        parent.LocalEuler = new(0, 90, 0);
        // A quarter turn about Y swings the offset (0, 0, 2) to (2, 0, 0), and the parent's
        // position makes it (3, 0, 0).
        Near.Equal(new(3, 0, 0), child.Position);

        // The new parent is turned and half as large, so the child's local values must change to
        // keep its place, facing and size in the world. A world scale of 2, for instance, needs a
        // local scale of 4.
        child.SetParent(new SceneObject { LocalEuler = new(30, 10, 70), LocalScale = new(0.5f) });
        Near.Equal(new(3, 0, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(2), child.Scale);
    }

    [Fact]
    public void AClassIsLookedOverWhereItsObjectOrTemplateIsBuiltAndNotInTheTickThatUsesIt()
    {
        using var world = new TestWorld();
        var asleep = world.Add();
        asleep.Active = false;
        asleep.Add(new SceneObject("Woken", new Woken()));
        var template = new Template<Copied>("Copied", () => new SceneObject().Add(new Copied()));
        world.Tick();

        // Measures only what the activation allocates. Inspecting a class on first use would cost
        // more than the limit, so it has to have happened when the object was added or the
        // template made.
        long woken = Garbage.Of(() => asleep.Active = true);
        long copied = Garbage.Of(() => template.Spawn(asleep));

        Assert.True(woken < 1024, $"Waking it took {woken} bytes.");
        Assert.True(copied < 4096, $"A copy took {copied} bytes.");
        Assert.True(asleep.FindBelow<Woken>()!.IsRunning && asleep.FindBelow<Copied>()!.IsRunning);
    }

    [Fact]
    public void ATemplateThatBuildsAheadSpawnsItsReadyCopyAndBuildsTheNextOnAWorker()
    {
        using var world = new TestWorld();
        // The factory runs on a worker as well as on the game thread, so the record has to stand
        // concurrent writes.
        var builtOn = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var template = new Template<Copied>(
            "Ahead",
            () =>
            {
                builtOn.Enqueue(Environment.CurrentManagedThreadId);
                return new SceneObject().Add(new Copied());
            }
        ).BuiltAhead();
        int game = Environment.CurrentManagedThreadId;
        // BuiltAhead makes the first copy at once, on the calling thread.
        Assert.Equal([game], builtOn);

        var first = template.Spawn(world.Add());
        // The first spawn used the ready copy and set off the next build, which is awaited here
        // for at most ten seconds.
        Assert.True(SpinWait.SpinUntil(() => builtOn.Count == 2, TimeSpan.FromSeconds(10)));
        var second = template.Spawn(world.Add());

        Assert.NotSame(first, second);
        // Looks at the second entry alone, since the second spawn may already have set off a third
        // build.
        Assert.NotEqual(game, builtOn.ElementAt(1));
        Assert.True(first.Object.IsActiveInScene && second.Object.IsActiveInScene);
        Assert.Equal("Ahead", second.Object.Name);
    }

    // Seen by no other test, so that their classes are new to the process here.
    private sealed class Woken : Component
    {
        protected override void OnUpdate() { }
    }

    private sealed class Copied : Component
    {
        protected override void OnUpdate() { }
    }

    private sealed class Linked : Component
    {
        /// <summary>
        /// Left null on purpose: null! only quiets the compiler, and the check of wired references
        /// has to report it by name.
        /// </summary>
        [Wired]
        public Linked Partner { get; set; } = null!;
    }
}
