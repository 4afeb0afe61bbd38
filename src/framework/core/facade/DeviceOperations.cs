namespace KivoGames.Framework;

/// <summary>The operations of <see cref="KivoFramework"/> on the rate prompt, deep links, the icon and the calendar.</summary>
public static class DeviceOperations
{
    extension(KivoFramework)
    {
        public static void ForceShowRating() => KivoFramework.frameworkHandler?.RatingService.ForceShow();

        public static bool ReadyToShowRating(bool isPlayerHappy) =>
            KivoFramework.frameworkHandler?.RatingService.OnReadyToShowRating(isPlayerHappy) ?? false;

        public static Action<DeepLinkData>? DeepLinkActivated() =>
            KivoFramework.frameworkHandler.DeepLinkService.DeepLinkAction;

        public static bool IsAlternateIconSupported() => false;

        public static string GetCurrentAlternateIcon() => "";

        public static List<string>? GetAvailableAlternateIcons() => null;

        public static void SetAlternateIcon(string iconName) =>
            KivoLog.Log("AppIcon", "SetAlternateIconName is not supported on this device.");

        public static bool TryGetTimeAfterFirstOpen(out TimeSpan firstOpenDate)
        {
            var elapsed = FirstOpen.Elapsed;
            firstOpenDate = elapsed ?? TimeSpan.Zero;
            return elapsed is not null;
        }

        /// <summary>0 on the first day, and -1 when the first start is not known.</summary>
        public static int GetDayIndexAfterFirstOpen() => FirstOpen.DayIndex ?? -1;
    }
}
