/*
 * Lays the tray out on its first frame, one kind of stone after another, all drawing from one list
 * of free holders. The four counts in the settings must fit the number of holders. Normal stones
 * are scenery; the other three kinds make up NeededCount.
 */
namespace Minigame.StuffOrganizing;

/// <summary>The tray: a stone on every holder, some of them swollen, too big or off their place.</summary>
public sealed class StuffManager : TidyingManager
{
    private const int TutorialChoices = 3;

    public required MinigamesSettings minigamesSettings { get; init; }
    public required Templates stones { get; init; }
    public required IReadOnlyList<SceneObject> stoneHolders { get; init; }

    public override int NeededCount =>
        minigamesSettings.maxShapedStoneCount
        + minigamesSettings.maxDisplacedStoneCount
        + minigamesSettings.maxScaledStoneCount;

    protected override void OnFirstFrame()
    {
        List<int> numbers = [.. Enumerable.Range(0, stoneHolders.Count)];
        int[] shaped = Lay(stones.Shaped, minigamesSettings.maxShapedStoneCount);
        Lay(stones.Normal, minigamesSettings.maxNormalStoneCount);
        // Laid apart from the rest, since its holder decides where the later ones may go.
        int[] first = Lay(stones.Displaced, Math.Min(1, minigamesSettings.maxDisplacedStoneCount));
        // Keeps later displaced stones off the holders next to the first: with that one on 3,
        // holders 2 and 4 are barred. With no displaced stones the count is 0, so first[0] is not
        // read.
        int[] later = Lay(
            stones.Displaced,
            minigamesSettings.maxDisplacedStoneCount - first.Length,
            holder => Math.Abs(holder - first[0]) != 1
        );
        int[] scaled = Lay(stones.Scaled, minigamesSettings.maxScaledStoneCount);

        // The hand picks among the first three entries, so at least three stones must need fixing.
        // With two shaped and two displaced, it points at a shaped stone or at the first displaced
        // one.
        int[] toFix = [.. shaped, .. first, .. later, .. scaled];
        tutorialPos.Position = stoneHolders[toFix[World.Random.Range(0, TutorialChoices)]].Position;

        int[] Lay(Func<SceneObject> stone, int count, Func<int, bool>? isAllowed = null)
        {
            var taken = new int[count];
            for (int i = 0; i < count; i++)
            {
                taken[i] = TakeHolder(numbers, isAllowed);
                Spawn(stone, stoneHolders[taken[i]].Position, Quaternion.Identity);
            }
            return taken;
        }
    }

    public sealed record Templates(
        Func<SceneObject> Shaped,
        Func<SceneObject> Normal,
        Func<SceneObject> Displaced,
        Func<SceneObject> Scaled
    );
}
