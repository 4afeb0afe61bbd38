namespace Velmora.Engine;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Name">The name that it is loaded by.</param>
/// <param name="Build">
/// Fills an empty scene. It runs off the game's thread, so that whatever it bakes never holds up the window, and so
/// it must not touch the world: no time, saved values, world generator, tweens or singletons. Hooks do that.
/// </param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>Builds the scene without loading it: no hook runs.</summary>
    public Scene Create()
    {
        var scene = new Scene(Name);
        Build(scene);
        return scene;
    }
}
