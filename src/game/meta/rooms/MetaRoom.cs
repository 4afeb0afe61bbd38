/*
 * Keeps a room's saved lock and plays its opening. Unlock saves the new state, reveals the
 * interior and then either hides the ceiling at once or clears the building site and lets the
 * ceiling fall in tiles. A room that is already open takes the instant path on its first frame, so
 * the scene can be built with every room closed. Connected rooms share the saved unlock, but each
 * has its own ceiling and site.
 */
namespace KivoGames.Meta;

/// <summary>A treatment's room. It is roofed over and under construction until the first customer is sent in.</summary>
public sealed class MetaRoom : Component
{
    private const float TileFlatness = 0.05f;
    private const float FallenY = -3;
    private const float RowSeconds = 0.05f;

    public required string roomName { get; init; }
    public bool isLockedAtStart { get; init; } = true;
    public string isLockedSaveKey => field ??= SaveKeyOf(roomName);

    public required SceneObject roomCeiling { get; init; }
    public required SceneObject underConstruction { get; init; }
    public required Func<SceneObject> underConstructionTemplate { get; init; }
    public required Template<MeshRenderer> roomCeilingUnlockPieceTemplate { get; init; }

    /// <summary>The furniture and the people, which cost nothing while the roof hides them.</summary>
    public required SceneObject Interior { get; init; }

    /// <summary>The rooms that open together with this one.</summary>
    public List<MetaRoom> connectedRooms { get; } = [];

    /// <summary>
    /// Without a saved value the room's starting state counts. Fast play treats every room as open,
    /// whatever is saved.
    /// </summary>
    public bool IsLocked => SavedValues.GetBool(isLockedSaveKey, isLockedAtStart) && !KivoFramework.Settings.IsFastPlay;
    /// <summary>
    /// One open room in the group is enough to make this false. A room without connections depends
    /// on its own lock alone.
    /// </summary>
    public bool MustUnlock => IsLocked && connectedRooms.TrueForAll(room => room.IsLocked);

    public static string SaveKeyOf(string roomName) => SalonKeys.Of(roomName, "metarooms.") + ".islocked";

    /// <summary>How many tiles fill a length, and by how much each is stretched to do so exactly.</summary>
    public static (int Count, float Scale) TilesAlong(float length, float tile)
    {
        // A length of 10 with tiles of 3 gives 3 tiles, each stretched by 1.11. A length of 1
        // would round to 0 tiles, so it gets a single one shrunk to a third.
        int count = Math.Max((int)MathF.Round(length / tile, MidpointRounding.ToEven), 1);
        return (count, length / tile / count);
    }

    public Routine UnlockMetaRoom(bool isInstant) => StartRoutine(Unlock(isInstant));

    /// <summary>
    /// The parent supplies only the position; the burst is played on the room's object, which
    /// outlasts the building site.
    /// </summary>
    public void PlayParticle(SceneObject parent, Vector3 offset) =>
        MetaRoomManager.Instance.UnlockParticle.PlayAt(Object, parent.Position + offset);

    protected override void OnFirstFrame()
    {
        if (!IsLocked)
            UnlockMetaRoom(isInstant: true);
    }

    private static void Drop(MeshRenderer tile)
    {
        float seconds = World.Random.Range(0.25f, 0.5f);
        tile.Material.TweenAlpha(tile, 0, seconds).Eased(Ease.InOutSine);
        tile.Object.TweenScale(0, seconds).Eased(Ease.InOutSine);
        tile.Object.TweenLocalPosition(Axis.Y, FallenY, seconds).Eased(Ease.InOutSine);
        // Destroyed a moment after the tweens' end, so that none of them is still working on the
        // tile.
        tile.After(seconds + 0.1f, tile.Object.Destroy);
    }

    private IEnumerator<Wait> Unlock(bool isInstant)
    {
        yield return Wait.EndOfFrame;
        // Saved before the animation, so that leaving the game halfway through still finds the
        // rooms open next time.
        foreach (var room in connectedRooms.Prepend(this))
            SavedValues.SetBool(room.isLockedSaveKey, false);
        underConstruction.Active = false;
        Interior.Active = true;
        if (isInstant)
        {
            roomCeiling.Active = false;
            yield break;
        }

        yield return Wait.For(ClearSite());
        // The tiles are laid while the ceiling is still there, as they take their size and place
        // from it. Only then is it hidden.
        var rows = LayTiles();
        roomCeiling.Active = false;
        // Rows fall from the highest z to the lowest, 0.05 seconds apart. A tile takes 0.25 to 0.5
        // seconds, so several rows are in the air together.
        for (int row = rows.Length - 1; row >= 0; row--)
        {
            rows[row].ForEach(Drop);
            yield return Wait.Seconds(RowSeconds);
        }
    }

    private IEnumerator<Wait> ClearSite()
    {
        // A temporary copy is shaken and shrunk, leaving the room's own site object, which Unlock
        // has already hidden, unchanged.
        var site = Object.Add(underConstructionTemplate());
        (site.Position, site.Rotation) = (underConstruction.Position, underConstruction.Rotation);
        yield return Wait.For(site.ShakeRotation(new(0, 45, 0), 0.75f));
        SoundService.Play(SalonSounds.RoomPop);
        PlayParticle(site, new(0, FallenY, 0));
        yield return Wait.For(site.TweenScale(0, 0.1f).Eased(Ease.InOutBack));
        SoundService.Play(SalonSounds.RoomUnlock);
        site.Destroy();
    }

    /// <summary>Covers the ceiling's footprint with tiles, in rows along z.</summary>
    private List<MeshRenderer>[] LayTiles()
    {
        var size = roomCeiling.GetBounds().Size;
        var piece = roomCeilingUnlockPieceTemplate.Build().Bounds.Size;
        var (across, along) = (TilesAlong(size.X, piece.X), TilesAlong(size.Z, piece.Z));
        var fakeCeiling = Object.Add("FakeCeiling");
        return
        [
            .. Enumerable
                .Range(0, along.Count)
                .Select(row => Enumerable.Range(0, across.Count).Select(column => Tile(column, row)).ToList()),
        ];

        MeshRenderer Tile(int column, int row)
        {
            var tile = roomCeilingUnlockPieceTemplate.Spawn(fakeCeiling);
            // The half steps put tiles at the centres of their cells. Four columns over a width of
            // 8 have shares from -0.375 to 0.375, so they stand at -3, -1, 1 and 3 about the
            // ceiling's position.
            var share = new Vector3((column + 0.5f) / across.Count - 0.5f, 0, (row + 0.5f) / along.Count - 0.5f);
            tile.Object.Position = roomCeiling.Position + share * size;
            tile.Object.LocalScale = new(across.Scale, TileFlatness, along.Scale);
            return tile;
        }
    }
}
