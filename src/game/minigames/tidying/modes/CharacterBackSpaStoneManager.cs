/*
 * Lays out the back on its first frame, so haveTowel and the places of the holders must be settled
 * before then. The towel, if there is one, comes first, then the stones go on holders drawn at
 * random. Each finished item calls CountFix, and the mode is complete at NeededCount, which is 2
 * without the towel and 3 with it.
 */
namespace Minigame.StuffOrganizing;

/// <summary>The back: two good stones, two to put right, and perhaps a towel that lies askew.</summary>
public sealed class CharacterBackSpaStoneManager : TidyingManager
{
    private const int StonesOfEachKind = 2;
    private const float LeastTowelDegrees = 10;
    private const float MostTowelDegrees = 20;

    private int towelRandom;

    public static Vector3 TowelPosition => new(0, 0.92f, 0.09f);

    public required IReadOnlyList<SceneObject> holders { get; init; }
    public required Func<SceneObject> normalStone { get; init; }

    /// <summary>Builds a stone to put right, for a level with or without the towel.</summary>
    public required Func<bool, SceneObject> stoneToFix { get; init; }

    public required Func<SceneObject> towel { get; init; }
    public bool haveTowel { get; set; }

    public override int NeededCount => StonesOfEachKind + (haveTowel ? 1 : 0);

    protected override void OnFirstFrame()
    {
        Log.Info($"have Towel {haveTowel}");
        // Items whose TakesTaps reads isActive ignore taps from here until it is set to true
        // again.
        isActive = false;
        if (haveTowel)
        {
            towelRandom = World.Random.Range(0, 2);
            float way = towelRandom == 0 ? 1 : -1;
            float degrees = way * World.Random.Range(LeastTowelDegrees, MostTowelDegrees);
            Spawn(towel, TowelPosition, Rotations.FromEuler(0, degrees, 0));
        }

        // Each stone takes its holder out of this list, so no two share one while there are at
        // least four holders.
        List<int> free = [.. Enumerable.Range(0, holders.Count)];
        for (int i = 0; i < StonesOfEachKind; i++)
            Lay(normalStone);
        // Both passes move the hand, so it ends at the second stone to fix.
        for (int i = 0; i < StonesOfEachKind; i++)
            tutorialPos.Position = Lay(() => stoneToFix(haveTowel)).Position;

        SceneObject Lay(Func<SceneObject> stone)
        {
            var holder = holders[TakeHolder(free)];
            Spawn(stone, holder.Position, holder.Rotation);
            return holder;
        }
    }
}
