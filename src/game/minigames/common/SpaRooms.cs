namespace KivoGames;

/// <summary>
/// The rooms that a treatment may take place in, of which one is shown. All are built with the scene, because a room
/// that was baked when it is chosen would freeze the window.
/// </summary>
public sealed class SpaRooms : Component
{
    public int Count => Object.Children.Count;

    /// <summary>Adds a room of every theme round a couch.</summary>
    public static SpaRooms AddTo(Scene scene, HeadRest headRest = HeadRest.Pillow) =>
        AddTo(scene, RoomTheme.All.Select(theme => Rooms.Treatment(theme, headRest)));

    /// <summary>Bakes some rooms and adds them.</summary>
    public static SpaRooms AddTo(Scene scene, IEnumerable<SceneObject> rooms)
    {
        var choice = new SceneObject("Rooms");
        foreach (var room in rooms)
            choice.Add(room.Baked()).Active = false;
        return scene.Add(choice).Add(new SpaRooms());
    }

    /// <summary>Shows the room at an index and hides the others. An index that has no room hides them all.</summary>
    public void Show(int index)
    {
        for (int i = 0; i < Count; i++)
            Object.Children[i].Active = i == index;
    }

    public void ShowRandom() => Show(World.Random.Range(0, Count));
}
