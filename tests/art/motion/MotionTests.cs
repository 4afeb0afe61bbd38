namespace Velmora.Art.Tests;

public sealed class MotionTests
{
    public static TheoryData<string> ClipNames => [.. Clips.Keys];

    /// <summary>Every clip that scenes share, by name.</summary>
    internal static Dictionary<string, Clip> Clips =>
        typeof(Motions)
            .GetProperties()
            .Where(property => property.PropertyType == typeof(Clip))
            .Select(property => (property.Name, (Clip)property.GetValue(null)!))
            .Concat(Motions.Idles.Select((idle, number) => ($"Idle {number}", idle)))
            .ToDictionary();

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void AClipMovesAndNeverSnapsEvenWhereItLoops(string name)
    {
        const float MostDegreesATick = 11;
        using var world = new TestWorld();
        var clip = Clips[name];
        var skeleton = Person(world, AnimatorGraph.Of(clip), isMale: name.Length % 2 == 0).Skeleton;
        var last = Bone.All.Select(bone => skeleton[bone].LocalRotation).ToArray();
        var sharpest = (Degrees: 0f, Bone: Bone.Pelvis, Tick: 0);

        for (int tick = 0; tick < clip.Seconds * Time.TicksPerSecond + 5; tick++)
        {
            world.Tick();
            foreach (var bone in Bone.All)
            {
                float turn = last[bone.Index].AngleTo(last[bone.Index] = skeleton[bone].LocalRotation);
                if (!(turn <= sharpest.Degrees))
                    sharpest = (turn, bone, tick);
            }
        }

        Assert.True(sharpest.Degrees is > 0.01f and < MostDegreesATick, $"{sharpest}");
    }

    [Theory]
    [InlineData(false, 0.35f, false)]
    [InlineData(true, 0.7f, true)]
    [InlineData(false, 1.2f, false)]
    [InlineData(true, 1.5f, false)]
    [InlineData(false, 2.2f, false)]
    public void AWalkerAlwaysHasAFootThatKeepsItsPlace(bool isMale, float speed, bool isSad)
    {
        using var world = new TestWorld();
        var human = Person(world, new(Pace.Walking("Walk", isSad)), isMale);
        human.Object.Add(new Pace());
        var soles = Soles(human);
        float slid = 0;

        for (int tick = -60; tick < 180; tick++)
        {
            var before = Array.ConvertAll(soles, sole => sole.Position);
            human.Object.Position += Vector3.Forward * speed * Time.RealDelta;
            world.Tick();
            if (tick < 0)
                continue;
            slid += soles.Select((sole, i) => Vector3.Distance(sole.Position, before[i])).Min();
            Assert.InRange(soles.Min(sole => sole.Position.Y), -0.006f, 0.006f);
        }

        Assert.InRange(slid / (speed * 3), 0, 0.05f);
    }

    [Theory]
    [InlineData("Stand")]
    [InlineData("Idle 0")]
    [InlineData("Idle 1")]
    [InlineData("Idle 2")]
    [InlineData("Sit")]
    [InlineData("Dance")]
    [InlineData("Cheer")]
    [InlineData("WorkLow")]
    public void TheBallsOfTheFeetStayOnTheirSpot(string name)
    {
        using var world = new TestWorld();
        var balls = Soles(Person(world, AnimatorGraph.Of(Clips[name]), isMale: true))[..2];
        var spots = Array.ConvertAll(balls, ball => ball.Position with { Y = 0 });

        for (int tick = 0; tick < Clips[name].Seconds * Time.TicksPerSecond; tick++)
        {
            world.Tick();
            Assert.All(balls, (ball, i) => Assert.InRange(Vector3.Distance(ball.Position, spots[i]), 0, 0.004f));
        }
    }

    [Theory]
    [InlineData("Sit", Postures.SeatHeight)]
    [InlineData("CrossLegged", 0)]
    [InlineData("LieFaceDown", 0)]
    [InlineData("LieOnForearms", 0)]
    [InlineData("LieFaceUp", 0)]
    public void APostureNeitherFloatsNorSinks(string name, float height)
    {
        const float CushionDepth = 0.02f;
        using var world = new TestWorld();
        foreach (bool isMale in new[] { false, true })
        {
            var human = Person(world, AnimatorGraph.Of(Clips[name]), isMale);
            (human.TopLayer, human.WearsBottom) = (TopLayer.Swimwear, false);
            var skin = human.Snapshot().Positions.Select(human.Body.Object.ToWorld).ToList();

            float hips = skin.Where(p => p.XZ.Length() < 0.2f).Min(p => p.Y);
            var lowest = skin.MinBy(p => p.Y);
            Assert.InRange(hips - height, -CushionDepth, 0.004f);
            Assert.True(lowest.Y > -CushionDepth, $"{lowest}");
        }
    }

    [Fact]
    public void AClipFitsWhoeverThePersonBecomes()
    {
        using var world = new TestWorld();
        var goal = new Vector3(0.1f, 1.2f, 0.3f);
        var reach = HumanClip.Once(
            1,
            (pose, beat) => pose.Stand(beat).Reach(Side.Right, goal / pose.Anatomy.Scale, Vector3.Down, Vector3.Left)
        );
        var human = Person(world, AnimatorGraph.Of(reach), isMale: false);

        foreach (bool isMale in new[] { false, true })
        {
            human.Looks = human.Looks with { IsMale = isMale };
            world.Tick();
            Assert.InRange(Vector3.Distance(human.Skeleton[Bone.Hand(Side.Right)].Position, goal), 0, 0.003f);
        }
    }

    private static Human Person(TestWorld world, AnimatorGraph graph, bool isMale)
    {
        var human = Human.AddTo(world.Add(), new() { IsMale = isMale }, HumanDetail.Salon);
        human.Object.Add(new Animator { Graph = graph }).Evaluate();
        return human;
    }

    /// <summary>The balls of both feet, then the heels.</summary>
    private static SceneObject[] Soles(Human human) =>
        [
            .. from along in new[] { 0.115f, -0.03f }
            from side in Sides.Both
            select human.Skeleton[Bone.Foot(side)].Add("Sole", at: new(0, -Anatomy.Ankle.Y, along)),
        ];
}
