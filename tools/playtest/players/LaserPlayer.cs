/*
 * Both outcomes are one long press that differs only in where it ends. HoldTo compares the
 * character's Overshoot with a threshold before each tick: 0 to win, the character's own
 * failOffset to lose.
 */
using KivoGames;
using Minigame.BoobSize;

namespace Velmora.Playtest;

/// <summary>Holds until the needle is on the target.</summary>
public sealed class LaserPlayer : AutoPlayer
{
    private static readonly Vector2 Spot = new(600, 480);

    public override Treatment Treatment => LaserTreatment.Definition;

    /// <summary>A target near the end of the scale cannot be overshot.</summary>
    public override bool CanLose(Level level)
    {
        var data = LevelManager.DeserializeLevelData<BoobSizeLevelData>(level);
        // The end that matters depends on the direction: a growing target must lie below DD, and
        // any other above A. A target equal to the start is judged by the second test.
        return data.targetSize > data.startSize
            ? data.targetSize < (int)BoobSizes.DD
            : data.targetSize > (int)BoobSizes.A;
    }

    protected override IEnumerable<Act> Win(StepBase step) => HoldTo((BoobSizeStep)step, overshoot: 0);

    protected override IEnumerable<Act> Lose(StepBase step) =>
        HoldTo((BoobSizeStep)step, ((BoobSizeStep)step).boobSizeCharacter.failOffset);

    private IEnumerable<Act> HoldTo(BoobSizeStep step, float overshoot)
    {
        yield return Act.Seconds(2);
        // Result is read only after the two seconds, so a step that was settled meanwhile gets no
        // press.
        if (step.Result is null)
            yield return Pointer.HoldUntil(Spot, () => step.boobSizeCharacter.Overshoot >= overshoot);
    }
}
