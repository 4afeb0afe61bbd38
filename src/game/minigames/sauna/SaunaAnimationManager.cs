/*
 * Passes values straight on to two animators under the parameter names "Blend" and "isSad", which
 * their graphs must therefore define.
 */
namespace Minigame.Sauna;

/// <summary>Drives the spoon's and the guest's animators.</summary>
public sealed class SaunaAnimationManager : Component
{
    public required Animator spoonAnimator { get; init; }
    public required Animator characterAnimator { get; init; }

    public void BlendingValue(float value) => spoonAnimator.Set("Blend", value);

    public void Relax(bool isSad) => characterAnimator.Set("isSad", isSad);
}
