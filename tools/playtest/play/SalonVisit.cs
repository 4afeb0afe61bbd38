using KivoGames.Meta;

namespace Velmora.Playtest;

/// <summary>Ways into the salon for pictures, benchmarks and tests.</summary>
public static class SalonVisit
{
    /// <summary>
    /// Writes the save of a player who has been here before, with as many upgrades in each area as it has, at most, and
    /// as many rooms open. Call it before the first tick.
    /// </summary>
    public static void SaveProgress(int upgradesPerArea = 0, int openRooms = 0)
    {
        World.Saved.Set("IsNewUser", 1);
        UserDataManager.FirstInstallDate = Time.UtcNow;
        foreach (var (key, upgrades) in SalonScene.AreaLevels)
            World.Saved.Set(key, Math.Min(upgradesPerArea, upgrades));
        foreach (string room in SalonScene.RoomNames.Take(openRooms))
            SavedValues.SetBool(MetaRoom.SaveKeyOf(room), false);
    }

    /// <summary>Goes on until the salon is in sight, and waits there until its camera has come to rest.</summary>
    public static MetaManager ReachSalon(this Playthrough game)
    {
        if (!game.GoOn(() => MetaManager.InstanceIfAny is not null))
            throw new TimeoutException("The salon did not open.");
        var salon = MetaManager.Instance;
        game.Session.RunUntil(() => game.IsUncovered && salon.state is MetaState.PlayEnd or MetaState.UpgradeEnd);
        game.Session.RunFor(0.5f);
        return salon;
    }

    /// <summary>Taps the button of a name once it can be pressed, and answers the dialogs that come up before that.</summary>
    public static void Choose(this Playthrough game, string name, Component? within = null)
    {
        const int Patience = 20 * Time.TicksPerSecond;
        game.Session.RunUntil(() => Answer() is not null || Buttons.Named(name, within) is not null, Patience);
        if (Answer() is { } answer)
        {
            game.Session.Do(answer);
            game.Choose(name, within);
        }
        else
            game.Session.Do(game.Pointer.Tap(Buttons.Named(name, within)!.Box.ScreenCenter));

        Act? Answer() => new DialogGuide().Next(game.Pointer);
    }
}
