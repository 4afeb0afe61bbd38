using KivoGames;
using Minigame.Acupuncture;

namespace Velmora.Playtest;

/// <summary>Pulls each needle back until the cursor is on an area, and waits to see it land.</summary>
public sealed class AcupuncturePlayer : AutoPlayer
{
    private const float CloseEnoughMetres = 0.002f;
    private const float PixelsPerMetre = 400;
    private const float AimSeconds = 3;

    private static readonly Vector2 Grip = new(540, 1000);

    public override Treatment Treatment => AcupunctureTreatment.Definition;

    public override bool CanLose(Level level) => true;

    /// <summary>Throws the next needle at what lies under or over a point. It does not wait for it to land.</summary>
    public static IEnumerable<Act> Throw(Pointer pointer, AcupunctureStep step, Vector3 goal)
    {
        yield return Act.Until(() => !step.isInputLocked);
        yield return pointer.Press(Grip);
        float giveUpAt = Time.Now + AimSeconds;
        yield return pointer.Follow(
            () => pointer.Position - Way() * PixelsPerMetre,
            () => Way().Length() < CloseEnoughMetres || Time.Now > giveUpAt
        );
        yield return pointer.Release();

        Vector2 Way() => (goal - step.aim.cursorPoint).XZ;
    }

    /// <summary>An area that still takes needles, if one is shown.</summary>
    public static AcupunctureArea? SoreArea(AcupunctureStep step) =>
        step.acupunctureCustomer.selectedAcupunctureAreas.Find(area => area.collider.IsRunning);

    protected override IEnumerable<Act> Win(StepBase step) => ThrowAtArea((AcupunctureStep)step);

    protected override IEnumerable<Act> Lose(StepBase step)
    {
        yield return Act.Until(() => !((AcupunctureStep)step).isInputLocked);
        yield return Pointer.Tap(Grip);
    }

    private IEnumerable<Act> ThrowAtArea(AcupunctureStep step)
    {
        yield return Act.Seconds(0.8f);
        if (SoreArea(step) is not { } area)
            yield break;

        // Round the middle, so that no needle hides another.
        var aside =
            Rotations.FromEuler(0, 120 * area.collisionCount, 0).Rotate(Vector3.Right)
            * area.collider.Bounds.Size.X
            / 8;
        yield return Act.Of(Throw(Pointer, step, area.Object.Position + aside));
    }
}
