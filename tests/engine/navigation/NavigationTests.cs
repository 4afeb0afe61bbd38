/*
 * Walks agents over a 10 by 10 grid in a simulated world and checks both the way there and the
 * place they stop. SetOff places an agent and starts its walk, then the world runs until nobody
 * walks. The conditions given to RunUntil also carry assertions, so the path is checked along the
 * way.
 */
namespace Velmora.Engine.Tests;

public sealed class NavigationTests
{
    private static readonly Rect Wall = new(4, 0, 1, 8);

    [Theory]
    [InlineData(false, 9f)]
    [InlineData(true, 3.6f)]
    public void AnAgentWalksRoundAWallOrAsNearAsItCanGet(bool isDoorClosedOnTheWay, float endsAtX)
    {
        using var world = new TestWorld();
        world.Add(new NavigationGrid { Area = new(0, 0, 10, 10), Walls = [Wall] });
        var agent = SetOff(world, new(1, 0, 1), new(9, 0, 1));
        world.RunFor(1);
        // The wall leaves a gap from z 8 to 10, and this box fills it. It arrives a second into
        // the walk, so a route already chosen has to be given up, and the agent ends just short of
        // the wall's face at x 4.
        if (isDoorClosedOnTheWay)
            world.Add(new NavigationObstacle { Box = new(new(4, 0, 8), new(5, 2, 10)) });

        world.RunUntil(() =>
        {
            Assert.False(Wall.Contains(agent.Object.Position.XZ));
            return !agent.IsWalking;
        });

        Near.Equal(new(endsAtX, 0, 1), agent.Object.Position, 0.2f);
    }

    [Fact]
    public void TwoAgentsWhoMeetHeadOnPassEachOther()
    {
        using var world = new TestWorld();
        world.Add(new NavigationGrid { Area = new(0, 0, 10, 10) });
        var one = SetOff(world, new(1, 0, 5), new(9, 0, 5));
        var other = SetOff(world, new(9, 0, 5), new(1, 0, 5));

        world.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(one.Object.Position, other.Object.Position) > 0.35f);
            return !one.IsWalking && !other.IsWalking;
        });
    }

    private static NavigationAgent SetOff(TestWorld world, Vector3 from, Vector3 to)
    {
        // The position is set before WalkTo, so that the walk begins at the given place.
        var agent = world.Add().Add(new NavigationAgent());
        agent.Object.Position = from;
        agent.WalkTo(to);
        return agent;
    }
}
