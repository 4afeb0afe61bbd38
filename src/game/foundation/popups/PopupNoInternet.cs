namespace KivoGames;

/// <summary>Asks for a connection, and closes by itself once there is one.</summary>
public sealed class PopupNoInternet : PopupBase
{
    private const float CheckSeconds = 0.5f;

    private bool isFastPlay;

    public void Init()
    {
        DetermineIsFastPlay();
        StartRoutine(CloseOnceOnline());
    }

    public void DetermineIsFastPlay() => isFastPlay = KivoFramework.Settings.IsFastPlay;

    /// <summary>In fast play a level is already running behind it, so there is no way past it.</summary>
    public void OnCloseButtonClicked()
    {
        if (!isFastPlay)
            Close();
    }

    private IEnumerator<Wait> CloseOnceOnline()
    {
        do
        {
            yield return Wait.Seconds(CheckSeconds);
        } while (!KivoFramework.HasInternetReachability());
        Close();
    }
}
