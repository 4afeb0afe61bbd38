namespace KivoGames;

/// <summary>Asks for rewarded ads one at a time, so that an impatient second press cannot earn twice.</summary>
public sealed class RewardedRequest(Component owner)
{
    private bool isPending;

    /// <summary>Shows an ad unless one is pending, and says whether it was rewarded if the owner is still there.</summary>
    public void Show(string placement, Action<bool> onComplete)
    {
        if (isPending)
            return;
        isPending = true;
        KivoFramework.ShowRewardedVideo(
            placement,
            isRewarded =>
            {
                isPending = false;
                if (owner.IsAlive())
                    onComplete(isRewarded);
            }
        );
    }
}
