/*
 * Gives the salon tests short names for the scene's singletons and the steps they share. Open
 * boots a game and brings it to the reception; the other methods then run the session until a
 * camera move, an ad or a reward has come about.
 */
using KivoGames.Meta;
using Velmora.Platform;

namespace Velmora.Game.Tests;

/// <summary>Opens the salon for a player who has been here before.</summary>
internal static class Salon
{
    public static MetaManager Hub => MetaManager.Instance;
    public static CameraMovementHandler View => CameraMovementHandler.Instance;
    public static MetaArea Pool => Hub.areas[0].area;

    public static double Money
    {
        // Setting replaces the balance and does not add to it.
        get => CurrencyManager.Money.Currency;
        set => CurrencyManager.Money.SetCurrency(value, isAnimated: true);
    }

    /// <summary>At the reception, with a day of drills for customers of some types.</summary>
    public static Playthrough Open(int upgrades = 0, int level = 0, params CustomerType[] day)
    {
        var game = Drill.Boot(null, [.. day.Select((type, i) => Drill.Level($"{i}") with { Type = type })]);
        // Progress and level are stored before ReachSalon, so that the salon is built from them.
        SalonVisit.SaveProgress(upgrades);
        UserDataManager.CurrentLevel = level;
        game.ReachSalon();
        return game;
    }

    public static void Settle(this Playthrough game) => game.Session.RunUntil(() => !View.IsPerforming);

    /// <summary>
    /// COLLECT is chosen only after the ad counts as watched, so the call covers the whole way from
    /// a pending ad to its reward.
    /// </summary>
    public static void WatchAd(this Playthrough game)
    {
        game.Session.RunUntil(() => AdMediator.Current.Showing is not null);
        game.Session.RunUntil(() => AdMediator.Current.Showing is { IsWatched: true });
        game.Choose("COLLECT");
    }

    /// <summary>
    /// Run this before a test that relies on an ad offer, as a video may not be available straight
    /// away.
    /// </summary>
    public static void WaitForAnAd(this Playthrough game) =>
        game.Session.RunUntil(() => KivoFramework.HasRewardedVideo(""));
}
