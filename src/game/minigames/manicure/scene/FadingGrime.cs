/*
 * Eases the stain towards the share of crumbs still active and uncleaned.
 */
namespace Minigame.Manicure;

/// <summary>Lets the stain on a nail fade as its dirt goes.</summary>
internal sealed class FadingGrime : Component
{
    private const float EasingPerSecond = 6;

    private float grime = 1;

    public required DirtyNail Nail { get; init; }
    public required Material Material { get; init; }

    protected override void OnLateUpdate()
    {
        float left = 0;
        for (int i = 0; i < Nail.dirtList.Count; i++)
            left += Nail.dirtList[i] is { isCleaned: false, Object.Active: true } ? 1 : 0;
        // The square root keeps the stain strong until late: with a quarter of the dirt left, the
        // target is still 0.5.
        grime = Maths.Lerp(grime, MathF.Sqrt(left / Nail.dirtCount), EasingPerSecond * Time.Delta);
        Material.Set("uGrime", grime);
    }
}
