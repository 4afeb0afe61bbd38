namespace KivoGames.StandardUiComponents;

/// <summary>Fades a label softly out and in, on and on.</summary>
public sealed class PlayText : Component
{
    public required Label playText { get; init; }

    protected override void OnEnabled() =>
        playText.TweenAlpha(0.3f, 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
}
