namespace KivoGames.Meta;

/// <summary>An area's row in the upgrade panel, which slides in from the left edge.</summary>
public sealed class MetaAreaEarningsHandlerUI : Component
{
    /// <summary>What stands before the amount of a pool.</summary>
    public const string PoolSign = "<size=130%><b><align=right>+</size></b></align>";

    /// <summary>Where a row waits, out of sight.</summary>
    public const float HiddenX = -250;

    public required Label poolText { get; init; }
    public MetaAreaEarningsHandler? earningsHandler { get; set; }

    public void OnCollectButtonPressed() => earningsHandler?.OnPoolCollect();

    public void UpdatePoolText(double pool) => poolText.Text = $"{PoolSign} {pool.AbbrivateNum()}";

    public Tween Appear(float duration) => SlideTo(0, duration).OnComplete(TakeAttention);

    public Tween Disappear(float duration) => SlideTo(HiddenX, duration);

    public void TakeAttention()
    {
        StopMoving();
        Object.KeepThrobbing(1.05f, pauseSeconds: 2);
    }

    private Tween SlideTo(float x, float seconds)
    {
        StopMoving();
        return this.Box.TweenAnchoredPosition(Axis.X, x, seconds).Eased(Ease.InOutSine).WithId(Object);
    }

    private void StopMoving()
    {
        Tweens.Kill(Object);
        Object.LocalScale = Vector3.One;
    }
}
