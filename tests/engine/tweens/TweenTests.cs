/*
 * Checks tweens, sequences and effects by running a TestWorld for a set time and looking at the
 * subject's transform or at recorded callbacks. A tween is started from a scene object, shaped by
 * chained calls and then driven by the world's ticks, 60 to a second. The tests cover start
 * values, easing, overlap, killing by handle, id, owner or scene, the timeline of a sequence, and
 * looping. Tweens is static, so kills and counts go through it and not through the world.
 */
namespace Velmora.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void ATweenTakesItsStartValueWhenItStartsAndEasesOutByDefault()
    {
        using var world = new TestWorld();
        var subject = world.Add();
        var tween = subject.TweenPosition(Axis.X, 20, 1).Delayed(1);
        world.RunFor(0.5f);
        // Moved during the delay, so the tween must start from 10 and not from where the subject
        // was when it was made.
        subject.Position = new(10, 3, 0);

        world.RunFor(1);
        // Half way, the default ease has covered three quarters: 10 + 0.75 * 10 = 17.5. Y keeps
        // its 3, since only the X axis is tweened.
        Near.Equal(new(17.5f, 3, 0), subject.Position);
        Assert.Equal(30, world.RunUntil(() => !tween.IsActive));
        Assert.Equal(20, subject.Position.X);
    }

    [Fact]
    public void TheNewestTweenHasTheLastWord()
    {
        using var world = new TestWorld();
        var subject = world.Add();
        subject.TweenScale(5, 1);
        subject.TweenScale(2, 1);
        world.RunFor(1);
        // Both tweens write the scale in each tick, and the one started later wins.
        Assert.Equal(new(2), subject.LocalScale);
    }

    [Fact]
    public void KillingTakesOnlyWhatItNamesAndAStaleHandleIsInert()
    {
        using var world = new TestWorld();
        var subject = world.Add();
        List<string> calls = [];
        var named = subject
            .TweenScale(2, 1)
            .WithId("a")
            .OnComplete(() => calls.Add("complete"))
            .OnEnd(() => calls.Add("end"));
        var other = subject.TweenPosition(Vector3.One, 1);

        // A new string, equal to the id but not the same object, shows that ids are compared by
        // value.
        Tweens.Kill(new string('a', 1));
        world.Tick();
        var reused = subject.TweenScale(3, 1);
        // The named tween is gone, and its place may have gone to the one just started. The old
        // handle must neither pause nor kill that one.
        named.Paused().Kill();

        // A kill without completing runs OnEnd but not OnComplete.
        Assert.Equal(["end"], calls);
        Assert.True(other.IsPlaying && reused.IsPlaying);
        Tweens.KillOn(subject, complete: true);
        // Killing with complete set takes what is left to its end values at once.
        Assert.Equal((Vector3.One, new Vector3(3)), (subject.Position, subject.LocalScale));
    }

    [Fact]
    public void TweensDieSilentlyWithTheirOwnerAndCanBeKilledByScene()
    {
        using var world = new TestWorld();
        // Its owner is outside the level, so killing by scene has to pass it over.
        var lasting = world.Add().TweenScale(2, 1);
        var level = Scenes.LoadNow(new("Level", scene => scene.Add("Thing")));
        var inLevel = level.Roots[0].TweenScale(2, 1);
        Tweens.KillIn(level);
        Assert.Equal((true, false), (lasting.IsActive, inLevel.IsActive));

        // Owned by an object of the level, so unloading has to drop the call; the callback fails
        // the test if it ever runs.
        var orphan = Tweens.Delay(level.Roots[0], 0.5f, () => Assert.Fail("Called after death."));
        Scenes.Unload("Level");
        world.RunFor(1);
        Assert.False(orphan.IsActive);
    }

    [Fact]
    public void ASequenceLaysItsPartsOnOneTimeline()
    {
        using var world = new TestWorld();
        var subject = world.Add();
        List<long> calls = [];
        var sequence = Tweens
            .Sequence(subject)
            .AppendCallback(() => calls.Add(Time.Tick))
            .Append(subject.TweenPosition(Axis.X, 1, 0.5f).OnComplete(() => calls.Add(Time.Tick)))
            .AppendInterval(0.5f)
            .Append(subject.TweenPosition(Axis.X, 2, 1).Relative().Eased(Ease.Linear))
            .Join(subject.TweenScale(3, 0.5f))
            .InsertCallback(0.75f, () => calls.Add(Time.Tick))
            .OnComplete(() => calls.Add(Time.Tick));
        // 0.5 of movement, 0.5 of interval and 1 of movement. The joined scale runs beside the
        // last part and the inserted callback sits inside the interval, so neither adds length.
        Assert.Equal(2, sequence.Duration);

        world.RunFor(1.5f);
        // The relative part starts at 1 and is to cover 2 more. Half of its second is over, so X
        // is 1 + 1 = 2, and the joined scale has just finished.
        Near.Equal(new(2, 0, 0), subject.Position);
        Near.Equal(new(3), subject.LocalScale);
        world.RunFor(1);

        // The callback at time 0 comes in the first tick. The others come at 0.5, 0.75 and 2
        // seconds, times 60.
        Assert.Equal([1, 30, 45, 120], calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.5f, 3)]
    [InlineData(LoopMode.Yoyo, 1.5f, 2)]
    public void ALoopedSequenceReplaysItsParts(LoopMode mode, float inSecondRound, int callsInThreeRounds)
    {
        using var world = new TestWorld();
        var subject = world.Add();
        int calls = 0;
        Tweens
            .Sequence(subject)
            .Append(subject.TweenPosition(Axis.X, 1, 0.5f).Eased(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(subject.TweenPosition(Axis.X, 2, 0.5f).Eased(Ease.Linear))
            .Looped(Tween.Forever, mode);

        world.RunFor(1.25f);
        // A quarter into the second round, Restart is again on its way from 0 to 1, at 0.5, while
        // Yoyo is coming back from 2, at 1.5.
        Assert.Equal(inSecondRound, subject.Position.X, 0.001f);
        world.RunFor(1.5f);
        Assert.Equal(1.5f, subject.Position.X, 0.001f);
        // At 2.75 seconds the callback has been passed three times. Yoyo counts two, because its
        // backward round does not call it.
        Assert.Equal(callsInThreeRounds, calls);
    }

    [Fact]
    public void ACallbackMayKillItsOwnSequence()
    {
        using var world = new TestWorld();
        var subject = world.Add();
        Tweens
            .Sequence(subject)
            .WithId(subject)
            .AppendCallback(() => Tweens.Kill(subject))
            .Append(subject.TweenScale(2, 0));
        world.Tick(3);
        // The tween after the callback has no length and would apply in the same tick, so the kill
        // must stop the sequence at once.
        Assert.Equal(Vector3.One, subject.LocalScale);
    }

    [Fact]
    public void SpeedSetsTheDurationAndATweenCanSwitchToRealTime()
    {
        using var world = new TestWorld();
        // With SpeedBased the 3 is units per second, so 6 units take 2 seconds.
        var tween = world.Add().TweenPosition(new(0, 6, 0), 3).SpeedBased();
        world.RunFor(1);
        Time.Scale = 0;
        // Game time stands still here, so the tween still has 1 second to go afterwards, however
        // long this runs.
        world.RunFor(5);
        tween.Unscaled();
        Assert.Equal(60, world.RunUntil(() => !tween.IsActive));
    }

    [Fact]
    public void EffectsLeaveTheirWayAndEndWhereTheyShould()
    {
        using var world = new TestWorld();
        // Each effect gets its own object, so that none overwrites another.
        var (punched, shaken, hopping, led, turned) = (world.Add(), world.Add(), world.Add(), world.Add(), world.Add());
        turned.LocalEuler = new(0, 350, 0);
        punched.PunchScale(Vector3.One, 1, vibrato: 1);
        shaken.ShakeRotation(Vector3.One, 1);
        hopping.TweenLocalJump(new(2, 0, 0), height: 3, hops: 1, 1);
        led.TweenPath([new(1, 1, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);
        turned.TweenLocalEuler(new(0, 30, 0), 1).Eased(Ease.Linear);

        world.RunFor(0.5f);
        Assert.True(punched.LocalScale.X > 1.3f && shaken.LocalEuler != Vector3.Zero);
        // The top of the single hop: half of the way along x, at the full height of 3.
        Near.Equal(new(1, 3, 0), hopping.Position);
        Near.Equal(new(1, 1, 0), led.Position);
        // From 350 to 30 degrees the short way is 40 degrees through 360, so half way is 10. Going
        // by the numbers alone it would be at 190.
        Near.Equal(new(0, 10, 0), turned.LocalEuler, 0.01f);

        world.RunFor(0.5f);
        Near.Equal(Vector3.One, punched.LocalScale);
        Near.Equal(Vector3.Zero, shaken.LocalEuler);
        Near.Equal(new(2, 0, 0), hopping.Position);
        Near.Equal(new(2, 0, 0), led.Position);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // At constant speed a step would be 0.001. The limit of 0.05 leaves room for steep
            // eases but not for a break in the curve.
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}.");
        }
    }

    [Fact]
    public void StartingATweenEveryTickMakesNoGarbage()
    {
        using var world = new TestWorld();
        var subject = world.Add();
        // The first run fills the pools. A tween lasts 30 ticks and one starts in each, so about
        // 30 are alive at a time, and the measured run needs no more.
        Play();
        Assert.Equal(0, Garbage.Of(Play));

        void Play()
        {
            for (int i = 0; i < 200; i++)
            {
                subject.TweenScale(2, 0.5f).Eased(Ease.OutBack).WithId(subject);
                world.World.Tick();
            }
        }
    }
}
