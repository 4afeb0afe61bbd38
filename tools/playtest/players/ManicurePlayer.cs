/*
 * Plays both steps of a manicure and chooses the script by the step's type. Cleaning steers by
 * where the drill is and not by where the pointer is, since the tool follows the pointer's
 * movement. Painting needs its input unlocked before the final hold, because that hold ends as
 * soon as the input is locked.
 */
using KivoGames;
using Minigame.Manicure;

namespace Velmora.Playtest;

/// <summary>Drills from crumb to crumb, picks a colour (the premium one for a VIP) and holds until the nail is painted.</summary>
public sealed class ManicurePlayer : AutoPlayer
{
    private const float CarefulSpeed = 350;

    private static readonly Vector2 Finger = new(600, 700);

    public override Treatment Treatment => ManicureTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step) =>
        step is NailCleaningStep cleaning ? Clean(cleaning) : Paint((NailPaintingStep)step);

    private IEnumerable<Act> Clean(NailCleaningStep step)
    {
        yield return Act.Seconds(0.5f);
        var drill = step.remover.Object;
        // The nearest crumb is chosen afresh from where the drill has got to, and the loop ends
        // when none is left. The drill's position is given the crumb's height, so that a
        // difference in height does not bend the way on the screen.
        while (
            step
                .hand.dirtyNail.dirtList.Where(IsOnNail)
                .MinBy(dirt => Vector3.Distance(dirt.Object.Position, drill.Position))
                is { } nearest
        )
            yield return Pointer.Steer(
                () => drill.Position with { Y = nearest.Object.Position.Y },
                nearest.Object.Position,
                () => !IsOnNail(nearest),
                CarefulSpeed
            );
        // Steering leaves the button down, so it has to be let go here.
        yield return Pointer.Release();

        static bool IsOnNail(NailDirt dirt) => dirt is { isCleaned: false, Object.Active: true };
    }

    private IEnumerable<Act> Paint(NailPaintingStep step)
    {
        yield return Act.Seconds(1.5f);
        if (step.colorSelectorPanel is { IsRunning: true, manicureColorButtons: var colors })
        {
            // A VIP gets the last colour only if its button can be pressed; everyone else, and a
            // VIP without it, gets the first.
            var choice = Customer.isVIP && colors[^1].button.IsInteractable ? colors[^1] : colors[0];
            yield return Pointer.Tap(choice.Box.ScreenCenter);
            yield return Act.Until(() => !step.isInputLocked, atMostSeconds: 1);
        }

        yield return Pointer.HoldUntil(Finger, () => step.isInputLocked);
    }
}
