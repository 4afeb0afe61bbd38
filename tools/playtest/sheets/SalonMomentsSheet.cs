/*
 * Plays three separate visits to the salon and pictures them as they unfold: spending and
 * collecting, a VIP being turned away, and the end of a day. Each visit has its own Playthrough,
 * disposed when its method ends, and writes its saved progress before going on to the salon. The
 * choices are made by the names of buttons, in the order a player would meet them, so a step left
 * out strands the ones after it. Strip alternates between running the game and capturing.
 */
using KivoGames.Meta;

namespace Velmora.Playtest;

/// <summary>What happens in the salon: a room opens, an upgrade is placed, a pool is collected, and the other panels.</summary>
internal sealed class SalonMomentsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        ShootSpending(studio);
        ShootSpecialCustomer(studio);
        ShootDayCompleted(studio);
    }

    private static void ShootSpending(Studio studio)
    {
        using var game = new Playthrough();
        SalonVisit.SaveProgress();
        game.ReachSalon();
        game.Session.StayAway(TimeSpan.FromSeconds(30));
        game.Session.Tick();
        game.Session.StayAway(TimeSpan.FromDays(1));
        Strip(studio, game, "earnings", [0.6f]);
        game.Choose("Close");
        game.Choose("Upgrades");
        // The first way back brings up the rate prompt, which would otherwise cover the collection.
        game.Choose("Back");
        game.Choose("Upgrades");
        Strip(studio, game, "upgrade view", [1.5f]);
        game.Choose("Buy");
        Strip(studio, game, "upgrade", [1.1f, 0.5f]);
        game.Choose("Collect", MetaManager.Instance.UIHandler.UpgradePanel);
        Strip(studio, game, "collecting", [1.4f]);
        game.Choose("Back");
        game.Choose("Play");
        Strip(studio, game, "room opening", [0.9f, 0.55f, 0.2f, 0.2f, 0.5f, 0.9f]);
    }

    private static void ShootSpecialCustomer(Studio studio)
    {
        // Without a fitting VIP this part takes no pictures, and the sheet goes on to the
        // completed day.
        if (CatalogueEntry.All().FirstOrDefault(IsVipWithOthersBehind) is not { } vip)
            return;
        using var game = new Playthrough(startLevel: vip.Number);
        SalonVisit.SaveProgress(upgradesPerArea: 2, openRooms: 6);
        game.ReachSalon();
        Strip(studio, game, "VIP", [4.5f]);
        game.Choose("No thanks");
        Strip(studio, game, "turned away", [1.3f]);
    }

    /// <summary>
    /// Looks at the level after the VIP's: its customer index in the default setup must be 2 or
    /// more, so 0 and 1 rule the entry out.
    /// </summary>
    private static bool IsVipWithOthersBehind(CatalogueEntry entry) =>
        entry.Level.asset.type == CustomerType.Vip
        && VelmoraGame.Catalogue.DefaultSetup.PlaceOf(entry.Number + 1).CustomerIndex > 1;

    private static void ShootDayCompleted(Studio studio)
    {
        using var game = new Playthrough(startLevel: 3);
        SalonVisit.SaveProgress(upgradesPerArea: 1, openRooms: 3);
        UserDataManager.WillShowDayComplete = true;
        game.GoOn(() => MetaManager.InstanceIfAny is not null);
        Strip(studio, game, "day completed", [0.8f, 4]);
    }

    /// <summary>
    /// The gaps are waits since the previous picture, not times from the start: 0.9, 0.55 and 0.2
    /// give pictures at 0.9, 1.45 and 1.65 seconds. Labels are numbered from 1 when there are
    /// several gaps.
    /// </summary>
    private static void Strip(Studio studio, Playthrough game, string label, float[] gaps)
    {
        foreach (var (index, seconds) in gaps.Index())
        {
            game.Session.RunFor(seconds);
            studio.Capture(gaps.Length > 1 ? $"{label} {index + 1}" : label);
        }
    }
}
