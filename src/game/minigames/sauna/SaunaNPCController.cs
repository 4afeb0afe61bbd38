/*
 * Shows a happy emoji at myPos whenever saunaInputManager raises OnShowingEmoji, and listens only
 * while enabled, so that a disabled guest stays silent.
 */
namespace Minigame.Sauna;

/// <summary>Another guest, who praises the first temperature.</summary>
public sealed class SaunaNPCController : SaunaBase
{
    public required SceneObject myPos { get; init; }

    protected override void OnEnabled() => saunaInputManager.OnShowingEmoji += Praise;

    protected override void OnDisabled() => saunaInputManager.OnShowingEmoji -= Praise;

    private void Praise() => saunaFeedbackManager.ShowEmoji(isSad: false, myPos);
}
