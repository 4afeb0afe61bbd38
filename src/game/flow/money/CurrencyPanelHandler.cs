/*
 * Keeps a label in step with one currency's visible balance, which can trail the real one while
 * pieces fly. Enabling shows the full balance and subscribes; a change then either starts a flight
 * through the flow handler or reaches the label as a visible update. Landed pieces go back to the
 * currency through its ShowLanded. Disabling undoes the subscriptions and stops the roll.
 */
namespace KivoGames;

/// <summary>A money counter. A <see cref="KivoFlowHandler"/> sits on the same object.</summary>
public sealed class CurrencyPanelHandler : Component
{
    private const float RollSeconds = 1;

    private Tween roll;

    /// <summary>What the counter shows once a roll has ended.</summary>
    private double shownCurrency;

    public required CurrencyDefinition currencyDefinition { get; init; }
    public required Label currencyText { get; init; }

    /// <summary>Where the pieces fly to.</summary>
    public required Image currencyIcon { get; init; }

    private KivoFlowHandler flowHandler => field ??= Object.Get<KivoFlowHandler>();

    /// <summary>
    /// Looked up on first use and then kept. Definitions are matched by reference, so this must be
    /// the very instance that the manager lists, not an equal copy.
    /// </summary>
    private KivoCurrency currency =>
        field ??=
            CurrencyManager.Instance.GetCurrency(currencyDefinition)
            ?? throw new InvalidOperationException($"There is no currency \"{currencyDefinition.key}\".");

    protected override void OnEnabled()
    {
        OnCurrencyUpdate(shownCurrency = currency.Currency);
        currencyIcon.Sprite = currencyDefinition.icon ?? currencyIcon.Sprite;
        flowHandler.OnKivoReach += currency.ShowLanded;
        currency.OnVisibleCurrencyUpdate += OnVisibleCurrencyUpdate;
        if (currencyDefinition.willTrackKivoFlow)
            currency.OnCurrencyUpdateKivoFlow = OnCurrencyUpdateKivoFlow;
    }

    protected override void OnDisabled()
    {
        roll.Kill();
        flowHandler.OnKivoReach -= currency.ShowLanded;
        currency.OnVisibleCurrencyUpdate -= OnVisibleCurrencyUpdate;
        // The currency has a single slot for this callback, and a counter enabled later may have
        // taken it; only our own is cleared.
        if (currency.OnCurrencyUpdateKivoFlow == OnCurrencyUpdateKivoFlow)
            currency.OnCurrencyUpdateKivoFlow = null;
    }

    private void OnVisibleCurrencyUpdate(double change, bool isImmediate)
    {
        roll.Kill();
        // The target is stored at once, before the roll ends, so quick changes add up: from 100,
        // two gains of 10 aim at 110 and then 120. A gain stops at the real balance: showing 100
        // with a balance of 120, a gain of 50 gives 120. A loss only stops at 0.
        double from = shownCurrency;
        // A counter that was enabled while pieces were flying has counted them already.
        double to = shownCurrency = Math.Clamp(from + change, 0, change > 0 ? currency.Currency : double.MaxValue);
        if (isImmediate)
            OnCurrencyUpdate(to);
        else
            roll = Tweens
                .Between(this, 0, 1, RollSeconds, t => OnCurrencyUpdate(KivoExtensionMethods.Lerp(t, from, to)))
                .Eased(Ease.Linear);
    }

    private void OnCurrencyUpdateKivoFlow(
        double change,
        Vector2 from,
        SceneObject? sender,
        Action? onComplete,
        uint pieces
    )
    {
        var start = sender is null ? from : flowHandler.TransformToScreenPosition(sender);
        // Zero pieces means the caller chose no number, so the definition's value per piece and
        // maximum are passed instead.
        if (pieces == 0)
            flowHandler.SpawnKivoFlow(
                change,
                currencyDefinition.kivoPerPoint,
                currencyDefinition.maxKivoAmount,
                start,
                currencyIcon.Object,
                onComplete
            );
        else
            flowHandler.SpawnKivoFlow(change, pieces, start, currencyIcon.Object, onComplete);
    }

    private void OnCurrencyUpdate(double value) => currencyText.Text = currencyDefinition.Write(value);
}
