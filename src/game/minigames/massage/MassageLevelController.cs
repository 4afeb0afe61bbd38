/*
 * Sets up a level in a fixed order: the room, the customer, the handlers for the progress bar, the
 * sore spots if chopping is among the minigames, and last the base class. Room and mask go through
 * one rule that turns an index into a valid choice or a random one. The customer's component is
 * kept in a property that steps work on, and its paint layers are let go when the level is
 * completed.
 */
namespace Minigame.Massage;

/// <summary>Picks the room and the sore places, and lays the customer on the couch.</summary>
public sealed class MassageLevelController : LevelControllerBase<MassageLevelData>
{
    public required SceneObject characterParent { get; init; }
    public required SpaRooms rooms { get; init; }
    public required IReadOnlyList<SkinMask> maleChopMasks { get; init; }
    public required IReadOnlyList<SkinMask> femaleChopMasks { get; init; }
    public required TreatmentBar ProgressBar { get; init; }

    /// <summary>
    /// Null until the level's Init has spawned the customer, so nothing may read it earlier.
    /// </summary>
    public MassageCharacter MassageCharacter { get; private set; } = null!;

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        var level = (MassageLevelData)data;
        LoadRoom(level.roomIndex);
        LoadCharacter();
        OnLevelStart += (_, _) => ProgressBar.Show();
        OnLevelFail += _ => ProgressBar.Hide();
        OnLevelComplete += (_, _, _) =>
        {
            ProgressBar.Hide();
            MassageCharacter.ResetMaterials();
        };
        // Needs the spawned customer, whose sex decides the list of masks and whose body takes the
        // layer.
        if (level.miniGameOrder.Contains(KarateChopsMinigame.Id))
            SetCharacterChopMask(level.maskIndex);
        base.Init(data, canShowVIP);
    }

    /// <summary>
    /// With three rooms, 2 gives the last one, while 3 and -1 both give a random one.
    /// </summary>
    private static int Choose(int index, int count) =>
        index == MassageLevelData.Any || index >= count ? World.Random.Range(0, count) : index;

    /// <summary>Shows the room of that index, or any room when the index is none of theirs.</summary>
    private void LoadRoom(int index) => rooms.Show(Choose(index, rooms.Count));

    private void LoadCharacter()
    {
        MassageCharacter = Customer.SpawnCurrent(characterParent).Object.Get<MassageCharacter>();
        MassageCharacter.Init();
    }

    private void SetCharacterChopMask(int index)
    {
        var masks = MassageCharacter.customer.data.isMale ? maleChopMasks : femaleChopMasks;
        MassageCharacter.CreateChopPaintableTexture(masks[Choose(index, masks.Count)]);
    }
}
