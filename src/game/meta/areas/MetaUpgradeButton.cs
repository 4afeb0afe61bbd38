namespace KivoGames.Meta;

/// <summary>Offers one area's next upgrade: for money while that is allowed, otherwise for an ad.</summary>
public sealed class MetaUpgradeButton : Component
{
    private int unlockCount;

    /// <summary>The area's number.</summary>
    public required int type { get; init; }

    public required Button buttonCash { get; init; }
    public required Button buttonAd { get; init; }
    public required Label buttonText { get; init; }
    public required Label levelText { get; init; }

    /// <summary>Pulses while a cash upgrade is offered.</summary>
    public required SceneObject upgradeHint { get; init; }

    /// <summary>After so many upgrades in one visit, only the ad is offered.</summary>
    public int buyUnlockCap { get; init; } = 2;

    /// <summary>Whether the cap was reached, and at which saved level number.</summary>
    public bool hasHitCap { get; private set; }

    public int hitCapLevel { get; private set; }
    public bool CanBuyWithCash { get; private set; }
    public MetaArea? data { get; private set; }

    /// <summary>Brings the offer up to date. The salon's manager calls it whenever money or an area changes.</summary>
    public void Init()
    {
        FetchData();
        if (data is null)
            return;
        bool wasOffered = CanBuyWithCash;
        bool isCapped = unlockCount >= buyUnlockCap || (hasHitCap && hitCapLevel == UserDataManager.CurrentLevel);
        CanBuyWithCash = !data.isMaxedOut && data.canAfford && !isCapped;
        buttonCash.Object.Active = CanBuyWithCash || data.isMaxedOut;
        buttonCash.IsInteractable = CanBuyWithCash;
        buttonAd.Object.Active = !buttonCash.Object.Active;
        levelText.Text = data.isMaxedOut ? "MAX" : FormattableString.Invariant($"Lvl {data.level + 1}");
        buttonText.Text = data.isMaxedOut ? "MAX" : $"<sprite=0>{data.price.AbbrivateNum()}";
        upgradeHint.Active = CanBuyWithCash;
        if (CanBuyWithCash && !wasOffered)
            AnimateUpgradeHint();
    }

    public void OnUpgrade()
    {
        unlockCount++;
        if (unlockCount == buyUnlockCap)
            (hasHitCap, hitCapLevel) = (true, UserDataManager.CurrentLevel);
        Init();
    }

    public void OnCashButtonClick() => MetaManager.Instance.UpgradeWithCash(type, this);

    public void OnAdButtonClick() => MetaManager.Instance.UpgradeWithAd(type, this);

    public void FetchData()
    {
        if (data is not null || MetaManager.Instance.GetArea(type) is not { } found)
            return;
        data = found.area;
    }

    public void AnimateUpgradeHint()
    {
        Tweens.Kill(upgradeHint);
        upgradeHint.LocalScale = new(0.9f);
        Tweens.Sequence(upgradeHint).Append(upgradeHint.Throb(1.1f)).AppendInterval(2).Looped().WithId(upgradeHint);
    }
}
