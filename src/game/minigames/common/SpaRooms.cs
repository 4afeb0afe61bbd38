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
        AddTo(scene, Bake(RoomTheme.All, theme => Rooms.Treatment(theme, headRest)));

    /// <summary>Adds rooms that are baked already, in order.</summary>
    public static SpaRooms AddTo(Scene scene, IReadOnlyList<SceneObject> rooms)
    {
        var choice = new SceneObject("Rooms");
        foreach (var room in rooms)
            choice.Add(room).Active = false;
        return scene.Add(choice).Add(new SpaRooms());
    }

    /// <summary>
    /// Builds and bakes a room of each theme, each on its own core: one after another, their light was the longest
    /// part of a treatment's load with nothing baked yet.
    /// </summary>
    public static SceneObject[] Bake(IReadOnlyList<RoomTheme> themes, Func<RoomTheme, SceneObject> build)
    {
        var rooms = new SceneObject[themes.Count];
        Parallel.For(0, rooms.Length, Cores.Shared, i => rooms[i] = build(themes[i]).Baked());
        return rooms;
    }

    /// <summary>Shows the room at an index and hides the others. An index that has no room hides them all.</summary>
    public void Show(int index)
    {
        for (int i = 0; i < Count; i++)
            Object.Children[i].Active = i == index;
    }

    public void ShowRandom() => Show(World.Random.Range(0, Count));
}
