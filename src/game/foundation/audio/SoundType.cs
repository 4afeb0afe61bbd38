/*
 * Holds the keys by which SoundService finds a sound. Each constant is its own identifier as text,
 * so renaming one changes the key, and a sound registered under the old text is no longer found.
 * The comparison trims spaces but respects case.
 */
namespace KivoGames;

/// <summary>Names of sounds that several places play.</summary>
public static class SoundType
{
    /// <summary>
    /// The group is no part of the key: UI.ButtonDown is just "ButtonDown". The same identifier in
    /// two groups would therefore name one sound, not two.
    /// </summary>
    public static class UI
    {
        public const string ButtonDown = nameof(ButtonDown);
        public const string ButtonUp = nameof(ButtonUp);
        public const string ButtonTap = nameof(ButtonTap);
        public const string ButtonInactive = nameof(ButtonInactive);
        public const string ButtonEnabled = nameof(ButtonEnabled);
        public const string ButtonDisabled = nameof(ButtonDisabled);
    }

    public static class HumanWashing
    {
        public const string HairWashing = nameof(HairWashing);
        public const string WaterHose = nameof(WaterHose);
        public const string ShowerRunning = nameof(ShowerRunning);
        public const string ShowerHeadDrop = nameof(ShowerHeadDrop);
        public const string ShampooSqueezing = nameof(ShampooSqueezing);
        public const string ShampooDrop = nameof(ShampooDrop);
    }

    public static class Cupping
    {
        public const string CupBreaking = nameof(CupBreaking);
        public const string CupSuccessful = nameof(CupSuccessful);
        public const string CupUnsuccessful = nameof(CupUnsuccessful);
        public const string CupCollect = nameof(CupCollect);
    }

    public static class TowelSorting
    {
        public const string TowelTap = nameof(TowelTap);
        public const string TowelCorrect = nameof(TowelCorrect);
        public const string ShelfComplete = nameof(ShelfComplete);
    }
}
