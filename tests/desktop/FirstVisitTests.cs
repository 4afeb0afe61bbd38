using KivoGames;
using Velmora.Probe;

namespace Velmora.Desktop.Tests;

public sealed class FirstVisitTests
{
    private const float WithinTheBand = 0.04f;
    private const float FarTooHot = 1;

    [Fact]
    public void ANewPlayerWinsComesBackOverheatsRetriesAndSkips()
    {
        using var desktop = new VirtualDesktop();
        var player = new MousePlayer(desktop);
        player.GoOn(IsInSauna, "Accept");
        Assert.Contains("Accept", player.Clicked);
        Assert.Equal((0, "500"), (player.Seen.Level, player.Seen.Money));

        player.PourBelow(WithinTheBand);
        ReachNextSauna(player, "CLAIM");
        Assert.Equal((1, "700"), (player.Seen.Level, player.Seen.Money));
        Assert.Contains("Later", player.Clicked);
        player.Quit();

        player = new MousePlayer(desktop);
        ReachNextSauna(player);
        Assert.Equal((1, "700"), (player.Seen.Level, player.Seen.Money));

        Overheat(player);
        ReachNextSauna(player, "TRY AGAIN", "COLLECT");
        Assert.Contains("COLLECT", player.Clicked);
        Assert.Equal((1, "700"), (player.Seen.Level, player.Seen.Money));

        Overheat(player);
        ReachNextSauna(player, "No, thanks");
        Assert.Equal((2, "700"), (player.Seen.Level, player.Seen.Money));
        player.Quit();
    }

    private static bool IsInSauna(Glimpse seen) =>
        seen is { State: GameStates.Gameplay, Heat: not null } && seen.Buttons.Exists(spot => spot.Name == "Retry");

    /// <summary>Takes a way off a result screen, puts the rate prompt off, and lets the next customer in.</summary>
    private static void ReachNextSauna(MousePlayer player, params string[] choices) =>
        player.GoOn(IsInSauna, [.. choices, "Later", "Close", "Play"]);

    private static void Overheat(MousePlayer player)
    {
        player.PourBelow(FarTooHot);
        player.GoOn(seen => seen.State == GameStates.GameOver);
    }
}
