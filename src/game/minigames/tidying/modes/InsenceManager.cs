/*
 * Fills the row on its first frame, upright sticks first and then the leaning ones, each on a
 * holder drawn at random. The two counts in the settings must not add up to more than the holders,
 * or sticks would share a place. The hand points at the first leaning stick.
 */
namespace Minigame.StuffOrganizing;

/// <summary>A row of incense sticks, some of which lean.</summary>
public sealed class InsenceManager : TidyingManager
{
    public required MinigamesSettings minigamesSettings { get; init; }
    public required Func<SceneObject> uprightStick { get; init; }
    public required Func<SceneObject> stickToFix { get; init; }
    public required IReadOnlyList<SceneObject> holders { get; init; }

    public override int NeededCount => minigamesSettings.manipulatedObjectCount;

    protected override void OnFirstFrame()
    {
        List<int> spawnPositionValues = [.. Enumerable.Range(0, holders.Count)];
        for (int i = 0; i < minigamesSettings.normalObjectCount; i++)
            Spawn(uprightStick, holders[TakeHolder(spawnPositionValues)].Position, Quaternion.Identity);
        for (int i = 0; i < NeededCount; i++)
        {
            var place = holders[TakeHolder(spawnPositionValues)].Position;
            Spawn(stickToFix, place, Rotations.FromEuler(0, 0, DrawLean()));
            if (i == 0)
                tutorialPos.Position = place;
        }
    }

    /// <summary>
    /// Draws the side first and then an angle from that side's range. With ranges of -20 to -10 and
    /// 10 to 20, no stick would lean by less than 10 degrees.
    /// </summary>
    private float DrawLean() =>
        World.Random.Range(0, 2) == 1
            ? World.Random.Range(minigamesSettings.plusRotateRangeMin, minigamesSettings.plusRotateRangeMax)
            : World.Random.Range(minigamesSettings.minusRotateRangeMin, minigamesSettings.minusRotateRangeMax);
}
