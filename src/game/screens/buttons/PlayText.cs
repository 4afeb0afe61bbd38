namespace KivoGames;

/// <summary>Blinks a label for as long as it is enabled.</summary>
public sealed class PlayText : Component
{
    public required Label playText { get; init; }

    protected override void OnEnabled()
    {
        playText.Alpha = 1;
        playText.TweenAlpha(0.4f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnDisabled() => Tweens.KillOn(playText);
}
