using KivoGames.Meta;

namespace Velmora.Playtest;

/// <summary>Ways into the salon for pictures, benchmarks and tests.</summary>
public static class SalonVisit
{
    private static readonly string[] AreaKeys = ["PoolArea", "LoungeArea", "CafeArea", "GardenArea"];

    /// <summary>Writes the save of a player who has been here before. Call it before the first tick.</summary>
    public static void SaveProgress(int upgradesPerArea = 0, int openRooms = 0)
    {
        World.Saved.Set("IsNewUser", 1);
        UserDataManager.FirstInstallDate = Time.UtcNow;
        foreach (string key in AreaKeys)
            World.Saved.Set(key, upgradesPerArea);
        foreach (string room in SalonScene.RoomNames.Take(openRooms))
            SavedValues.SetBool(MetaRoom.SaveKeyOf(room), false);
    }

    /// <summary>Goes on until the salon is in sight, and waits there until its camera has come to rest.</summary>
    public static MetaManager ReachSalon(this Playthrough game)
    {
        if (!game.GoOn(() => MetaManager.InstanceIfAny is not null && game.IsUncovered))
            throw new TimeoutException("The salon did not open.");
        var salon = MetaManager.Instance;
        game.Session.RunUntil(() => salon.state is MetaState.PlayEnd or MetaState.UpgradeEnd);
        game.Session.RunFor(0.5f);
        return salon;
    }

    /// <summary>Waits until the button of a name below a component can be pressed, and taps it.</summary>
    public static void Press(this Playthrough game, string name, Component within)
    {
        game.Session.RunUntil(() => Buttons.Named(name, within) is not null, 20 * Time.TicksPerSecond);
        game.Session.Do(game.Pointer.Tap(Buttons.Named(name, within)!.Box.ScreenCenter));
    }
}
