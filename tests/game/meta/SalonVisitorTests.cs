/*
 * Runs the salon in simulated time and checks how visitors choose, reach and give up their spots.
 * A test opens the salon, moves the session on and then reads the walkers and their targets.
 * Walkers asks the manager for its list at each read, so a test that goes on after an unload has
 * to take the list beforehand.
 */
using KivoGames.Meta;
using static Velmora.Game.Tests.Salon;

namespace Velmora.Game.Tests;

public sealed class SalonVisitorTests
{
    private static IReadOnlyList<NpcController> Walkers => NpcManager.Instance.NpcControllers;

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void EverySpotCanBeReached(int upgrades)
    {
        using var game = Open(upgrades);
        var grid = Scenes.Find<NavigationGrid>()!;
        List<Vector3> way = [];

        Assert.True(Walkers.Count >= 12);
        Assert.DoesNotContain(
            Scenes.FindAll<NpcTarget>().Where(spot => !spot.isStationary).Select(spot => spot.Object.Position),
            spot =>
            {
                grid.FindWay(new(0, 0, 9), spot, way);
                // The way counts as reaching the spot when its last point is within 0.4 of it.
                return Vector3.Distance(way[^1], spot) > 0.4f;
            }
        );
    }

    [Fact]
    public void VisitorsWalkStandAndSitAndLeaveNoSpotTakenBehindThem()
    {
        using var game = Open(upgrades: 6);
        var done = Walkers.ToDictionary(visitor => visitor, _ => new HashSet<NpcTarget?>());
        HashSet<string> seen = [];
        for (int second = 0; second < 60; second++)
        {
            game.Session.RunFor(1);
            foreach (var visitor in Walkers.Where(visitor => !visitor.IsWalking))
                done[visitor].Add(visitor.currentNpcTarget);
            seen.UnionWith(Scenes.FindAll<NpcController>().Select(visitor => visitor.animator.State.Name));
        }

        Assert.All(done.Values, spots => Assert.True(spots.Count >= 2));
        Assert.Empty(((string[])["Walk", "Stand", "Sit", "Lie", "Work"]).Except(seen));
        // A spot left occupied by a visitor who moved on would pile up over the minute and push
        // the count above the number of walkers.
        Assert.InRange(
            Scenes.FindAll<NpcTarget>().Count(spot => spot is { IsOccupied: true, isStationary: false }),
            1,
            Walkers.Count
        );
    }

    [Fact]
    public void AVisitorWhoIsBlockedOrLosesTheirSpotGoesElsewhere()
    {
        using var game = Open();
        var visitor = Walkers[^1];
        var spot = visitor.currentNpcTarget!;
        spot.Enabled = false;
        game.Session.Tick(2);
        // Arguments are evaluated from left to right, so the old spot is compared with the new
        // one, and the local then holds the second spot for the checks below.
        Assert.NotEqual(spot, spot = visitor.currentNpcTarget!);

        visitor.Agent.Speed = 0;
        game.Session.RunFor(1.2f);
        Assert.NotEqual(spot, visitor.currentNpcTarget);
        Assert.False(spot.IsOccupied);
    }

    [Fact]
    public void NobodySetsOffWhileTheSalonUnloads()
    {
        using var game = Open();
        var walkers = Walkers;
        // The copy matters: a lazy query would read the targets after the unload and compare them
        // with themselves.
        var spots = walkers.Select(visitor => visitor.currentNpcTarget).ToList();

        Scenes.Unload(SceneNames.Salon);
        game.Session.Tick(3);

        Assert.Equal(spots, walkers.Select(visitor => visitor.currentNpcTarget));
    }
}
