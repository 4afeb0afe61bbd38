/*
 * On the frame a touch begins, hides the tutorial of every step, then hands the tap to the
 * BaseStuff at or near it. The hiding comes before the picking, so a tap that misses still clears
 * the hand.
 */
namespace Minigame.StuffOrganizing;

/// <summary>Hands each tap to the item under it.</summary>
public sealed class InputController : Component
{
    /// <summary>The layer of everything that can be tapped.</summary>
    public const int Raycastable = 8;

    private const float TapRadius = 0.1f;

    private static readonly string[] Tags = ["Scaled", "Moved", "Positioned", "BackScaled", "Fixed", "InsenceScaled"];

    public required IReadOnlyList<TidyingStep> steps { get; init; }

    protected override void OnUpdate()
    {
        if (!InputManager.ScreenTouchDown)
            return;
        foreach (var step in steps)
            step.HideTutorial();

        if (Picking.AtOrNearTouch(LayerMask.Of(Raycastable), TapRadius) is not { } hit)
            return;
        if (Tags.Contains(hit.Object.Tag) && hit.Object.Find<BaseStuff>() is { TakesTaps: true } item)
        {
            if (item is StuffScaling or SpaPositioning or BackScaling)
                Log.Info(hit.Object.Tag!);
            item.FixStuff();
            // With its collider off the item is no longer picked, so no second tap restarts its
            // motion.
            hit.Collider.Enabled = false;
        }
    }
}
