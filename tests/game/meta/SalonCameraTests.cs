/*
 * Checks the salon's camera and the rooms it shows: which room opens, who may move the camera, and
 * how far a player can pan or zoom. Tests enter the salon through a Playthrough, start a move by a
 * button or by setting Hub.state, and run the session until it has finished. The saved lock flags
 * outlive a visit, so the room test plays a level and returns to read them again.
 */
using KivoGames.Meta;
using static Velmora.Game.Tests.Salon;

namespace Velmora.Game.Tests;

public sealed class SalonCameraTests
{
    /// <summary>
    /// A room without a saved flag counts as locked, so this lists those that were opened
    /// explicitly.
    /// </summary>
    private static IEnumerable<string> OpenRooms =>
        SalonScene.RoomNames.Where(room => !SavedValues.GetBool(MetaRoom.SaveKeyOf(room), true));

    [Fact]
    public void TheFirstCustomerOpensTheirOwnRoomForGood()
    {
        using var game = new Playthrough();
        SalonVisit.SaveProgress();
        game.ReachSalon();
        var room = Assert.Single(
            MetaRoomManager.Instance.metaRooms,
            room => MetaRoomManager.IsOfCurrentLevel(room.Object)
        );

        game.Choose("Play");
        game.Session.RunUntil(() => !room.roomCeiling.Active);
        Assert.Equal(room.Object.Position, View.cameraTarget.Position);
        Assert.Equal(Outcome.Won, game.PlayLevel().Outcome);
        game.ReachSalon();

        Assert.Equal(["1-Sauna"], OpenRooms);
        // Spells out the saved key and its integer form, lower-case room name included; a change
        // to either would lock rooms that players have already opened.
        Assert.Equal(0, World.Saved.GetInt("com.kivogames.velmora.metarooms.1-sauna.islocked", 1));
        Assert.Equal(
            "1-Sauna",
            Assert.Single(MetaRoomManager.Instance.metaRooms, room => !room.roomCeiling.Active).roomName
        );
    }

    [Fact]
    public void EveryTreatmentHasARoomAndALevelWithoutOneLoadsAllTheSame()
    {
        // Except leaves the treatment scenes that have no room of that name, and there must be
        // none.
        Assert.Empty(Treatments.All.Select(treatment => treatment.Scene.Name).Except(SalonScene.RoomNames));
        using var game = Open();
        Assert.True(game.ReachLevel());
        Assert.Empty(OpenRooms);
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 600)]
    public void ALabelAndThePlayButtonNeverStealTheCameraFromEachOther(bool playsFirst, double money)
    {
        using var game = new Playthrough();
        SalonVisit.SaveProgress();
        game.ReachSalon();
        Pool.EarningsPool = 100;
        Action[] taps = [Hub.UIHandler.OnPlayButton, Hub.areas[0].earningsHandler.OnPoolCollect];

        // The second tap comes five ticks later, while the first one's camera move is still under
        // way. If play comes first, the collection is refused and the money stays at 500; if the
        // label comes first, its 100 is paid. The level must be reached in both cases.
        taps[playsFirst ? 0 : 1]();
        game.Session.Tick(5);
        taps[playsFirst ? 1 : 0]();

        game.Session.RunUntil(() => game.Step is not null, 15 * Time.TicksPerSecond);
        Assert.Equal(money, Money, 1.0);
    }

    [Fact]
    public void AStateMovesOnEvenWhenItsCameraIsLiveAlreadyAndOnlyOnce()
    {
        using var game = Open();
        // The repeated UpgradeStart begins with the upgrade camera already in place, where no new
        // camera move would signal the end. The state must still advance by three, to its end.
        foreach (var start in (MetaState[])[MetaState.PlayStart, MetaState.UpgradeStart, MetaState.UpgradeStart])
        {
            Hub.state = start;
            game.Session.RunFor(2);
            Assert.Equal(start + 3, Hub.state);
        }
        // A surplus completion call must leave the finished state as it is.
        View.OnUpgradeCameraZoomComplete();
        Assert.Equal(MetaState.UpgradeEnd, Hub.state);
    }

    [Fact]
    public void DraggingPansAndTheWheelZoomsWithinLimits()
    {
        using var game = Open();
        game.Choose("Upgrades");
        game.Session.RunFor(1.5f);
        var (floor, from, to) = (View.cameraTarget.Position, Screen.Size / 2, Screen.Size / 2 + new Vector2(300, -100));

        game.Session.Do(game.Pointer.Drag(from, to));
        game.Session.RunFor(0.5f);
        // The floor point that was in the middle should follow the pointer, give or take 60
        // pixels.
        Assert.InRange(Vector2.Distance(Pointer.Over(floor), to), 0, 60);

        // Six drags of 700 pixels go well past the edge, so the target has to stop exactly at the
        // limit.
        for (int i = 0; i < 6; i++)
            game.Session.Do(game.Pointer.Drag(new(300, 1400), new(1000, 1400)));
        Assert.Equal(View.topLeft.Position.X, View.cameraTarget.Position.X);
        game.Session.Do(game.Pointer.Scroll(30));
        Assert.Equal(View.zoomMin, View.zoomCurrent);
        game.Session.Do(game.Pointer.Scroll(-40));
        Assert.Equal(View.zoomMax, View.zoomCurrent);
    }

    /// <summary>
    /// The count is the nearest whole number, with halves going to the even one, and at least 1. 10
    /// / 4 = 2.5 gives 2 tiles stretched by 10 / 8 = 1.25; 14 / 4 = 3.5 gives 4 at 14 / 16 = 0.875;
    /// 1 / 4 gives a single tile at 0.25.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 1.25f)]
    [InlineData(14, 4, 0.875f)]
    [InlineData(1, 1, 0.25f)]
    public void TilesFillACeilingExactly(float length, int count, float scale) =>
        Assert.Equal((count, scale), MetaRoom.TilesAlong(length, tile: 4));
}
