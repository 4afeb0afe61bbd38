/*
 * Runs the solarium's moving parts as tweens and tells SolariumStep when it may go on.
 * ResetSolariumTween comes first, then PlayStartSolariumSequence, which needs the photo scale
 * stored by the reset. The step waits for isStartTweenDone before it tans, stops counting while
 * isIndicatorShakeDone is false, and listens to the two events. The light is switched separately
 * through ChangeLight, which replaces a change still in progress.
 */
namespace Minigame.Solarium;

/// <summary>Moves the lid, the light, the photo and the slider's indicator.</summary>
public sealed class SolariumTweenHandler : Component
{
    private const float MoveSeconds = 0.5f;
    private const float BeatSeconds = 0.2f;
    private const float PhotoShrinkSeconds = 0.3f;
    private const float LightScaleSeconds = 0.1f;
    private const float ShakeSeconds = 0.4f;
    private const float SeeThroughAlpha = 0.2f;

    private static readonly Vector2 PinnedPhoto = new(415, 200);
    private static readonly Vector3 OpenLid = new(0, 0, 90);
    private static readonly Vector3 LitScale = new(1.05f, 1, 1.15f);
    private static readonly Vector3 UnlitScale = new(1.2f, 1, 1.2f);

    private Tween lightChange;
    private Tween opening;
    private Vector3 photoScale;

    /// <summary>Raised when the photo has been pinned up.</summary>
    public event Action? OnTargetPhotoFinish;

    /// <summary>Raised when the indicator has stopped shaking.</summary>
    public event Action? OnIndicatorShake;

    public required SceneObject lid { get; init; }
    public required Material lidMaterial { get; init; }
    public required SceneObject light { get; init; }
    public required Material lightMaterial { get; init; }

    /// <summary>The photo of the wanted tan.</summary>
    public required Box renderTexture { get; init; }
    public required SceneObject indicator { get; init; }

    /// <summary>
    /// With a delay of 1.1 seconds, the photo is large and the lid shut at 1.6, the photo is pinned
    /// and OnTargetPhotoFinish raised at 2.1, and this turns true at 2.3, because the lid's fade
    /// starts 0.2 late.
    /// </summary>
    public bool isStartTweenDone { get; private set; }
    /// <summary>
    /// True from the start, since a hold adds to the tan only while this is true.
    /// </summary>
    public bool isIndicatorShakeDone { get; private set; } = true;

    /// <summary>
    /// Takes the photo's present scale as the one to grow back to, so the photo must be at full
    /// size when this is called.
    /// </summary>
    public void ResetSolariumTween()
    {
        // A tween still running would go on changing the values set below.
        opening.Kill();
        lightChange.Kill();
        (photoScale, renderTexture.Object.LocalScale) = (renderTexture.Object.LocalScale, Vector3.Zero);
        light.LocalScale = UnlitScale;
        lidMaterial.Color = lidMaterial.Color with { A = 1 };
        lightMaterial.Color = lightMaterial.Color with { A = 0 };
        (isStartTweenDone, isIndicatorShakeDone) = (false, true);
    }

    /// <summary>Shows the photo large and closes the lid; then pins the photo up and makes the lid clear.</summary>
    public void PlayStartSolariumSequence(float delay) =>
        opening = Tweens
            .Sequence(this)
            .AppendInterval(delay)
            .Append(renderTexture.Object.TweenScale(photoScale, MoveSeconds).Eased(Ease.OutBack))
            .Join(lid.TweenLocalEuler(Vector3.Zero, MoveSeconds).Eased(Ease.InCirc))
            .Append(
                renderTexture
                    .TweenAnchoredPosition(PinnedPhoto, MoveSeconds)
                    .Eased(Ease.OutCirc)
                    .OnComplete(() => OnTargetPhotoFinish?.Invoke())
            )
            .Join(renderTexture.Object.TweenScale(1, PhotoShrinkSeconds).Delayed(BeatSeconds).Eased(Ease.OutCirc))
            .Join(lidMaterial.TweenAlpha(this, SeeThroughAlpha, MoveSeconds).Delayed(BeatSeconds).Eased(Ease.Linear))
            .OnComplete(() => isStartTweenDone = true);

    /// <summary>
    /// The lid opens while still clear and turns opaque after that; with the first beat it takes
    /// 1.2 seconds.
    /// </summary>
    public void PlayFinishSolariumSequence() =>
        Tweens
            .Sequence(this)
            .AppendInterval(BeatSeconds)
            .Append(lid.TweenLocalEuler(OpenLid, MoveSeconds).Eased(Ease.OutCirc))
            .Append(lidMaterial.TweenAlpha(this, 1, MoveSeconds).Eased(Ease.Linear));

    public void ShowSolariumLight() => ChangeLight(LitScale, alpha: 1);

    public void HideSolariumLight() => ChangeLight(UnlitScale, alpha: 0);

    /// <summary>Shakes the indicator, unless it is shaking already: a second punch would leave it off its place.</summary>
    public void IndicatorShake()
    {
        if (!isIndicatorShakeDone)
            return;
        isIndicatorShakeDone = false;
        indicator
            .PunchPosition(new(20, 0, 0), ShakeSeconds, vibrato: 30, elasticity: 3)
            .OnComplete(() =>
            {
                // Set before the event is raised, so that listeners already find the indicator
                // free.
                isIndicatorShakeDone = true;
                OnIndicatorShake?.Invoke();
            });
    }

    private void ChangeLight(Vector3 scale, float alpha)
    {
        // Otherwise a quick tap would leave two sequences pulling at the same light; the new one
        // carries on from where the old one stopped.
        lightChange.Kill();
        lightChange = Tweens
            .Sequence(this)
            .Append(light.TweenScale(scale, LightScaleSeconds))
            .Join(lightMaterial.TweenAlpha(this, alpha, MoveSeconds));
    }
}
