/*
 * One script pops at most one sphere: it waits 0.3 seconds, chooses and taps. Winning and losing
 * share the choice and differ only in the kind of sphere, bad ones to win and good ones to lose.
 */
using KivoGames;
using Minigame.Meditation;

namespace Velmora.Playtest;

/// <summary>Pops the tutorial's sphere, and then every sphere of one kind once it has left the cloud.</summary>
public sealed class MeditationPlayer : AutoPlayer
{
    private const float ClearOfCloud = 0.6f;

    public override Treatment Treatment => MeditationTreatment.Definition;

    public override bool CanLose(Level level) => true;

    protected override IEnumerable<Act> Win(StepBase step) => Pop((MeditationStep)step, good: false);

    protected override IEnumerable<Act> Lose(StepBase step) => Pop((MeditationStep)step, good: true);

    private IEnumerable<Act> Pop(MeditationStep step, bool good)
    {
        // With the cloud at a height of 3, only spheres below 2.4 count.
        float clear = step.emojiCloudParent.Position.Y - ClearOfCloud;
        yield return Act.Seconds(0.3f);
        // The tutorial's sphere goes first whatever its kind. After it the lowest match is taken,
        // and if there is none the script ends without a tap.
        var sphere = step.tutorialSphere.IsWhole
            ? step.tutorialSphere
            : step
                .emojiSpheres.Where(each => each.IsWhole && each.isEmojiGood == good && each.Object.Position.Y < clear)
                .MinBy(each => each.Object.Position.Y);
        if (sphere is not null)
            yield return Pointer.Tap(Pointer.Over(sphere.Object.Position));
    }
}
