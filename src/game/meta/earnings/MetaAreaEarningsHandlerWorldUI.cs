/*
 * Draws one area's income, pool and progress on a label in the salon, and passes taps on to its
 * MetaAreaEarningsHandler. Init ties the two together, and the handler then pushes each new value
 * in, as the label works out no amounts itself. Besides taps, SetVip also reaches back to the
 * handler, since changing the sprite makes it refresh its figures.
 */
using System.Globalization;

namespace KivoGames.Meta;

/// <summary>The label that floats over an area and shows its pool.</summary>
public sealed class MetaAreaEarningsHandlerWorldUI : Component
{
    private const float FullFrom = 0.99f;
    private const float FlipSeconds = 0.1f;

    private MetaAreaEarningsHandler? earningsHandler;

    public required Label incomeText { get; init; }
    public required Label poolText { get; init; }
    public required Image progressBar { get; init; }
    public required Image moneyIcon { get; init; }
    public required Button collectButton { get; init; }
    public required Image collectButtonBg { get; init; }
    public required Sprite vipSprite { get; init; }
    public required Color progressBarFillingColor { get; init; }
    public required Color progressBarFullColor { get; init; }
    public bool lookAtCamera { get; init; } = true;

    public SceneObject MoneyIconTransform => moneyIcon.Object;

    public void Init(MetaAreaEarningsHandler handler)
    {
        earningsHandler = handler;
        Object.Get<Canvas>().FacesCamera = lookAtCamera;
        // Needs earningsHandler to be set already, or the refresh at the end of TakeVipSprite
        // would be skipped.
        SetVip(isInstant: true);
    }

    public void OnCollectButtonPressed() => earningsHandler?.OnPoolCollect();

    public void UpdateProgressBar(float fillRate)
    {
        progressBar.FillAmount = fillRate;
        // The bar takes the full colour a little early, from a rate of 0.99 on.
        progressBar.Color = fillRate >= FullFrom ? progressBarFullColor : progressBarFillingColor;
    }

    public void UpdateIncomeText(double income, double pool)
    {
        // The invariant culture keeps a point as the decimal mark whatever the device's language:
        // 12.34 gives "12.3/s".
        incomeText.Text = income.ToString("F1", CultureInfo.InvariantCulture) + "/s";
        poolText.Text = MetaAreaEarningsHandlerUI.PoolSign + pool.AbbrivateNum();
    }

    /// <summary>Gives the label the look of an area that has its manager.</summary>
    public Tween SetVip(bool isInstant)
    {
        if (isInstant)
        {
            TakeVipSprite();
            return default;
        }
        // The button shrinks to nothing, changes its sprite while it cannot be seen and grows
        // back, 0.2 seconds in all.
        return Tweens
            .Sequence(this)
            .Append(collectButtonBg.Object.TweenScale(0, FlipSeconds))
            .AppendCallback(TakeVipSprite)
            .Append(collectButtonBg.Object.TweenScale(1, FlipSeconds).Eased(Ease.OutBack));
    }

    private void TakeVipSprite()
    {
        collectButtonBg.Sprite = vipSprite;
        collectButtonBg.TakeSpriteSize();
        earningsHandler?.Refresh();
    }
}
