namespace Minigame.Cupping;

/// <summary>The badge over a placed cup: a timer while the skin rises, then a tick in a ring that runs down three times.</summary>
public sealed class CupTimer : Component
{
    private const int Stages = 3;
    private const float TintSeconds = 0.1f;
    private const float RockSeconds = 0.5f;
    private const float RockDegrees = 45;

    private static readonly Color Red = new(1, 0, 0);

    public required Image cupTimerImage { get; init; }
    public required Image tickIconWhileFill { get; init; }
    public required Image tickIconBg { get; init; }

    public void ShowRing()
    {
        cupTimerImage.Object.Parent!.Active = false;
        tickIconWhileFill.Object.Parent!.Active = true;
    }

    /// <summary>Runs the ring down, and says when it turns yellow and when red. Killing the result stops it.</summary>
    public Tween RunDown(float seconds, Action turnsYellow, Action turnsRed)
    {
        tickIconBg.Object.PunchRotation(new(0, 0, RockDegrees), RockSeconds).Looped();
        return Tweens
            .Sequence(this)
            .Append(Stage())
            .AppendCallback(turnsYellow)
            .Append(tickIconBg.TweenColor(Cup.Yellow, TintSeconds))
            .Append(Stage())
            .AppendCallback(turnsRed)
            .Append(tickIconBg.TweenColor(Red, TintSeconds))
            .Append(Stage());

        Tween Stage() =>
            Tweens
                .Between(this, 1, 0, seconds / Stages, fill => tickIconWhileFill.FillAmount = fill)
                .Eased(Ease.Linear);
    }
}
