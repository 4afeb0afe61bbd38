/*
 * Passes the steps' cues on to the two nails of the close-up hand. The dirty nail's routines run
 * on the hand, because one of them switches the nail's own object off.
 */
namespace Minigame.Manicure;

/// <summary>The close-up hand that is worked on.</summary>
public sealed class ManicureHand : Component
{
    public required Renderer handModel { get; init; }
    public required DirtyNail dirtyNail { get; init; }
    public required NailToPaint nailToPaint { get; init; }

    public void CleaningStepEndAnimations() => StartRoutine(dirtyNail.RemoveAllDirts());

    public void PaintStepStartAnimations()
    {
        StartRoutine(dirtyNail.CleaningStepEnded());
        nailToPaint.CreateLongNail();
    }
}
