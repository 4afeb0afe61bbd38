namespace KivoGames;

/// <summary>Asks for rewarded ads one at a time, so that an impatient second press cannot earn twice.</summary>
public sealed class RewardedRequest(Component owner)
{
    public bool IsPending { get; private set; }

    /// <summary>Shows an ad unless one is pending, and says whether it was rewarded if the owner is still there.</summary>
    public void Show(string placement, Action<bool> onComplete)
    {
        if (IsPending)
            return;
        IsPending = true;
        KivoFramework.ShowRewardedVideo(
            placement,
            isRewarded =>
            {
                IsPending = false;
                if (owner.IsAlive())
                    onComplete(isRewarded);
            }
        );
    }
}
