/*
 * Shows the point's state by its sprite and its sparkles. SetActive stores the state, and
 * OnEnabled uses it to start or clear the sparkles again when the object comes back.
 */
namespace KivoGames.StandardUiComponents.ProgressBarStaged;

/// <summary>The bonus level: a picture that sparkles once it is reached.</summary>
public sealed class ProgressBarBonusLevelPointHandler : ProgressBarPointBase
{
    private bool isActive;

    public required Sprite activeSprite { get; init; }
    public required Sprite inactiveSprite { get; init; }
    public required ParticleEmitter shineParticles { get; init; }

    public override void SetActive(bool isActive)
    {
        this.isActive = isActive;
        image.Sprite = isActive ? activeSprite : inactiveSprite;
        ShowShine();
    }

    protected override void OnEnabled() => ShowShine();

    private void ShowShine()
    {
        if (isActive)
        {
            shineParticles.Play();
            return;
        }
        shineParticles.Stop();
        // Stopping ends new sparkles; clearing removes those already out.
        shineParticles.Clear();
    }
}
